/*
 * Builds each place once, on first use, as a template for BackgroundManager_CS to spawn. Place
 * makes the root with its sky and cluster, then Ground and Roof hang scrolling strips under it and
 * return the same cluster, so that calls chain. The manager reads the cluster's clouds to choose
 * what drifts between the strips.
 */
namespace DuskQuirion.Game;

using Pictures = Art.Backdrops;

/// <summary>The places of the levels: each a sky with its landmark, behind strips that scroll at their own pace.</summary>
public static class Backdrops
{
    // Units a second.
    const float FarSpeed = 0.45f;
    const float MidSpeed = 1.5f;
    const float NearSpeed = 4;

    public static BackGroundCluster_CS Canyons => field ??=
        Place("Canyons", Pictures.Level1.Sky, BackdropItems.Cloud)
            .Ground(Pictures.Level1.Far, Pictures.Level1.Mid, Pictures.Level1.Near);

    public static BackGroundCluster_CS BrokenMoon => field ??=
        Place("BrokenMoon", Pictures.Level1Moon.Sky, BackdropItems.Cloud)
            .Ground(Pictures.Level1Moon.Far, Pictures.Level1Moon.Mid, Pictures.Level1Moon.Near);

    /// <summary>
    /// The roof's speed is (1.5 + 4) / 2 = 2.75, between the middle strip and the near one.
    /// </summary>
    public static BackGroundCluster_CS AsteroidBelt => field ??=
        Place("AsteroidBelt", Pictures.Level1Belt.Sky, BackdropItems.Cloud)
            .Ground(Pictures.Level1Belt.Far, Pictures.Level1Belt.Mid, Pictures.Level1Belt.Near)
            .Roof(Pictures.Level1Belt.Roof, (MidSpeed + NearSpeed) / 2);

    /// <summary>
    /// Band returns a new item, which therefore differs from the manager's cloudsPref and counts as
    /// a special cloud: it keeps to one height, and the first two lie 26 units apart instead of 12.
    /// </summary>
    public static BackGroundCluster_CS EclipsedCity => field ??=
        Place("EclipsedCity", Pictures.Level2.Sky, BackdropItems.Band(Pictures.SmokeBand, Color.Hex(0x6f7498, 0.4f)))
            .Ground(Pictures.Level2.Far, Pictures.Level2.Mid, Pictures.Level2.Near)
            .With(new BGShadowManager_CS { shadowBall = BackdropItems.ShadowBall });

    public static BackGroundCluster_CS IceCitadel => field ??=
        Place("IceCitadel", Pictures.Level3.Sky, BackdropItems.Band(Pictures.MistBand, Color.Hex(0x8fc0dc, 0.35f)))
            .Ground(Pictures.Level3.Far, Pictures.Level3.Mid, Pictures.Level3.Near);

    public static BackGroundCluster_CS BurningFields => field ??=
        Place("BurningFields", Pictures.Level4.Sky, BackdropItems.Band(Pictures.SmokeBand, Color.Hex(0x3a1418, 0.75f)))
            .Ground(Pictures.Level4.Far, Pictures.Level4.Mid, Pictures.Level4.Near)
            .With(new BGReaperManager_CS { reaperShootingStar = BackdropItems.ReaperStar });

    public static BackGroundCluster_CS Boneyard => field ??=
        Place("Boneyard", Pictures.Level5.Sky, BackdropItems.Band(Pictures.SmokeBand, Color.Hex(0xa07c4c, 0.4f)))
            .Ground(Pictures.Level5.Far, Pictures.Level5.Mid, Pictures.Level5.Near);

    public static BackGroundCluster_CS DrownedWood => field ??=
        Place("DrownedWood", Pictures.Level6.Sky, BackdropItems.Band(Pictures.MistBand, Color.Hex(0x6fb89c, 0.35f)))
            .Ground(Pictures.Level6.Far, Pictures.Level6.Mid, Pictures.Level6.Near)
            .Roof(Pictures.Level6.Roof, NearSpeed);

    /// <summary>
    /// With null clouds the manager's StartClouds returns early and no cloud is ever spawned here.
    /// </summary>
    public static BackGroundCluster_CS EventHorizon => field ??=
        Place("EventHorizon", Pictures.Level7.Sky, clouds: null)
            .Ground(Pictures.Level7.Far, Pictures.Level7.Mid, Pictures.Level7.Near)
            .Roof(Pictures.Level7.Roof, MidSpeed);

    public static BackGroundCluster_CS OtherSide => field ??=
        Place("OtherSide", Pictures.Dark.Sky, BackdropItems.Band(Pictures.SmokeBand, Color.Hex(0x56647a, 0.45f)))
            .Ground(Pictures.Dark.Far, Pictures.Dark.Mid, Pictures.Dark.Near)
            .Roof(Pictures.Dark.Roof, NearSpeed);

    /// <summary>
    /// The sky's renderer must sit on the root itself, since the manager fetches it from there to
    /// flash it, or to move and stretch it on a wide screen.
    /// </summary>
    static BackGroundCluster_CS Place(string name, Sprite sky, BackgroundItem_CS? clouds)
    {
        var root = new Node(name);
        root.Add(new SpriteRenderer(sky) { Order = BackdropDepth.Sky }).InBackground();
        return root.Add(new BackGroundCluster_CS { clouds = clouds });
    }

    extension(BackGroundCluster_CS place)
    {
        // Clouds have order 4, so they pass in front of the far strip (3) and behind the middle
        // one (5).
        BackGroundCluster_CS Ground(Sprite far, Sprite mid, Sprite near) => place
            .Strip("Far", far, BackdropDepth.Far, FarSpeed)
            .Strip("Mid", mid, BackdropDepth.Mid, MidSpeed)
            .Strip("Near", near, BackdropDepth.Near, NearSpeed);

        // Takes the near strip's order whatever its speed, so even a roof that moves at the middle
        // strip's pace is drawn over that strip and the clouds.
        BackGroundCluster_CS Roof(Sprite roof, float speed) => place.Strip("Roof", roof, BackdropDepth.Near, speed);

        BackGroundCluster_CS Strip(string name, Sprite tile, int order, float speed)
        {
            var strip = place.Node.AddChild(name);
            strip.AddSprite("Tile", tile, order).InBackground();
            // The second tile stands exactly one width to the right, the distance after which
            // ScrollingStrip wraps. With a width of 20 and a speed of 4, the strip jumps back by
            // 20 every 5 seconds, and the first tile lands where the second was, so the jump is
            // unseen. A tile narrower than the view would leave a gap.
            strip.AddSprite("Next tile", tile, order, at: new Vector2(tile.Size.X, 0)).InBackground();
            strip.Add(new ScrollingStrip { _speed = speed, _tileWidth = tile.Size.X });
            return place;
        }
    }
}
