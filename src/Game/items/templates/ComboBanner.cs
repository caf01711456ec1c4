/*
 * Builds the banner once, when Banner is first read, and hands the same one out afterwards. Build
 * makes a canvas with an inactive container, a band that carries the icon and texts, and an
 * animator with two motions, one for each layout of name and caption. Passing makes those motions:
 * it shows one layout, carries the band across and calls InPosition on the ComboText_CS when the
 * band has slid in.
 */
namespace DuskQuirion.Game;

/// <summary>The banner of the level scene that announces a combo.</summary>
public static class ComboBanner
{
    /// <summary>The level is left four seconds after the pick that completes a combo.</summary>
    const float Seconds = 3.8f;

    /// <summary>The share of that time which coming in and going out each take.</summary>
    const float Slide = 0.07f;

    /// <summary>
    /// With from = 1 the band goes from 2400 to 30 in the first 0.266 seconds (0.07 of 3.8), drifts
    /// on to -30 until about 3.53 seconds, and ends at -2400. With from = -1 the signs are swapped.
    /// </summary>
    const float Away = 2400;
    const float TextWidth = 1000, TextX = 130;

    static readonly ParticleStyle Confetti = ItemEffects.Glitter with
    {
        Burst = 70, Rate = 35, Duration = 2.4f, Radius = 0, Area = new Vector2(15, 3.2f), Speed = (0.5f, 2.5f), Drag = 2,
        Size = (0.2f, 0.6f), Attached = true,
    };

    public static ComboText_CS Banner => field ??= Build();

    static ComboText_CS Build()
    {
        var canvas = Canvas.Overlay("ComboBanner", CanvasOrder.Banner);
        var container = canvas.AddRect("Container").At(0, 215);
        // The first motion is the default, and ComboUp chooses the second, which comes from the
        // other side. Their paths are looked up by name, so "Band", "NameAbove" and "NameBelow"
        // must match the nodes made below.
        container.Node.Add(new Animator(new AnimatorController(Passing("NameAbove", from: 1))
            .When(ComboText_CS.ComboUp, Passing("NameBelow", from: -1))));

        var band = container.AddRect("Band");
        band.AddInkPanel(2200, 310, Palette.Gold).Tuned(plate => (plate.EdgeWidth, plate.Glow) = (4, 30));
        var confetti = band.AddWorldUnits("Confetti").Node.AddParticles("Stars", Confetti, 0, playing: false);
        band.AddImage(Art.Items.PickupRays).Colored(Palette.Gold).At(-540, 0).Sized(460, 435).Playing(Motions.Spin(-30));

        // Both layouts start hidden, as they overlap. The motion that plays shows its own.
        var above = band.AddRect("NameAbove").Inactive();
        var below = band.AddRect("NameBelow").Inactive();
        return canvas.Node.Add(new ComboText_CS
        {
            _comboNameTop = above.AddName(y: 75),
            _comboBottom = above.AddComboCaption(y: -12),
            _comboTop = below.AddComboCaption(y: 105),
            _comboNameBottom = below.AddName(y: 22),
            _icon = band.AddImage(Art.Items.Combos.GoldenDeath).At(-540, 0).Sized(210, 210),
            _description = band.AddProse("", 30, Anchor.Center).At(TextX, -95).Sized(TextWidth, 84),
            _container = container.Inactive().Node,
            _particles = confetti,
        });
    }

    /// <summary>It rushes in from one side, stays, and leaves by the other.</summary>
    static Motion Passing(string layout, int from) => new Motion(layout, Seconds)
        .Show($"Band/{layout}")
        .MoveX("Band", Curve.Keys((0, from * Away), (Slide, from * 30), (1 - Slide, -from * 30), (1, -from * Away)))
        .Event<ComboText_CS>(Slide * Seconds, banner => banner.InPosition());

    static Label AddName(this UiRect layout, float y) =>
        layout.AddCaption("", 100).Colored(Palette.Gold).At(TextX, y).Sized(TextWidth, 126).Tuned(label => label.Italic = true);

    static Label AddComboCaption(this UiRect layout, float y) =>
        layout.AddCaption("", 50).Colored(Look.Highlight).At(TextX, y).Sized(TextWidth, 66)
            .Tuned(label => label.LetterSpacing = 0.3f);
}
