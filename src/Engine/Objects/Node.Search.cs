namespace DuskQuirion.Engine;

// Finding components and children. The Get… methods insist on a result; the Find… methods may answer null.
// Searches downwards begin with the object itself, active or not, and go depth first.
public sealed partial class Node
{
    public T Get<T>() where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    public T GetInChildren<T>(bool includeInactive = false) where T : class =>
        FindInChildren<T>(includeInactive) ?? throw Missing(typeof(T).Name);

    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Missing(typeof(T).Name);

    public Node GetChild(string path) => FindChild(path) ?? throw Missing($"child {path}");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child._active) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <returns>A snapshot.</returns>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The descendant at a path of names such as "Arm/Hand". The empty path is the object itself.</summary>
    public Node? FindChild(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        foreach (var child in _children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    internal void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.Collect(matches, includeInactive);
        }
    }

    InvalidOperationException Missing(string what) => new($"{Name} has no {what}.");
}
