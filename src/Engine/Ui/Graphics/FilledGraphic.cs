namespace DuskQuirion.Engine;

/// <summary>A graphic that can show just a share of itself, from the left, as a bar does.</summary>
public abstract class FilledGraphic : Graphic
{
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The share that is shown, as fractions of the whole.</summary>
    private protected Rect FilledRegion => new(0, 0, FillAmount, 1);
}
