namespace DuskQuirion.Game;

/// <summary>A spore of the corruption that feeds its gun when its victim dies.</summary>
public sealed class CorruptionShotProjectile_CS : AcidProjectile
{
    protected override bool IsCorruption => true;
}
