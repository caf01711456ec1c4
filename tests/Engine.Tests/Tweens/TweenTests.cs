/*
 * Runs tweens on one node in a headless world and compares positions, angles and callbacks at
 * chosen moments. WorldTest supplies the Host that advances time and the Journal that callbacks
 * write to. Journal.Take gives what was noted, so a single tuple can compare state and callbacks
 * together.
 */
namespace DuskQuirion.Engine.Tests;

public class TweenTests : WorldTest
{
    readonly Node _node;

    public TweenTests() => _node = Node.Create("node");

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndWritesOnlyItsAxis()
    {
        _node.MoveXTo(0.7f, 1).Delayed(1).OnComplete(() => Journal.Add("done"));
        Host.Run(0.5f);
        // The move falls within the delay, so the tween must start from 4.7 and not from 0. Half a
        // second after the delay it has gone three quarters of the way, as OutQuad does: 4.7 - 4 *
        // 0.75 = 1.7.
        _node.Position = new Vector2(4.7f, 3);

        Host.Run(1);
        Assert.Equal(1.7f, _node.X, 3);
        _node.Y = 5;
        Host.Run(0.5f);

        Assert.Equal((new Vector2(0.7f, 5), "done"), (_node.Position, Journal.Take()));
    }

    [Fact]
    public void AZeroLengthTweenCompletesAtItsFirstAdvanceAndLaterTweensWin()
    {
        _node.MoveXTo(1).OnComplete(() => Journal.Add("done"));
        _node.MoveXTo(2);
        // Even a tween without length writes nothing until a frame advances it. Both then finish
        // in the same frame, and the one made last leaves its value.
        Assert.Equal((0, ""), (_node.X, Journal.Take()));

        Host.Frames();

        Assert.Equal((2, "done"), (_node.X, Journal.Take()));
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 1.5f, 2)]
    [InlineData(LoopType.Yoyo, 2, 1.5f, 1)]
    [InlineData(LoopType.Yoyo, 3, 1.5f, 2)]
    [InlineData(LoopType.Incremental, 3, 2.5f, 4)]
    public void LoopsCountLegs(LoopType type, int legs, float midSecondLeg, float end)
    {
        _node.X = 1;
        // One unit at a speed of one makes each leg last a second, so 1.5 seconds is the middle of
        // the second leg. From 1, Restart and Yoyo stand at 1.5 there, while Incremental has gone
        // on from 2 to 2.5.
        var tween = _node.MoveXTo(1).Relative().AtSpeed(1).Eased(Ease.Linear).Loops(legs, type);

        Host.Run(1.5f);
        Assert.Equal(midSecondLeg, _node.X, 3);

        Assert.Equal(legs - 1.5f, Host.RunUntil(() => !tween.IsRunning), 3);
        Assert.Equal(end, _node.X);
    }

    [Theory]
    [InlineData(false, 350, 0)]
    [InlineData(true, 540, 280)]
    public void TurnsTakeTheShorterWayUnlessRelative(bool relative, float angle, float halfway)
    {
        // From 10 to 350 the shorter way is 20 degrees back, with 0 in the middle. A relative 540
        // is taken in full: 10 + 270 = 280. DeltaAngle makes the check indifferent to whole turns.
        _node.Rotation = 10;
        var turn = _node.RotateTo(angle, 1).Eased(Ease.Linear);
        if (relative)
            turn.Relative();

        Host.Run(0.5f);

        Assert.Equal(0, Maths.DeltaAngle(halfway, _node.Rotation), 2);
    }

    [Theory]
    [InlineData(false, 1, 0, "end")]
    [InlineData(true, 1, 5, "complete end")]
    [InlineData(true, -1, 0, "end")]
    public void KillingCompletesOnlyIfAskedAndPossible(bool complete, int loops, float x, string callbacks)
    {
        // A loop count of -1 has no last leg to jump to, so even a kill that asks for completion
        // only ends it.
        _node.MoveXTo(5, 1).Loops(loops).OnComplete(() => Journal.Add("complete")).OnEnd(() => Journal.Add("end"));

        _node.KillTweens(complete);
        Host.Run(2);

        Assert.Equal((x, callbacks, false), (_node.X, Journal.Take(), _node.IsTweening()));
    }

    [Fact]
    public void ATweenDiesSilentlyWithItsTarget()
    {
        var flash = _node.Add(new SpriteRenderer()).Material.FlashTo(1, 0.5f).OnEnd(() => Journal.Add("end"));
        _node.Destroy();
        Host.Run(1);

        Assert.Equal((false, ""), (flash.IsRunning, Journal.Take()));
    }

    [Fact]
    public void AShakeIsAnOffsetOnWhateverElseMovesTheObject()
    {
        _node.Add(new Body { Velocity = new Vector2(3, 0) });
        _node.Shake(1, strength: 0.5f);

        Host.Run(0.5f);
        // Halfway, the body alone would be at 1.5, and the shake holds the node its full strength
        // away from there. At the end the offset is gone without having disturbed the body's path.
        Assert.Equal(0.5f, Vector2.Distance(new Vector2(1.5f, 0), _node.Position), 2);
        Host.Run(0.5f);
        AssertNear(new Vector2(3, 0), _node.Position);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} jumps at {i}");
        }
        Assert.Equal((0.25f, 0.75f, 0.125f), (Ease.InFlash.At(0.5f), Ease.OutQuad.At(0.5f), Ease.InOutFlash.At(0.25f)));
    }
}
