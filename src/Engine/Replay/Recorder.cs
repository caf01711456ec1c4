namespace DuskQuirion.Engine;

/// <summary>
/// Writes a <see cref="Tape"/> while the game runs: the devices and the loop tell it what they are given, whoever gives it.
/// </summary>
public sealed class Recorder : IDisposable
{
    readonly string _name;
    BinaryWriter? _writer;
    TapeEntry[] _lastChecks = [];
    long _lastCheck = -1;
    bool _ending, _finished;

    Recorder(string name) => _name = name;

    /// <summary>The one that is recording; none most of the time.</summary>
    internal static Recorder? Current { get; private set; }

    /// <summary>
    /// Records the world that <see cref="GameLoop.Start"/> has just begun, from its seed and the files in its data folder.
    /// </summary>
    /// <param name="build">Names the build, see <see cref="Tape.BuildOf"/>.</param>
    /// <exception cref="IOException">The file cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be made.</exception>
    public static Recorder Begin(string path, int seed, string build) => Begin(Open(path), path, seed, build);

    /// <summary>Makes the file that a recording is written to, or empties it, without writing anything yet.</summary>
    /// <exception cref="IOException">The file cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be made.</exception>
    /// <exception cref="ArgumentException">The path is empty.</exception>
    // Others may read it as it grows.
    public static FileStream Open(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.Read);

    /// <inheritdoc cref="Begin(string, int, string)"/>
    /// <param name="file">Where the tape goes, which the recorder closes.</param>
    /// <param name="name">The file's name, for the warning if it cannot be written.</param>
    public static Recorder Begin(Stream file, string name, int seed, string build)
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
        var recorder = Current = new Recorder(name);
        try
        {
            recorder._writer = tape.OpenWriter(file);
        }
        catch (Exception failure) when (IsWriteFailure(failure))
        {
            CloseQuietly(file);
            recorder.Stop(failure);
        }
        return recorder;
    }

    /// <summary>
    /// Checks the state after the last frame and closes the tape, which is whole only once this is done. Call it before the
    /// world ends, so that the check is of the run.
    /// </summary>
    public void Finish()
    {
        if (_finished)
            return;

        CheckLast();
        _finished = true;
        Write(writer =>
        {
            foreach (var entry in _lastChecks)
                entry.Write(writer);
            TapeEnd.Write(writer);
            writer.Flush();
        });
    }

    /// <summary>
    /// Takes the check of the state after the last frame, and records nothing more: what <see cref="Finish"/> writes. The
    /// world may then end, and the game save, before the tape is written to a disk that could fail it.
    /// </summary>
    public void CheckLast()
    {
        if (_ending)
            return;

        _ending = true;
        if (Time.Frame != _lastCheck)
            _lastChecks = TheChecks();
    }

    /// <summary>Finishes the file, if that was not done.</summary>
    public void Dispose()
    {
        Finish();
        if (Current == this)
            Current = null;
        CloseQuietly(_writer);
        _writer = null;
    }

    void CheckNow()
    {
        _lastCheck = Time.Frame;
        var check = TheChecks();
        Write(writer =>
        {
            foreach (var entry in check)
                entry.Write(writer);
            writer.Flush();
        });
    }

    /// <summary>The check of the state after this frame, and what it was made of.</summary>
    static TapeEntry[] TheChecks() =>
        [TapeEntry.OfCheck(Time.Frame, CheckHash.OfWorld()), TapeEntry.OfState(Time.Frame, CheckHash.Describe())];

    /// <summary>A disk that is full or gone stops the recording, and the game plays on.</summary>
    void Write(Action<BinaryWriter> write)
    {
        if (_writer is null)
            return;
        try
        {
            write(_writer);
        }
        catch (Exception failure) when (IsWriteFailure(failure))
        {
            Stop(failure);
        }
    }

    void Stop(Exception failure)
    {
        CloseQuietly(_writer);
        _writer = null;
        Log.Warning($"The recording to {_name} stopped, since it cannot be written: {failure.Message.TrimEnd('.')}. The game plays on.");
    }

    static void CloseQuietly(IDisposable? file)
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception failure) when (IsWriteFailure(failure))
        {
            // What was left to write fails as the rest did, which was told.
        }
    }

    static bool IsWriteFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or NotSupportedException or ObjectDisposedException;

    internal static void Note(TapeEntry entry)
    {
        if (Current is not { _ending: false, _writer: { } writer } recorder)
            return;
        try
        {
            entry.Write(writer);
        }
        catch (Exception failure) when (IsWriteFailure(failure))
        {
            recorder.Stop(failure);
        }
    }

    internal static void NoteFrame(float length) => Note(TapeEntry.OfFrame(length));

    /// <summary>Checks the state at the end of every so many frames.</summary>
    internal static void NoteFrameEnd()
    {
        if (Current is { _ending: false } recorder && Time.Frame % Tape.CheckInterval == 0)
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
                // A pipe, a link to a device or a file far too large would keep the game at its start: the store reads none of
                // them, and takes them for a save of nothing, as it does an empty file.
                files[Path.GetFileName(path)] = DataFiles.ReadBounded(path) ?? [];
            }
            catch (Exception unread) when (unread is IOException or UnauthorizedAccessException)
            {
                // A file that another process holds open, such as a lock, is no part of the save.
            }
        }
        return files;
    }
}
