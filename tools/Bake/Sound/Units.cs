using DuskQuirion.Engine;

namespace DuskQuirion.Bake.Sound;

static class Units
{
    public const float Rate = ClipFormat.SampleRate;

    /// <summary>Pitches are counted in semitones; this is c4.</summary>
    public const int MiddleC = 60;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);
    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);
    public static float Ratio(float semitones) => float.Exp2(semitones / 12);
    public static float Hertz(float pitch) => 440 * Ratio(pitch - 69);

    /// <summary>The gains of the two sides for a place from -1 (left) to 1 (right), at even power.</summary>
    public static Vector2 Pan(float place)
    {
        place = Math.Clamp(place, -1, 1);
        return Vector2.SquareRoot(new Vector2(1 - place, 1 + place));
    }

    /// <summary>A number from -1 to 1.</summary>
    public static float Signed(this Random random) => 2 * random.NextSingle() - 1;
}
