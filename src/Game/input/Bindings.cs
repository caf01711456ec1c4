/*
 * Maps each name in Actions to its keys, pad buttons or stick, building Table from directions and
 * a key set that several rows share.
 */
using System.Collections.Immutable;
using static DuskQuirion.Engine.InputAction;

namespace DuskQuirion.Game;

/// <summary>Which keys and controller buttons feed each action.</summary>
public static class Bindings
{
    /// <summary>
    /// These pieces must stay above Table: static fields are set in the order of the text, and a
    /// row built earlier would get null.
    /// </summary>
    static readonly Binding Left = new([Key.Left, Key.A], PadButton.Left);
    static readonly Binding Right = new([Key.Right, Key.D], PadButton.Right);
    static readonly Binding Down = new([Key.Down, Key.S], PadButton.Down);
    static readonly Binding Up = new([Key.Up, Key.W], PadButton.Up);

    // The super power takes both shoulders on a controller, but a single key.
    static readonly ImmutableArray<Key> SuperPower = [Key.LeftShift, Key.RightShift, Key.F];

    /// <summary>
    /// One key or button may feed several actions: Space is both Fire and UISubmit, and the pad's
    /// North is both SwapWeapon and Restock. The reader has to decide which counts, as
    /// RestockPressed does by its IsBrowsing test.
    /// </summary>
    public static readonly ImmutableArray<InputAction> Table =
    [
        Axis(Actions.Horizontal, PadAxis.StickX, Left, Right),
        Axis(Actions.Vertical, PadAxis.StickY, Down, Up),
        Button(Actions.Fire, [Key.Space, Key.Z], PadButton.South, PadButton.RightTrigger),
        Button(Actions.Collect, [Key.E, Key.X], PadButton.West),
        Button(Actions.SwapWeapon, [Key.Q, Key.C], PadButton.North),
        Button(Actions.LeftUpTrigger, SuperPower, PadButton.LeftShoulder),
        Button(Actions.RightUpTrigger, SuperPower, PadButton.RightShoulder),
        Button(Actions.Pause, [Key.P, Key.Escape], PadButton.Start),
        AnyButton(Actions.AnyButton),

        Axis(Actions.UIHorizontal, PadAxis.StickX, Left, Right),
        Axis(Actions.UIVertical, PadAxis.StickY, Down, Up),
        Button(Actions.UISubmit, [Key.Enter, Key.KeypadEnter, Key.Space], PadButton.South),
        Button(Actions.UICancel, [Key.Escape, Key.Backspace], PadButton.East),
        Button(Actions.Restock, [Key.R], PadButton.North),
        Button(Actions.Storage, [Key.Tab], PadButton.West),
    ];
}
