/*
 * Assembles the main menu's backdrop on a canvas and prepares the flight through the gate that a
 * launch plays. Build lays down the sky, two mirrored grids, the gate with its stars, the title
 * and two ships, then hands the moving parts to a LaunchMenuAnimation_CS and returns it with the
 * logo. The motions find their targets by node path from the node that carries the Animator, so
 * the names given in Build and AddShip must match the paths in Launch and in the dark motion.
 */
namespace DuskQuirion.Game;

/// <summary>All that lies behind the main menu's buttons.</summary>
static class MenuBackdrop
{
    const float GridHeight = 390, ShipScale = 2.7f;

    /// <summary>The stars grow with the gate only until they fill the screen; from then on they come slower.</summary>
    const float FullStarScale = 1.9f, StarsBeyond = 0.4f;

    /// <summary>
    /// The gate first draws back to 0.92 and then rushes up to 8. StarScale reads the same curve,
    /// so a new end value here also changes how the stars move.
    /// </summary>
    static readonly Curve Rush = Curve.Keys((0, 1), (0.15f, 0.92f), (1, 8)).Eased(Ease.InCubic);

    /// <summary>So that the ship still flies on among them until the loading panel comes down, and no frame stands still.</summary>
    static float StarScale(float t)
    {
        // The stars are a child of the gate and take on its scale. Past 1.9, full / gate cancels
        // that growth and the rest adds a slower one: at a gate of 8 the factor is 1.9 / 8 * 1.4 =
        // 0.3325, which leaves the stars at 2.66 on screen. At exactly 1.9 both branches give 1,
        // so nothing jumps.
        var gate = Rush.At(t);
        var (full, most) = (FullStarScale, Rush.At(1));
        return gate <= full ? 1 : full / gate * (1 + StarsBeyond * (gate - full) / (most - full));
    }

    static readonly Motion Launch = new Motion("Launch", 2.7f)
        .Scale("Gate", Rush)
        .Drive<Node, Vector2>("Gate/Triangle/Opening/Stars",
            stars => stars.LocalScale, (stars, scale) => stars.LocalScale = scale,
            (rest, t) => rest * StarScale(t))
        .MoveY("Title", Curve.Keys((0, 0), (0.15f, -24), (0.55f, 900), (1, 900)).Eased(Ease.InCubic))
        .Scale("Title", Curve.Keys((0, 1), (0.15f, 0.96f), (0.55f, 1.8f), (1, 1.8f)).Eased(Ease.InCubic));

    /// <summary>
    /// The shine crosses the logo in the first fifth of the loop, 1.2 of 6 seconds, and Math.Min
    /// then holds it at the far end until the loop starts over.
    /// </summary>
    static readonly Motion Glint = new Motion("Glint", 6, loops: true).Drive<Image, float>(
        "", logo => logo.Material.ShineLocation, (logo, at) => logo.Material.ShineLocation = at, (_, t) => Math.Min(t * 5, 1));

    public static (LaunchMenuAnimation_CS Backdrop, UiRect Logo) Build(Canvas canvas)
    {
        canvas.AddImage(Art.Menu.Sky).Stretched();
        var top = AddGrid(canvas, Palette.Violet.WithAlpha(0.22f), y: 345).Scaled(1, -1);
        var bottom = AddGrid(canvas, Palette.Magenta.WithAlpha(0.75f), y: -345);

        var stage = canvas.AddRect("Stage");
        var triangle = stage.AddRect("Gate").At(0, 70).AddImage(Art.Menu.Triangle).Named("Triangle");
        // The mask stays off until something enables it.
        var stars = triangle.AddImage(Art.Menu.TriangleInside).Named("Opening").Masking().Tuned(mask => mask.Enabled = false)
            .AddImage(Art.Menu.Stars).Named("Stars");
        triangle.AddImage(Art.Menu.TrianglePlain);

        // Launch moves and scales Title, so the logo's own offset sits on a rect inside it, where
        // the motion does not overwrite it.
        var logo = stage.AddRect("Title").AddRect("Logo").At(0, 90);
        var emblem = logo.AddRect("Emblem").At(0, 275);
        var glow = emblem.AddImage(Art.Effects.Glow).Sized(620, 620).Colored(Palette.Violet);
        glow.Blend = Blend.Additive;
        emblem.AddImage(Art.Menu.Emblem).Sized(350, 350);
        logo.AddImage(Art.Menu.Logo).At(0, -10).Playing(Glint).Material.ShineWidth = 0.08f;

        // The Animator sits on the stage, the root of Launch's paths, and is created disabled so
        // that the flight does not start with the menu.
        var backdrop = canvas.Node.Add(new LaunchMenuAnimation_CS
        {
            _topGridRend = top,
            _bottomGridRend = bottom,
            _gridVelocity = 70,
            _triangle = triangle,
            _triangleInner = stars,
            _triangleNoGlow = Art.Menu.TrianglePlain,
            _quirion = emblem.Node,
            _quirionGlow = glow,
            _logoAnimator = stage.Node.Add(new Animator(Launch) { Enabled = false }),
            _duskQuirion = AddShip(canvas, Anchor.Left, Art.Menu.ShipOne, Art.Menu.ShipOneDark, Art.Ships.EngineBoost),
            _orangeQuirion = AddShip(canvas, Anchor.Right, Art.Menu.ShipTwo, Art.Menu.ShipTwoDark, Art.Ships.EngineBoostAmber),
        });
        return (backdrop, logo);
    }

    static PerspectiveGrid AddGrid(Canvas canvas, Color color, float y)
    {
        // The colour's alpha goes to the group while rays and lines are drawn opaque, so one value
        // dims the whole plane.
        var plane = canvas.AddGroup("Grid").Sized(1920, GridHeight).At(0, y).Tuned(group => group.Alpha = color.A);
        var solid = color.WithAlpha(1);
        plane.AddImage(Art.Menu.GridRays).Colored(solid);
        return plane.Node.Add(new PerspectiveGrid
        {
            Lines = [.. Enumerable.Range(0, 16).Select(_ => plane.AddPanel(solid).Sized(1930, 2.5f).At(Anchor.Top))],
        });
    }

    /// <summary>A ship in close-up that waits beyond one side of the screen, nose inwards.</summary>
    static UiRect AddShip(Canvas canvas, Anchor side, Sprite hull, Sprite darkHull, Sprite flame)
    {
        // Mirrors position, scale and tilt: the left ship gets 1 and the right one -1, which flips
        // its picture.
        var facing = side == Anchor.Left ? 1 : -1;
        var holder = canvas.AddGroup($"{side}Ship").At(side, -facing * LaunchMenuAnimation_CS.SideOut, -205).Sized(0, 0).Rect;
        var ship = holder.AddRect("Ship").Scaled(facing * ShipScale, ShipScale).Turned(facing * 9).Playing(Motions.Bob(10, 3.4f));
        ship.AddImage(flame).Named("Flame").Scaled(0.7f).At(-50, 0).Tuned(it => it.Rect.Pivot = new Vector2(1, 0.5f))
            .Playing(Motions.Flicker);
        ship.AddImage(hull).Named("Hull");
        ship.Sized(0, 0);

        // One flag swaps hull and flame together, so the ship cannot go dark by halves.
        var dark = new Motion("Dark", 1).Frames("Ship/Hull", darkHull).Frames("Ship/Flame", Art.Ships.EngineBoostDark);
        return holder.With(new Animator(new AnimatorController().When("isDark", dark)));
    }
}
