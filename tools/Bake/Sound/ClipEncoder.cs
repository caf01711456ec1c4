/*
 * Turns a clip's frames into a header, a table of block offsets, the coded blocks and a checksum.
 * Encode walks the clip in blocks of 2 * Hop frames that overlap by half. WriteBlock splits each
 * into mid and side, and WriteChannel transforms one of them and picks a rounding step for each
 * band. WriteBand codes the rounded bins through Write, whose bits and bytes gather in fields
 * across all blocks, so one encoder serves one clip.
 */
using DuskQuirion.Engine;
using static DuskQuirion.Engine.ClipFormat;

namespace DuskQuirion.Bake.Sound;

/// <summary>Packs a rendered clip as <see cref="ClipFormat"/> describes.</summary>
sealed class ClipEncoder
{
    /// <summary>Decibels by which the coding noise stays below the lowest band. Each higher band gets a little less.</summary>
    public const float MusicQuality = 29;
    public const float EffectQuality = 43;

    const float QualityLossPerBand = 0.85f;
    const float FinestStep = 1e-4f;

    /// <summary>How much of the mid channel's level hides noise in the side channel.</summary>
    const float SideMasking = 0.4f;

    readonly List<byte> _bytes = [];
    readonly float[] _stepPerLevel;
    /// <summary>
    /// Bits that do not yet fill a byte, the earliest in the lowest place. Between calls of Write
    /// there are fewer than 8.
    /// </summary>
    ulong _pending;
    int _pendingBits;

    // Rounding to a step leaves noise of that step over the root of twelve.
    ClipEncoder(float quality) => _stepPerLevel = Enumerable.Range(0, BandEdges.Length)
        .Select(band => MathF.Sqrt(12) * Units.Gain(band * QualityLossPerBand - quality))
        .ToArray();

    public static byte[] Encode(RenderedClip clip, float quality)
    {
        var encoder = new ClipEncoder(quality);
        var blocks = BlockCount(clip.Frames.Length);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(clip.Frames.Length);
        writer.Write(clip.Cue);
        for (var block = 0; block < blocks; block++)
        {
            // Taken before the block is written, this is where its bytes will start. Block 0
            // begins a Hop before the clip, where FrameAt gives silence or the loop's end.
            writer.Write((HeaderFields + blocks) * sizeof(int) + encoder._bytes.Count);
            encoder.WriteBlock(clip, (block - 1) * Hop);
        }
        writer.Write(encoder._bytes.ToArray());
        writer.Write(Checksum(file.ToArray()));
        return file.ToArray();
    }

    void WriteBlock(RenderedClip clip, int start)
    {
        Span<float> mid = stackalloc float[2 * Hop];
        Span<float> side = stackalloc float[2 * Hop];
        for (var i = 0; i < 2 * Hop; i++)
        {
            var frame = clip.FrameAt(start + i);
            mid[i] = (frame.X + frame.Y) / 2;
            side[i] = (frame.X - frame.Y) / 2;
        }

        Span<float> masking = stackalloc float[BandEdges.Length];
        // Mid goes first, because its pass leaves in masking the levels that side's pass reads.
        WriteChannel(mid, masking);
        WriteChannel(side, masking);
        // Zeros fill up the last byte, so that the next block starts on a whole one, as its offset
        // needs.
        Write(0, (8 - _pendingBits) % 8);
    }

    void WriteChannel(ReadOnlySpan<float> sound, Span<float> masking)
    {
        Span<float> spectrum = stackalloc float[Hop];
        Mdct.Forward(sound, spectrum);
        for (var band = 0; band < BandEdges.Length - 1; band++)
        {
            var bins = spectrum[BandEdges[band]..BandEdges[band + 1]];
            var energy = 0f;
            foreach (var bin in bins)
                energy += bin * bin;
            // Where mid is loud, side gets a coarser step than its own level would allow.
            // FinestStep keeps the step above zero in silence, for WriteBand divides by it.
            var level = Math.Max(MathF.Sqrt(energy / bins.Length), masking[band]);
            masking[band] = level * SideMasking;
            WriteBand(bins, StepCode(Math.Max(level * _stepPerLevel[band], FinestStep)));
        }
    }

    void WriteBand(ReadOnlySpan<float> bins, int code)
    {
        Span<int> folded = stackalloc int[bins.Length];
        var scale = 1 / Step(code);
        var sum = 0;
        for (var i = 0; i < bins.Length; i++)
        {
            var value = (int)MathF.Round(bins[i] * scale);
            // Folding turns small values of either sign into small positive ones: 0, -1, 1, -2, 2
            // become 0, 1, 2, 3, 4.
            folded[i] = (value << 1) ^ (value >> 31);
            sum += folded[i];
        }

        Write(sum == 0 ? SilentBand : code, StepBits);
        if (sum == 0)
            return;

        var rice = Math.Min(int.Log2(sum / bins.Length), (1 << RiceBits) - 1);
        Write(rice, RiceBits);
        foreach (var value in folded)
        {
            // With a rice of 2, 13 becomes three zeros (13 >> 2), a 1 that ends them, and its low
            // two bits, 01.
            Write(0, value >> rice);
            Write(1 | (value & ((1 << rice) - 1)) << 1, rice + 1);
        }
    }

    /// <summary>
    /// The value must fit in its bits, or it would spill into what is written next.
    /// </summary>
    void Write(int value, int bits)
    {
        _pending |= (ulong)value << _pendingBits;
        for (_pendingBits += bits; _pendingBits >= 8; _pendingBits -= 8)
        {
            _bytes.Add((byte)_pending);
            _pending >>= 8;
        }
    }
}
