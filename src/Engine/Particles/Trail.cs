namespace DuskQuirion.Engine;

/// <summary>
/// A ribbon along the way that its object has come. The picture is stretched over it, its right edge at the object.
/// </summary>
public sealed class Trail(Sprite? sprite) : Renderer
{
    readonly record struct Point(Vector2 Position, float Age);

    /// <summary>Oldest first.</summary>
    readonly List<Point> _points = [];

    /// <summary>How long the ribbon lingers.</summary>
    public float Seconds { get; set; } = 0.3f;

    public float Width { get; set; } = 0.2f;

    /// <summary>A factor on the width, from the head to the tail.</summary>
    public Curve Taper { get; init; } = [1, 0];

    /// <summary>The colours from the head to the tail.</summary>
    public Color[] Colors { get; set; } = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>The velocity at which the ribbon is blown away, so that even a hovering ship seems to fly.</summary>
    public Vector2 Wind { get; set; }

    public override Rect Bounds
    {
        get
        {
            var bounds = new Rect(Node.Position, Node.Position);
            foreach (var point in _points)
                bounds = bounds.Including(point.Position);
            return bounds.Grown(Width);
        }
    }

    public void Clear() => _points.Clear();

    protected internal override void OnEnable() => Clear();

    protected internal override void OnAnimate()
    {
        if (Time.Delta <= 0)
            return;

        for (var i = 0; i < _points.Count; i++)
            _points[i] = new Point(_points[i].Position + Wind * Time.Delta, _points[i].Age + Time.Delta);
        while (_points is [_, var second, ..] && second.Age >= Seconds)
            _points.RemoveAt(0);
        _points.Add(new Point(Node.Position, 0));
    }

    private protected override void Draw(DrawList list)
    {
        for (var i = 1; i < _points.Count; i++)
        {
            var (tail, head) = (Rib(i - 1), Rib(i));
            ref var quad = ref list.Add(sprite, tail.Right, head.Right, head.Left, tail.Left, head.Color);
            quad.BottomLeftColor = quad.TopLeftColor = list.Pack(tail.Color);
            quad.Region = new Rect(1 - tail.Age, 0, 1 - head.Age, 1);
            quad.Material = UsedMaterial;
            quad.Blend = Blend;
        }
    }

    /// <summary>The ribbon's cross-section at a point.</summary>
    (Vector2 Left, Vector2 Right, Color Color, float Age) Rib(int index)
    {
        var (position, seconds) = _points[index];
        var age = Maths.Clamp01(seconds / Seconds);
        var along = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        var side = along.Normalized().Perpendicular() * (Width / 2 * Taper.At(age));
        return (position + side, position - side, Color.Along(Colors, age) * Color, age);
    }
}
