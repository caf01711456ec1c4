using System.Diagnostics;
using System.Runtime.InteropServices;

namespace DuskQuirion.Desktop.Tests;

/// <summary>The built program in a real window on a virtual screen, played with real key events.</summary>
public sealed class WindowTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("dusk-quirion-");
    readonly List<Process> _started = [];
    string? _display;

    string DataFolder => Path.Combine(_home.FullName, "DuskQuirion");
    string EventLog => Path.Combine(DataFolder, LocalAnalytics.FileName);
    string ScreenDump => Path.Combine(_home.FullName, "Xvfb_screen0");

    /// <summary>The game writes a line into its analytics log for every run that is started.</summary>
    int RunsStarted =>
        File.Exists(EventLog) ? File.ReadLines(EventLog).Count(line => line.Contains(nameof(StandardEvent.GameStart))) : 0;

    [LinuxFact]
    public async Task ANewcomerGetsIntoTheFirstLevelByKeyboardAndQuittingSavesAndFinishesTheRecording()
    {
        var screen = Start("Xvfb", "-displayfd", "1", "-screen", "0", "960x540x24", "-fbdir", _home.FullName);
        _display = $":{await screen.StandardOutput.ReadLineAsync()}";
        var recording = Path.Combine(_home.FullName, "run.tape");
        var game = StartGame("--record", recording);
        var complaints = game.StandardError.ReadToEndAsync();

        // Through the logo, the story and the menu; then past the controls map, to pause the level and restart it.
        PressUntil(game, () => RunsStarted == 1, "Return");
        PressUntil(game, () => RunsStarted == 2, "p", "Down", "Return");
        PressUntil(game, () => ColorsOnScreen() > 2000, "space");
        await Start("kill", $"{game.Id}").WaitForExitAsync();
        await game.WaitForExitAsync().WaitAsync(Patience);

        Assert.DoesNotMatch("(Error|Exception): ", await complaints);
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(Path.Combine(DataFolder, "dat.sav")));

        var tape = Tape.Load(recording);
        Assert.Contains($"Seed {tape.Seed}\n", await complaints);
        Assert.Contains(tape.Entries, entry => entry is { Kind: TapeEntry.Kinds.Key, Button: (int)Key.Enter, Down: true });
        Assert.Contains(tape.Entries, entry => entry is { Kind: TapeEntry.Kinds.Check, Frame: Tape.CheckInterval });
    }

    [LinuxFact]
    public async Task WithoutADisplayTheGameSaysSoInOneLine()
    {
        var game = StartGame();

        var complaint = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("display", Assert.Single(complaint.Trim().Split('\n')));
    }

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        _home.Delete(recursive: true);
    }

    void PressUntil(Process game, Func<bool> arrived, params string[] keys)
    {
        for (var clock = Stopwatch.StartNew(); !arrived();)
        {
            Assert.True(clock.Elapsed < Patience && !game.HasExited, $"Pressing {string.Join(", ", keys)} led nowhere.");
            Start("xdotool", ["mousemove", "480", "20", "key", "--delay", "400", .. keys]).WaitForExit();
        }
    }

    int ColorsOnScreen() => MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(ScreenDump)).ToArray().Distinct().Count();

    Process StartGame(params string[] arguments) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "DuskQuirion.dll"), .. arguments]);

    Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = _display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = _home.FullName,
                ["XDG_DATA_HOME"] = _home.FullName,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        })!;
        _started.Add(process);
        return process;
    }

    sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
    }
}
