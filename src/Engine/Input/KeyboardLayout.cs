using System.Collections.Immutable;

namespace DuskQuirion.Engine;

/// <summary>
/// What the player's keyboard prints on its keys. A <see cref="Key"/> is a place, and the layout names it: the place of W
/// reads Z on a French keyboard. The host that knows the system's layout brings its own.
/// </summary>
public interface IKeyboardLayout
{
    /// <returns>The key's legend, or null where the layout gives it none.</returns>
    string? NameOf(Key key);
}

/// <summary>Layouts that need no system: the US one, which names a letter key by its place, and any other given by a table.</summary>
public sealed class KeyboardLayout(ImmutableDictionary<Key, string> names) : IKeyboardLayout
{
    readonly ImmutableDictionary<Key, string> _names = names;

    public static readonly KeyboardLayout Us = new(ImmutableDictionary<Key, string>.Empty);

    public string? NameOf(Key key) => _names.TryGetValue(key, out var name) ? name : UsName(key);

    static string? UsName(Key key) => key is >= Key.A and <= Key.Z ? key.ToString() : null;
}
