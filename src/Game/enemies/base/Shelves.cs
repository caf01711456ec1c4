namespace DuskQuirion.Game;

/// <summary>Idle objects by kind, for the pools.</summary>
sealed class Shelves<TKind, T> where TKind : notnull where T : Component
{
    readonly Dictionary<TKind, Stack<T>> _idle = [];

    /// <summary>An idle one, still inactive. Null if there is none.</summary>
    public T? Take(TKind kind) =>
        _idle.TryGetValue(kind, out var shelf) && shelf.TryPop(out var item) && item.Exists() ? item : null;

    /// <summary>Deactivates an object and keeps it. One that is inactive already is not kept again.</summary>
    public void Put(TKind kind, T item)
    {
        if (!item.Node.Active)
            return;

        item.Node.Active = false;
        if (!_idle.TryGetValue(kind, out var shelf))
            _idle[kind] = shelf = [];
        shelf.Push(item);
    }
}
