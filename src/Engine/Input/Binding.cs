using System.Collections.Immutable;

namespace DuskQuirion.Engine;

/// <summary>Keys and controller buttons that all mean the same.</summary>
public sealed record Binding(ImmutableArray<Key> Keys, params ImmutableArray<PadButton> Buttons)
{
    public static readonly Binding None = new([]);

    internal bool IsHeld(Keyboard? keyboard, Gamepad? pad)
    {
        foreach (var key in Keys)
        {
            if (keyboard?.Held(key) == true)
                return true;
        }

        foreach (var button in Buttons)
        {
            if (pad?.Held(button) == true)
                return true;
        }

        return false;
    }

    /// <summary>Whether a key or button that belongs to both bindings went down in this frame.</summary>
    internal bool SharesPressWith(Binding other, Keyboard? keyboard, Gamepad? pad) =>
        Keys.Intersect(other.Keys).Any(key => keyboard?.Pressed(key) == true)
        || Buttons.Intersect(other.Buttons).Any(button => pad?.Pressed(button) == true);
}
