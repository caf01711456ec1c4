namespace DuskQuirion.Engine;

/// <summary>
/// A rectangle in canvas units, hung on its parent's by anchors. Its pivot is the object's origin, so the object's local
/// position and <see cref="AnchoredPosition"/> are two views of one thing, and either may be written.
/// </summary>
public sealed class UiRect : Widget
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>Where in the parent the anchors were when the local position was last brought up to date.</summary>
    Vector2 _anchorPoint;

    /// <summary>The point of the parent, as a fraction of its size, that the bottom left corner follows.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the parent that the top right corner follows.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The fraction of its own size at which the rectangle is placed, turned and scaled.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger it is than the span of its anchors: its size, unless it is stretched.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowAnchors();
            return Node.LocalPosition - _anchorPoint;
        }
        set
        {
            FollowAnchors();
            Node.LocalPosition = _anchorPoint + value;
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the object's own coordinates.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    Rect ParentArea => Node.Parent?.Find<UiRect>()?.Area ?? default;
    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentArea.Size * (AnchorMax - AnchorMin);

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.ToWorld, out var toLocal) && Area.Contains(Vector2.Transform(worldPoint, toLocal));

    internal void FollowAnchors()
    {
        var point = ParentArea.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        if (point == _anchorPoint)
            return;

        Node.LocalPosition += point - _anchorPoint;
        _anchorPoint = point;
    }

    internal override void LayOut() => FollowAnchors();

    protected internal override void OnCreate() => FollowAnchors();

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        if (Node is not null)
            Spread();
    }

    void Spread()
    {
        FollowAnchors();
        for (var i = 0; i < Node.ChildCount; i++)
            Node.Children[i].Find<UiRect>()?.Spread();
    }
}
