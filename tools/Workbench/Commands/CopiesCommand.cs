/*
 * Runs repeated trials of two game processes that share one temporary data folder, and reports
 * what went wrong as a line of JSON. Each trial marks the save, starts both copies, learns from
 * their error output which one was refused, presses keys for a random time, ends both and then
 * checks the save and the draft files. The save is carried from one trial to the next, so the
 * trials depend on their order. Faults in a trial are gathered rather than thrown, and any of them
 * makes the exit code 1.
 */
using System.Diagnostics;
using System.Text.Json;
using DuskQuirion.Game;

namespace DuskQuirion.Workbench.Commands;

/// <summary>
/// Two copies of the built game, started together on one data folder, again and again: one of them holds the folder and
/// plays, the other waits in its box. Each is ended at a random moment, in a random order, by a kill or by a request to
/// quit. After each trial the save must read whole, and hold the mark that was put in it before the trial.
/// </summary>
sealed class CopiesCommand : ICommand
{
    const string Mark = "trial";
    /// <summary>
    /// The limit for one copy to be refused, and again for each copy to end.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public string Name => "copies";
    public string Arguments => "--display :N [--trials N] [--seed N]";
    public string Summary => "Starts two copies of the game on one save, kills them at random moments, and checks the save.";

    public int Run(string[] args)
    {
        var options = new Options(args);
        var display = options.Text("--display") ?? throw new UsageException("It needs an X display of its own.");
        var trials = options.Number<int>("--trials") ?? 30;
        var random = new Random(options.Number<int>("--seed") ?? 1);
        if (options.Rest() is not [])
            throw new UsageException();

        // The copies get this as their XDG_DATA_HOME, which keeps the trials away from the
        // player's own save.
        var home = Directory.CreateTempSubdirectory("dusk-quirion-copies-").FullName;
        var folder = Path.Combine(home, "DuskQuirion");
        var save = Path.Combine(folder, TaviSaver.Filename);
        var faults = new List<string>();
        int killed = 0, quit = 0, savedBeforeKill = 0, savedOnQuit = 0;
        try
        {
            for (var trial = 1; trial <= trials; trial++)
            {
                // The first trial starts with no save at all, so that its creation is tried too;
                // CheckSave makes allowance for that.
                if (trial > 1)
                    PutMark(save, trial);
                // Taken after the mark is written, so that this write is not counted as a save by
                // the game.
                var before = File.Exists(save) ? File.GetLastWriteTimeUtc(save) : default;

                var said = new[] { new TaskCompletionSource(), new TaskCompletionSource() };
                Process[] copies = [StartGame(home, display, said[0]), StartGame(home, display, said[1])];
                // Gives the index of the copy that was refused, or -1 when time runs out. The
                // holder is then the other one: 1 - 0 = 1 and 1 - 1 = 0.
                var refused = Task.WaitAny([said[0].Task, said[1].Task], Patience);
                if (refused < 0)
                    throw new InvalidOperationException("Neither copy said that the other holds the folder.");
                var (holder, other) = (copies[1 - refused], copies[refused]);

                // The holder is led through the logo and the menu into a level, which saves at each change of scene.
                var end = TimeSpan.FromSeconds(random.NextDouble() * 20);
                for (var clock = Stopwatch.StartNew(); clock.Elapsed < end && !holder.HasExited;)
                    Run("xdotool", display, "mousemove", "480", "20", "key", "Return");

                // One choice for both copies, while the order in which they are ended is drawn
                // separately.
                var kill = random.Next(2) == 0;
                foreach (var copy in random.Next(2) == 0 ? copies : copies.Reverse())
                    End(copy, kill);
                (kill ? ref killed : ref quit)++;
                foreach (var copy in copies)
                {
                    if (!copy.WaitForExit(Patience))
                        faults.Add($"trial {trial}: copy {copy.Id} would not end");
                }

                if (said[1 - refused].Task.IsCompleted)
                    faults.Add($"trial {trial}: both copies said that the other holds the folder");
                if (File.GetLastWriteTimeUtc(save) != before)
                    (kill ? ref savedBeforeKill : ref savedOnQuit)++;
                if (CheckSave(save, trial) is { } fault)
                    faults.Add($"trial {trial}: {fault}");

                var drafts = Directory.GetFiles(folder, "*.tmp").Select(Path.GetFileName).ToList();
                // A draft counts against the second copy only if its name holds that copy's
                // process id, as in ".4242-". One left behind by the holder is no fault.
                if (drafts.Any(draft => draft!.Contains($".{other.Id}-")))
                    faults.Add($"trial {trial}: the second copy wrote {string.Join(", ", drafts)}");
            }
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }

        Console.WriteLine(JsonSerializer.Serialize(new { trials, killed, savedBeforeKill, quit, savedOnQuit, faults }));
        return faults.Count == 0 ? 0 : 1;
    }

    /// <param name="refused">Completed when the copy says that another holds the folder.</param>
    static Process StartGame(string home, string display, TaskCompletionSource refused)
    {
        var copy = new Process { StartInfo = new ProcessStartInfo("dotnet", Path.Combine(AppContext.BaseDirectory, "DuskQuirion.dll"))
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = home,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        } };
        copy.ErrorDataReceived += (_, line) =>
        {
            // The data is null when the stream ends, hence the comparison with true. The message
            // may come more than once, so the result is only tried.
            if (line.Data?.Contains("already running") == true)
                refused.TrySetResult();
        };
        copy.Start();
        // The redirected stream has to be read all the time, or a copy that writes much would
        // block on a full pipe.
        copy.BeginErrorReadLine();
        return copy;
    }

    static void End(Process copy, bool kill)
    {
        if (copy.HasExited)
            return;
        // Kill gives the game no chance to act, while TERM is a request that it can answer by
        // saving and quitting.
        if (kill)
            copy.Kill();
        else
            Run("kill", null, "-TERM", $"{copy.Id}");
    }

    static void Run(string program, string? display, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments);
        if (display is not null)
            info.Environment["DISPLAY"] = display;
        using var process = Process.Start(info)!;
        process.WaitForExit();
    }

    static void PutMark(string save, int trial)
    {
        // A missing save is begun afresh, but one that cannot be read stops the whole command,
        // since marking it would hide the damage.
        var contents = !File.Exists(save) ? new SaveContents() :
            Read(save) ?? throw new InvalidOperationException("The save cannot be read.");
        contents.Strings.Set(Mark, $"{trial}");
        File.WriteAllText(save, contents.Write());
    }

    static string? CheckSave(string save, int trial)
    {
        if (!File.Exists(save))
            return trial == 1 ? null : "the save is gone";
        if (new FileInfo(save).Length == 0)
            return "the save is empty";
        if (Read(save) is not { } contents)
            return "the save does not read whole";
        // A save without a mark counts as trial 1, the only one that puts none in. In trial 3 a
        // lost mark therefore reads as 1 and is reported.
        var mark = contents.Strings.Get(Mark, "1");
        return mark == $"{trial}" ? null : $"the save holds the mark of trial {mark}";
    }

    static SaveContents? Read(string save)
    {
        var contents = new SaveContents();
        return contents.LoadDataFromBuffer(File.ReadAllLines(save)) ? contents : null;
    }
}
