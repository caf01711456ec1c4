namespace DuskQuirion.Engine;

/// <summary>A component on a camera's object that, while enabled, sends the camera's finished picture through a shader.</summary>
public interface IImageFilter
{
    ImageFilter Filter { get; }
}

/// <summary>
/// A view of the world that fills the picture. Cameras draw in order of <see cref="Depth"/>, each the sorting layers that
/// those before it left, and each then applies its effects to the whole picture so far.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>In world units.</summary>
    const float ViewHeight = 10;

    /// <summary>The first enabled camera that is tagged <see cref="MainTag"/>. Asking when there is none is an error.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("There is no main camera.");

    public int Depth { get; init; }

    /// <summary>The nearest sorting layer that this camera draws.</summary>
    public SortingLayer LastLayer { get; set; } = SortingLayer.UI;

    public PostEffects Effects { get; } = new();

    public bool EffectsEnabled { get; set; } = true;

    /// <summary>The stretch of the world that the camera sees.</summary>
    public Rect View => Rect.Around(Node.Position, new Vector2(Device.Aspect, 1) * ViewHeight);

    internal List<ImageFilter> Filters
    {
        get
        {
            field.Clear();
            for (var i = 0; i < Node.Components.Count; i++)
            {
                if (Node.Components[i] is IImageFilter source and Component { Enabled: true })
                    field.Add(source.Filter);
            }
            return field;
        }
    } = [];

    public static Camera? FindMain() => Stage.Cameras.Find(static camera => camera.Node.Tag == MainTag);

    /// <summary>The world point at a place in the picture: (0, 0) is its bottom left corner, (1, 1) its top right.</summary>
    public Vector2 ViewportToWorld(float x, float y) => View.PointAt(new Vector2(x, y));

    public Vector2 ViewportToWorld(Vector2 point) => View.PointAt(point);

    public Vector2 WorldToViewport(Vector2 point) => View.FractionAt(point);

    protected internal override void OnEnable() =>
        Stage.Cameras.Insert(Stage.Cameras.FindLastIndex(camera => camera.Depth <= Depth) + 1, this);

    protected internal override void OnDisable() => Stage.Cameras.Remove(this);
}
