/*
 * Builds the templates of the guns' ordinary shots and holds the motions and particle styles that
 * they share. The first read of a property sets the numbers, lets Flying build the node tree under
 * a unique name, adds the trimmings and stores the result; later reads return that same object, so
 * a change made to it reaches every user. Flying has to lead each chain, because the later steps
 * attach to the picture it creates. Steps given no colour take that of the shot's owner.
 */
namespace DuskQuirion.Game;

/// <summary>
/// The projectiles of the players' guns. Speeds are units a second; damage is that of one hit at an attack of 1.
/// </summary>
public static partial class PlayerShots
{
    /// <summary>
    /// The last colour repeats the first, so the loop closes without a jump.
    /// </summary>
    static readonly Motion Glowing = new Motion("Glowing", 0.22f, loops: true).Tint("", Color.Red, new Color(1, 1, 0), Color.Red);
    /// <summary>
    /// Height runs from 1 to -1.2 and back while the width stays at 1. The negative value turns the
    /// picture upside down, so one sprite flickers between two shapes.
    /// </summary>
    static readonly Motion Crackle = new Motion("Crackle", 0.13f, loops: true).Scale("", x: [1], y: [1, -1.2f, 1]);

    static readonly ParticleStyle Dripping = new(Art.Effects.Bubble, Art.Effects.Dot)
    {
        Rate = 35, Speed = (0, 0.8f), Pull = new Vector2(0, -7), Life = (0.2f, 0.4f), Size = (0.08f, 0.18f), Growth = [1, 0.4f],
    };

    static readonly ParticleStyle Reeking = new(Art.Effects.Smoke1, Art.Effects.Smoke2, Art.Effects.Smoke3)
    {
        Rate = 45, Speed = (0, 0.6f), Life = (0.2f, 0.35f), Size = (0.3f, 0.5f), Rotation = (0, 360), Fade = [0.4f, 0],
    };

    /// <summary>
    /// Also worn by FragGrenade, so a change here shows on the grenade as well as on Spark.
    /// </summary>
    static readonly ParticleStyle Sparking = new(Art.Effects.Spark)
    {
        Rate = 50, Speed = (1, 4), Life = (0.08f, 0.2f), Size = (0.15f, 0.3f), FacesMotion = true,
    };

    public static BaseProjectile_CS Bolt => field ??= new BaseProjectile_CS { _velocity = 19, _damage = 4 }
        .Flying("Bolt", radius: 0.16f, Art.Shots.Base, Art.Shots.BaseAmber, scale: 1.3f);

    /// <summary>
    /// A streak is about as long as speed times seconds: 30 × 0.07 = 2.1 units here. Raising the
    /// speed alone therefore lengthens it too.
    /// </summary>
    public static BaseProjectile_CS Tracer => field ??= new BaseProjectile_CS { _velocity = 30, _damage = 2.75f }
        .Flying("Tracer", radius: 0.14f, Art.Shots.MachineGun, Art.Shots.MachineGunAmber, scale: 1.25f)
        .Streaking(width: 0.08f, seconds: 0.07f);

    public static BaseProjectile_CS Pellet => field ??= new BaseProjectile_CS { _velocity = 26, _damage = 3 }
        .Flying("Pellet", radius: 0.12f, Art.Shots.Pellet, Art.Shots.PelletAmber, scale: 1.3f)
        .Streaking(width: 0.1f, seconds: 0.06f);

    public static BaseProjectile_CS Barb => field ??= new BaseProjectile_CS { _velocity = 24, _damage = 8 }
        .Flying("Barb", radius: 0.18f, Art.Shots.Dark, Art.Shots.DarkAmber, scale: 1.35f)
        .Streaking(width: 0.3f, seconds: 0.07f);

    public static BaseProjectile_CS Crescent => field ??= new BaseProjectile_CS { _velocity = 25, _damage = 4 }
        .Flying("Crescent", radius: 0.18f, Art.Shots.Radius, Art.Shots.RadiusAmber, scale: 1.4f);

    /// <summary>
    /// One picture serves both players, and the drops get a fixed colour, which keeps Colored from
    /// adding an OwnerLook. Nothing in this chain but the Crown that Flying adds is left to tell
    /// the owners apart by design of the call.
    /// </summary>
    public static CorrosiveShotProjectile_CS Acid => field ??= new CorrosiveShotProjectile_CS
        { _velocity = 16, _damage = 26, _duration = 2.5f, _impactDamage = 3 }
        .Flying("Acid", radius: 0.18f, Art.Shots.Acid, scale: 1.2f)
        .Moving(Motions.Throb(0.12f, 0.2f))
        .Shedding(Dripping, Palette.Acid);

    public static CorruptionShotProjectile_CS Spore => field ??= new CorruptionShotProjectile_CS
        { _velocity = 14, _damage = 30, _duration = 2.5f, _impactDamage = 6 }
        .Flying("Spore", radius: 0.2f, Art.Shots.Corruption, scale: 1.3f)
        .Moving(Motions.Throb(0.15f, 0.3f))
        .Shedding(Reeking, Palette.Acid);

    public static ShockerProjectile_CS Spark => field ??= new ShockerProjectile_CS { _velocity = 19, _damage = 13 }
        .Flying("Spark", radius: 0.2f, Art.Shots.Shocker, Art.Shots.ShockerAmber, scale: 1.3f)
        .Moving(Crackle)
        .Shedding(Sparking);

    /// <summary>
    /// Glowing runs from red to yellow and back for either player, so the owner shows only in the
    /// core, the light and the streak, which are given no colour of their own. The core is a child
    /// of the scaled picture, which makes it 0.8 × 0.75 = 0.6 of the sprite's size.
    /// </summary>
    public static HelixProjectile_CS Bead => field ??= new HelixProjectile_CS
        { _velocity = 13, _damage = 2, _amplitude = 0.55f, _piMultiplier = 5 }
        .Flying("Bead", radius: 0.13f, Art.Shots.Helix, scale: 0.8f)
        .Moving(Glowing)
        .Cored(Art.Shots.Helix, scale: 0.75f)
        .Lit(width: 0.8f)
        .Streaking(width: 0.16f, seconds: 0.22f);

    /// <summary>
    /// At 130 units a second even a short-lived streak is long: 130 × 0.12 = 15.6 units.
    /// </summary>
    public static DartsPunkProjectile_CS Dart => field ??= new DartsPunkProjectile_CS
        { _velocity = 130, _damage = 5.5f, _fireDelay = 0.2f }
        .Flying("Dart", radius: 0.2f, Art.Shots.Dart, Art.Shots.DartAmber, scale: 1.25f)
        .Streaking(width: 0.1f, seconds: 0.12f);

    public static SwarmProjectile_CS Stinger => field ??= new SwarmProjectile_CS { _velocity = 14, _damage = 5.5f, _curve = 330 }
        .Flying("Stinger", radius: 0.13f, Art.Shots.Swarm, Art.Shots.SwarmAmber, scale: 1.25f)
        .Streaking(width: 0.09f, seconds: 0.18f);

    /// <summary>
    /// Scale takes a function and not a finished note because each template needs its own object;
    /// Flying would otherwise set up the same one four times. The array is handed out as it is, so
    /// writing to it changes what Kalvern fires.
    /// </summary>
    public static Projectile_CS[] Notes => field ??=
        Scale("Note", () => new KalvernProjectile_CS { _velocity = 26, _damage = 10, particles = GunEffects.Chime });

    /// <summary>
    /// The prefix must differ from that of Notes: the names become RingNote1 to RingNote4, and each
    /// is a key in the pool.
    /// </summary>
    public static Projectile_CS[] RingNotes => field ??=
        Scale("RingNote", () => new KalvernProjectileDQSpecial_CS { _velocity = 12, _damage = 8, particles = GunEffects.Chime });

    /// <summary>One template for each kind of note.</summary>
    static Projectile_CS[] Scale(string name, Func<NoteProjectile> note) =>
    [
        note().Flying($"{name}1", radius: 0.28f, Art.Shots.Note1, Art.Shots.Note1Amber),
        note().Flying($"{name}2", radius: 0.28f, Art.Shots.Note2, Art.Shots.Note2Amber),
        note().Flying($"{name}3", radius: 0.28f, Art.Shots.Note3, Art.Shots.Note3Amber),
        note().Flying($"{name}4", radius: 0.28f, Art.Shots.Note4, Art.Shots.Note4Amber),
    ];
}
