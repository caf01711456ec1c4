namespace DuskQuirion.Engine;

public enum Blend : byte
{
    Normal,
    Additive,
}

/// <summary>The one thing that is ever drawn: four corners in the coordinates of a <see cref="DrawPass"/>.</summary>
public struct Quad
{
    /// <summary>The picture; null for a flat colour.</summary>
    public Sprite? Sprite;

    public Vector2 BottomLeft, BottomRight, TopRight, TopLeft;

    /// <summary>The tint at each corner, as <see cref="Color.Packed"/>.</summary>
    public uint BottomLeftColor, BottomRightColor, TopRightColor, TopLeftColor;

    /// <summary>The region of the picture that is shown: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Rect Region;

    public Material? Material;
    public Blend Blend;

    /// <summary>An index into <see cref="DrawList.Masks"/>, or <see cref="DrawList.NoMask"/>.</summary>
    public int Mask;
}

/// <summary>Confines quads to the opaque pixels of a sprite stretched over a frame, or without a sprite to the frame.</summary>
public readonly record struct DrawMask(Sprite? Sprite, Rect Frame, Matrix3x2 Transform);
