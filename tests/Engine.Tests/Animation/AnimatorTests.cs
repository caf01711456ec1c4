/*
 * Plays motions on a small tree, a root with a child named Jaw, and checks which motion is
 * current, where the jaw stands and which events were raised. The animators sit on the root or on
 * the jaw and find the parts they move by name. Time passes only through the inherited Host, so
 * each expected value follows from the seconds run, and events are read back from the inherited
 * Journal.
 */
namespace DuskQuirion.Engine.Tests;

public class AnimatorTests : WorldTest
{
    readonly Node _root, _jaw;

    public AnimatorTests()
    {
        _root = Node.Create("root");
        // The jaw rests at 1, and a curve's values are added to that: a curve that has reached 2
        // puts it at 3.
        _jaw = _root.AddChild("Jaw", new Vector2(1, 0));
    }

    [Fact]
    public void FlagsAndTriggersPickTheMotionAndPartsReturnToRest()
    {
        // DarkOpen is listed before Open, and with both flags set the last assertion expects
        // DarkOpen, so the order of these calls matters.
        var animator = _root.Add(new Animator(new AnimatorController(new Motion("Idle", 1, loops: true))
            .When(["Open", "Dark"], new Motion("DarkOpen", 1))
            .When("Open", new Motion("Open", 1).MoveX("Jaw", [0, 2]), exit: new Motion("Close", 0.2f))
            .OnTrigger("Flinch", new Motion("Flinch", 0.2f))));

        animator.SetBool("Open", true);
        // Halfway through a one-second curve from 0 to 2 the offset is 1, and 1 + 1 = 2.
        Assert.Equal(("Open", 2), After(0.5f));
        // Open does not loop, so it holds its last value while the flag stays set.
        Assert.Equal(("Open", 3), After(2));
        animator.SetBool("Open", false);
        Assert.Equal(("Close", 1), After(0.1f));
        Assert.Equal(("Idle", 1), After(0.2f));
        animator.SetBool("Open", true);
        // One frame lets Open begin, so that clearing the flag would lead to Close; the trigger
        // set with it must win.
        Host.Frames();
        animator.SetBool("Open", false);
        animator.SetTrigger("Flinch");
        Assert.Equal(("Flinch", 1), After(0.1f));
        Assert.Equal(("Idle", 1), After(0.2f));
        animator.SetBool("Dark", true);
        animator.SetBool("Open", true);
        Assert.Equal(("DarkOpen", 1), After(0.1f));

        (string, float) After(float seconds)
        {
            Host.Run(seconds);
            return (animator.Current!.Name, MathF.Round(_jaw.X, 2));
        }
    }

    [Theory]
    [InlineData(false, "first middle last")]
    [InlineData(true, "first middle last first middle last first")]
    public void EachEventIsRaisedOncePerPlay(bool loops, string expected)
    {
        _root.Add(new Body());
        _jaw.Add(new Animator(new Motion("Bite", 1, loops)
            .Event<Body>(0, _ => Journal.Add("first"))
            .Event<Body>(0.5f, _ => Journal.Add("middle"))
            .Event<Body>(1, _ => Journal.Add("last"))));

        // Two full rounds take 2 seconds and the third has just begun, hence the lone "first" at
        // the end of the looping row.
        Host.Run(2.2f);

        Assert.Equal(expected, Journal.Take());
    }

    [Fact]
    public void APooledObjectPlaysFromTheStartOnEveryUse()
    {
        // The event at the motion's end switches off the animator's own node, as a pooled effect
        // would.
        _root.Add(new Animator(new Motion("Blast", 1).MoveX("Jaw", [0, 3]).Event<Animator>(1, done => done.Node.Active = false)));

        for (var use = 0; use < 2; use++)
        {
            _root.Active = true;
            Assert.Equal(1, Host.RunUntil(() => !_root.Active), 3);
            // Back at rest rather than at 1 + 3 = 4, so the next use does not begin from a
            // displaced jaw.
            Assert.Equal(1, _jaw.X);
        }
    }

    [Fact]
    public void ALoopingFlourishStartsWhereItsPlaceAndFrameSayAndNotWhereDecorationsChanceFalls()
    {
        // A sway that carries a picture over the edge of the screen decides when it is seen, which can change a run.
        var sway = new Motion("Sway", 1, loops: true).MoveX("", [0, 1]);
        float[] places = [0, 0, 3];
        var swaying = places.Select(Swaying).ToList();

        Host.Frames();

        // Taking the place away leaves the sway's own offset: the two nodes at 0 must agree and
        // the one at 3 must differ.
        var offsets = swaying.Select((node, i) => node.X - places[i]).ToList();
        Assert.Equal(offsets[0], offsets[1]);
        Assert.NotEqual(offsets[0], offsets[2]);

        Node Swaying(float x)
        {
            var node = Node.Create("Swaying");
            node.X = x;
            node.Add(new Flourish(sway));
            return node;
        }
    }
}
