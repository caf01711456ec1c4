namespace DuskQuirion.Game;

/// <summary>A gob of the acid that bursts over the neighbours when its victim dies.</summary>
public sealed class CorrosiveShotProjectile_CS : AcidProjectile
{
    protected override bool IsCorruption => false;
}
