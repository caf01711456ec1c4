namespace DuskQuirion.Engine;

/// <summary>
/// Remembers what a function gave for each key. What it holds follows from the key alone, so unlike every other static
/// collection it may outlive a world, and no reset empties it.
/// </summary>
public sealed class Memo<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull
{
    readonly Dictionary<TKey, TValue> _made = [];

    public TValue this[TKey key] => _made.TryGetValue(key, out var made) ? made : _made[key] = make(key);
}
