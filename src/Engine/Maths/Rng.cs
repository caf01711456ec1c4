namespace DuskQuirion.Engine;

/// <summary>A seedable source of chance that gives the same numbers on every machine.</summary>
public sealed class Rng(int seed)
{
    ulong _state = (ulong)seed;

    /// <summary>For everything that can change how a run goes.</summary>
    public static Rng Game { get; private set; } = new(0);

    /// <summary>For what is only seen or heard, so that one more spark never changes a run.</summary>
    public static Rng Decor { get; private set; } = new(0);

    public static void Seed(int seed)
    {
        Game = new Rng(seed);
        Decor = new Rng(~seed);
    }

    /// <summary>Gives decoration a seed of its own, which must change nothing but what is seen and heard.</summary>
    public static void SeedDecor(int seed) => Decor = new Rng(seed);

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value() => ToUnit(Next());

    /// <summary>A number between two others, both included.</summary>
    public float Range(float from, float to) => from + (to - from) * Value();

    /// <summary>A number between the two components of a setting.</summary>
    public float Range(Vector2 range) => Range(range.X, range.Y);

    /// <summary>
    /// A whole number from <paramref name="from"/> up to but excluding <paramref name="to"/>; <paramref name="from"/> if they
    /// are equal.
    /// </summary>
    public int Int(int from, int to) => from + (int)((long)(Next() >> 33) * (to - from) / (1L << 31));

    public bool Chance(float probability) => Value() < probability;

    /// <summary>1 or -1.</summary>
    public int Sign() => Chance(0.5f) ? 1 : -1;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    public Vector2 Direction() => Maths.Direction(Range(0, 360));

    public Vector2 InsideUnitCircle() => Direction() * MathF.Sqrt(Value());

    /// <summary>
    /// A number from 0 to 1 that a key fixes, drawn from no source: for what must differ from one thing to the next and yet
    /// be the same in every playing of a run.
    /// </summary>
    public static float Hash(ulong key) => ToUnit(Mix(key));

    static float ToUnit(ulong bits) => (bits >> 40) / (float)0xFFFFFF;

    // SplitMix64.
    ulong Next() => Mix(_state += 0x9E3779B97F4A7C15);

    static ulong Mix(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
