namespace DuskQuirion.Game;

/// <summary>A row of segments as a gauge.</summary>
static class Segments
{
    /// <summary>Shows every segment of which any part is covered by a fraction, and hides the rest.</summary>
    /// <returns>How many are shown.</returns>
    public static int Light(this Graphic[] segments, float fraction)
    {
        var lit = 0;
        for (var index = 0; index < segments.Length; index++)
        {
            var isLit = (float)index / segments.Length < fraction;
            segments[index].Node.Active = isLit;
            lit += isLit ? 1 : 0;
        }

        return lit;
    }
}
