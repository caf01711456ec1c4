/*
 * Covers the life of nodes and components: templates and their copies, deferred destruction,
 * switching off, and poses under a new parent. Spawn copies a whole tree and redirects references
 * within it, which the Holder component tests with one field for each kind of value. The other
 * tests follow callbacks through the Journal while the host advances frames, because starting and
 * destroying happen in a frame and not at the call.
 */
namespace DuskQuirion.Engine.Tests;

public class NodeTests : WorldTest
{
    /// <summary>
    /// A plain class rather than a component, to show that copying goes on into the objects a field
    /// holds.
    /// </summary>
    sealed class Pattern
    {
        public Node[] Points = [];
    }

    sealed class Holder : Component
    {
        public Node? Inside, Outside;
        public List<Component> Parts = [];
        public Dictionary<Node, int> Counts = [];
        public HashSet<Node> Members = [];
        /// <summary>
        /// The comparer ignores case, and the copy must keep it: the test looks up "CHILD" for the
        /// key "Child".
        /// </summary>
        public Dictionary<string, int> Named = new(StringComparer.OrdinalIgnoreCase);
        public (Node? Node, int Number) Pair;
        public (Node? Node, int Number)[] Pairs = [];
        /// <summary>
        /// Being readonly, this list cannot simply be assigned in a copy, yet it must end up with
        /// the copied child.
        /// </summary>
        public readonly List<Node> Fixed = [];
        public Pattern Pattern = new();
        public Curve Shared = [1];
        public Action? Event;
        public Tween? Tween;
        /// <summary>
        /// The marked fields cover a reference, a tuple, a nullable and a struct, each of which
        /// must come out as its default.
        /// </summary>
        [NotCopied] public Node? Forgotten;
        [NotCopied] public (Node? Node, int Number) ForgottenPair;
        [NotCopied] public int? ForgottenCount;
        [NotCopied] public Vector2 ForgottenPlace;
    }

    [Fact]
    public void ATemplateIsInertAndItsCopyComesToLifeUnderItsParent()
    {
        // Made with new rather than Node.Create, the node is not in the scene: it gets no
        // callbacks and FindAll does not see it.
        var template = Watched(new Node("a") { LocalPosition = new Vector2(1, 0) });
        Watched(template.Node.AddChild("b"));
        Host.Frames();
        Assert.Equal("", Journal.Take());
        Assert.Empty(Scenes.FindAll<Probe>());

        var parent = Node.Create("parent");
        (parent.Position, parent.Rotation) = (new Vector2(5, 5), 90);
        var copy = template.Spawn(parent);

        Assert.Equal("a.create a.enable b.create b.enable", Journal.Take());
        // A quarter turn takes the local (1, 0) to (0, 1), and the parent's (5, 5) makes it (5,
        // 6).
        AssertNear(new Vector2(5, 6), copy.Node.Position);
        Assert.Equal(2, Scenes.FindAll<Probe>().Count);
        Host.Frames();
        Assert.StartsWith("a.start b.start a.step", Journal.Take());
    }

    [Fact]
    public void ACopyIsDeep()
    {
        // The second node lies outside the copied tree, so references to it must stay as they are,
        // while those to the child must follow the copy.
        var (root, other) = (Node.Create("root"), new Node("other"));
        var child = root.AddChild("child");
        var sprite = child.Add(new SpriteRenderer { Material = new Material { FlashAmount = 0.5f } });
        var original = root.Add(new Holder
        {
            Inside = child, Outside = other, Parts = [sprite], Counts = { [child] = 3 }, Pair = (child, 2),
            Members = [child, other], Named = { ["Child"] = 1 },
            Pattern = { Points = [child, other] }, Event = () => { }, Tween = root.MoveXTo(1, 1),
            Forgotten = child, ForgottenPair = (other, 4), ForgottenCount = 5, ForgottenPlace = Vector2.One,
            Pairs = [(child, 6), (other, 7)], Fixed = { child },
        });

        var copy = original.Spawn();

        var childCopy = copy.Node.Children[0];
        Assert.NotSame(child, childCopy);
        Assert.Equal((childCopy, other, (childCopy, 2), 3), (copy.Inside, copy.Outside, copy.Pair, copy.Counts[childCopy]));
        Assert.Equal([childCopy.Get<SpriteRenderer>()], copy.Parts);
        Assert.Equal([childCopy, other], copy.Pattern.Points);
        // The original's array must be untouched, which would fail if both patterns shared it.
        Assert.Equal([child, other], original.Pattern.Points);
        Assert.True(copy.Members.Contains(childCopy) && copy.Members.Contains(other) && !copy.Members.Contains(child));
        Assert.True(original.Members.Contains(child) && !original.Members.Contains(childCopy));
        Assert.Equal(1, copy.Named["CHILD"]);
        // A Curve is shared between original and copy, unlike the lists and the pattern.
        Assert.Same(original.Shared, copy.Shared);
        // Delegates and tweens are dropped without being marked, so a copy does not run the
        // original's handler or hold its tween.
        Assert.Equal((null, null), (copy.Event, copy.Tween));
        Assert.Equal([(childCopy, 6), (other, 7)], copy.Pairs);
        Assert.Equal([childCopy], copy.Fixed);
        Assert.Equal((null, (null, 0), null, Vector2.Zero),
            (copy.Forgotten, copy.ForgottenPair, copy.ForgottenCount, copy.ForgottenPlace));
        Assert.Equal((child, (other, 4), 5, Vector2.One),
            (original.Forgotten, original.ForgottenPair, original.ForgottenCount, original.ForgottenPlace));

        childCopy.Get<SpriteRenderer>().Material.FlashAmount += 0.25f;
        // Raising the copy's flash from 0.5 to 0.75 leaves the original at 0.5, so each renderer
        // has its own material.
        Assert.Equal((0.5f, 0.75f), (sprite.Material.FlashAmount, childCopy.Get<SpriteRenderer>().Material.FlashAmount));
    }

    [Fact]
    public void DestructionIsDeferredAndReachesStaleReferences()
    {
        var parent = Node.Create("parent");
        var probe = Watched(parent.AddChild("a"));
        var single = Watched(parent);
        var timed = Node.Create("timed");
        probe.Node.Destroy();
        single.RemoveComponent();
        timed.Destroy(after: 1);
        // Until the frame runs, a destroyed object still exists and counts as a child, so code
        // later in the same frame can go on using it.
        Assert.True(probe.Exists());
        Assert.Equal(1, parent.ChildCount);

        // One frame short of the second that the timed node has left.
        Host.Frames(29);
        Assert.Equal("a.disable a.destroy parent.disable parent.destroy", Journal.Take("disable", "destroy"));
        Assert.False(probe.Exists() || probe.Node.Exists() || single.Exists());
        Assert.True(parent.Exists() && timed.Exists());
        // The stale reference can still be read, even though Exists is false and the parent has
        // let go of it.
        Assert.Equal((0, 0, "a"), (parent.ChildCount, parent.Components.Count, probe.Node.Name));

        Host.Frames();
        Assert.False(timed.Exists());
    }

    /// <summary>
    /// Switching off the node ends the routine; disabling just the component lets it finish. The
    /// delayed call and the tween complete in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, "a.disable call tween")]
    [InlineData(true, "a.disable call routine tween")]
    public void DeactivatingEndsRoutinesButNotCallsOrTweens(bool onlyTheComponent, string expected)
    {
        var probe = Watched("a");
        var body = probe.Node.Add(new Body { Velocity = Vector2.One, Spin = 5 });
        probe.StartRoutine(Routine());
        probe.CallAfter(0.1f, () => Journal.Add("call"));
        probe.Node.ScaleTo(2, 0.1f).OnComplete(() => Journal.Add("tween"));
        Journal.Take();

        if (onlyTheComponent)
            probe.Enabled = false;
        else
            probe.Node.Active = false;
        Host.Run(1);

        Assert.Equal(expected, Journal.Take());
        // Switching off the node also clears the body's velocity and spin, whereas disabling the
        // probe leaves its neighbour moving.
        Assert.Equal(onlyTheComponent, body.Velocity != Vector2.Zero || body.Spin != 0);

        IEnumerable<Wait> Routine()
        {
            yield return Wait.Seconds(0.1f);
            Journal.Add("routine");
        }
    }

    [Fact]
    public void AnObjectMaySwitchItselfOffFromItsOwnCallback()
    {
        var root = Node.Create("a");
        // Switched off first, so that the probes are attached without callbacks and both would be
        // created by the activation below.
        root.Active = false;
        Watched(root).React = _ => root.Active = false;
        Watched(root.AddChild("b"));

        root.Active = true;
        Host.Frames();

        // The root goes off during its own create callback, so neither its enable nor anything of
        // the child's may follow.
        Assert.Equal("a.create", Journal.Take());
        Assert.Equal(1, root.ChildCount);
        Assert.Empty(Scenes.FindAll<Probe>());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var (node, parent) = (Node.Create("node"), Node.Create("parent"));
        (node.Position, node.Rotation) = (new Vector2(3, 1), -30);
        (parent.Position, parent.Rotation, parent.LocalScale) = (new Vector2(1, 1), 90, new Vector2(2));

        node.SetParent(parent);

        AssertNear(new Vector2(3, 1), node.Position);
        // The node is (2, 0) away from the parent. Undoing the quarter turn gives (0, -2), and the
        // parent's scale of 2 halves that to (0, -1).
        AssertNear(new Vector2(0, -1), node.LocalPosition);
        // Rotation reads back within a full circle, so the -30 set above returns as 330.
        Assert.Equal((330, Vector2.One), (node.Rotation, node.Scale));
    }
}
