/*
 * Mixes each frame with delayed copies whose delays drift in opposite directions, left longer
 * while right is shorter.
 */
namespace DuskQuirion.Bake.Sound;

/// <summary>Widens a sound with a late copy on each side whose delay drifts.</summary>
static class Chorus
{
    const float Longest = 0.02f;
    const float Delay = 0.012f * Units.Rate;
    const float Drift = 0.0025f * Units.Rate;
    const float Hertz = 0.7f;

    public static Vector2[] Apply(Vector2[] frames, float amount, Random random)
    {
        // The added frames let the copies ring out. Resizing makes a new array, so callers must
        // use the returned one.
        Array.Resize(ref frames, frames.Length + Units.Frames(Longest));
        var line = new DelayLine(Longest);
        var phase = random.NextSingle();
        for (var i = 0; i < frames.Length; i++)
        {
            line.Write(frames[i]);
            var drift = Drift * MathF.Sin(MathF.Tau * (phase + i * Hertz / Units.Rate));
            frames[i] += amount * new Vector2(line.Read(Delay + drift).X, line.Read(Delay - drift).Y);
        }
        return frames;
    }
}
