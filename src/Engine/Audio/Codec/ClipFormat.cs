using System.Buffers.Binary;

namespace DuskQuirion.Engine;

/// <summary>
/// The layout of a baked clip. It is stereo, cut into overlapping blocks that each hold a mid and a side spectrum, so playing
/// can begin anywhere. Every band of a spectrum has its own step size, and its values are Rice-coded multiples of that step.
/// <para>A file is a row of 32-bit numbers (frames, cue frame, the offset of each block), the blocks, and a checksum.</para>
/// </summary>
public static class ClipFormat
{
    public const string Extension = ".clip";
    public const int SampleRate = 48000;

    /// <summary>Frames from one block to the next. Block n covers the frames from n - 1 hops to n + 1 hops.</summary>
    public const int Hop = 512;

    /// <summary>The numbers that precede the block offsets.</summary>
    public const int HeaderFields = 2;

    public const int StepBits = 6;
    public const int RiceBits = 3;

    /// <summary>The step code of a band that holds nothing.</summary>
    public const int SilentBand = 0;

    /// <summary>The first bin of each band, and the end of the last (18 kHz).</summary>
    public static ReadOnlySpan<int> BandEdges =>
        [0, 4, 8, 12, 16, 20, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 256, 320, 384];

    const int UnitStepCode = 48;

    public static int BlockCount(int frames) => (frames + Hop - 1) / Hop + 1;

    /// <summary>Whether a file is as it was baked. The decoder trusts every number in what it is given.</summary>
    public static bool IsIntact(ReadOnlySpan<byte> file) => file.Length > HeaderFields * sizeof(int)
        && Checksum(file[..^sizeof(uint)]) == BinaryPrimitives.ReadUInt32LittleEndian(file[^sizeof(uint)..]);

    public static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            sum = BitOperations.Crc32C(sum, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var rest in bytes)
            sum = BitOperations.Crc32C(sum, rest);
        return sum;
    }

    /// <summary>Step codes are 3 dB apart.</summary>
    public static float Step(int code) => MathF.Pow(2, (code - UnitStepCode) / 2f);

    public static int StepCode(float step) =>
        Math.Clamp((int)MathF.Round(2 * MathF.Log2(step)) + UnitStepCode, SilentBand + 1, (1 << StepBits) - 1);
}
