/*
 * Checks what reaches the screen: visibility callbacks, the sharing of layers between cameras, and
 * particles. The constructor places a camera, Show makes a watched node with a sprite of the same
 * name, and a frame judges visibility and fills Host.DrawList. Tests then compare the quads by
 * sprite name or the journal through Seen, which also empties it.
 */
namespace DuskQuirion.Engine.Tests;

public class StageTests : WorldTest
{
    public StageTests() => Node.Create("Camera").Add(new Camera());

    [Fact]
    public void VisibilityIsJudgedOnceAFrameByTheBounds()
    {
        var sprite = Show("a");
        sprite.Node.X = 9.3f;
        Assert.False(sprite.IsVisible);

        Host.Frames();
        Assert.Equal((true, "a.visible"), (sprite.IsVisible, Seen()));

        sprite.Node.X = 9.5f;
        // Two frames out of view, but one entry: the callback comes on the change, not on each
        // frame.
        Host.Frames(2);
        Assert.Equal((false, "a.invisible"), (sprite.IsVisible, Seen()));

        sprite.Size = new Vector2(4, 1);
        Host.Frames();
        // Switching the renderer off clears IsVisible at once and without a callback; the
        // a.visible taken below stems from the wider size, which brought the sprite back into
        // view.
        sprite.Enabled = false;
        Assert.Equal((false, "a.visible"), (sprite.IsVisible, Seen()));
    }

    [Fact]
    public void AReusedObjectHearsNothingOfItsLastUse()
    {
        var sprite = Show("a");
        Host.Frames();
        Seen();

        sprite.Node.Active = false;
        // Moved out of view while off. Had the renderer kept its visible state, the next frame
        // would note a.invisible.
        sprite.Node.X = 20;
        sprite.Node.Active = true;
        Host.Frames();

        Assert.Equal("", Seen());
    }

    [Fact]
    public void CamerasShareOutTheLayersAndDrawThemBackToFront()
    {
        // This camera draws first and takes the background, one quad; the other draws the
        // remaining three. The order of 99 does not lift "sky" out of its layer, equal orders keep
        // the order of creation, and "away" gets no quad.
        Node.Create("Lens").Add(new Camera { Depth = -1, LastLayer = SortingLayer.Background });
        Show("top").Order = 5;
        Show("under").Order = -5;
        Show("over").Order = -5;
        Show("sky").Tuned(sky => (sky.SortingLayer, sky.Order) = (SortingLayer.Background, 99));
        Show("away").Node.Y = 20;

        Host.Frames();

        Assert.Equal(["sky", "under", "over", "top"], Host.DrawList.Quads.ToArray().Select(quad => quad.Sprite!.Name));
        Assert.Equal([1, 3], Host.DrawList.Passes.ToArray().Select(pass => pass.QuadCount));
    }

    [Fact]
    public void ParticlesFollowTheirRateAndOutliveAStop()
    {
        var style = new ParticleStyle(Square("spark")) { Rate = 60, Life = 2 };
        var stream = Node.Create("stream").Add(new ParticleSystem(style));
        var burst = stream.Node.AddChild("burst").Add(new ParticleSystem(style with { Rate = 0, Burst = 5 }));

        Host.Run(1);
        Assert.Equal((true, false, 65), (stream.IsPlaying, burst.IsPlaying, Host.DrawList.Quads.Length));

        // Play on the parent reaches the child, which bursts again: 5 + 5 = 10. The stream gains 2
        // in the one frame of 1/30 s before Stop, so 60 becomes 62, and at about 1.5 s none has
        // reached its life of 2.
        stream.Play();
        Host.Frames();
        stream.Stop();
        Host.Run(0.5f);
        Assert.Equal((62, 10), (stream.ParticleCount, burst.ParticleCount));

        Host.Run(2);
        Assert.Equal(0, Host.DrawList.Quads.Length);
    }

    // A ring from 1 to 2 widened to 10 is a ring from 5 to 10: the share of it that particles start in is kept.
    [Fact]
    public void AWiderShapeKeepsTheShareOfTheRingThatParticlesStartIn()
    {
        var burst = Node.Create("burst").Add(new ParticleSystem(new ParticleStyle(Square("spark")) { Burst = 200, Radius = (1, 2) }));
        // Set before the first frame, since that is when the burst goes off.
        burst.ShapeRadius = 10;
        Host.Frames();

        var distances = Host.DrawList.Quads.ToArray().Select(quad => Vector2.Distance(Vector2.Zero, (quad.BottomLeft + quad.TopRight) / 2));
        Assert.InRange(distances.Min(), 5, 5.5f);
        Assert.InRange(distances.Max(), 9.5f, 10);
    }

    static Sprite Square(string name) => new(name, Rect.Around(Vector2.Zero, Vector2.One));

    SpriteRenderer Show(string name) => Watched(name).Node.Add(new SpriteRenderer(Square(name)));

    string Seen() => Journal.Take("visible", "invisible");
}
