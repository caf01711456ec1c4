using System.Runtime.InteropServices;

namespace DuskQuirion.Bake.Sound;

/// <summary>Plain operations on runs of (left, right) frames.</summary>
static class Samples
{
    /// <summary>Added inside feedback loops, which would otherwise decay into very slow, denormal numbers.</summary>
    public static readonly Vector2 Floor = new(1e-18f);

    const float Silence = 0.0006f;

    /// <summary>Adds as much of the source as fits.</summary>
    public static void Add(this Span<Vector2> target, ReadOnlySpan<Vector2> source, float gain = 1)
    {
        var count = Math.Min(target.Length, source.Length);
        var wideTarget = MemoryMarshal.Cast<Vector2, Vector<float>>(target[..count]);
        var wideSource = MemoryMarshal.Cast<Vector2, Vector<float>>(source[..count]);
        for (var i = 0; i < wideTarget.Length; i++)
            wideTarget[i] += wideSource[i] * gain;
        for (var i = wideTarget.Length * Vector<float>.Count / 2; i < count; i++)
            target[i] += source[i] * gain;
    }

    public static void Scale(this Span<Vector2> frames, float gain)
    {
        foreach (ref var frame in frames)
            frame *= gain;
    }

    /// <summary>Rounds off the peaks as an overdriven amplifier does. A level of 1 stays 1.</summary>
    public static void Saturate(this Span<Vector2> frames, float drive)
    {
        var makeUp = MathF.Sqrt(1 + drive * drive);
        foreach (ref var frame in frames)
            frame = makeUp * frame / Vector2.SquareRoot(Vector2.One + drive * drive * frame * frame);
    }

    /// <summary>Takes out any offset, and rumble that no speaker plays.</summary>
    public static void CutRumble(this Span<Vector2> frames)
    {
        var filter = new Filter(26);
        foreach (ref var frame in frames)
            frame = filter.HighPass(frame);
    }

    /// <summary>Drops the silence at the end, though nothing before the frame to keep, and fades out what is left.</summary>
    public static Vector2[] TrimEnd(this Vector2[] frames, int keep)
    {
        var last = Array.FindLastIndex(frames, frame => frame.Peak() > Silence);
        Array.Resize(ref frames, Math.Max(last + 1, keep));
        var fade = Math.Min(Units.Frames(0.02), frames.Length / 4);
        for (var i = 0; i < fade; i++)
            frames[^(i + 1)] *= (float)i / fade;
        return frames;
    }

    /// <summary>Plays the frames faster or slower, as a tape would.</summary>
    public static Vector2[] AtSpeed(this Vector2[] frames, float speed)
    {
        var played = new Vector2[(int)((frames.Length - 2) / speed)];
        for (var i = 0; i < played.Length; i++)
        {
            var at = i * (double)speed;
            played[i] = Vector2.Lerp(frames[(int)at], frames[(int)at + 1], (float)(at % 1));
        }
        return played;
    }

    public static float Peak(this Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
}
