/*
 * Checks the scenery behind a level: that it covers the view, suits the level, sends its objects
 * at the right pace and answers flashes, stops and the lens. Most tests start Headless.Managed and
 * call Show, which spawns a background manager limited to one place. They then look up the place
 * and its moving parts through Scenes, and run the game to see how these behave over time.
 */
namespace DuskQuirion.Game.Tests;

public class BackdropTests
{
    [Fact]
    public void EveryPlaceCoversTheShakenFieldAndLeavesNothingBehind()
    {
        foreach (var name in Catalogue.Of<BackGroundCluster_CS>())
        {
            using var game = Headless.Managed();
            var manager = Show(game, Catalogue.Get<BackGroundCluster_CS>(name));
            // The half unit added to the view is the margin that a shaken camera may uncover.
            var shaken = Camera.Main.View.Grown(0.5f);
            var sky = Scenes.Find<BackGroundCluster_CS>()!.Node.Get<SpriteRenderer>().Bounds;
            Assert.True(sky.Contains(shaken.Min) && sky.Contains(shaken.Max), name);

            for (var second = 0; second < 300; second++)
            {
                game.Run(1);
                Assert.All(Scenes.FindAll<ScrollingStrip>(), strip =>
                {
                    // The first tile must reach past the left edge and the second past the right
                    // one, so the check also fails if a strip lets the two swap order as it
                    // scrolls.
                    var tiles = strip.Node.FindAllInChildren<SpriteRenderer>();
                    Assert.True(tiles[0].Bounds.Min.X <= shaken.Min.X && tiles[1].Bounds.Max.X >= shaken.Max.X, name);
                });
            }

            // New objects must stop coming first, or the field would never be empty after the
            // wait. The two boss managers are optional, as not every place has them.
            manager.CancelCalls();
            Scenes.Find<BGReaperManager_CS>()?.CancelCalls();
            Scenes.Find<BGShadowManager_CS>()?.CancelCalls();
            game.Run(90);
            // Among the direct children of a place only its scrolling strips may remain; anything
            // else drifted by without being removed.
            Assert.Empty(Scenes.FindNodes(node => node.Parent?.Find<BackGroundCluster_CS>() is not null
                && node.Find<ScrollingStrip>() is null));
            Assert.All(manager.stars.SelectMany(layer => layer.Children), star => Assert.InRange(star.X, -9.2f, 9.2f));
        }
    }

    [Fact]
    public void TheFirstLevelShowsItsPlacesInTurnAndEveryOtherLevelItsOwn()
    {
        using var game = Headless.Managed();
        int[] levels = [0, 0, 0, 0, 1, 2, 3, 4, 5, 6];

        // ToList spawns the managers here, once each and in order. Left lazy, each later use of
        // the sequence would spawn them again.
        var shown = levels.Select(PlaceOf).ToList();
        // Level 0 is asked four times: it shows three places and then the first again. That one
        // repeat among ten entries leaves nine distinct names.
        Assert.Equal(shown[0], shown[3]);
        Assert.Equal(levels.Length - 1, shown.Distinct().Count());

        GameManager_cs.Instance.isDarkMode = true;
        Assert.StartsWith(Backdrops.OtherSide.Node.Name, PlaceOf(level: 3));

        // The level must be set before the manager spawns. The place is read from that manager's
        // own children, so those of earlier calls don't interfere.
        string PlaceOf(int level)
        {
            GameManager_cs.Instance.currentLevel = level;
            var manager = LevelBackdrop.Manager.Spawn();
            game.Frames();
            return manager.Node.GetInChildren<BackGroundCluster_CS>().Node.Name;
        }
    }

    [Fact]
    public void ABackdropsOwnCloudsFlyLowAndFarApart()
    {
        using var game = Headless.Managed();
        Show(game, Backdrops.IceCitadel);

        var clouds = Scenes.FindAll<BackgroundItem_CS>().Where(item => !item.isStar).ToList();
        // Gaps of 26 and 34 units keep the clouds apart.
        Assert.Equal([-4, 22, 56], clouds.Select(cloud => MathF.Round(cloud.Node.X)));
        Assert.All(clouds, cloud => Assert.Equal(-2.5f, cloud.Node.Y));
    }

    [Theory]
    [InlineData(nameof(Backdrops.BurningFields), "ReaperStar", 3, 8, 4, 7.5f)]
    [InlineData(nameof(Backdrops.EclipsedCity), "ShadowBall", 4, 17, 13, 21)]
    public void TheBossesSkiesSendTheirStonesAndBallsAtTheirOwnPace(
        string place, string sent, float firstLeast, float firstMost, float least, float most)
    {
        using var game = Headless.Managed();
        Show(game, Catalogue.Get<BackGroundCluster_CS>($"{nameof(Backdrops)}.{place}"));
        var sky = Scenes.Find<BackdropVolley>()!.Node;
        var start = Time.Now;
        HashSet<int> seen = [];
        List<double> times = [];
        for (var frame = 0; frame < 240 * Time.FrameRate; frame++)
        {
            game.Frames();
            // Add returns false for an id already seen, so each object is timed once, in the first
            // frame that shows it.
            foreach (var node in sky.Children.Where(node => node.Name.StartsWith(sent) && seen.Add(node.Id)))
                times.Add(Time.Now - start);
        }

        // Launches are noticed only between frames, so measured times can be slightly off.
        var slack = 2 * Time.FrameLength;
        Assert.InRange(times[0], firstLeast, firstMost + slack);
        // The fewest come with a late start and the longest gaps, the most with the shortest gaps.
        // For ReaperStar that is (240 - 8) / 7.5 = 30.9 and 240 / 4 + 1 = 61, so 31 to 61 pass.
        Assert.InRange(times.Count, (240 - firstMost) / most, 240 / least + 1);
        Assert.All(times.Zip(times.Skip(1), (before, after) => after - before), gap => Assert.InRange(gap, least - slack, most + slack));
    }

    [Fact]
    public void SpeedLinesEndWhenStopped()
    {
        using var game = Headless.Managed();
        var manager = Show(game, Backdrops.Canyons);
        game.Run(1);
        // Proves that there were lines to stop; otherwise the last check could pass on a place
        // without them.
        Assert.NotEmpty(SpeedLines());

        manager.StopKinetics();
        game.Run(1);
        Assert.Empty(SpeedLines());
    }

    [Fact]
    public void TheSkyFlashesAndRecoversEvenWhenHitTwice()
    {
        using var game = Headless.Managed();
        var manager = Show(game, Backdrops.Canyons);
        var sky = Scenes.Find<BackGroundCluster_CS>()!.Node.Get<SpriteRenderer>();

        // The second hit lands while the first flash still shows. The amount must not add up, and
        // the sky must still return to 0 rather than to a half-flashed state.
        for (var hit = 0; hit < 2; hit++)
        {
            manager.FlashBackground();
            game.Frames();
            Assert.InRange(sky.Material.FlashAmount, 0.05f, 0.1f);
        }
        game.Run(0.2f);
        Assert.Equal(0, sky.Material.FlashAmount);
    }

    [Fact]
    public void TheLensBendsTheBackdropAlone()
    {
        using var game = Headless.Managed(new HeadlessOptions { Draws = true });
        LevelBackdrop.Distortion.Spawn(Show(game, Backdrops.OtherSide).Node);
        // A single sprite outside the backdrop, so the second pass must hold exactly one quad,
        // undistorted.
        Node.Create("In play").Add(new SpriteRenderer(Art.Backdrops.Moonlet));
        game.Run(7);

        var passes = game.DrawList.Passes;
        Assert.Equal(-50, passes[0].Effects!.DistortionIntensity, tolerance: 0.5f);
        Assert.Equal((1, 0), (passes[1].QuadCount, passes[1].Effects!.DistortionIntensity));
    }

    static BackgroundManager_CS Show(Headless game, BackGroundCluster_CS place)
    {
        // The list is cut to one place on a copy, so the shared manager keeps its own for other
        // tests. This has to precede Spawn, and the frames run afterwards let the place appear
        // before callers look it up.
        var manager = LevelBackdrop.Manager.Copy().Tuned(copy => copy.bgType1 = [place]).Spawn();
        game.Frames();
        return manager;
    }

    static List<Node> SpeedLines() => Scenes.FindNodes(node => node.Name.StartsWith(BackdropItems.SpeedLine.Name));
}
