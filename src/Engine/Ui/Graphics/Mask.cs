namespace DuskQuirion.Engine;

/// <summary>
/// Confines the object's children to the picture of its <see cref="Image"/>, shown or not, or else to its rectangle.
/// Of nested masks the innermost holds.
/// </summary>
public sealed class Mask : Widget
{
    internal DrawMask Area =>
        Node.Find<Image>() is { } image ? new(image.Sprite, image.Frame, Node.ToWorld) : new(null, Rect.Area, Node.ToWorld);
}
