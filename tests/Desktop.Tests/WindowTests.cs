using System.Diagnostics;
using System.Runtime.InteropServices;

namespace DuskQuirion.Desktop.Tests;

/// <summary>The built program in a real window on a virtual screen, played with real key events.</summary>
public sealed class WindowTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("dusk-quirion-");
    readonly List<Process> _started = [];
    Process? _screen;
    string? _display;

    string DataFolder => Path.Combine(_home.FullName, "DuskQuirion");
    string Save => Path.Combine(DataFolder, "dat.sav");
    string EventLog => Path.Combine(DataFolder, LocalAnalytics.FileName);
    string ScreenDump => Path.Combine(_home.FullName, "Xvfb_screen0");

    /// <summary>The game writes a line into its analytics log for every run that is started.</summary>
    int RunsStarted =>
        File.Exists(EventLog) ? File.ReadLines(EventLog).Count(line => line.Contains(nameof(StandardEvent.GameStart))) : 0;

    [LinuxFact]
    public async Task ANewcomerGetsIntoTheFirstLevelByKeyboardAndQuittingSavesAndFinishesTheRecording()
    {
        await StartScreen();
        var recording = Path.Combine(_home.FullName, "run.tape");
        var game = StartGame(arguments: ["--record", recording]);
        var complaints = game.StandardError.ReadToEndAsync();
        var news = game.StandardOutput.ReadToEndAsync();

        // Through the logo, the story and the menu; then past the controls map, to pause the level and restart it.
        PressUntil(game, () => RunsStarted == 1, "Return");
        PressUntil(game, () => RunsStarted == 2, "p", "Down", "Return");
        PressUntil(game, () => ColorsOnScreen() > 2000, "space");

        // The second copy says so in a box, whose button stands a little below a third of the way down the screen.
        var second = StartGame();
        var refusal = second.StandardError.ReadToEndAsync();
        for (var clock = Stopwatch.StartNew(); !second.WaitForExit(TimeSpan.FromSeconds(0.5));)
        {
            Assert.True(clock.Elapsed < Patience, "The box of the second copy never went away.");
            Start("xdotool", "mousemove", "480", "221", "click", "1").WaitForExit();
        }
        Assert.Equal("Dusk Quirion is already running.", (await refusal).Trim());
        Assert.Equal(1, second.ExitCode);

        // A busy machine draws fewer frames in the same time: the run is ended once the tape holds its first check.
        for (var clock = Stopwatch.StartNew(); Tape.LastCheckSoFar(recording) < Tape.CheckInterval; await Task.Delay(200))
            Assert.True(clock.Elapsed < Patience && !game.HasExited, $"The game never got to frame {Tape.CheckInterval}.");
        await Start("kill", $"{game.Id}").WaitForExitAsync();
        await game.WaitForExitAsync().WaitAsync(Patience);

        Assert.DoesNotMatch("(Error|Exception): ", await complaints);
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(Path.Combine(DataFolder, "dat.sav")));

        var tape = Tape.Load(recording);
        Assert.Contains($"Seed {tape.Seed}\n", await news);
        Assert.Contains(tape.Entries, entry => entry is { Kind: TapeEntry.Kinds.Key, Button: (int)Key.Enter, Down: true });
        Assert.Contains(tape.Entries, entry => entry is { Kind: TapeEntry.Kinds.Check, Frame: Tape.CheckInterval });
    }

    [LinuxFact]
    public async Task WhenTheDisplayGoesAwayInALevelTheGameSavesTheCoinsThatTheLevelEarned()
    {
        // A player who has been through the lesson, whose first run is a level of the story.
        await StartScreen();
        WriteSave("INT", "TutorialDonesave01", "1", "moneysave01", "100", "FLOAT", "STRING");
        var written = File.GetLastWriteTimeUtc(Save);
        var recording = Path.Combine(_home.FullName, "run.tape");
        var game = StartGame(arguments: ["--record", recording]);
        var complaints = game.StandardError.ReadToEndAsync();
        PressUntil(game, () => RunsStarted == 1, "Return");

        // The way into the level saved. Firing along the way that the first enemies come wins their coins.
        for (var clock = Stopwatch.StartNew(); File.GetLastWriteTimeUtc(Save) == written; await Task.Delay(200))
            Assert.True(clock.Elapsed < Patience && !game.HasExited, "The level never saved as it began.");
        var coinsAtStart = SavedInt("moneysave01");

        // Forty seconds of the game's time, which a busy machine takes longer to play, or a minute and a half at the most.
        // Return closes the controls map, which the first level of a start shows once it is loaded.
        var levelBegan = Tape.LastCheckSoFar(recording);
        for (var clock = Stopwatch.StartNew();
             Tape.LastCheckSoFar(recording) < levelBegan + 4 * Tape.CheckInterval && clock.Elapsed < TimeSpan.FromSeconds(90);)
        {
            Assert.False(game.HasExited, "The game ended in the level.");
            Start("xdotool", "keyup", "space", "key", "Return", "keydown", "space").WaitForExit();
            Start("xdotool", "key", "--delay", "300", "Up", "Up", "Down", "Down", "Down", "Down", "Up", "Up").WaitForExit();
        }
        Assert.False(game.HasExited, "The game ended in the level.");

        _screen!.Kill();
        await game.WaitForExitAsync().WaitAsync(Patience);
        Assert.True(SavedInt("moneysave01") > coinsAtStart,
            $"The level's coins were lost: {coinsAtStart} saved at its start, and no more, by frame {Tape.LastCheckSoFar(recording)}.");
        Assert.Equal("The display went away; the game saved, and ended.", (await complaints).Trim());
        Assert.Equal(1, game.ExitCode);
    }

    [LinuxFact]
    public async Task ARecordingThatTheDiskCannotTakeStopsWithOneWarningAndTheGamePlaysOnAndSaves()
    {
        // A full disk, at the first check that the recorder writes out.
        await StartScreen();
        var game = StartGame(arguments: ["--record", "/dev/full"]);
        var warning = await game.StandardError.ReadLineAsync().WaitAsync(Patience);
        Assert.Matches("^Warning: The recording to /dev/full stopped, since it cannot be written: .*No space left on device", warning);
        var complaints = game.StandardError.ReadToEndAsync();

        await Task.Delay(TimeSpan.FromSeconds(2));
        Assert.False(game.HasExited, "The game ended with its recording.");
        await Start("kill", $"{game.Id}").WaitForExitAsync();
        await game.WaitForExitAsync().WaitAsync(Patience);
        Assert.Equal("", (await complaints).Trim());
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.ReadAllLines(Save).Length > 3, "The game ended without its save.");
    }

    /// <param name="words">The arguments, parted by |.</param>
    [LinuxTheory]
    [InlineData("--frobnicate", "There is no option --frobnicate.", true)]
    [InlineData("menu", "The game takes no menu.", true)]
    [InlineData("--record", "--record needs the file to record to.", true)]
    [InlineData("--record|~/gone/run.tape", "Cannot record to \"~/gone/run.tape\": there is no folder ~/gone.", false)]
    [InlineData("--record|~", "Cannot record to \"~\": it is a folder.", false)]
    [InlineData("--record|", "Cannot record to \"\": that is no name of a file.", false)]
    public async Task WordsThatTheGameDoesNotTakeAreRefusedInALineBeforeTheWindow(string words, string says, bool withUsage)
    {
        var game = StartGame(arguments: [.. words.Split('|').Select(word => word.Replace("~", _home.FullName))]);
        var complaint = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();

        string[] expected = withUsage ? [says, CommandLine.Usage] : [says.Replace("~", _home.FullName)];
        Assert.Equal(expected, complaint.TrimEnd().Split('\n'));
        Assert.Equal(2, game.ExitCode);
    }

    [LinuxTheory]
    [InlineData("HUP")]
    [InlineData("QUIT")]
    public async Task ClosingTheTerminalOrAskingForADumpSavesAsAnInterruptionDoes(string signal)
    {
        await StartScreen();
        var game = StartGame();
        var complaints = game.StandardError.ReadToEndAsync();
        await ShowsSomething(game);

        await Send(game, signal);
        await game.WaitForExitAsync().WaitAsync(Patience);
        Assert.DoesNotMatch("(Error|Exception): ", await complaints);
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(Path.Combine(DataFolder, "dat.sav")));
    }

    [LinuxFact]
    public async Task AGameWhoseTerminalWasClosedStillSavesWhenItHasSomethingToSay()
    {
        await StartScreen();
        var save = Path.Combine(DataFolder, "dat.sav");
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(save, string.Concat(new[] { "INT", "FLOAT", "STRING" }.Select(line => DuskQuirion.Game.TaviPrefs.Crypt(line) + "\n")));

        // The backup cannot be written, and the game says so in a line, to a terminal that is no more.
        Directory.CreateDirectory(save + ".bak");
        var game = Path.Combine(AppContext.BaseDirectory, "DuskQuirion.dll");
        var terminal = Start("script", ["--quiet", "--command", $"exec {string.Join(' ', Undeafened)} dotnet {game}", "/dev/null"], "");
        await ShowsSomething(terminal);
        terminal.Kill();

        // The game lets the data folder go as it ends.
        for (var clock = Stopwatch.StartNew(); !IsFree(DataFolder); await Task.Delay(200))
            Assert.True(clock.Elapsed < Patience, "The game never ended.");
        Assert.True(File.ReadAllLines(save).Length > 3, "The game ended without its save.");
    }

    [LinuxTheory]
    [InlineData("display", false, "")]
    [InlineData("fonts", false, "FONTCONFIG_FILE=~/fonts.conf")]
    [InlineData("OpenGL", true, "MESA_LOADER_DRIVER_OVERRIDE=bogus LIBGL_DRIVERS_PATH=/nonexistent GALLIUM_DRIVER=bogus")]
    public async Task WhatTheMachineLacksTheGameSaysInOneLine(string lack, bool screen, string settings)
    {
        // A font configuration that names no fonts.
        File.WriteAllText(Path.Combine(_home.FullName, "fonts.conf"), "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
        if (screen)
            await StartScreen();
        var game = StartGame(settings);

        var complaint = await game.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await game.WaitForExitAsync();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains(lack, Assert.Single(complaint.Trim().Split('\n')));
    }

    [LinuxFact]
    public async Task WithoutASoundCardTheGameSaysInOneLineThatItPlaysSilently()
    {
        await StartScreen();
        var game = StartGame("SDL_AUDIO_DRIVER=alsa ALSA_CARD=99");
        var complaints = game.StandardError.ReadToEndAsync();
        await ShowsSomething(game);

        await Start("kill", $"{game.Id}").WaitForExitAsync();
        await game.WaitForExitAsync().WaitAsync(Patience);
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("silently", Assert.Single((await complaints).Trim().Split('\n')));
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

    async Task StartScreen()
    {
        _screen = Start("Xvfb", "-displayfd", "1", "-screen", "0", "960x540x24", "-fbdir", _home.FullName);
        _display = $":{await _screen.StandardOutput.ReadLineAsync()}";
    }

    async Task ShowsSomething(Process game)
    {
        for (var clock = Stopwatch.StartNew(); ColorsOnScreen() < 2000;)
        {
            Assert.True(clock.Elapsed < Patience && !game.HasExited, "The game never showed anything.");
            await Task.Delay(200);
        }
    }

    void WriteSave(params string[] lines)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Save, string.Concat(lines.Select(line => DuskQuirion.Game.TaviPrefs.Crypt(line) + "\n")));
    }

    /// <returns>The whole number that the save holds under the name, 0 if it holds none.</returns>
    int SavedInt(string name)
    {
        var lines = File.ReadAllLines(Save).Select(DuskQuirion.Game.TaviPrefs.Decrypt).ToList();
        var at = lines.IndexOf(name, lines.IndexOf("INT"));
        return at < 0 || at >= lines.IndexOf("FLOAT") ? 0 : int.Parse(lines[at + 1]);
    }

    static bool IsFree(string folder)
    {
        using var held = DataFolderLock.Take(folder);
        return held is not null;
    }

    int ColorsOnScreen() => MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(ScreenDump)).ToArray().Distinct().Count();

    /// <summary>
    /// Starts a program with the signals that end it at their defaults. A process inherits a signal that its parent ignores,
    /// and the runtime leaves such a signal ignored: where the tests were started under nohup, or as a background job of a
    /// script, the game would never hear the SIGHUP, SIGINT or SIGQUIT that a test sends it.
    /// </summary>
    static readonly string[] Undeafened = ["env", "--default-signal=HUP,INT,QUIT"];

    /// <inheritdoc cref="Start(string, string[], string)"/>
    Process StartGame(string settings = "", string[]? arguments = null) =>
        Start(Undeafened[0], [.. Undeafened[1..], "dotnet", Path.Combine(AppContext.BaseDirectory, "DuskQuirion.dll"), .. arguments ?? []], settings);

    /// <summary>Sends the signal by its name, once it is sure that the game can hear it.</summary>
    async Task Send(Process game, string signal)
    {
        var number = Array.IndexOf(["", "HUP", "INT", "QUIT"], signal);
        var ignored = File.ReadLines($"/proc/{game.Id}/status").Single(line => line.StartsWith("SigIgn:"))["SigIgn:".Length..];
        Assert.False(number > 0 && (Convert.ToUInt64(ignored.Trim(), 16) >> (number - 1) & 1) == 1,
            $"The game was started with SIG{signal} ignored, and cannot hear it: {string.Join(' ', Undeafened)} did not set it back.");
        await Start("kill", $"-{signal}", $"{game.Id}").WaitForExitAsync();
    }

    Process Start(string program, params string[] arguments) => Start(program, arguments, "");

    /// <param name="settings">Variables of the environment, as NAME=VALUE with spaces between; ~ is the home folder.</param>
    Process Start(string program, string[] arguments, string settings)
    {
        var start = new ProcessStartInfo(program, arguments)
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
        };
        foreach (var setting in settings.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            start.Environment[setting.Split('=')[0]] = setting.Split('=')[1].Replace("~", _home.FullName);
        var process = Process.Start(start)!;
        _started.Add(process);
        return process;
    }

    sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
    }

    sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
    }
}
