namespace DuskQuirion.Game;

/// <summary>Where and how briskly a boss drifts.</summary>
/// <param name="MinimumMargin">From the bottom left corner of the field to that of the boss's box.</param>
/// <param name="MaximumMargin">The same at the top right.</param>
/// <param name="Period">Seconds between two goals.</param>
/// <param name="SmoothTime">Roughly the seconds it takes to reach one.</param>
public readonly record struct DriftRules(Vector2 MinimumMargin, Vector2 MaximumMargin, float Period, float SmoothTime)
{
    const float LeftmostShare = 0.15f;

    /// <summary>A place in the right-hand part of a box.</summary>
    public static Vector2 RandomSpot(Vector2 minimum, Vector2 maximum) =>
        new(Rng.Game.Range(LeftmostShare * maximum.X, maximum.X), Rng.Game.Range(minimum.Y, maximum.Y));
}
