/*
 * Answers whether two shapes overlap and which point of a shape lies closest to another point. A
 * shape without corners is a circle, and every method branches on that. Circle tests rest on
 * ClosestPoint, while two polygons are compared by containment and then edge by edge.
 */
namespace DuskQuirion.Engine;

/// <summary>A circle or a polygon in world coordinates.</summary>
internal readonly ref struct Shape
{
    /// <summary>
    /// Borrowed from the caller, not copied: overwriting that memory changes the shape.
    /// </summary>
    readonly ReadOnlySpan<Vector2> _corners;
    readonly Vector2 _center;
    readonly float _radius;

    public Shape(Vector2 center, float radius) => (_center, _radius) = (center, radius);

    public Shape(ReadOnlySpan<Vector2> corners) => _corners = corners;

    public Rect Bounds
    {
        get
        {
            if (IsCircle)
                return new Rect(_center, _center).Grown(_radius);

            var bounds = new Rect(_corners[0], _corners[0]);
            foreach (var corner in _corners)
                bounds = bounds.Including(corner);
            return bounds;
        }
    }

    bool IsCircle => _corners.IsEmpty;

    /// <summary>A transformed rectangle, whose corners are written to <paramref name="corners"/>.</summary>
    public static Shape Box(Span<Vector2> corners, Rect box, in Matrix3x2 transform)
    {
        // The corners run round the outline, as the edge loops need: a 2 by 1 box at the origin,
        // untransformed, gives (0, 0), (2, 0), (2, 1), (0, 1). The span should hold exactly four,
        // since all of it becomes the outline.
        corners[0] = Vector2.Transform(box.Min, transform);
        corners[1] = corners[0] + transform.X * box.Width;
        corners[2] = corners[1] + transform.Y * box.Height;
        corners[3] = corners[0] + transform.Y * box.Height;
        return new Shape(corners);
    }

    public bool Overlaps(scoped Shape other)
    {
        // Mere touching counts: from a circle of radius 3 at (0, 0) to one of radius 2 at (5, 0),
        // the closest point is (3, 0), and 4 <= 4.
        if (other.IsCircle)
            return Vector2.DistanceSquared(ClosestPoint(other._center), other._center) <= other._radius * other._radius;
        if (IsCircle)
            return other.Overlaps(this);
        // If no edges cross, the polygons are either apart or one holds the other whole, so
        // testing one corner of each is enough.
        return Contains(other._corners[0]) || other.Contains(_corners[0]) || OutlineCrosses(other._corners);
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (IsCircle)
            return _center + (point - _center).Limited(_radius);
        if (Contains(point))
            return point;

        var closest = _corners[0];
        var from = _corners[^1];
        foreach (var to in _corners)
        {
            var edge = to - from;
            // An edge between equal corners has no length to divide by, so its start is taken.
            var along = edge == Vector2.Zero ? 0 : Vector2.Dot(point - from, edge) / edge.LengthSquared();
            var candidate = Maths.Lerp(from, to, along);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point))
                closest = candidate;
            from = to;
        }
        return closest;
    }

    // A point is inside if a ray from it crosses the outline an odd number of times.
    bool Contains(Vector2 point)
    {
        var inside = false;
        var from = _corners[^1];
        foreach (var to in _corners)
        {
            // The ray runs towards greater X. A corner level with the point counts as below it, so
            // a ray through a corner is not counted twice, and level edges are skipped before the
            // division by their zero height.
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
            from = to;
        }
        return inside;
    }

    bool OutlineCrosses(scoped ReadOnlySpan<Vector2> outline)
    {
        var a = _corners[^1];
        foreach (var b in _corners)
        {
            var c = outline[^1];
            foreach (var d in outline)
            {
                // Both tests are needed: the line through (0, 0) and (2, 0) separates (3, -1) from
                // (3, 1), yet those two edges do not meet.
                if (Separates(a, b, c, d) && Separates(c, d, a, b))
                    return true;
                c = d;
            }
            a = b;
        }
        return false;
    }

    /// <summary>Whether the line through a and b has c and d on different sides.</summary>
    static bool Separates(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => (b - a).Cross(c - a) > 0 != (b - a).Cross(d - a) > 0;
}
