namespace DuskQuirion.Engine;

/// <summary>An upright rectangle. As everywhere in the engine, y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Rect(float left, float bottom, float right, float top) : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public Vector2 Extents => Size / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a fraction of the width and height: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public Vector2 FractionAt(Vector2 point) => (point - Min) / Size;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>The smallest upright rectangle round this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var extents = Vector2.Abs(Extents);
        var reach = Vector2.Abs(matrix.X) * extents.X + Vector2.Abs(matrix.Y) * extents.Y;
        return new Rect(center - reach, center + reach);
    }
}
