/*
 * Turns a clip's packed bytes into stereo frames. Open only keeps the array and forgets the block
 * at hand; Read unpacks a frame's block if another is held, through one bit cursor, into mid and
 * side sound. The overlap arrays carry state between blocks, so two readers cannot share an
 * instance.
 */
using System.Buffers.Binary;
using static DuskQuirion.Engine.ClipFormat;

namespace DuskQuirion.Engine;

/// <summary>Plays back a baked clip, unpacking one block at a time. Frames are (left, right).</summary>
public sealed class ClipDecoder
{
    const int NoBlock = -2;

    readonly float[] _mid = new float[Hop];
    readonly float[] _side = new float[Hop];
    readonly float[] _midOverlap = new float[Hop];
    readonly float[] _sideOverlap = new float[Hop];
    byte[] _file = [];
    int _block = NoBlock;
    int _bit;

    public int Frames => Field(0);

    /// <summary>The frame at which the next clip should begin.</summary>
    public int Cue => Field(1);

    public static Vector2[] DecodeAll(byte[] file)
    {
        var decoder = new ClipDecoder();
        decoder.Open(file);
        var frames = new Vector2[decoder.Frames];
        for (var i = 0; i < frames.Length; i++)
            frames[i] = decoder.Read(i);
        return frames;
    }

    public void Open(byte[] file)
    {
        _file = file;
        _block = NoBlock;
    }

    /// <summary>Any frame may be asked for; reading them in order is cheapest.</summary>
    public Vector2 Read(int frame)
    {
        var block = frame / Hop + 1;
        if (block != _block)
        {
            // A block's sound also needs the overlap that its predecessor leaves, so after a jump
            // that one is unpacked first and its sound overwritten. Frame 600 is in block 2, which
            // needs block 1.
            if (block != _block + 1)
                Unpack(block - 1);
            Unpack(block);
        }
        var (mid, side) = (_mid[frame % Hop], _side[frame % Hop]);
        return new Vector2(mid + side, mid - side);
    }

    int Field(int index) => BinaryPrimitives.ReadInt32LittleEndian(_file.AsSpan(index * sizeof(int)));

    void Unpack(int block)
    {
        _block = block;
        _bit = 8 * Field(HeaderFields + block);
        // Both channels advance the same cursor, so mid must be read before side.
        UnpackChannel(_midOverlap, _mid);
        UnpackChannel(_sideOverlap, _side);
    }

    void UnpackChannel(float[] overlap, float[] sound)
    {
        Span<float> spectrum = stackalloc float[Hop];
        for (var band = 0; band < BandEdges.Length - 1; band++)
        {
            var code = ReadBits(StepBits);
            if (code == SilentBand)
                continue;

            var step = Step(code);
            var rice = ReadBits(RiceBits);
            for (var bin = BandEdges[band]; bin < BandEdges[band + 1]; bin++)
                spectrum[bin] = step * ReadValue(rice);
        }
        Mdct.Inverse(spectrum, overlap, sound);
    }

    int ReadValue(int rice)
    {
        var high = 0;
        while (ReadBit() == 0)
            high++;
        var folded = (high << rice) | ReadBits(rice);
        // Even numbers unfold to zero and up, odd ones to below zero: with rice 2, one 0 bit
        // before the 1 and low bits of 3 give 7, hence -4.
        return (folded >> 1) ^ -(folded & 1);
    }

    int ReadBits(int count)
    {
        var value = 0;
        for (var i = 0; i < count; i++)
            value |= ReadBit() << i;
        return value;
    }

    /// <summary>
    /// Takes each byte's lowest bit first.
    /// </summary>
    int ReadBit() => (_file[_bit >> 3] >> (_bit++ & 7)) & 1;
}
