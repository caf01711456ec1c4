namespace DuskQuirion.Game;

/// <summary>Spits acid that eats at an enemy, and spreads when that enemy dies.</summary>
public sealed class CorrosiveShot_CS : Launcher
{
    protected override void PlayShot() => Sound.AcidGun();
}
