namespace DuskQuirion.Engine;

/// <summary>Where a cast first met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, float Distance);

// Questions about the enabled colliders at their present poses.
public static partial class Physics
{
    const float RayWidth = 0.001f;
    const float CastPrecision = 0.001f;

    /// <summary>Finds the colliders that touch a circle, oldest first, until <paramref name="results"/> is full.</summary>
    /// <returns>How many were written.</returns>
    public static int OverlapCircle(Vector2 center, float radius, Span<Collider> results, LayerMask layers)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count < results.Length && Touches(collider, center, radius, layers))
                results[count++] = collider;
        }
        return count;
    }

    /// <summary>All colliders that touch a circle, oldest first, in a new list.</summary>
    public static List<Collider> OverlapCircle(Vector2 center, float radius, LayerMask layers)
    {
        List<Collider> results = [];
        foreach (var collider in Colliders)
        {
            if (Touches(collider, center, radius, layers))
                results.Add(collider);
        }
        return results;
    }

    /// <summary>All colliders along a ray, nearest first. One that holds the origin is met at distance 0.</summary>
    public static List<Hit> Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers) =>
        BoxCast(origin, new Vector2(RayWidth), 0, direction, distance, layers);

    /// <summary>
    /// All colliders that a box, turned by <paramref name="angle"/>, meets as it slides along a line, nearest first.
    /// </summary>
    public static List<Hit> BoxCast(
        Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, LayerMask layers)
    {
        var pose = Matrix3x2.CreateRotation(angle * Maths.DegToRad) * Matrix3x2.CreateTranslation(origin);
        Span<Vector2> box = stackalloc Vector2[4];
        var start = Shape.Box(box, Rect.Around(Vector2.Zero, size), pose);
        direction = direction.Normalized();

        List<Hit> hits = [];
        foreach (var collider in Colliders)
        {
            if (!layers.Contains(collider.Node.Layer) || !collider.HasArea)
                continue;

            var shape = collider.WorldShape();
            if (shape.Overlaps(start))
                hits.Add(new Hit(collider, shape.ClosestPoint(origin), 0));
            else if (FirstTouch(shape, box, direction, distance) is { } reach)
                hits.Add(new Hit(collider, shape.ClosestPoint(origin + direction * reach), reach));
        }
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    static bool Touches(Collider collider, Vector2 center, float radius, LayerMask layers) =>
        layers.Contains(collider.Node.Layer) && collider.HasArea && collider.WorldShape().Overlaps(new Shape(center, radius));

    /// <summary>Closes in on the shortest slide of a box that meets a shape.</summary>
    static float? FirstTouch(Shape shape, scoped ReadOnlySpan<Vector2> box, Vector2 direction, float distance)
    {
        if (!SweepMeets(shape, box, direction * distance))
            return null;

        var (misses, meets) = (0f, distance);
        while (meets - misses > CastPrecision)
        {
            var middle = (misses + meets) / 2;
            (misses, meets) = SweepMeets(shape, box, direction * middle) ? (misses, middle) : (middle, meets);
        }
        return meets;
    }

    static bool SweepMeets(Shape shape, scoped ReadOnlySpan<Vector2> box, Vector2 slide)
    {
        var from = box[^1];
        foreach (var to in box)
        {
            if (shape.Overlaps(new Shape([from, to, to + slide, from + slide])))
                return true;
            from = to;
        }
        return false;
    }
}
