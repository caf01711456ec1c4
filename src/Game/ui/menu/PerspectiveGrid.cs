namespace DuskQuirion.Game;

/// <summary>The cross lines of a plane that runs to the horizon, which is the top of the object's rectangle.</summary>
public sealed class PerspectiveGrid : Widget
{
    /// <summary>How much further off each line is than the one before, with the nearest at distance 1.</summary>
    const float Spacing = 0.45f;

    public required Graphic[] Lines { get; init; }

    /// <summary>How far the plane has moved towards the viewer, in cells.</summary>
    public void Scroll(float offset)
    {
        var (horizon, last) = (1 / (1 + Lines.Length * Spacing), offset - MathF.Floor(offset));
        for (var i = 0; i < Lines.Length; i++)
        {
            var nearness = (1 / (1 + (i + 1 - last) * Spacing) - horizon) / (1 - horizon);
            Lines[i].Rect.AnchoredPosition = new Vector2(0, -nearness * Rect.Height);
            Lines[i].Alpha = MathF.Sqrt(Math.Max(nearness, 0));
        }
    }
}
