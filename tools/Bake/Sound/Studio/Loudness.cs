namespace DuskQuirion.Bake.Sound;

static class Loudness
{
    /// <summary>The sum of the squared samples, averaged over the two sides.</summary>
    public static double Energy(ReadOnlySpan<Vector2> frames)
    {
        var sum = 0d;
        foreach (var frame in frames)
            sum += frame.LengthSquared();
        return sum / 2;
    }

    /// <summary>The energy as the ear weighs it: less deep bass, and 4 dB more treble.</summary>
    public static double WeightedEnergy(ReadOnlySpan<Vector2> frames)
    {
        var (bass, treble) = (new Filter(55), new Filter(1500));
        var sum = 0d;
        foreach (var frame in frames)
            sum += (bass.HighPass(frame) + 0.6f * treble.HighPass(frame)).LengthSquared();
        return sum / 2;
    }

    /// <summary>The weighted level of the loudest tenth of a second, which is how loud a short sound seems.</summary>
    public static float Loudest(Vector2[] frames)
    {
        var window = Units.Frames(0.1);
        var loudest = 0d;
        for (var start = 0; start < frames.Length; start += window / 4)
            loudest = Math.Max(loudest, WeightedEnergy(frames.AsSpan(start, Math.Min(window, frames.Length - start))));
        return (float)Math.Sqrt(loudest / window);
    }
}
