namespace DuskQuirion.Game.Tests;

public class GoldenReplayTests
{
    /// <summary>
    /// A run recorded in the window, through the menus, the first level, its boss and its reward. Any change to how the game
    /// plays makes it go another way, and the failure names what went otherwise first. It is recorded again, by the command
    /// below, only for a change that was meant.
    /// </summary>
    const string Golden = "Replays/golden.tape", Command = "tools/record-replay :DISPLAY";

    [Fact]
    public void TheRunRecordedInTheWindowPlaysTheSameHereThroughTheFirstLevel()
    {
        var tape = Tape.Load(Path.Combine(AppContext.BaseDirectory, Golden));

        PlaybackReport report;
        try
        {
            report = Headless.PlayBack(tape);
        }
        catch (ReplayMismatch mismatch)
        {
            throw new Xunit.Sdk.XunitException(
                $"{Golden}: {mismatch.Message} Record it again ({Command}) only if that change of play was meant: a recording "
                + "made over a fault keeps the fault, and passes from then on.");
        }

        Assert.True(report.LevelsPassed >= 1, $"{Golden} no longer wins the first level. Record it again: {Command}.");
    }
}
