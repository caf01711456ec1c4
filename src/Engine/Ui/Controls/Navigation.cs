namespace DuskQuirion.Engine;

public enum NavigationMode
{
    /// <summary>A direction without a link leads to the nearest usable element that way.</summary>
    Automatic,

    /// <summary>Only the links lead away.</summary>
    Explicit,

    /// <summary>Nothing leads away, and automatic navigation does not lead here.</summary>
    None,
}

/// <summary>How the selection gets from one element to the next.</summary>
public static class Navigation
{
    /// <summary>Links elements from top to bottom, and makes their navigation explicit.</summary>
    public static void LinkColumn(IReadOnlyList<Selectable> elements, bool wrap = false) =>
        Link(elements, wrap, static (upper, lower) => (upper.Down, lower.Up) = (lower, upper));

    /// <summary>Links elements from left to right, and makes their navigation explicit.</summary>
    public static void LinkRow(IReadOnlyList<Selectable> elements, bool wrap = false) =>
        Link(elements, wrap, static (left, right) => (left.Right, right.Left) = (right, left));

    /// <summary>Where a move along one axis leads. A link to an element that cannot be used leads nowhere.</summary>
    public static Selectable? Neighbour(this Selectable from, Vector2 direction)
    {
        if (from.Navigation == NavigationMode.None)
            return null;

        var link = direction switch
        {
            { X: < 0 } => from.Left,
            { X: > 0 } => from.Right,
            { Y: > 0 } => from.Up,
            _ => from.Down,
        };
        if (link is not null)
            return link.IsUsable ? link : null;
        return from.Navigation == NavigationMode.Automatic ? Nearest(from, direction) : null;
    }

    static Selectable? Nearest(Selectable from, Vector2 direction)
    {
        var area = from.Rect.Area;
        var edge = from.Node.LocalToWorld(area.Center + area.Extents * direction);
        return Scenes.FindAll<Selectable>()
            .Where(other => other is { IsUsable: true, TakesSelection: true, Navigation: not NavigationMode.None })
            .Where(other => other != from && Closeness(other) > 0)
            .MaxBy(Closeness);

        // Greater for what is nearer, and for what lies more nearly straight ahead.
        float Closeness(Selectable other)
        {
            var offset = other.Node.LocalToWorld(other.Rect.Area.Center) - edge;
            return Vector2.Dot(offset, direction) / offset.LengthSquared();
        }
    }

    static void Link(IReadOnlyList<Selectable> elements, bool wrap, Action<Selectable, Selectable> join)
    {
        for (var i = 0; i < elements.Count; i++)
        {
            elements[i].Navigation = NavigationMode.Explicit;
            if (wrap || i + 1 < elements.Count)
                join(elements[i], elements[(i + 1) % elements.Count]);
        }
    }
}
