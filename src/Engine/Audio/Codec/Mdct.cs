/*
 * Folds two windowed hops into one hop of values and runs them through a DCT-IV; the way back runs
 * the same DCT-IV, then unfolds and windows again. One block alone comes back mixed with its own
 * mirror image, which cancels only against the neighbouring block, one hop on. So Inverse needs a
 * stream's blocks in order, with the same overlap buffer each time.
 */
namespace DuskQuirion.Engine;

/// <summary>The modified discrete cosine transform: two hops of sound to one hop of spectrum, and back.</summary>
public static class Mdct
{
    const int Size = ClipFormat.Hop;
    /// <summary>
    /// Must be a power of two: the bit reversal and the doubling spans rely on it.
    /// </summary>
    const int Half = Size / 2;

    /// <summary>
    /// Squares of entries one hop apart add up to 1, so windowing twice leaves the level unchanged.
    /// </summary>
    static readonly float[] Window = Table(2 * Size, i => MathF.Sin(MathF.PI / 2 * Square(SineWindow(i))));
    /// <summary>
    /// Applied before and after the transform, so the scale becomes sqrt(2 / Size), which makes
    /// Cosines its own inverse.
    /// </summary>
    static readonly Vector2[] Twiddles = Table(Half, i => Turn((i + 0.125f) / Size) * MathF.Pow(2f / Size, 0.25f));
    static readonly Vector2[] Roots = Table(Half / 2, i => Turn(2f * i / Half));
    static readonly int[] Reversed = Table(Half, ReverseBits);

    public static void Forward(ReadOnlySpan<float> sound, Span<float> spectrum)
    {
        for (var i = 0; i < Half; i++)
        {
            // Both lie in the second hop: with Half = 4, early runs 11 to 8 and late 12 to 15.
            var (early, late) = (3 * Half - 1 - i, 3 * Half + i);
            spectrum[i] = -sound[early] * Window[early] - sound[late] * Window[late];
            spectrum[Half + i] = sound[i] * Window[i] - sound[Size - 1 - i] * Window[Size - 1 - i];
        }
        Cosines(spectrum);
    }

    /// <summary>Gives one hop of sound. The block's second half waits in <paramref name="overlap"/> for the next block.</summary>
    public static void Inverse(Span<float> spectrum, Span<float> overlap, Span<float> sound)
    {
        // Works in place, so the caller's spectrum is lost.
        Cosines(spectrum);
        for (var i = 0; i < Half; i++)
        {
            sound[i] = overlap[i] + spectrum[Half + i] * Window[i];
            sound[Size - 1 - i] = overlap[Size - 1 - i] - spectrum[Half + i] * Window[Size - 1 - i];
        }
        // Runs only after the loop above has used up the old overlap.
        for (var i = 0; i < Half; i++)
        {
            overlap[Half - 1 - i] = -spectrum[i] * Window[3 * Half - 1 - i];
            overlap[Half + i] = -spectrum[i] * Window[3 * Half + i];
        }
    }

    /// <summary>The DCT-IV, which is its own inverse, by way of a Fourier transform of half the size.</summary>
    static void Cosines(Span<float> values)
    {
        Span<Vector2> work = stackalloc Vector2[Half];
        for (var i = 0; i < Half; i++)
            work[Reversed[i]] = Times(new Vector2(values[2 * i], values[Size - 1 - 2 * i]), Twiddles[i]);

        for (var span = 1; span < Half; span *= 2)
        {
            // Roots holds steps for the widest span; narrower ones skip through it.
            var stride = Half / (2 * span);
            for (var k = 0; k < span; k++)
            {
                var root = Roots[k * stride];
                for (var i = k; i < Half; i += 2 * span)
                {
                    var turned = Times(work[i + span], root);
                    work[i + span] = work[i] - turned;
                    work[i] += turned;
                }
            }
        }

        for (var i = 0; i < Half; i++)
        {
            var value = Times(work[i], Twiddles[i]);
            values[2 * i] = value.X;
            values[Size - 1 - 2 * i] = -value.Y;
        }
    }

    static Vector2 Times(Vector2 a, Vector2 b) => new(a.X * b.X - a.Y * b.Y, a.X * b.Y + a.Y * b.X);
    static Vector2 Turn(float halfTurns) => new(float.CosPi(halfTurns), -float.SinPi(halfTurns));
    static float SineWindow(int i) => float.SinPi((i + 0.5f) / (2 * Size));
    static float Square(float value) => value * value;
    static T[] Table<T>(int count, Func<int, T> entry) => [.. Enumerable.Range(0, count).Select(entry)];

    static int ReverseBits(int index)
    {
        // With Half = 8, index 3 (011) gives 6 (110).
        var reversed = 0;
        for (var bit = 1; bit < Half; bit *= 2)
            reversed = reversed * 2 + ((index & bit) == 0 ? 0 : 1);
        return reversed;
    }
}
