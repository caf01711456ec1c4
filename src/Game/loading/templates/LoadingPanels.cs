/*
 * Builds two full-screen loading pictures and the progress plate that can go on either. Both
 * pictures start from AddScreen, add their images and ships, then play a shared static Motion. The
 * motions find their targets by name, so "Tube", "Streaks", "Ships" and "Base" must match the
 * names given to the nodes, including the one set inside AddShips.
 */
namespace DuskQuirion.Game;

/// <summary>The two loading screens with a percentage.</summary>
static class LoadingPanels
{
    /// <summary>
    /// Laps are whole numbers so that the texture offset is back at 0 when the loop restarts.
    /// </summary>
    static readonly Motion Launch = new Motion("Launch", 1.2f, loops: true).Scroll("Tube", laps: 3).Scroll("Streaks", laps: 2);

    /// <summary>
    /// The ships' steps shrink from 480 to 310 to 140 units, and this motion does not loop.
    /// </summary>
    static readonly Motion Approach = new Motion("Approach", 3).MoveX("Ships", [0, -480, -790, -930]).MoveX("Base", [0, 40]);

    /// <summary>The ships race down the launch tube. The panel waits above the screen.</summary>
    public static UiRect AddLaunch(Canvas canvas, bool coop)
    {
        var panel = AddScreen(canvas, "Launch").At(0, Canvas.ScreenSize.Y);
        panel.AddImage(Art.Loading.LaunchTube).Named("Tube").Stretched().Material.Tiling = new Vector2(3, 1);
        panel.AddLightLayer("Streaks", Art.Loading.StreaksFar, Palette.PlayerOne.WithAlpha(0.35f)).Stretched(marginY: 320);
        panel.AddImage(Art.Effects.Glow).Lit(Palette.PlayerOne.WithAlpha(0.55f)).At(1000, 0).Sized(1500, 800);
        panel.AddShips(coop, scale: 1.7f);
        panel.AddImage(Art.Loading.Vignette).Stretched();
        return panel.Playing(Launch);
    }

    /// <summary>The ships come in to dock.</summary>
    public static UiRect AddHomecoming(Canvas canvas, bool coop)
    {
        var panel = AddScreen(canvas, "Homecoming");
        panel.AddImage(Art.Loading.HomeSky).Stretched();
        panel.AddImage(Art.Loading.Base).Named("Base").At(-480, 130);
        // AddShips draws them facing right; the negative x scale mirrors them to face the base on
        // the left.
        panel.AddShips(coop, scale: 1).At(760, 120).Scaled(-0.8f, 0.8f);
        return panel.Playing(Approach);
    }

    /// <summary>Adds a title, a bar and a percentage along the bottom.</summary>
    /// <returns>The percentage.</returns>
    public static Label AddGauge(UiRect panel, int titleId)
    {
        var plate = panel.AddInkPanel(1120, 140).At(Anchor.Bottom, 0, 64);
        plate.AddText(titleId, size: 40, Anchor.Left).At(Anchor.TopLeft, 76, -22).Sized(780, 54);
        var bar = plate.AddRect("Progress").At(Anchor.Bottom, -6, 28).Sized(984, 20).AddBar(Look.Text);
        bar.FillAmount = 0;
        // Only the label is returned, so the bar is moved through LoadingGauge.Show, separately
        // from the text.
        return plate.With(new LoadingGauge { Bar = bar })
            .AddCaption("0%", size: 48, Anchor.Right).Colored(Look.Highlight).At(Anchor.TopRight, -66, -18).Sized(180, 62);
    }

    static UiRect AddScreen(Canvas canvas, string name)
    {
        var screen = canvas.AddRect(name).Sized(Canvas.ScreenSize.X, Canvas.ScreenSize.Y);
        screen.AddFill(Palette.Ink).Blocking();
        return screen;
    }
}
