/*
 * Plays a recorded tape back without a window and tells by its exit code whether the recording
 * still holds. It returns 0 when playback ends without a mismatch and enough levels were won,
 * otherwise 1. Loading and playing are caught apart, each for the failures it expects, which end
 * as a message on the error stream.
 */
using System.Diagnostics;

namespace DuskQuirion.Workbench.Commands;

sealed class ReplayCommand : ICommand
{
    public string Name => "replay";
    public string Arguments => "FILE [--levels N]";

    public string Summary =>
        "Plays back a run recorded with the game's --record FILE, and says whether it still goes the same way and, with "
        + "--levels, whether it won so many levels.";

    public int Run(string[] args)
    {
        var options = new Options(args);
        // Without --levels the bar is 0, which a run that won nothing also clears.
        var levels = options.Number<int>("--levels") ?? 0;
        if (options.Rest() is not [var path])
            throw new UsageException();

        Tape tape;
        try
        {
            tape = Tape.Load(path);
        }
        catch (Exception unfit) when (unfit is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(unfit.Message);
            return 1;
        }

        // Seconds of play on the tape, from its frame entries alone; the clock below measures how
        // long the playback takes.
        var length = tape.Entries.Where(entry => entry.Kind == TapeEntry.Kinds.Frame).Sum(entry => entry.Length);
        var clock = Stopwatch.StartNew();
        try
        {
            var report = Headless.PlayBack(tape);
            Console.WriteLine(
                $"{tape.FrameCount} frames ({length:0} s), seed {tape.Seed}: all {report.Checks} checks agree, "
                + $"{report.LevelsPassed} levels won; played in {clock.Elapsed.TotalSeconds:0.0} s.");
            return report.LevelsPassed >= levels ? 0 : 1;
        }
        catch (Exception failure) when (failure is ReplayMismatch or HeadlessFailure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
