using System.Reflection;
using System.Runtime.CompilerServices;

namespace DuskQuirion.Engine;

/// <summary>What a <see cref="HeadlessHost"/> starts with.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Another seed for <see cref="Rng.Decor"/> alone: the run must stay the same.</summary>
    public int? DecorSeed { get; init; }

    /// <summary>The game's assembly, whose static fields are reset so that nothing is left of an earlier run.</summary>
    public Assembly? Game { get; init; }

    /// <summary>
    /// A data folder that the caller keeps, to play twice on one save. Without it the host makes a temporary one.
    /// </summary>
    public string? DataFolder { get; init; }

    public string Language { get; init; } = "en";

    /// <summary>What the keyboard prints on its keys.</summary>
    public IKeyboardLayout KeyboardLayout { get; init; } = Engine.KeyboardLayout.Us;

    public ITypeface Typeface { get; init; } = new BlockTypeface();

    /// <summary>Whether each frame fills <see cref="HeadlessHost.DrawList"/>.</summary>
    public bool Draws { get; init; }

    public Resolution NativeResolution { get; init; } = new(1920, 1080);

    /// <summary>
    /// Whether the run fails on a picture shown or a clip played that no loaded scene holds, which the window would load in the
    /// middle of play. Runs that play as a player does want it; those that stage objects of their own choosing cannot have it.
    /// </summary>
    public bool ChecksLoads { get; init; }

    /// <summary>Files that the data folder holds at the start, by name, such as a save.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; init; } = new Dictionary<string, byte[]>();
}

/// <summary>An exception was logged during a headless run, or what the run waited for never happened.</summary>
public sealed class HeadlessFailure(string message) : Exception(message);

/// <summary>Runs the game's frame with no window and no clock: every frame is on time, and the next follows at once.</summary>
public partial class HeadlessHost : IDisposable
{
    readonly string? _temporaryFolder;
    readonly List<(LogLevel Level, string Message)> _log = [];
    string? _failure, _lateLoad;
    bool _disposed;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        if (options.Game is not null)
            StaticState.Restore(options.Game);
        if (options.DataFolder is null)
            _temporaryFolder = Directory.CreateTempSubdirectory("dusk-quirion-").FullName;

        Draws = options.Draws;
        Log.Sink = Record;
        var folder = options.DataFolder ?? _temporaryFolder!;
        foreach (var (name, bytes) in options.Files)
            File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(name)), bytes);
        var device = new Device
        {
            DataFolder = folder,
            Typeface = options.Typeface,
            Language = options.Language,
            NativeResolution = options.NativeResolution,
        };
        device.ChangeKeyboardLayout(options.KeyboardLayout);
        GameLoop.Start(device, options.Seed);
        if (options.DecorSeed is { } decor)
            Rng.SeedDecor(decor);
        if (options.ChecksLoads)
            Content.CheckLoads(what => _lateLoad ??= what);
    }

    /// <summary>Raised before every frame: the place for whatever plays or watches the game.</summary>
    public event Action? BeforeFrame;

    public bool Draws { get; set; }

    /// <summary>The picture of the last frame that was drawn.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>The warnings in the log, such as those of a file that cannot be written.</summary>
    public IEnumerable<string> Warnings => _log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    /// <summary>The errors and exceptions in the log.</summary>
    public IEnumerable<string> Errors => _log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message);

    /// <exception cref="HeadlessFailure">An exception was logged.</exception>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeFrame?.Invoke();
            GameLoop.Frame(Time.FrameLength, Draws ? DrawList : null);
            ThrowIfFailed();
        }
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds / Time.FrameLength));

    /// <returns>The seconds that it took.</returns>
    /// <exception cref="HeadlessFailure">The condition did not come to hold in time.</exception>
    public float RunUntil(
        Func<bool> condition, float within = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * Time.FrameLength > within)
                throw new HeadlessFailure($"Still waiting after {within} s for {what}");
            Frames();
        }
        return frames * Time.FrameLength;
    }

    /// <summary>Quits the game as closing the window would.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;

        GameLoop.Quit();
        if (_temporaryFolder is not null)
            Directory.Delete(_temporaryFolder, recursive: true);
        GC.SuppressFinalize(this);
        ThrowIfFailed();
    }

    void Record(LogLevel level, string message)
    {
        _log.Add((level, message));
        if (level == LogLevel.Exception)
            _failure ??= message;
    }

    void ThrowIfFailed()
    {
        if (_lateLoad is { } late)
        {
            _lateLoad = null;
            throw new HeadlessFailure(
                $"Frame {Time.Frame} uses {late}, which no loaded scene holds: the window would load it in the middle of play.");
        }

        if (_failure is not { } failure)
            return;
        _failure = null;
        throw new HeadlessFailure($"Frame {Time.Frame} logged an exception: {failure}");
    }
}
