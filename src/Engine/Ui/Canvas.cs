namespace DuskQuirion.Engine;

public enum CanvasMode
{
    /// <summary>Over everything that the cameras draw, untouched by their effects.</summary>
    Overlay,

    /// <summary>Over one camera's picture, before its effects and filters. It does not move with the camera.</summary>
    Camera,

    /// <summary>In the world, sorted like a sprite.</summary>
    World,
}

/// <summary>
/// The root of a piece of interface, which it draws in hierarchy order. Its object is scaled from canvas units to world
/// units, so a screen's elements have the world positions at which a resting camera would show them. Canvases do not nest.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ScreenSize = new(1920, 1080);

    /// <summary>Canvas units to a world unit on a screen-filling canvas.</summary>
    public const float ScreenScale = 108;

    /// <summary>Canvas units to a world unit on a canvas in the world.</summary>
    public const float WorldScale = 100;

    /// <summary>The stretch of the world that screen-filling canvases cover.</summary>
    public static readonly Rect View = Engine.Rect.Around(Vector2.Zero, ScreenSize / ScreenScale);

    Canvas(CanvasMode mode, int order) => (Mode, Order) = (mode, order);

    public CanvasMode Mode { get; }

    /// <summary>Among screen-filling canvases of one mode, higher is nearer.</summary>
    public int Order { get; }

    /// <summary>The camera of a <see cref="CanvasMode.Camera"/> canvas; without one, the camera that draws last.</summary>
    public Camera? Camera { get; set; }

    public static Canvas Overlay(string name, int order = 0) =>
        Make(name, new(CanvasMode.Overlay, order), ScreenSize, ScreenScale);

    public static Canvas ForCamera(string name, int order = 0, Camera? camera = null) =>
        Make(name, new(CanvasMode.Camera, order) { Camera = camera }, ScreenSize, ScreenScale);

    public static Canvas InWorld(string name, Vector2 size, int order = 0, SortingLayer layer = SortingLayer.Default) =>
        Make(name, new(CanvasMode.World, order), size, WorldScale)
            .With(new CanvasRenderer { Order = order, SortingLayer = layer });

    protected internal override void OnCreate() => LayOutNow();

    private protected override void OnAwakeChanged(bool awake) => Canvases.Set(this, awake);

    static Canvas Make(string name, Canvas canvas, Vector2 size, float scale) =>
        new Node(name) { LocalScale = new Vector2(1 / scale) }.Add(canvas).Sized(size.X, size.Y);
}
