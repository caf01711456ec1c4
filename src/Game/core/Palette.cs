/*
 * Names colours by their role, so that one change here reaches all code that uses the name. They
 * are made once, when the class is first used, and cannot be reassigned.
 */
namespace DuskQuirion.Game;

/// <summary>The colours that mean something.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x0B0820);
    public static readonly Color PlayerOne = Color.Hex(0x35F2FF);
    public static readonly Color PlayerTwo = Color.Hex(0xFFB43A);
    public static readonly Color Charge = Color.Hex(0x4FD8FF);
    public static readonly Color Acid = Color.Hex(0x8CFF3A);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Mint = Color.Hex(0x5CFF9D);
    public static readonly Color Fire = Color.Hex(0xFF8A2B);
    public static readonly Color Magenta = Color.Hex(0xFF2E9A);
    public static readonly Color Red = Color.Hex(0xFF3B4E);
    public static readonly Color Violet = Color.Hex(0xA45CFF);

    /// <summary>
    /// Only index 1 gives the second player's colour; 0 and any other number, even a negative one,
    /// give the first's.
    /// </summary>
    public static Color OfPlayer(int playerIdx) => playerIdx == 1 ? PlayerTwo : PlayerOne;
}
