namespace DuskQuirion.Engine;

/// <summary>
/// A slanted plate with a thin edge and smooth sides, sharp at any size. <see cref="Graphic.Color"/> tints all of it.
/// </summary>
public sealed class Panel : FilledGraphic
{
    /// <summary>The width over which an outline fades, in screen canvas units: about a pixel.</summary>
    const float Feather = 1.3f;

    public Color Fill { get; set; } = Color.White;

    /// <summary>The fill at the top, if it is a gradient.</summary>
    public Color? FillTop { get; set; }

    public Color Edge { get; set; } = Color.White;
    public float EdgeWidth { get; set; }

    /// <summary>How far a halo in the edge's colour reaches beyond the plate.</summary>
    public float Glow { get; set; }

    /// <summary>How far the sides lean to the right for each unit of height. The plate stays inside its rectangle.</summary>
    public float Slant { get; set; }

    /// <summary>An outline at some distance outside the plate's own, and its colours.</summary>
    readonly record struct Contour(float Offset, Color Bottom, Color Top)
    {
        public Contour(float offset, Color color) : this(offset, color, color)
        {
        }

        public Contour FadedAt(float offset) => new(offset, Bottom.WithAlpha(0), Top.WithAlpha(0));
    }

    internal override void Draw(DrawList list)
    {
        var plate = UprightPlate();
        var scale = Node.ToWorld.Y.Length() * Canvas.ScreenScale;
        if (plate.Width <= 0 || plate.Height <= 0 || scale == 0)
            return;

        var soft = Feather / 2 / scale;
        var fill = new Contour(-EdgeWidth - soft, Fill, FillTop ?? Fill);
        var rim = fill;
        Span<Vector2> corners = stackalloc Vector2[4];
        Trace(plate, fill.Offset, corners);
        AddQuad(list, corners, [fill.Bottom, fill.Bottom, fill.Top, fill.Top]);

        if (EdgeWidth > 0)
        {
            var edge = new Contour(Math.Min(soft - EdgeWidth, -soft), Edge);
            rim = edge with { Offset = -soft };
            AddRing(list, plate, fill, edge);
            AddRing(list, plate, edge, rim);
        }
        AddRing(list, plate, rim, rim.FadedAt(soft));

        if (Glow > 0)
        {
            // Two slopes make the halo fall off like light rather than like a bevel.
            var shoulder = new Contour(Glow / 3, Edge.WithAlpha(Edge.A * 0.1f));
            AddRing(list, plate, new Contour(-soft, Edge.WithAlpha(Edge.A * 0.35f)), shoulder);
            AddRing(list, plate, shoulder, shoulder.FadedAt(Glow));
        }
    }

    /// <summary>The shown share of the plate before it is slanted.</summary>
    Rect UprightPlate()
    {
        var (area, region) = (Rect.Area, FilledRegion);
        var whole = Engine.Rect.Around(area.Center, area.Size - new Vector2(Math.Abs(Slant) * area.Height, 0));
        return new Rect(whole.PointAt(region.Min), whole.PointAt(region.Max));
    }

    /// <summary>The world corners of a contour, anticlockwise from the bottom left.</summary>
    void Trace(Rect plate, float offset, Span<Vector2> corners)
    {
        var reach = Vector2.Max(plate.Extents + new Vector2(MathF.Sqrt(1 + Slant * Slant), 1) * offset, Vector2.Zero);
        var middle = Rect.Area.Center.Y;
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = plate.Center + reach * new Vector2(i is 1 or 2 ? 1 : -1, i < 2 ? -1 : 1);
            corners[i] = Node.LocalToWorld(corner + new Vector2((corner.Y - middle) * Slant, 0));
        }
    }

    void AddRing(DrawList list, Rect plate, Contour inner, Contour outer)
    {
        Span<Vector2> near = stackalloc Vector2[4], far = stackalloc Vector2[4];
        Trace(plate, inner.Offset, near);
        Trace(plate, outer.Offset, far);
        for (var from = 0; from < 4; from++)
        {
            var to = (from + 1) % 4;
            ReadOnlySpan<Color> colors = [At(outer, from), At(outer, to), At(inner, to), At(inner, from)];
            AddQuad(list, [far[from], far[to], near[to], near[from]], colors);
        }

        static Color At(Contour contour, int corner) => corner < 2 ? contour.Bottom : contour.Top;
    }

    void AddQuad(DrawList list, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Color> colors)
    {
        ref var quad = ref list.Add(null, corners[0], corners[1], corners[2], corners[3], colors[0] * Color);
        quad.BottomRightColor = list.Pack(colors[1] * Color);
        quad.TopRightColor = list.Pack(colors[2] * Color);
        quad.TopLeftColor = list.Pack(colors[3] * Color);
        quad.Blend = Blend;
    }
}
