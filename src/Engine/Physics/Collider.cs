namespace DuskQuirion.Engine;

/// <summary>
/// An area that reports what it touches and blocks nothing. It follows its object's pose; at scale 0 it touches nothing.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied] internal int Slot;

    /// <summary>New with every enabling, so that a pooled object never inherits the contacts of its last use.</summary>
    [NotCopied] internal int Serial;

    /// <summary>The shape's centre in the object's local units.</summary>
    public Vector2 Offset { get; set; }

    public string Tag => Node.Tag;

    /// <summary>The nearest body at or above the collider's object.</summary>
    public Body? Body => Node.FindInParents<Body>();

    /// <summary>The upright rectangle round the shape, in the world.</summary>
    public abstract Rect Bounds { get; }

    internal bool HasArea => Node.ToWorld.GetDeterminant() != 0;

    /// <summary>The shape at the object's present pose. It is good until the next call.</summary>
    internal abstract Shape WorldShape();

    /// <summary>The point of the shape that is nearest to a world point: that point itself if it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => WorldShape().ClosestPoint(point);

    protected internal override void OnEnable() => Physics.Add(this);

    protected internal override void OnDisable() => Physics.Remove(this);
}

/// <summary>A circle. Under an uneven scale it stays round, and follows the larger factor.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public override Rect Bounds => WorldShape().Bounds;

    internal override Shape WorldShape()
    {
        ref readonly var toWorld = ref Node.ToWorld;
        var scale = MathF.Sqrt(MathF.Max(toWorld.X.LengthSquared(), toWorld.Y.LengthSquared()));
        return new Shape(Vector2.Transform(Offset, toWorld), Radius * scale);
    }
}

public sealed class BoxCollider(float width, float height) : Collider
{
    [NotCopied] Vector2[]? _corners;

    public Vector2 Size { get; set; } = new(width, height);

    public override Rect Bounds => Rect.Around(Offset, Size).Transformed(Node.ToWorld);

    internal override Shape WorldShape() => Shape.Box(_corners ??= new Vector2[4], Rect.Around(Offset, Size), Node.ToWorld);
}

/// <summary>Any outline that does not cross itself, in the object's local units.</summary>
public sealed class PolygonCollider(params Vector2[] points) : Collider
{
    readonly Vector2[] _corners = new Vector2[points.Length];

    public override Rect Bounds => WorldShape().Bounds;

    internal override Shape WorldShape()
    {
        for (var i = 0; i < points.Length; i++)
            _corners[i] = Node.LocalToWorld(points[i] + Offset);
        return new Shape(_corners);
    }
}
