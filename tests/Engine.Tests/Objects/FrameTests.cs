/*
 * Pins down what happens within a frame: the order of its phases, the number of fixed steps, what
 * a pause stops, and what an exception or a decorative random draw may affect. Most tests attach
 * watched probes, advance the host and compare the Journal's entries as one string, so order and
 * count are checked together. Where a frame must have an unusual length, GameLoop.Frame is called
 * directly.
 */
namespace DuskQuirion.Engine.Tests;

public class FrameTests : WorldTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var probe = Watched("a");
        // The waits are started in the reverse of the order expected below, so that order must
        // come from the phases and not from registration.
        probe.StartRoutine(Then(Wait.EndOfFrame, "end-of-frame"));
        probe.StartRoutine(Then(Wait.Frame, "routine"));
        probe.StartRoutine(Then(Wait.Step, "step-wait"));
        probe.CallAfter(0, () => Journal.Add("call"));
        probe.Node.MoveXTo(1).OnComplete(() => Journal.Add("tween"));
        var doomed = Watched("b");
        // Disabled before it is destroyed, so that the frame shows b's destroy entry without a
        // disable entry beside it.
        doomed.Enabled = false;
        doomed.Node.Destroy();
        Journal.Take();

        Host.Frames();

        Assert.Equal("a.start a.step step-wait a.step a.frame call routine tween b.destroy end-of-frame", Journal.Take());
    }

    [Fact]
    public void EveryFrameHasExactlyTwoStepsAndALateOneIsCapped()
    {
        Watched("a");
        // Over so many frames, a rounding error that builds up would sooner or later give a frame
        // one step or three.
        for (var frame = 0; frame < 5000; frame++)
        {
            Host.Frames();
            Assert.Equal("a.step a.step", Journal.Take("step"));
        }

        GameLoop.Frame(5, null);
        Assert.Equal(Time.LongestFrame, Time.Delta);
    }

    [Fact]
    public void APauseStopsGameTimeAndNothingElse()
    {
        var probe = Watched("a");
        Host.Frames();
        Journal.Take();
        Time.Hold(this, held: true);
        probe.StartRoutine(Then(Wait.Seconds(0.01f), "seconds"));
        probe.StartRoutine(Then(Wait.UnscaledSeconds(0.01f), "unscaled-seconds"));
        probe.StartRoutine(Then(Wait.Frame, "frame-wait"));
        probe.CallAfter(0.01f, () => Journal.Add("call"));
        probe.Node.MoveXTo(1, 0.01f).OnComplete(() => Journal.Add("tween"));
        probe.Node.MoveYTo(1, 0.01f).Unscaled().OnComplete(() => Journal.Add("unscaled-tween"));

        // Each wait is shorter than a frame, so whatever has not fired after two frames is truly
        // held. No step appears either, while frame callbacks go on.
        Host.Frames(2);

        Assert.Equal("a.frame unscaled-seconds frame-wait unscaled-tween a.frame", Journal.Take());
    }

    sealed class Thruster : Component
    {
        public required Body Body;

        protected internal override void OnFrame() => Body.AddForce(Vector2.UnitX * Time.FrameShare);
    }

    [Fact]
    public void AForceScaledByTheFrameShareGathersTheSameSpeedInLongFramesAndNoneInAPause()
    {
        Assert.Equal(1, Device.Current.TargetFrameRate * Time.FrameLength, tolerance: 1e-6);
        var node = Node.Create("thruster");
        var body = node.Add(new Body());
        node.Add(new Thruster { Body = body });

        Host.Run(1);
        var onTime = body.Velocity.X;
        // Half as many frames, each twice as long, make the same one second, so the speed gained
        // must match the first run's.
        for (var frame = 0; frame < Time.FrameRate / 2; frame++)
            GameLoop.Frame(2 * Time.FrameLength, null);
        var late = body.Velocity.X - onTime;
        Time.Hold(this, held: true);
        Host.Frames(3);

        Assert.InRange(onTime, 0.45f, 0.5f);
        Assert.Equal(onTime, late, tolerance: 0.001);
        // Exact equality: the three paused frames may neither add to the speed nor take from it.
        Assert.Equal(onTime + late, body.Velocity.X);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsCallbackAndFailsAHeadlessRun()
    {
        // The assertion throws inside a's frame callback; b's must still run before the host
        // reports the failure.
        Watched("a").React = callback => Assert.NotEqual("frame", callback);
        Watched("b");

        var failure = Assert.Throws<HeadlessFailure>(() => Host.Frames());

        Assert.Equal("a.frame b.frame", Journal.Take("frame"));
        Assert.Contains($"{nameof(Probe)}.{nameof(Probe.OnFrame)}", failure.Message);
    }

    [Fact]
    public void DecorationNeverChangesWhatTheGameDraws()
    {
        Rng.Seed(7);
        var undisturbed = (Rng.Game.Value(), Rng.Game.Int(0, 1000));
        Rng.Seed(7);
        // If decoration shared the game's stream, this draw would shift the values that follow the
        // same seed.
        Rng.Decor.Value();

        Assert.Equal(undisturbed, (Rng.Game.Value(), Rng.Game.Int(0, 1000)));
        // The upper bound is excluded: -2 to 2 gives -2, -1, 0 and 1, and 200 draws all but surely
        // meet all four.
        Assert.Equal([-2, -1, 0, 1], Enumerable.Range(0, 200).Select(_ => Rng.Game.Int(-2, 2)).Distinct().Order());
    }

    /// <summary>
    /// Writes its entry when the wait is over, so the entry's place in the Journal shows the phase
    /// that resumed the routine.
    /// </summary>
    IEnumerable<Wait> Then(Wait wait, string entry)
    {
        yield return wait;
        Journal.Add(entry);
    }
}
