namespace DuskQuirion.Engine;

/// <summary>
/// Writes a <see cref="Tape"/> while the game runs: the devices and the loop tell it what they are given, whoever gives it.
/// </summary>
public sealed class Recorder : IDisposable
{
    readonly BinaryWriter _writer;
    long _lastCheck = -1;
    bool _finished;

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
        // Others may read it as it grows.
        var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        return Current = new Recorder(tape.OpenWriter(file));
    }

    /// <summary>
    /// Checks the state after the last frame and closes the tape, which is whole only once this is done. Call it before the
    /// world ends, so that the check is of the run.
    /// </summary>
    public void Finish()
    {
        if (_finished)
            return;

        _finished = true;
        if (Time.Frame != _lastCheck)
            CheckNow();
        TapeEnd.Write(_writer);
        _writer.Flush();
    }

    /// <summary>Finishes the file, if that was not done.</summary>
    public void Dispose()
    {
        Finish();
        if (Current == this)
            Current = null;
        _writer.Dispose();
    }

    void CheckNow()
    {
        _lastCheck = Time.Frame;
        TapeEntry.OfCheck(Time.Frame, CheckHash.OfWorld()).Write(_writer);
        TapeEntry.OfState(Time.Frame, CheckHash.Describe()).Write(_writer);
        _writer.Flush();
    }

    internal static void Note(TapeEntry entry)
    {
        if (Current is { _finished: false } recorder)
            entry.Write(recorder._writer);
    }

    internal static void NoteFrame(float length) => Note(TapeEntry.OfFrame(length));

    /// <summary>Checks the state at the end of every so many frames.</summary>
    internal static void NoteFrameEnd()
    {
        if (Current is { _finished: false } recorder && Time.Frame % Tape.CheckInterval == 0)
            recorder.CheckNow();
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
