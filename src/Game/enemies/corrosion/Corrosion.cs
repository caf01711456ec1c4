/*
 * Builds the acid effects in code: a flash material, a coat and a splash. Each of the three
 * properties makes its object on first read and hands that same object to later readers, so a
 * change made to one shows wherever it is used. The coat comes from BuildCoat, and Burst from
 * Splash, which can also be called for splashes of other sizes.
 */
namespace DuskQuirion.Game;

public static class Corrosion
{
    static readonly Color Bile = Color.Hex(0x2E8A1E);

    /// <summary>The first hit would go unseen otherwise, since acid switches its host's own flash off.</summary>
    static readonly Motion Bite = new Motion("Bite", 0.12f)
        .Event<CorrodeEnemySetColor_CS>(0.01f, acid => acid.SetColor(0.7f))
        .Event<CorrodeEnemySetColor_CS>(0.12f, acid => acid.SetColor(0));

    static readonly ParticleStyle Fizz = new(Art.Effects.Bubble)
    {
        Rate = 14, Area = new Vector2(0.6f, 0.4f), Direction = (60, 120), Speed = (0.5f, 1.4f), Life = (0.3f, 0.6f),
        Size = (0.12f, 0.26f), Growth = [0.4f, 1], Colors = [Palette.Acid],
    };

    // The splash is drawn for a radius of 1, and scaled to its reach.
    static readonly ParticleStyle Wave = new(Art.Effects.Shockwave)
    {
        Burst = 1, Life = 0.4f, Size = 2, Growth = Curve.Of(0.2f, 1).Eased(Ease.OutCubic), Colors = [Palette.Acid],
        Fade = [0.8f, 0],
    };

    static readonly ParticleStyle Fumes = new(Art.Effects.Smoke1, Art.Effects.Smoke2, Art.Effects.Smoke3)
    {
        Burst = 10, Speed = (1, 4), Drag = 5, Life = (0.35f, 0.55f), Size = (0.3f, 0.55f), Growth = [0.5f, 1.2f],
        Rotation = (0, 360), Blend = Blend.Normal, Colors = [Palette.Acid, Bile], Fade = [0.55f, 0],
    };

    static readonly ParticleStyle Drops = new(Art.Effects.Spark, Art.Effects.Bubble)
    {
        Burst = 24, Speed = (1.5f, 4.5f), Drag = 4, Life = (0.3f, 0.55f), Size = (0.06f, 0.16f), FacesMotion = true,
        Blend = Blend.Normal, Colors = [Palette.Acid],
    };

    [Resource("FlashMaterialCorrosion")]
    public static Material Flash => field ??= new Material("FlashMaterialCorrosion") { FlashColor = Palette.Acid };

    [Resource("Corrosive")]
    public static AcidCoat Coat => field ??= BuildCoat();

    [Resource("CorrosiveExplosion")]
    public static CorrosiveExplosion_CS Burst => field ??= Splash("CorrosiveExplosion", radius: 2.6f, glows: false);

    /// <summary>A splash whose picture reaches as far as a radius.</summary>
    public static CorrosiveExplosion_CS Splash(string name, float radius, bool glows)
    {
        var root = new Node(name);
        // The style's size of 2 is a diameter, so a radius of 2.6 gives a wave 5.2 across. Nothing
        // plays yet: CorrosiveExplosion_CS starts the wave in its OnStart.
        var wave = root.AddParticles("Wave", Wave, Depth.Explosion, playing: false).Scaled(radius);
        // The fumes and drops hang from the wave's node and not from the root, since the wave is
        // the only system that the component is given to play.
        wave.Node.AddParticles("Fumes", Fumes, Depth.Explosion, playing: false);
        wave.Node.AddParticles("Drops", Drops, Depth.Explosion + 1, playing: false);
        // The radius sizes only the picture. The reach of the damage comes later, through Set, so
        // a caller must pass a matching size there.
        return root.Add(new CorrosiveExplosion_CS { _particles = wave, shouldGlow = glows });
    }

    static AcidCoat BuildCoat()
    {
        var root = new Node("Corrosive");
        // Bite's events call SetColor on a CorrodeEnemySetColor_CS, so the motion is attached
        // along with that component.
        root.Add(new CorrodeEnemySetColor_CS()).With(new Flourish(Bite));
        root.AddParticles("Fizz", Fizz, Depth.Explosion);
        var acid = root.AddSprite("Acid", Art.Effects.Acid, Depth.Enemy).Tinted(Color.White.WithAlpha(0.6f));
        // The acid sprite starts inactive and stays unseen until it is switched on through the
        // coat's reference.
        return root.Add(new AcidCoat { _acid = acid.Playing(Motions.Sway(12, 2.4f)).Inactive() });
    }
}
