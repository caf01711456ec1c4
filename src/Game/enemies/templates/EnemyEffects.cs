/*
 * Gathers the motions, particle styles and ready-made objects that hostile guns, beams and bullets
 * share. Motions and styles are made once with the class, while the properties marked as resources
 * build their object at the first read and keep it. The two Add methods differ: each call hangs a
 * new child on the given gun, stopped or switched off until the gun needs it.
 */
namespace DuskQuirion.Game;

/// <summary>What hostile lasers, missiles and charges give off, and the flash of a hit.</summary>
public static class EnemyEffects
{
    /// <summary>A beam snaps open, and then wavers.</summary>
    public static readonly Motion BeamOpening = new Motion("Opening", 0.15f)
    {
        Next = new Motion("Waver", 0.14f, loops: true).Scale("", x: [1], y: Curve.Wave(0.9f, 1.12f)),
    }.Scale("", x: [1], y: [0.5f, 1.7f, 1]);

    /// <summary>
    /// Ends with an alpha of 0.1 and not 0, so the picture is still faintly visible when the motion
    /// is over.
    /// </summary>
    public static readonly Motion BlastSwell = new Motion("Swell", 0.45f)
        .Scale("", Curve.Of(0.6f, 1.05f).Eased(Ease.OutQuint))
        .Tint("", Color.White, Color.White, Palette.Magenta, Palette.Magenta.WithAlpha(0.1f));

    /// <summary>
    /// Without a burst and with a rate, the sparks become a steady stream that lasts as long as the
    /// fuse burns.
    /// </summary>
    public static readonly ParticleStyle Fuse = Pyro.Sparks with
    {
        Burst = 0, Rate = 40, Speed = (1, 3), Size = (0.1f, 0.22f), Colors = [Color.White, Palette.Gold, Palette.Fire],
    };

    /// <summary>
    /// Takes its length from the laser's charge, so the flicker reaches full strength just as the
    /// charge ends.
    /// </summary>
    static readonly Motion Sighting =
        new Motion("Sighting", LaserGun_eWeapon_CS.ChargeSeconds)
            .Fade("", [0.2f, 0.6f, 0.35f, 0.7f, 0.4f, 0.9f, 0.4f, 1, 0.5f, 1]);

    /// <summary>
    /// The negative speed draws the motes inwards. In 0.26 seconds at 3 they cover 0.78, just less
    /// than the smallest radius of 0.8, so they die before they pass the centre. Change speed, life
    /// and radius together.
    /// </summary>
    static readonly ParticleStyle Intake = Pyro.Sparks with
    {
        Burst = 0, Rate = 45, Attached = true, Radius = (0.8f, 1), Speed = -3, Drag = 0, Life = 0.26f, Fade = [0, 1, 1],
        Colors = [Palette.Magenta, Color.White],
    };

    /// <summary>
    /// Each ring shrinks from 1.5 to 0.375 in 0.35 seconds. A new one comes every 0.2 seconds, so
    /// they overlap and the halo has no gaps.
    /// </summary>
    static readonly ParticleStyle Halo = new(Art.Bullets.LaserCharge)
    {
        Rate = 5, Attached = true, Life = 0.35f, Size = 1.5f, Growth = [1, 0.25f], Rotation = (0, 360), Spin = 300,
        Fade = [0, 1, 1],
    };

    /// <summary>
    /// The area is as long as a beam and lies around its own centre, which is why BuildAfterglow
    /// moves it.
    /// </summary>
    static readonly ParticleStyle Afterglow = new(Art.Effects.Spark, Art.Effects.Dot)
    {
        Burst = 70, Area = new Vector2(Bullets.BeamLength, 0.25f), Speed = (0.1f, 0.7f), Life = (0.2f, 0.55f),
        Size = (0.08f, 0.22f),
        Growth = [1, 0.2f], Colors = [Color.White, Palette.Magenta, Palette.Magenta],
    };

    static readonly ParticleStyle Exhaust = Pyro.Smoke with
    {
        Burst = 0, Delay = 0, Rate = 36, Radius = 0, Speed = (0.1f, 0.4f), Size = (0.2f, 0.3f), Pull = default,
        Colors = [Palette.Fire, Color.Hex(0x8E6A8E), Color.Hex(0x4A4066)], Fade = [0.7f, 0.35f, 0],
    };

    [Resource("FlashMaterialDamage")]
    public static Material DamageFlash => field ??= new Material("FlashMaterialDamage") { FlashColor = Color.Red };

    /// <summary>
    /// Neither the intake nor its halo plays by itself, so both have to be started.
    /// </summary>
    [Resource("LaserCharge")]
    public static ParticleSystem LaserCharge => field ??= new Node("LaserCharge")
        .Add(new ParticleSystem(Intake) { Order = Depth.HostileFire - 1, PlayOnEnable = false })
        .Tuned(charge => charge.Node.AddParticles("Halo", Halo, Depth.HostileFire - 1, playing: false));

    [Resource("LaserOrigin")]
    public static SpriteRenderer LaserOrigin => field ??= new Node("LaserOrigin")
        .Add(new SpriteRenderer(Art.Bullets.LaserOrigin) { Order = Depth.HostileFire + 1 }).Playing(Motions.Throb(0.15f, 0.14f));

    [Resource("LaserEndParticles")]
    public static Node LaserEndParticles => field ??= BuildAfterglow();

    [Resource("MissileSmoke")]
    public static ParticleSystem MissileSmoke => field ??= new Node("MissileSmoke") { LocalPosition = new Vector2(-0.3f, 0) }
        .Add(new ParticleSystem(Exhaust) { Order = Depth.Explosion - 4 });

    /// <summary>
    /// Returns the flash, with the ring and the sparks as its children. All three are made stopped,
    /// and the sparks keep within 60 degrees of the gun's direction.
    /// </summary>
    public static ParticleSystem AddLaserBurst(Node gun)
    {
        var sparks = Pyro.Sparks with { Burst = 18, Direction = (-60, 60) };
        var burst = gun.AddParticles("Burst", Pyro.Flash, Depth.HostileFire + 2, playing: false);
        burst.Node.AddParticles("Ring", Pyro.Ring, Depth.Explosion, playing: false).Tinted(Palette.Magenta);
        burst.Node.AddParticles("Sparks", sparks, Depth.Explosion, playing: false).Tinted(Palette.Magenta);
        return burst;
    }

    /// <summary>
    /// Stretched to exactly the length of a beam, so the warning covers what the shot will. Its
    /// scale may be multiplied afterwards to suit a wider beam.
    /// </summary>
    public static Node AddSightLine(Node gun) => gun.AddSprite("SightLine", Art.Bullets.LaserWarning, Depth.HostileFire - 1)
        .Scaled(Bullets.BeamLength / Art.Bullets.LaserWarning.Size.X, 1).Playing(Sighting).Inactive().Node;

    static Node BuildAfterglow()
    {
        var root = new Node("LaserEndParticles");
        // Half of 24 is 12, so the motes reach from the root, where the beam starts, to its far
        // end.
        root.AddParticles("Motes", Afterglow, Depth.Explosion, new Vector2(Bullets.BeamLength / 2, 0));
        return root;
    }
}
