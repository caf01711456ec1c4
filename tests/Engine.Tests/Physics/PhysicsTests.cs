/*
 * Checks contacts, bodies and queries against small worlds built in code. Make puts a watched node
 * with a collider on one of two layers that the constructor lets meet; Host then runs frames, in
 * which the probes write their contact callbacks into Journal. Tests compare that text, order
 * included, or read poses and velocities. A node given no position lies at the origin, so several
 * tests get an overlap just by making two nodes.
 */
namespace DuskQuirion.Engine.Tests;

public class PhysicsTests : WorldTest
{
    static readonly Layer Bullets = new(1), Targets = new(2);

    public PhysicsTests() => Physics.Connect(Bullets, Targets);

    /// <summary>
    /// Rows hold shape, rotation in degrees, x scale, x, y and whether both bullets touch. The box
    /// reaches x = 2 unturned, so a bullet of radius 0.2 at 2.1 touches (2.1 - 0.2 = 1.9), but not
    /// at half scale, where the box ends at 1. The circle's miss at (0.95, 0.95) lies within its
    /// bounding square, yet 1.34 from its centre. The hook's miss at (1.5, 1.5) falls in its notch,
    /// which a convex hull would cover.
    /// </summary>
    public static TheoryData<string, float, float, float, float, bool> Poses => new()
    {
        { "box", 0, 1, 2.1f, 0, true },
        { "box", 90, 1, 2.1f, 0, false },
        { "box", 45, 1, 1.3f, 1.3f, true },
        { "box", 45, 1, 1.3f, -1.3f, false },
        { "box", 0, 0.5f, 2.1f, 0, false },
        { "box", 0, 0, 0, 0, false },
        { "circle", 0, 2, 2.1f, 0, true },
        { "circle", 0, 1, 0.95f, 0.95f, false },
        { "hook", 0, 1, 1.5f, 1.5f, false },
        { "hook", 0, 1, 0.5f, 1.5f, true },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void ShapesFollowRotationAndScale(string shape, float rotation, float xScale, float x, float y, bool touches)
    {
        var target = Make("target", Targets, shape switch
        {
            "box" => new BoxCollider(4, 0.5f),
            "circle" => new CircleCollider(1),
            _ => new PolygonCollider(new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)),
        });
        (target.Rotation, target.LocalScale) = (rotation, new Vector2(xScale, 1));
        Make("round", Bullets, new CircleCollider(0.2f)).Position = new Vector2(x, y);
        Make("square", Bullets, new BoxCollider(0.3f, 0.3f)).Position = new Vector2(x, y);

        Host.Frames();

        Assert.Equal(touches ? "target.enter round.enter target.enter square.enter" : "", Journal.Take("enter"));
    }

    [Fact]
    public void AContactBeginsLastsAndEndsAndBeginsAnewAfterReuse()
    {
        var (target, bullet) = (Make("t", Targets), Make("b", Bullets));
        Host.Frames();
        Assert.Equal("b.enter t.enter b.stay t.stay", Contacts());

        bullet.Active = false;
        // No frame passes between off and on, yet the contact starts over: Contacts also takes
        // exits, and none may stand before the enters.
        bullet.Active = true;
        Host.Frames();
        Assert.StartsWith("b.enter t.enter", Contacts());

        target.X = 5;
        Host.Frames();
        Assert.Equal("b.exit t.exit", Contacts());
    }

    [Theory]
    [InlineData(false, "b.enter child.enter parent.enter")]
    [InlineData(true, "b.enter child.enter")]
    public void AContactAlsoReachesTheNearestBody(bool childHasBody, string expected)
    {
        var parent = Watched("parent").Node;
        parent.Add(new Body());
        var child = parent.Attach(Make("child", Targets));
        if (childHasBody)
            child.Add(new Body());
        Make("b", Bullets);

        Host.Frames();

        Assert.Equal(expected, Journal.Take("enter"));
    }

    [Fact]
    public void ABulletThatSwitchesItselfOffHitsOneTargetOnly()
    {
        var bullet = Make("b", Bullets);
        // The probe notes a callback before it reacts, so b.enter is written by the time the
        // bullet goes off. The disable callback that this causes runs the reaction again and
        // leaves Active as it is.
        bullet.Get<Probe>().React = callback => bullet.Active &= callback != "enter";
        Make("first", Targets);
        Make("second", Targets);

        Host.Frames();

        Assert.Equal("b.enter first.enter", Journal.Take("enter"));
    }

    [Fact]
    public void ForcesActForOneStepAndAParentCarriesItsChildsBody()
    {
        var carrier = Node.Create("carrier").Add(new Body { Velocity = new Vector2(0, 1), Kinematic = true, GravityScale = 1 });
        var pushed = carrier.Node.AddChild("pushed").Add(new Body { Mass = 2, Spin = 90 });
        var falling = Node.Create("falling").Add(new Body { GravityScale = 1 });
        var braked = Node.Create("braked").Add(new Body { Drag = 1 });
        // Two forces of 60 on a mass of 2 accelerate by 60 for one step of 1/60 s, which gives a
        // speed of 1 and x = 1 after a second; forces that lasted would carry it to about 30. The
        // y of 1 comes from the carrier, which is kinematic and so ignores gravity.
        pushed.AddForce(new Vector2(60, 0));
        pushed.AddForce(new Vector2(60, 0));
        braked.AddImpulse(new Vector2(1, 0));

        Host.Run(1);

        AssertNear(new Vector2(1, 1), pushed.Node.Position);
        Assert.Equal(90, pushed.Node.Rotation, 2);
        AssertNear(new Vector2(0, -9.81f), falling.Velocity);
        AssertNear(new Vector2(1 / MathF.E, 0), braked.Velocity, within: 0.01f);
    }

    [Fact]
    public void QueriesSeePresentPosesInAStableOrder()
    {
        Make("far", Targets, new BoxCollider(2, 2)).Position = new Vector2(8, 0);
        Make("near", Targets).Position = new Vector2(4, 0);
        Make("beside", Targets).Position = new Vector2(6, 1.3f);
        Make("other layer", Bullets).Position = new Vector2(2, 0);

        // No frame has run since the nodes were placed, so the queries must read the poses of this
        // moment. The ray at y = 0 passes under "beside", whose lowest point is 0.3; the cast box
        // reaches up to 0.5 and meets it, but stops at 6.55, short of "far" at 7.
        var ray = Physics.Raycast(Vector2.Zero, Vector2.Right, 20, Targets);
        var swath = Physics.BoxCast(Vector2.Zero, new Vector2(0.1f, 1), 0, Vector2.Right, 6.5f, Targets);

        Assert.Equal([("near", 3), ("far", 7)], ray.Select(hit => (hit.Collider.Node.Name, MathF.Round(hit.Distance, 2))));
        AssertNear(new Vector2(7, 0), ray[1].Point);
        Assert.Equal(["near", "beside"], swath.Select(hit => hit.Collider.Node.Name));
        Assert.Equal(["far", "beside"], Physics.OverlapCircle(new Vector2(7, 1), 1, Targets).Select(found => found.Node.Name));
        // Four colliders lie in reach; the array's length caps the count at 2.
        Assert.Equal(2, Physics.OverlapCircle(Vector2.Zero, 50, new Collider[2], LayerMask.All));
    }

    string Contacts() => Journal.Take("enter", "stay", "exit");

    Node Make(string name, Layer layer, Collider? collider = null) =>
        Watched(name).With(collider ?? new CircleCollider(1)).Tuned(probe => probe.Node.Layer = layer).Node;
}
