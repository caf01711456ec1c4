/*
 * Builds the moving pieces of the backdrops. A property builds its piece on first use and then
 * hands out that same template, while Band and StarLayer build anew at each call. Two recipes lie
 * beneath: Floating gives a sprite a body, whose velocity a component sets, and Streak moves a
 * child sprite by a motion and destroys the whole when the motion ends.
 */
namespace DuskQuirion.Game;

/// <summary>What drifts, streaks and falls across the backdrops.</summary>
public static class BackdropItems
{
    public static BackgroundItem_CS Cloud => field ??=
        Drifter("Cloud", Art.Backdrops.Cloud, BackdropDepth.Clouds, Color.Hex(0x9a8cc8, 0.3f), speed: new(0.9f, 1.3f));

    public static BackgroundItem_CS Moonlet => field ??=
        Drifter("Moonlet", Art.Backdrops.Moonlet, BackdropDepth.Heavens, Color.White, speed: new(0.25f, 0.4f));

    /// <summary>
    /// The range spans zero, so a planetoid may turn either way.
    /// </summary>
    public static BackgroundItem_CS Planetoid => field ??=
        Drifter("Planetoid", Art.Backdrops.Planetoid, BackdropDepth.Heavens, Color.White, speed: new(0.3f, 0.45f))
            .Tuned(item => item.rotSpeedRange = new Vector2(-6, 6));

    public static Node SpeedLine => field ??= Streak(
        "SpeedLine", Art.Backdrops.SpeedLine, BackdropDepth.Foreground, angle: 0,
        new Motion("Rush", 0.5f).MoveX("Streak", [3, -5]).Fade("Streak", [0, 0.26f, 0.2f, 0]));

    public static Node ShootingStar => field ??= Streak(
        "ShootingStar", Art.Backdrops.ShootingStar, BackdropDepth.Heavens, angle: 205,
        new Motion("Fall", 0.7f)
            .MoveX("Streak", [-2, 3])
            .Scale("Streak", x: [0.2f, 1, 0.7f], y: [1])
            .Fade("Streak", [0, 0.7f, 0]));

    /// <summary>Falls through its origin from above the field to behind the far range, and leaves a glow in the ash.</summary>
    public static Node ReaperStar => field ??= BuildReaperStar();

    public static ShadowRotatingBall_CS ShadowBall => field ??=
        Floating("ShadowBall", Art.Backdrops.ShadowBall, BackdropDepth.Heavens, Color.White.WithAlpha(0.7f))
            .Add(new ShadowRotatingBall_CS
            {
                speedRangeX = new Vector2(1, 1.8f),
                speedRangeY = new Vector2(-0.25f, 0.25f),
                rotSpeedRange = new Vector2(30, 70),
            });

    /// <summary>A bank of cloud nearly two screens wide, between the far strip and the middle one.</summary>
    public static BackgroundItem_CS Band(Sprite picture, Color color) =>
        Drifter("CloudBand", picture, BackdropDepth.Clouds, color, speed: new(1.1f, 1.2f));

    /// <summary>A loose scatter of motes that wrap round for ever.</summary>
    public static Node StarLayer(string name, int count, float size, float alpha, Vector2 speed)
    {
        var sky = new Rect(-8.9f, -0.5f, 8.9f, 5);
        // Seeded by the count, so a layer of a given count gets the same heights and throbs each
        // time it is built.
        var scatter = new Rng(seed: count);
        var layer = new Node(name);
        for (var i = 0; i < count; i++)
        {
            var star = Drifter("Star", Art.Backdrops.Star, BackdropDepth.Stars, Color.Hex(0xcfd6ff, alpha), speed);
            // Without this, BackgroundItem_CS would destroy the star at the left edge and the
            // layer would slowly empty.
            star.isStar = true;
            // Even steps across, chance heights: of 4 stars the x shares are 0, 0.25, 0.5 and
            // 0.75. The cast matters, as whole-number division would make each of them 0.
            star.Node.LocalPosition = sky.PointAt(new Vector2((float)i / count, scatter.Value()));
            layer.Attach(star.Scaled(size).Playing(Motions.Throb(0.3f, scatter.Range(1.5f, 3))));
        }
        return layer;
    }

    /// <summary>
    /// Picture and body share the root because ShadowRotatingBall_CS looks for both on its own
    /// node.
    /// </summary>
    static Node Floating(string name, Sprite picture, int order, Color color)
    {
        var root = new Node(name);
        root.Add(new SpriteRenderer(picture) { Order = order, Color = color }).InBackground();
        root.Add(new Body());
        return root;
    }

    static BackgroundItem_CS Drifter(string name, Sprite picture, int order, Color color, Vector2 speed) =>
        Floating(name, picture, order, color).Add(new BackgroundItem_CS { speedRange = speed });

    /// <summary>A picture that plays one motion, along the root's x axis, and is then gone.</summary>
    static Node Streak(string name, Sprite picture, int order, float angle, Motion motion)
    {
        // Turning the root turns the child's x axis, so a plain MoveX becomes a slant: 205 degrees
        // points left and a little down. The motions find the child by the name "Streak".
        var root = new Node(name) { LocalRotation = angle };
        // Starts unseen, so that nothing shows before the motion sets its first fade value.
        root.AddSprite("Streak", picture, order).InBackground().Alpha = 0;
        motion.Event<ShootingStarDestroyer_CS>(motion.Seconds, destroyer => destroyer.AnimEnd());
        root.Add(new ShootingStarDestroyer_CS()).Playing(motion);
        return root;
    }

    static Node BuildReaperStar()
    {
        var star = Streak(
            "ReaperStar", Art.Backdrops.ReaperStar, BackdropDepth.Heavens, angle: 245,
            new Motion("Fall", 2.2f).MoveX("Streak", [-6, 5.5f]).Fade("Streak", [0.6f, 0.6f, 0.6f, 0.6f, 0.6f, 0]));
        var glow = Streak(
            "Afterglow", Art.Backdrops.ReaperStarGlow, BackdropDepth.Stars, angle: 0,
            new Motion("Smoulder", 4)
                .Scale("Streak", [0.6f, 1.3f])
                .Fade("Streak", Curve.Keys((0, 0), (0.18f, 0), (0.33f, 0.4f), (1, 0))));
        // BGReaperManager_CS detaches the star's first child, so the glow has to come before the
        // streak's sprite. It plays for 4 seconds but the star destroys itself after 2.2, and
        // would take a glow still attached with it.
        star.Attach(glow).SetSiblingIndex(0);
        return star;
    }
}
