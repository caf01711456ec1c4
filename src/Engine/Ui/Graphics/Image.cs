namespace DuskQuirion.Engine;

/// <summary>
/// A picture stretched over the rectangle, wherever the picture's own pivot is. Without a picture, a flat colour.
/// </summary>
public sealed class Image(Sprite? sprite = null) : FilledGraphic, IShowsSprite
{
    Material? _material;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether the picture keeps its shape, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <inheritdoc cref="Renderer.Material"/>
    public Material Material
    {
        get => _material ??= new Material().CopyFor(this);
        set => _material = value.Owner == this ? value : value.CopyFor(this);
    }

    /// <summary>The size in canvas units at which the picture was drawn.</summary>
    public Vector2 NativeSize => (Sprite?.Size ?? Vector2.Zero) * Canvas.WorldScale;

    /// <summary>Where the whole picture lies, in the object's coordinates.</summary>
    internal Rect Frame
    {
        get
        {
            var area = Rect.Area;
            if (!PreserveAspect || Sprite is null)
                return area;

            var fit = area.Size / Sprite.Size;
            return Engine.Rect.Around(area.Center, Sprite.Size * Math.Min(fit.X, fit.Y));
        }
    }

    internal override void Draw(DrawList list)
    {
        if (FillAmount == 0)
            return;
        if (Sprite is not null && Content.IsChecking)
            Content.Shown(Sprite);

        var (frame, region) = (Frame, FilledRegion);
        ref var quad = ref list.Add(Sprite, new Rect(frame.PointAt(region.Min), frame.PointAt(region.Max)), Node.ToWorld, Color);
        quad.Region = region;
        quad.Material = _material;
        quad.Blend = Blend;
    }
}
