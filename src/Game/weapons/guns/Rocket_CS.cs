/*
 * Leaves firing to Launcher, adding only cheat shells and a sound.
 */
namespace DuskQuirion.Game;

/// <summary>Launches homing rockets.</summary>
public sealed class Rocket_CS : Launcher
{
    protected override bool FiresCheatShells => true;

    protected override void PlayShot() => Sound.BigShot();
}
