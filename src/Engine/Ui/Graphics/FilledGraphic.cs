namespace DuskQuirion.Engine;

/// <summary>A graphic that can show just a share of itself, as a bar does.</summary>
public abstract class FilledGraphic : Graphic
{
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The side or corner from which it fills.</summary>
    public Anchor FillFrom { get; set; } = Anchor.Left;

    /// <summary>The share that is shown, as fractions of the whole.</summary>
    private protected Rect FilledRegion
    {
        get
        {
            var from = FillFrom.Fraction();
            var size = new Vector2(from.X == 0.5f ? 1 : FillAmount, from.Y == 0.5f ? 1 : FillAmount);
            var corner = (Vector2.One - size) * from;
            return new Rect(corner, corner + size);
        }
    }
}
