namespace DuskQuirion.Engine;

/// <summary>
/// An outline to which renderers confine themselves (see <see cref="Renderer.Mask"/>). While it is off, they show nothing.
/// </summary>
public sealed class SpriteMask : Component
{
    /// <summary>A renderer whose picture gives the outline, whatever it shows at the time.</summary>
    public SpriteRenderer? Source { get; set; }

    /// <summary>The outline when there is no <see cref="Source"/>: a rectangle in the object's local units.</summary>
    public Rect Frame { get; set; } = Rect.Around(Vector2.Zero, Vector2.One);

    internal DrawMask? Area => Source switch
    {
        null => new DrawMask(null, Frame, Node.ToWorld),
        { IsActiveAndEnabled: true, Sprite: { } sprite } => new DrawMask(sprite, Source.Frame, Source.Node.ToWorld),
        _ => null,
    };
}
