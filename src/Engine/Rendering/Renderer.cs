namespace DuskQuirion.Engine;

/// <summary>The broad depths, back to front. Within one, <see cref="Renderer.Order"/> decides.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    UI,
}

/// <summary>Something in the world that is drawn.</summary>
public abstract class Renderer : Component, ITintable
{
    [NotCopied] internal int Slot;
    [NotCopied] bool _wasSeen;
    Material? _material;

    /// <summary>The last frame in which a canvas found this renderer below it, and so took over drawing it.</summary>
    [NotCopied] internal long? FrameOnCanvas;

    public SortingLayer SortingLayer { get; set; }

    /// <summary>Higher is nearer. Of two with the same order, the one activated later is on top.</summary>
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Blend Blend { get; set; }

    /// <summary>If set, the renderer shows only inside this mask.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>This renderer's own material. Setting it takes a copy, so changes never reach another renderer.</summary>
    public Material Material
    {
        get => _material ??= new Material().CopyFor(this);
        set => _material = value.Owner == this ? value : value.CopyFor(this);
    }

    /// <summary>Whether a camera saw the renderer when that was last judged, which is once a frame.</summary>
    public bool IsVisible => _wasSeen && IsActiveAndEnabled;

    /// <summary>The upright rectangle round what is drawn, in the world.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The material, if the renderer has needed one.</summary>
    private protected Material? UsedMaterial => _material;

    /// <summary>Adds the renderer's quads, within its mask.</summary>
    internal void DrawMasked(DrawList list)
    {
        if (!Mask.Exists())
        {
            Draw(list);
            return;
        }
        if (!Mask.IsActiveAndEnabled || Mask.Area is not { } area)
            return;

        var outer = list.CurrentMask;
        list.CurrentMask = list.AddMask(area);
        Draw(list);
        list.CurrentMask = outer;
    }

    internal void Judge(bool seen)
    {
        if (seen == _wasSeen)
            return;

        _wasSeen = seen;
        for (var i = 0; i < Node.Components.Count && Node.ActiveInHierarchy; i++)
        {
            if (seen)
                Guard.Run(Node.Components[i], static listener => listener.OnVisible());
            else
                Guard.Run(Node.Components[i], static listener => listener.OnInvisible());
        }
    }

    private protected abstract void Draw(DrawList list);

    // Deactivation forgets without a word, so a pooled object starts each use unseen and hears nothing of its last one.
    private protected override void OnAwakeChanged(bool awake)
    {
        _wasSeen = false;
        Stage.Renderers.Set(this, awake);
    }
}
