namespace DuskQuirion.Engine;

/// <summary>Something that shows a picture which an animation can exchange.</summary>
public interface IShowsSprite
{
    Sprite? Sprite { get; set; }
}

/// <summary>Draws one picture with its pivot at the object's position.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, IShowsSprite
{
    Vector2? _size;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>
    /// The size in local units at which the picture is drawn: its own, until another is set. It stretches from the pivot.
    /// </summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size ?? Vector2.Zero;
        set => _size = value;
    }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override Rect Bounds => Frame.Transformed(Node.ToWorld);

    /// <summary>Where the picture's bottom left and top right corners are drawn, in local units.</summary>
    internal Rect Frame
    {
        get
        {
            if (Sprite is null)
                return default;

            var stretch = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1) * (_size / Sprite.Size ?? Vector2.One);
            return new Rect(Sprite.Bounds.Min * stretch, Sprite.Bounds.Max * stretch);
        }
    }

    private protected override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        ref var quad = ref list.Add(Sprite, Frame, Node.ToWorld, Color);
        quad.Material = UsedMaterial;
        quad.Blend = Blend;
    }
}
