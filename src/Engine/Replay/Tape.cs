using System.Buffers;
using System.IO.Compression;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Security.Cryptography;

namespace DuskQuirion.Engine;

/// <summary>
/// Everything that a run took from outside: its seed, the save it began on, the input that the devices reported and the length
/// of every frame, with a check of the game's state every <see cref="CheckInterval"/> frames and after the last one. Playing it
/// back gives the same run. It ends with its own length and check sum, so that a file changed or cut short is never played.
/// </summary>
public sealed class Tape
{
    /// <summary>Frames from one check of the game's state to the next.</summary>
    public const int CheckInterval = 300;

    const string Signature = "DQTAPE";
    const byte FormatVersion = 2;

    /// <summary>Enough for the longest run with the largest save; a damaged file may unpack to no end.</summary>
    const long MostBytes = 1L << 30;

    /// <summary>Which build of the engine and the game made it; another build may well play the same input differently.</summary>
    public required string Build { get; init; }

    public required int Seed { get; init; }
    public string Language { get; init; } = "en";
    public Resolution NativeResolution { get; init; } = new(1920, 1080);

    /// <summary>The files of the data folder at the start, by name: a run plays the same only on the same save.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; init; } = new Dictionary<string, byte[]>();

    /// <summary>What happened, in order.</summary>
    public List<TapeEntry> Entries { get; } = [];

    public int FrameCount => Entries.Count(entry => entry.Kind == TapeEntry.Kinds.Frame);

    /// <summary>
    /// A name for the build of the running engine and of a game, that changes with every change to their code and is the same
    /// for the same code wherever it was built.
    /// </summary>
    public static string BuildOf(Assembly game) => $"{CodeOf(typeof(Tape).Assembly)}.{CodeOf(game)}";

    // Inside a single file there is only the id of the module, which differs with the folder that it was built in.
    static string CodeOf(Assembly assembly) =>
        assembly.Location is "" ? assembly.ManifestModule.ModuleVersionId.ToString("N") : CodeOf(assembly.Location);

    // The file less what follows from the folder it was built in: the debug directory names the symbol file by its path, and
    // the module's id, the time stamp and the checksum are drawn from the rest.
    internal static string CodeOf(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var spans = new List<(int At, int Length)>();
        using (var file = new PEReader(new MemoryStream(bytes, writable: false)))
        {
            var headers = file.PEHeaders;
            spans.Add((headers.CoffHeaderStartOffset + 4, 4));
            spans.Add((headers.PEHeaderStartOffset + 64, 4));
            var table = headers.PEHeader!.DebugTableDirectory;
            if (headers.TryGetDirectoryOffset(table, out var at))
                spans.Add((at, table.Size));
            spans.AddRange(file.ReadDebugDirectory().Select(entry => (entry.DataPointer, entry.DataSize)));
            var metadata = file.GetMetadataReader();
            var id = MetadataTokens.GetHeapOffset(metadata.GetModuleDefinition().Mvid);
            spans.Add((headers.MetadataStartOffset + metadata.GetHeapMetadataOffset(HeapIndex.Guid) + (id - 1) * 16, 16));
        }
        foreach (var (at, length) in spans)
            Array.Clear(bytes, at, length);
        return Convert.ToHexStringLower(SHA256.HashData(bytes))[..32];
    }

    /// <summary>Writes the tape compressed, and closes it.</summary>
    public void Save(string path)
    {
        using var file = File.Create(path);
        using var writer = OpenWriter(file);
        foreach (var entry in Entries)
            entry.Write(writer);
        TapeEnd.Write(writer);
    }

    /// <exception cref="InvalidDataException">
    /// The file is not a tape, is one of a format that this build cannot read, or fails its own check: its message is one
    /// line that says which.
    /// </exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Tape Load(string path)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException($"{path} is a folder, not a recording.");

        // A pipe or a device would keep the reader waiting for a writer, or give bytes without end.
        if (new FileInfo(path) is { Exists: true, Length: 0 })
            throw new InvalidDataException($"{path} holds no recording: it is empty, or not a file.");

        var (bytes, packing) = Unpack(path);
        // A stream cut before its first bytes could come out of it is no recording either.
        var begun = packing is Packing.CutShort
            ? bytes.Length > 0 && SignatureBytes.StartsWith(bytes.AsSpan(..Math.Min(bytes.Length, SignatureBytes.Length)))
            : bytes.AsSpan().StartsWith(SignatureBytes);
        if (packing is not Packing.Invalid && !begun)
            throw new InvalidDataException($"{path} is not a recording of a run.");

        if (packing is not Packing.Whole || TapeEnd.Find(bytes) is not { } end || !end.Holds(bytes))
        {
            var version = bytes.Length > SignatureBytes.Length ? bytes[SignatureBytes.Length] : FormatVersion;
            var closed = TapeEnd.Find(bytes) is { } close && close.Holds(bytes);
            throw new InvalidDataException(
                packing is Packing.Invalid
                    ? $"{path} is damaged: it cannot be unpacked."
                    : packing is Packing.FollowedByMore && closed
                    ? $"{path} is damaged: more bytes follow its end."
                    : packing is Packing.CutShort && closed
                    ? $"{path} is cut short: its last bytes are missing."
                    : TapeEnd.Find(bytes) is not null
                    ? $"{path} fails its own check: the file was changed or damaged after it was recorded."
                    : version < FormatVersion
                    ? $"{path} has format {version}, made before recordings were closed with a check of their own: record it again."
                    : $"{path} is cut short: it lacks the close that ends every finished recording.");
        }

        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        try
        {
            var tape = ReadHeader(reader);
            while (reader.BaseStream.Position < end.At)
                tape.Entries.Add(TapeEntry.Read(reader) ?? throw new EndOfStreamException());
            return tape;
        }
        catch (Exception odd) when (odd is EndOfStreamException or ArgumentException or FormatException)
        {
            // Only a writer other than this game's could make a file that passes its check and reads so.
            throw new InvalidDataException($"{path} is whole, but cannot be read as a recording: {odd.Message}.");
        }
    }

    /// <summary>
    /// The frame of the last check that a recording holds so far, while it is still being written or if it was cut short; -1
    /// before the first. A recorder flushes the file at every check, so what it has checked can be read at once.
    /// </summary>
    internal static long LastCheckSoFar(string path)
    {
        using var reader = new BinaryReader(new MemoryStream(Unpack(path).Bytes, writable: false));
        var last = -1L;
        try
        {
            ReadHeader(reader);
            while (TapeEntry.Read(reader) is { } entry)
                if (entry.Kind == TapeEntry.Kinds.Check)
                    last = entry.Frame;
        }
        catch (Exception cut) when (cut is EndOfStreamException or FormatException)
        {
            // The last entry, or the header, is not all there yet.
        }
        return last;
    }

    // As the writer puts the signature: its length, then its letters.
    static ReadOnlySpan<byte> SignatureBytes => "\u0006DQTAPE"u8;

    enum Packing
    {
        Whole,
        Invalid,
        CutShort,
        FollowedByMore,
    }

    /// <returns>What could be unpacked, and whether the packed stream was whole and all of the file.</returns>
    static (byte[] Bytes, Packing Packing) Unpack(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var decoder = new BrotliDecoder();
        using var unpacked = new MemoryStream();
        var (packed, output) = (new byte[1 << 16], new byte[1 << 16]);
        var (start, end) = (0, 0);
        while (true)
        {
            var status = decoder.Decompress(packed.AsSpan(start, end - start), output, out var consumed, out var written);
            unpacked.Write(output, 0, written);
            start += consumed;
            if (unpacked.Length > MostBytes)
                return (unpacked.ToArray(), Packing.Invalid);

            switch (status)
            {
                case OperationStatus.Done:
                    // Whatever follows the packed stream is no part of the recording.
                    var more = start < end || file.Read(packed) > 0;
                    return (unpacked.ToArray(), more ? Packing.FollowedByMore : Packing.Whole);
                case OperationStatus.NeedMoreData:
                    packed.AsSpan(start, end - start).CopyTo(packed);
                    (start, end) = (0, end - start);
                    var read = file.Read(packed, end, packed.Length - end);
                    if (read == 0)
                        return (unpacked.ToArray(), Packing.CutShort);
                    end += read;
                    break;
                case OperationStatus.InvalidData:
                    // The decoder says no more than that it ran into invalid data.
                    return (unpacked.ToArray(), Packing.Invalid);
            }
        }
    }

    /// <summary>Begins a file with the header, and gives the writer for the entries that follow.</summary>
    internal BinaryWriter OpenWriter(Stream file)
    {
        var writer = new BinaryWriter(new SummingStream(new BrotliStream(file, CompressionLevel.SmallestSize)));
        writer.Write(Signature);
        writer.Write(FormatVersion);
        writer.Write(Build);
        writer.Write(Seed);
        writer.Write(Language);
        writer.Write(NativeResolution.Width);
        writer.Write(NativeResolution.Height);
        writer.Write(NativeResolution.RefreshRate);
        writer.Write(Files.Count);
        foreach (var (name, bytes) in Files.OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            writer.Write(name);
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }
        return writer;
    }

    static Tape ReadHeader(BinaryReader reader)
    {
        if (reader.ReadString() != Signature)
            throw new EndOfStreamException();
        if (reader.ReadByte() is var version and not FormatVersion)
            throw new InvalidDataException(
                $"This recording has format {version}, and this build reads only {FormatVersion}: record it again.");

        var (build, seed, language) = (reader.ReadString(), reader.ReadInt32(), reader.ReadString());
        var native = new Resolution(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        var files = new Dictionary<string, byte[]>();
        for (var count = reader.ReadInt32(); files.Count < count;)
        {
            var name = reader.ReadString();
            var length = reader.ReadInt32();
            if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
                throw new EndOfStreamException($"A file of {length} bytes, longer than the recording.");
            files[name] = reader.ReadBytes(length);
        }

        return new Tape { Build = build, Seed = seed, Language = language, NativeResolution = native, Files = files };
    }
}

/// <summary>
/// One thing on a tape: a report of a device, a frame and its length, or a check of the state after a frame with the state
/// itself.
/// </summary>
public readonly record struct TapeEntry(
    TapeEntry.Kinds Kind, long Device = 0, int Code = 0, float X = 0, float Y = 0, ulong Hash = 0, string? Text = null)
{
    public enum Kinds : byte
    {
        Frame = 1,
        Key,
        FingerDown,
        FingerMove,
        FingerUp,
        PadButton,
        PadAxis,
        Plug,
        Unplug,
        Pause,
        Check,

        /// <summary>The close of the tape: see <see cref="TapeEnd"/>.</summary>
        End,

        /// <summary>What a check's digest was made of (<see cref="CheckHash.Describe"/>), to name what differs.</summary>
        State,
    }

    /// <summary>The length of a frame, in seconds.</summary>
    public float Length => X;

    /// <summary>The key or the button, for a report of one.</summary>
    public int Button => Code & 0xFF;

    /// <summary>Whether a key or a button went down, or the game lost the user's attention.</summary>
    public bool Down => (Code & Pressed) != 0;

    /// <summary>The frame after which a check was made.</summary>
    public long Frame => Device;

    const int Pressed = 0x100;

    public static TapeEntry OfButton(Kinds kind, long device, int button, bool down) =>
        new(kind, device, button | (down ? Pressed : 0));

    public static TapeEntry OfFrame(float length) => new(Kinds.Frame, X: length);

    public static TapeEntry OfCheck(long frame, ulong hash) => new(Kinds.Check, Device: frame, Hash: hash);

    public static TapeEntry OfState(long frame, string description) => new(Kinds.State, Device: frame, Text: description);

    internal void Write(BinaryWriter writer)
    {
        writer.Write((byte)Kind);
        switch (Kind)
        {
            case Kinds.Frame:
                writer.Write(X);
                break;
            case Kinds.Key or Kinds.Pause:
                writer.Write((ushort)Code);
                break;
            case Kinds.FingerDown or Kinds.FingerMove or Kinds.FingerUp:
                writer.Write(Device);
                writer.Write(X);
                writer.Write(Y);
                break;
            case Kinds.PadButton:
                writer.Write((byte)Device);
                writer.Write((ushort)Code);
                break;
            case Kinds.PadAxis:
                writer.Write((byte)Device);
                writer.Write((byte)Code);
                writer.Write(X);
                break;
            case Kinds.Plug or Kinds.Unplug:
                writer.Write((byte)Device);
                break;
            case Kinds.Check:
                writer.Write(Device);
                writer.Write(Hash);
                break;
            case Kinds.State:
                writer.Write(Device);
                writer.Write(Text ?? "");
                break;
        }
    }

    /// <returns>Null at the end of the tape.</returns>
    internal static TapeEntry? Read(BinaryReader reader)
    {
        var tag = reader.BaseStream.ReadByte();
        if (tag < 0)
            return null;

        var kind = (Kinds)tag;
        return kind switch
        {
            Kinds.Frame => OfFrame(reader.ReadSingle()),
            Kinds.Key or Kinds.Pause => new(kind, Code: reader.ReadUInt16()),
            Kinds.FingerDown or Kinds.FingerMove or Kinds.FingerUp =>
                new(kind, Device: reader.ReadInt64(), X: reader.ReadSingle(), Y: reader.ReadSingle()),
            Kinds.PadButton => new(kind, Device: reader.ReadByte(), Code: reader.ReadUInt16()),
            Kinds.PadAxis => new(kind, Device: reader.ReadByte(), Code: reader.ReadByte(), X: reader.ReadSingle()),
            Kinds.Plug or Kinds.Unplug => new(kind, Device: reader.ReadByte()),
            Kinds.Check => OfCheck(reader.ReadInt64(), reader.ReadUInt64()),
            Kinds.State => OfState(reader.ReadInt64(), reader.ReadString()),
            _ => throw new FormatException($"an entry of unknown kind {tag}"),
        };
    }
}

/// <summary>
/// The close of a tape: the kind <see cref="TapeEntry.Kinds.End"/>, the length of all that comes before it and the first bytes
/// of its SHA-256, as unpacked. Only a finished recording has it, and only an unchanged one agrees with it.
/// </summary>
readonly record struct TapeEnd(long At, long Length, byte[] Sum)
{
    const int SumLength = 16;
    const int Size = 1 + sizeof(long) + SumLength;

    /// <summary>Closes what the writer wrote so far, whose sum the stream under it keeps.</summary>
    public static void Write(BinaryWriter writer)
    {
        writer.Flush();
        var summed = (SummingStream)writer.BaseStream;
        var (length, sum) = (summed.Length, summed.Sum());
        writer.Write((byte)TapeEntry.Kinds.End);
        writer.Write(length);
        writer.Write(sum[..SumLength]);
    }

    /// <summary>The close at the end of the bytes, if there is one.</summary>
    public static TapeEnd? Find(byte[] bytes)
    {
        if (bytes.Length < Size || bytes[^Size] != (byte)TapeEntry.Kinds.End)
            return null;
        var at = bytes.Length - Size;
        return new TapeEnd(at, BitConverter.ToInt64(bytes, at + 1), bytes[(at + 1 + sizeof(long))..]);
    }

    public bool Holds(byte[] bytes) => Length == At && SHA256.HashData(bytes.AsSpan(0, (int)At))[..SumLength].SequenceEqual(Sum);
}

/// <summary>Passes what is written on, and keeps its length and its sum.</summary>
sealed class SummingStream(Stream inner) : Stream
{
    readonly IncrementalHash _hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    long _length;

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => _length;

    public override long Position
    {
        get => _length;
        set => throw new NotSupportedException();
    }

    public byte[] Sum() => _hash.GetCurrentHash();

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        _hash.AppendData(buffer);
        _length += buffer.Length;
        inner.Write(buffer);
    }

    public override void Flush() => inner.Flush();
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            inner.Dispose();
            _hash.Dispose();
        }
        base.Dispose(disposing);
    }
}
