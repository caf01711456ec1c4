/*
 * Plays the game in a real window with a pilot at the keys, and records the run. Run reads the
 * arguments and opens the recording before a window exists, hands the open file to the host, hooks
 * the pilot to the host's frames and stays in the host's loop until that returns. The pilot's
 * Outcome then decides the message and the exit code, which is 0 only for "won".
 */
using DuskQuirion.Desktop;

namespace DuskQuirion.Workbench.Commands;

sealed class WindowCommand : ICommand
{
    public string Name => "window";
    public string Arguments => "--record FILE [--levels N]";

    public string Summary =>
        "Starts the game in its window on $DISPLAY and plays it with xdotool keys from the menus until N levels (1) are won, "
        + "recording the run. It needs a save on which the lesson is done, made with workbench save "
        + "$XDG_DATA_HOME/DuskQuirion, and a window with the focus: see tools/record-replay.";

    public int Run(string[] args)
    {
        var options = new Options(args);
        var recording = options.Text("--record") ?? throw new UsageException("Where shall the run be recorded?");
        var levels = options.Number<int>("--levels") ?? 1;
        // Checked after both options have been asked for, so that what is left over counts as a
        // mistake.
        if (options.Rest().Length > 0)
            throw new UsageException();

        FileStream file;
        try
        {
            file = CommandLine.OpenRecording(recording);
        }
        catch (CommandLineException unusable)
        {
            throw new UsageException(unusable.Message);
        }

        using var signals = new QuitSignals();
        NativeHeap.ReturnLargeBlocks();
        using var pilot = new WindowPilot(levels);
        // The host is disposed at the end of this block, before the outcome is read; the pilot is
        // declared outside because it must outlive the host.
        using (var host = new DesktopHost(UserSettings.MakeDataFolder(), (file, recording)))
        {
            signals.Deliver(host.Quit);
            Boot.Start();
            WarmUp.Begin(typeof(GameLoop).Assembly, typeof(Boot).Assembly);
            host.BeforeFrame += pilot.Play;
            host.Run();
        }
        if (pilot.Outcome == WindowPilot.NoLesson)
        {
            Console.Error.WriteLine(
                "This save has not done the lesson, which the pilot does not play. Make one on which it is done with "
                + "workbench save $XDG_DATA_HOME/DuskQuirion, and start again.");
            return 1;
        }
        Console.WriteLine($"The run ended: {pilot.Outcome ?? "the window was closed"}.");
        return pilot.Outcome == "won" ? 0 : 1;
    }
}
