namespace DuskQuirion.Engine;

/// <summary>A range to draw a number from, written as one number or as a pair: <c>Life = (0.3f, 0.6f)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Rng rng) => rng.Range(Min, Max);
}
