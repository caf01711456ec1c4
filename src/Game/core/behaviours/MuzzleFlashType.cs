/*
 * Names the sizes of muzzle flash; InstantiateMuzzleFlash builds the resource name from the
 * member's name, so renaming one changes what is loaded.
 */
namespace DuskQuirion.Game;

public enum MuzzleFlashType
{
    Default,
    Small,
    Medium,
    Big,
    Huge,
    None,
}
