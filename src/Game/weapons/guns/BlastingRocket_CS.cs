namespace DuskQuirion.Game;

/// <summary>Launches rockets that are a blast already, and so never cheat shells.</summary>
public sealed class BlastingRocket_CS : Launcher
{
    protected override void PlayShot() => Sound.BigShot();
}
