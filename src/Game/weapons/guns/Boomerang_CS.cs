/*
 * Leaves firing to Launcher, adding only cheat shells and a sound.
 */
namespace DuskQuirion.Game;

/// <summary>Throws spinning blades.</summary>
public sealed class Boomerang_CS : Launcher
{
    protected override bool FiresCheatShells => true;

    protected override void PlayShot() => Sound.MediumShot();
}
