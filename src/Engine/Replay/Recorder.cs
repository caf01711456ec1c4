namespace DuskQuirion.Engine;

/// <summary>
/// Writes a <see cref="Tape"/> while the game runs: the devices and the loop tell it what they are given, whoever gives it.
/// </summary>
public sealed class Recorder : IDisposable
{
    readonly BinaryWriter _writer;

    Recorder(BinaryWriter writer) => _writer = writer;

    /// <summary>The one that is recording; none most of the time.</summary>
    internal static Recorder? Current { get; private set; }

    /// <summary>
    /// Records the world that <see cref="GameLoop.Start"/> has just begun, from its seed and the files in its data folder.
    /// </summary>
    /// <param name="build">Names the build, see <see cref="Tape.BuildOf"/>.</param>
    public static Recorder Begin(string path, int seed, string build)
    {
        var device = Device.Current;
        var tape = new Tape
        {
            Build = build,
            Seed = seed,
            Language = device.Language,
            NativeResolution = device.NativeResolution,
            Files = ReadFiles(device.DataFolder),
        };
        Current?.Dispose();
        return Current = new Recorder(tape.OpenWriter(File.Create(path)));
    }

    /// <summary>Finishes the file; a tape is whole only once this is done.</summary>
    public void Dispose()
    {
        if (Current == this)
            Current = null;
        _writer.Dispose();
    }

    internal static void Note(TapeEntry entry)
    {
        if (Current is { } recorder)
            entry.Write(recorder._writer);
    }

    internal static void NoteFrame(float length) => Note(TapeEntry.OfFrame(length));

    /// <summary>Checks the state at the end of every so many frames.</summary>
    internal static void NoteFrameEnd()
    {
        if (Current is { } recorder && Time.Frame % Tape.CheckInterval == 0)
        {
            Note(TapeEntry.OfCheck(Time.Frame, CheckHash.OfWorld()));
            recorder._writer.Flush();
        }
    }

    internal static void Reset() => Current = null;

    static Dictionary<string, byte[]> ReadFiles(string folder)
    {
        var files = new Dictionary<string, byte[]>();
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder) : [])
        {
            try
            {
                files[Path.GetFileName(path)] = File.ReadAllBytes(path);
            }
            catch (IOException)
            {
                // A file that another process holds open, such as a lock, is no part of the save.
            }
        }
        return files;
    }
}
