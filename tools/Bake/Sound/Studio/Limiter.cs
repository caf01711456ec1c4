namespace DuskQuirion.Bake.Sound;

/// <summary>Turns the sound down just ahead of any peak that would pass the ceiling, and lets it back up afterwards.</summary>
static class Limiter
{
    /// <summary>Leaves room below -1 dBFS for what packing the clip adds.</summary>
    static readonly float Ceiling = Units.Gain(-2);

    const float Attack = 1 / (0.0015f * Units.Rate);
    const float Release = 1 / (0.04f * Units.Rate);

    public static void Apply(Vector2[] frames, bool loops)
    {
        var cuts = Array.ConvertAll(frames, frame => 1 - Ceiling / Math.Max(frame.Peak(), Ceiling));

        // A loop is gone round twice, so that a cut near one end carries over to the other.
        var (ahead, behind) = (0f, 0f);
        for (var round = 0; round < (loops ? 2 : 1); round++)
        {
            for (var i = cuts.Length - 1; i >= 0; i--)
                cuts[i] = ahead = Math.Max(cuts[i], ahead * (1 - Attack) + Samples.Floor.X);
            for (var i = 0; i < cuts.Length; i++)
                cuts[i] = behind = Math.Max(cuts[i], behind * (1 - Release));
        }

        for (var i = 0; i < frames.Length; i++)
            frames[i] *= 1 - cuts[i];
    }
}
