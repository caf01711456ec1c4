/*
 * Builds the layered tunnel once and leaves its colours and movement to an Animator. Add creates
 * the named nodes, while Looks holds one looping Motion for each combination of the "Dark" and
 * "Black" conditions, with "Normal" as the default. Flight makes all four from three colours, so
 * they differ only in tint and in whether "Void" is shown. A node renamed in Add must be renamed
 * in Flight too.
 */
namespace DuskQuirion.Game;

/// <summary>
/// The flight between two levels: blue as a rule, red in a dark run, and all but black on the way to the secret fight.
/// </summary>
static class WarpTunnel
{
    const float LoopSeconds = 6;
    const int Hoops = 3;
    /// <summary>
    /// Must stay whole: a fraction would make the hoops jump when the loop restarts. Two laps in 6
    /// seconds give 3 seconds a crossing.
    /// </summary>
    const int HoopLaps = 2;

    /// <summary>From beyond the right edge to beyond the left one, in canvas units.</summary>
    const float HoopRun = 2500;

    static readonly AnimatorController Looks = new AnimatorController(Flight("Normal", 0x1C2A8C, 0x7A3CFF, 0x6FF4FF))
        .When(["Dark", "Black"], Flight("DarkBlack", 0x120408, 0x4A0A18, 0xFF5A66).Show("Void"))
        .When("Black", Flight("Black", 0x08060F, 0x2A2244, 0xE6E0FF).Show("Void"))
        .When("Dark", Flight("Dark", 0x4A0818, 0xC4142E, 0xFF9478));

    public static Animator Add(Canvas canvas, bool coop)
    {
        var warp = canvas.AddRect("Animation").Stretched();
        warp.AddImage(Art.Loading.Tunnel).Named("Tunnel").Stretched();
        warp.AddLightLayer("Currents", Art.Loading.Currents, Color.White);
        warp.AddLightLayer("Far", Art.Loading.StreaksFar, Color.White);
        warp.AddImage(Art.Effects.Glow).Named("Exit").Lit(Color.White).At(940, 0).Sized(1700, 1100);
        // Starts hidden; only the looks that call Show("Void") bring it up.
        warp.AddImage(Art.Loading.Void).Named("Void").At(640, 0).Sized(760, 760).Playing(Motions.Spin(-70)).Inactive();
        for (var i = 0; i < Hoops; i++)
            warp.AddImage(Art.Loading.Hoop).Named($"Hoop{i}").Lit(Color.White);

        warp.AddShips(coop, scale: 1.5f, bowWaves: true).At(-260, 0);
        warp.AddLightLayer("Near", Art.Loading.StreaksNear, Color.White);
        warp.AddImage(Art.Loading.Vignette).Stretched();
        return warp.Node.Add(new Animator(Looks));
    }

    /// <summary>On a plate, so that no streak runs through the letters.</summary>
    public static Label AddSkipPrompt(Component warp) =>
        warp.AddInkPanel(900, 84).At(Anchor.Bottom, 0, 64).AddCaption("", size: 42).Colored(Look.Highlight).Stretched(50, 12);

    static Motion Flight(string name, int depth, int currents, int light)
    {
        // More laps in the same time make a layer faster: "Near" runs 7 against 3 for "Far", which
        // gives depth.
        var flight = new Motion(name, LoopSeconds, loops: true)
            .Tint("Tunnel", Color.Hex(depth))
            .Tint("Currents", Color.Hex(currents, 0.7f)).Scroll("Currents", laps: 2)
            .Tint("Far", Color.Hex(light, 0.7f)).Scroll("Far", laps: 3)
            .Tint("Near", Color.Lerp(Color.Hex(light), Color.White, 0.6f)).Scroll("Near", laps: 7)
            .Tint("Exit", Color.Hex(light, 0.6f))
            .MoveX("Ships", Curve.Wave(-70, 70));

        for (var i = 0; i < Hoops; i++)
        {
            // Spaces the hoops evenly: 0, 1/3 and 2/3 of a run, so at t = 0 they stand at about
            // 1250, 417 and -417. Without the cast, integer division would put all of them at 0.
            // The lambda below captures this local because i itself has moved on by the time it
            // runs.
            var headStart = (float)i / Hoops;
            flight.Tint($"Hoop{i}", Color.Hex(light, 0.4f)).Drive<Node, Vector2>(
                $"Hoop{i}", node => node.LocalPosition, (node, place) => node.LocalPosition = place,
                (_, t) => new Vector2(HoopRun * (0.5f - (HoopLaps * t + headStart) % 1), 0));
        }
        return flight;
    }
}
