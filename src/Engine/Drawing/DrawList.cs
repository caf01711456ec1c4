using System.Runtime.InteropServices;

namespace DuskQuirion.Engine;

/// <summary>All that one frame shows, back to front, over black. It is refilled every frame and keeps its storage.</summary>
public sealed class DrawList
{
    public const int NoMask = -1;

    readonly List<DrawPass> _passes = [];
    readonly List<DrawMask> _masks = [];
    Quad[] _quads = new Quad[1024];
    int _quadCount;
    int _passStart;

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(_passes);
    public ReadOnlySpan<Quad> Quads => _quads.AsSpan(0, _quadCount);
    public ReadOnlySpan<DrawMask> Masks => CollectionsMarshal.AsSpan(_masks);

    /// <summary>The mask given to the quads added from now on.</summary>
    public int CurrentMask { get; set; } = NoMask;

    /// <summary>A factor on the alpha of the quads added from now on.</summary>
    public float Opacity { get; set; } = 1;

    public void Clear()
    {
        _passes.Clear();
        _masks.Clear();
        _quadCount = _passStart = 0;
        CurrentMask = NoMask;
        Opacity = 1;
    }

    /// <summary>Makes a pass of the quads added since the last one.</summary>
    public void EndPass(Rect view, PostEffects? effects = null, IReadOnlyList<ImageFilter>? filters = null)
    {
        _passes.Add(new DrawPass(view, _passStart, _quadCount - _passStart, effects, filters ?? []));
        _passStart = _quadCount;
    }

    /// <returns>The value for <see cref="CurrentMask"/>.</returns>
    public int AddMask(DrawMask mask)
    {
        _masks.Add(mask);
        return _masks.Count - 1;
    }

    /// <summary>
    /// Adds a picture stretched over a frame. The quad can be adjusted through the result until the next is added.
    /// </summary>
    public ref Quad Add(Sprite? sprite, Rect frame, scoped in Matrix3x2 transform, Color color)
    {
        var origin = Vector2.Transform(frame.Min, transform);
        var across = transform.X * frame.Width;
        var up = transform.Y * frame.Height;
        return ref Add(sprite, origin, origin + across, origin + across + up, origin + up, color);
    }

    public ref Quad Add(Sprite? sprite, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft, Color color)
    {
        if (_quadCount == _quads.Length)
            Array.Resize(ref _quads, _quadCount * 2);

        ref var quad = ref _quads[_quadCount++];
        quad.Sprite = sprite;
        (quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft) = (bottomLeft, bottomRight, topRight, topLeft);
        quad.BottomLeftColor = quad.BottomRightColor = quad.TopRightColor = quad.TopLeftColor = Pack(color);
        quad.Region = Rect.Unit;
        quad.Material = null;
        quad.Blend = Blend.Normal;
        quad.Mask = CurrentMask;
        return ref quad;
    }

    /// <summary>A corner colour, with <see cref="Opacity"/> applied.</summary>
    public uint Pack(Color color) => color.WithAlpha(color.A * Opacity).Packed;
}
