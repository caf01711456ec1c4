/*
 * Builds the canvas that introduces a boss, and the one timed clip that plays it. Build creates
 * and names the layers, and Clip moves them by those names, such as "Title/Plate", so a name must
 * be changed in both. The BossPresentation_CS on the canvas gets the images, the parts to tint and
 * the looks from the boss table. Events in the clip then call it at set seconds, and the last one
 * makes it destroy itself.
 */
using static DuskQuirion.Game.Art.Bosses.Banner;

namespace DuskQuirion.Game;

/// <summary>
/// The boss introduction. An alarm band snaps across the darkened field, the boss streaks through it, its portrait swings in
/// and its name is slammed down beside it.
/// </summary>
public static class BossBanner
{
    /// <summary>
    /// Timed divides by this length, so no key may lie beyond it. The latest exit key, the band's
    /// at ExitTime + 0.4, falls at 4.75 s and just fits.
    /// </summary>
    const float Seconds = 4.9f;
    const float PortraitTime = 1.3f, NameTime = 1.85f, ExitTime = 4.35f;
    /// <summary>
    /// In degrees. Some places below repeat it as plain numbers, since its tangent is about 0.08:
    /// the flyby starts at 1400 across and 112 up, and the signs step by 520 and 42. Change them
    /// together.
    /// </summary>
    const float Slope = 4.6f;

    static readonly Sprite[] Debris = [Art.Effects.Debris1, Art.Effects.Debris2, Art.Effects.Debris3, Art.Effects.Debris4];

    [Resource("BossPresentation")]
    public static BossPresentation_CS Presentation => field ??= Build();

    /// <summary>
    /// Makes a new node at each read. Build reads it once and hands it over as the template for the
    /// particles.
    /// </summary>
    static Node Burst
    {
        get
        {
            var burst = new Node("Burst");
            burst.AddParticles("Shockwave", new(Art.Effects.Shockwave)
            {
                Burst = 1, Life = 0.6f, Size = 26, Growth = Curve.Of(0.05f, 1).Eased(Ease.OutCubic), Fade = [0.7f, 0],
            }, 0);
            burst.AddParticles("Sparks", new(Art.Effects.Spark)
            {
                Burst = 130, Radius = (0.5f, 3), Speed = (8, 30), Drag = 2.2f, Life = (0.5f, 1.4f), Size = (0.5f, 1.5f),
                FacesMotion = true, Colors = [Color.White, Palette.Gold, Palette.Fire],
            }, 0);
            burst.AddParticles("Debris", new(Debris)
            {
                Blend = Blend.Normal, Burst = 34, Radius = (1, 3), Speed = (5, 17), Drag = 1.2f, Pull = new(0, -7),
                Life = (1.2f, 2.2f),
                Size = (0.2f, 0.55f), Spin = (-500, 500),
            }, 0);
            // The embers keep coming for 1.7 s and live up to 1.1 s, so the last is gone 2.8 s
            // after the burst. The clip leaves 2.95 s between starting the particles and
            // destroying them.
            burst.AddParticles("Embers", new(Art.Effects.Ember)
            {
                Rate = 70, Duration = 1.7f, Area = new(26, 10), Direction = (150, 175), Speed = (2, 6), Life = (0.7f, 1.1f),
                Size = (0.1f, 0.3f), Fade = [0, 1, 1, 0], Colors = [Palette.Gold, Palette.Fire],
            }, 0);
            return burst;
        }
    }

    static BossPresentation_CS Build()
    {
        var canvas = Canvas.ForCamera("BossPresentation", CanvasOrder.Banner);
        canvas.AddFill(Palette.Ink).Named("Veil");

        var band = canvas.AddRect("Band");
        var cloth = band.AddImage(Band).Scaled(1, 1.15f);
        var upper = AddChevrons(band, y: 305, scroll: -80);
        var lower = AddChevrons(band, y: -305, scroll: 80);
        var wind = band.AddWorldUnits("Wind").Turned(Slope).Node.AddParticles("Streaks", new(Art.Effects.Spark)
        {
            Rate = 60, Area = new(24, 4.2f), Direction = 180, Speed = (18, 34), Life = 0.35f, Size = (1, 3), FacesMotion = true,
            Fade = [0, 0.45f, 0],
        }, 0);

        var alarm = canvas.AddGroup("Alarm");
        // ToList adds the three images once, here. A lazy query would add them only when _tinted
        // is filled, and three more at each further enumeration.
        var signs = Enumerable.Range(-1, 3).Select(i => alarm.AddImage(Warning).At(i * 520, i * 42).Scaled(1.7f)).ToList();

        // The flyby travels from right to left, so the trail sits at +620, behind the ship.
        var flyby = canvas.AddRect("Flyby").Turned(Slope);
        var wake = flyby.AddImage(Art.Bosses.Banner.Trail).At(620, 0);
        var small = flyby.AddImage(Art.Bosses.AngryBones.Figure).Within(620, 520);

        // The clip swings and scales this rect, while the halo and the picture inside it play
        // loops of their own on top.
        var portrait = canvas.AddRect("Portrait").At(470, 50);
        var halo = portrait.AddWorldUnits("Light").Node.AddGlow("Halo", Color.White, 13, 0).Playing(Motions.Pulse);
        var trail = portrait.AddImage(Art.Bosses.Banner.Trail).At(520, 30).Scaled(1, 1.7f).Turned(Slope);
        var big = portrait.AddImage(Art.Bosses.AngryBones.Portrait).Within(900, 900).Playing(Motions.Bob(10, 2));

        var sparks = canvas.AddWorldUnits("Sparks").At(-420, -30);
        var title = canvas.AddGroup("Title");
        var plate = title.AddRect("Plate").At(-440, -40);
        var name = plate.AddImage(Art.Bosses.AngryBones.Name).Within(900, 460);
        var prefix = plate.AddImage(Art.Bosses.DarkPrefix).At(-230, 250).Turned(8);
        canvas.AddFill(Color.White.WithAlpha(0)).Named("Flash");

        canvas.Node.Add(new Animator(Clip));
        return canvas.Node.Add(new BossPresentation_CS
        {
            _bossPresentationsSpritesAndSounds = [.. BossTable.Entries.Select(entry => entry.Looks)],
            _bossBigImage = big,
            _bossSmallImage = small,
            _bossTrailImage = trail,
            _bossNameImage = name,
            _namePrefixImage = prefix,
            _particlesTemplate = Burst,
            _particlesParent = sparks.Node,
            _tinted = [cloth, upper, lower, wind, wake, halo, trail, .. signs],
        });
    }

    /// <summary>
    /// The outer rect carries the tilt and the image inside it scrolls, so the chevrons slide along
    /// the slope. A scroll of -80 runs from 40 to -40, to the left, and then jumps back.
    /// </summary>
    static Image AddChevrons(UiRect band, float y, float scroll) => band.AddRect("Edge").At(0, y).Turned(Slope).AddImage(Chevrons)
        .Playing(new Motion("Scroll", 0.3f, loops: true).MoveX("", [-scroll / 2, scroll / 2]));

    /// <summary>
    /// Keys are written in seconds and turned into fractions by Timed: NameTime becomes 1.85 / 4.9,
    /// about 0.38. The plate shrinks from 3.4 to 0.92 by that moment, when the scream and the
    /// particles also start and the flash is rising, so all of them must keep using NameTime. The
    /// particles are destroyed 0.1 s before the banner itself.
    /// </summary>
    static Motion Clip => new Motion("Introduce", Seconds)
        // The veil is shut while the ships are put on their marks.
        .Fade("Veil", Timed((0, 0), (0.2f, 1), (0.45f, 1), (1, 0.72f), (ExitTime, 0.72f), (Seconds, 0)))
        .Scale("Band", [1], Timed((0, 0), (0.16f, 1.25f), (0.3f, 1), (ExitTime + 0.15f, 1), (ExitTime + 0.4f, 0)))
        .Fade("Alarm", Timed((0.1f, 0), (0.15f, 1), (0.32f, 1), (0.4f, 0.15f), (0.48f, 1), (0.7f, 1), (0.85f, 0)))
        .MoveX("Flyby", Timed((0.55f, 1400), (0.8f, 200), (1.1f, -150), (1.4f, -2300)))
        .MoveY("Flyby", Timed((0.55f, 112), (0.8f, 16), (1.1f, -12), (1.4f, -184)))
        .MoveX("Portrait", Timed((PortraitTime - 0.1f, 1200), (PortraitTime + 0.12f, -50), (PortraitTime + 0.3f, 20),
            (ExitTime, -30), (ExitTime + 0.1f, -80), (ExitTime + 0.35f, 1300)))
        .Scale("Portrait", Timed((NameTime, 1), (NameTime + 0.08f, 1.14f), (NameTime + 0.4f, 1.02f), (ExitTime, 1.1f)))
        .Fade("Title", Timed((NameTime - 0.2f, 0), (NameTime - 0.08f, 1)))
        .Scale("Title/Plate", Timed((NameTime - 0.2f, 3.4f), (NameTime, 0.92f), (NameTime + 0.12f, 1), (ExitTime, 1.05f)))
        .MoveX("Title/Plate", Timed((ExitTime, 0), (ExitTime + 0.1f, 50), (ExitTime + 0.35f, -1200)))
        .Fade("Flash", Timed((NameTime - 0.02f, 0), (NameTime + 0.02f, 0.55f), (NameTime + 0.25f, 0)))
        .Event<BossPresentation_CS>(NameTime, banner => banner.ScreamName())
        .Event<BossPresentation_CS>(NameTime, banner => banner.RoteateName())
        .Event<BossPresentation_CS>(NameTime, banner => banner.InstantiateParticles())
        .Event<BossPresentation_CS>(Seconds - 0.1f, banner => banner.DestroyParticles())
        .Event<BossPresentation_CS>(Seconds, banner => banner.Destroy());

    /// <summary>A curve over the whole clip, from keys that are given in seconds.</summary>
    static Curve Timed(params (float Second, float Value)[] keys) =>
        Curve.Keys([.. keys.Select(key => (key.Second / Seconds, key.Value))]);
}
