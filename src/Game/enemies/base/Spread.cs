namespace DuskQuirion.Game;

public static class Spread
{
    /// <summary>A random value from minus to plus a limit.</summary>
    public static float Within(this Rng rng, float limit) => rng.Range(-limit, limit);
}
