/*
 * Ties the rows of Bindings.Table to the code that reads input, which must ask by the same name,
 * as ChipManagement_CS does with Restock.
 */
namespace DuskQuirion.Game;

/// <summary>The names under which the game reads its buttons and axes.</summary>
public static class Actions
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Fire = "Fire";
    public const string Collect = "Collect";
    public const string SwapWeapon = "SwapWeapon";
    /// <summary>
    /// The two shoulders are separate actions, yet the same keys feed both, so one key presses the
    /// pair.
    /// </summary>
    public const string LeftUpTrigger = "LeftUpTrigger";
    public const string RightUpTrigger = "RightUpTrigger";
    public const string Pause = "Pause";
    public const string AnyButton = "AnyButton";
    public const string UISubmit = "UISubmit";
    public const string UICancel = "UICancel";
    public const string UIHorizontal = "UIHorizontal";
    public const string UIVertical = "UIVertical";
    public const string Restock = "Restock";
    public const string Storage = "Storage";
}
