using System.Collections.Immutable;

namespace DuskQuirion.Engine;

/// <summary>One row of the binding table: a named button or axis and what feeds it.</summary>
public sealed class InputAction
{
    InputAction(string name) => Name = name;

    public string Name { get; }
    internal Binding Positive { get; private init; } = Binding.None;
    internal Binding Negative { get; private init; } = Binding.None;
    internal PadAxis? Stick { get; private init; }
    internal bool TakesAnyButton { get; private init; }

    public static InputAction Button(string name, ImmutableArray<Key> keys, params ImmutableArray<PadButton> buttons) =>
        new(name) { Positive = new Binding(keys, buttons) };

    public static InputAction Axis(string name, PadAxis stick, Binding negative, Binding positive) =>
        new(name) { Stick = stick, Negative = negative, Positive = positive };

    /// <summary>An action fed by every key and controller button.</summary>
    public static InputAction AnyButton(string name) => new(name) { TakesAnyButton = true };
}
