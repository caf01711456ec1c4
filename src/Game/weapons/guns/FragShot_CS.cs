namespace DuskQuirion.Game;

/// <summary>Launches shells and grenades that burst into fragments.</summary>
public sealed class FragShot_CS : Launcher
{
    protected override bool FiresCheatShells => true;

    protected override void PlayShot() => Sound.MediumShot();
}
