/*
 * Checks on which frame routines, delayed calls and tweens end, and what stops them. The
 * constructor makes one owner; Steps and NoteFrame write the number of the current frame into
 * _frames whenever a wait or call comes due, and tests compare that list after Host.Run. The
 * expected numbers rest on 30 frames a second, so a wait of one second begun on frame 0 ends on
 * frame 30.
 */
namespace DuskQuirion.Engine.Tests;

public class RoutineTests : WorldTest
{
    readonly Probe _owner;
    readonly List<long> _frames = [];

    public RoutineTests() => _owner = Watched("owner");

    [Fact]
    public void EachKindOfWaitEndsOnItsFrame()
    {
        _owner.StartRoutine(Steps(
            () => Wait.Until(() => true),
            () => Wait.Seconds(1),
            () => Wait.Frame,
            () => Wait.EndOfFrame,
            () => Wait.EndOfFrame,
            () => Wait.While(() => Time.Frame < 40),
            () => _owner.Node.MoveXTo(1, 0.1f).Done,
            () => _owner.StartRoutine(Pause(1)),
            () => Wait.For(Pause(1))));

        Host.Run(5);

        // A true condition ends at once, on frame 0. The first EndOfFrame ends within frame 31,
        // the second a frame later. The tween of 0.1 s takes 3 frames, 40 to 43. Waiting for a
        // separately started routine costs a frame more than Wait.For: 43 to 74, against 74 to
        // 104.
        Assert.Equal([0, 30, 31, 31, 32, 40, 43, 74, 104], _frames);
    }

    [Fact]
    public void StoppingANameStopsEveryRoutineOfItOnThatComponentAlone()
    {
        var other = Watched(_owner.Node);
        Routine[] routines =
        [
            _owner.StartRoutine(Pause(1)),
            _owner.StartRoutine(Pause(2)),
            _owner.StartRoutine(Steps(() => Wait.For(Pause(1)))),
            other.StartRoutine(Pause(1)),
        ];

        // The name is that of the iterator method. The third routine runs on because it is a Steps
        // that merely waits for a Pause, and the fourth because it belongs to another component,
        // though on the same node.
        _owner.StopRoutine(nameof(Pause));

        Assert.Equal([false, false, true, true], routines.Select(routine => routine.IsRunning));
    }

    [Fact]
    public void ARoutineDoesNotStartOnAnInactiveObjectOrGoOnAfterStoppingItself()
    {
        _owner.StartRoutine(Steps(() =>
        {
            // The first step runs inside StartRoutine, so the node is already off when the second
            // routine is asked for. Switching it on again revives neither.
            _owner.Node.Active = false;
            return Wait.Until(() => true);
        }));
        _owner.StartRoutine(Steps(() => Wait.Until(() => true)));
        _owner.Node.Active = true;
        Host.Frames(2);

        Assert.Empty(_frames);
    }

    [Fact]
    public void CallsRepeatWithoutDriftUntilTheirMethodIsCancelled()
    {
        _owner.CallRepeating(0.5f, 0.25f, NoteFrame);
        _owner.CallAfter(2, NoteFrame);
        Host.Run(1.5f);
        Assert.True(_owner.IsCallPending(NoteFrame));

        _owner.CancelCall(NoteFrame);
        Host.Run(2);
        _owner.CallAfter(0.1f, NoteFrame);
        _owner.Node.Destroy();
        Host.Run(1);

        // Calls fall due at 0.5, 0.75, 1, 1.25 and 1.5 s, which is frame 15, 22.5, 30, 37.5 and
        // 45, rounded up. Counting each gap from the frame of the last call would drift to 15, 23,
        // 31, 39.
        Assert.Equal([15, 23, 30, 38, 45], _frames);
    }

    // Ten links of 0.16 s end at 1.6 s, on frame 48, however the frames fall, and short waits still last a frame each.
    [Theory]
    [InlineData("repeating call", 48)]
    [InlineData("waits", 48)]
    [InlineData("calls", 48)]
    [InlineData("tweens", 48)]
    [InlineData("tween, call, waits and tween", 48)]
    [InlineData("short waits, then a second", 40)]
    public void ChainsOfTimersKeepTime(string chain, long lastFrame)
    {
        // Counts the links that are left. A link lasts 4.8 frames, so rounding each one up to 5
        // would end the chain on frame 50 instead of 48.
        var left = 10;
        switch (chain)
        {
            case "repeating call":
                _owner.CallRepeating(0.16f, 0.16f, () =>
                {
                    if (--left == 0)
                        NoteFrame();
                });
                break;
            case "waits":
                _owner.StartRoutine(Steps([.. Enumerable.Repeat(() => Wait.Seconds(0.16f), 10)]));
                break;
            case "calls":
                void Link()
                {
                    if (--left == 0)
                        NoteFrame();
                    else
                        _owner.CallAfter(0.16f, Link);
                }
                _owner.CallAfter(0.16f, Link);
                break;
            case "tweens":
                void Turn()
                {
                    if (--left > 0)
                        _owner.Node.RotateTo(36, 0.16f).Relative().OnComplete(Turn);
                    else
                        NoteFrame();
                }
                _owner.Node.RotateTo(36, 0.16f).Relative().OnComplete(Turn);
                break;
            case "tween, call, waits and tween":
                _owner.Node.MoveXTo(1, 0.16f).OnComplete(() => _owner.CallAfter(0.16f, () =>
                    _owner.StartRoutine(Steps(
                    [
                        .. Enumerable.Repeat(() => Wait.Seconds(0.16f), 7),
                        () =>
                        {
                            // The tenth link, after one tween, one call and seven waits.
                            // Wait.Frame ends before this tween does, so the tween's note is the
                            // last entry.
                            _owner.Node.MoveXTo(2, 0.16f).OnComplete(NoteFrame);
                            return Wait.Frame;
                        },
                    ]))));
                break;
            case "short waits, then a second":
                // Ten waits of a frame each and then 30 frames make 40; had the short waits
                // carried their unused time over, it would be 33.
                _owner.StartRoutine(Steps([.. Enumerable.Repeat(() => Wait.Seconds(0.01f), 10), () => Wait.Seconds(1)]));
                break;
        }

        Host.Run(2);

        Assert.Equal(lastFrame, _frames[^1]);
    }

    static IEnumerable<Wait> Pause(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    void NoteFrame() => _frames.Add(Time.Frame);

    /// <summary>
    /// Takes functions so that each wait is made when its turn comes, not when the list is built. A
    /// routine that is stopped is not resumed, so NoteFrame does not run for its last wait.
    /// </summary>
    IEnumerable<Wait> Steps(params Func<Wait>[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait();
            NoteFrame();
        }
    }
}
