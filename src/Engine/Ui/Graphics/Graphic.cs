namespace DuskQuirion.Engine;

/// <summary>Something that a canvas draws in the object's rectangle. Disabling it hides it, but not its children.</summary>
public abstract class Graphic : Widget, ITintable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Blend Blend { get; set; }

    /// <summary>Whether it keeps presses from what lies behind it, as the veil under a popup does.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(DrawList list);
}
