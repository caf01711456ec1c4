/*
 * Builds the bullet, shell, mine and bomb templates that the bosses fire. Each property makes its
 * template on first read and keeps it through `field ??=`, so later reads return the same object,
 * and a change made to that object reaches whoever reads it next. A property starts from a shape
 * helper such as Straight or Frag and chains modifiers that add to it or override it. Shells read
 * Splinter or Ember while they are being made, so a fragment template comes into being with the
 * first shell that needs it. Zone works differently: it is a method and makes a fresh node on each
 * call.
 */
using static DuskQuirion.Game.Bullets;
using Pictures = DuskQuirion.Game.Art.Bullets;

namespace DuskQuirion.Game;

/// <summary>What the bosses fire. First what several of them share, then boss by boss.</summary>
public static partial class BossShots
{
    public static Linear_eBullet_CS Orb => field ??= Straight("Boss orb", Calibre.Medium, speed: 5.5f);
    public static Linear_eBullet_CS RedNeedle => field ??= Dart("Boss needle", Pictures.NeedleRed, speed: 7);
    public static IntelligentMissile_eBullet_CS Missile => field ??= Homing("Boss missile", speed: 4.8f, keenness: 0.35f);
    /// <summary>
    /// The Reaper's mortar and the clones of Quantum Black both load this shell, so retuning it
    /// changes both fights.
    /// </summary>
    public static FragShot_eBullet_CS RingShell => field ??=
        Frag("Ring shell", Calibre.Medium, speed: 4.5f, fuse: 1.3f, fragments: 10, rings: 2, Splinter);

    // The Insane Brothers
    public static Linear_eBullet_CS LightOrb => field ??=
        Straight("Brothers orb", Calibre.Medium, speed: 5).Hitting(Calibre.Small);
    public static Linear_eBullet_CS Scrap => field ??= Straight("Scrap", Pictures.FragSmallRed, radius: 0.15f, speed: 5);
    /// <summary>
    /// The tuning sets Drag on the mine's Body, so Drifting has to have put one on the node. Drag 1
    /// wears down whatever push the mine gets when thrown.
    /// </summary>
    public static Mine_CS ThrownMine => field ??= Drifting("Thrown mine", speed: 0).Tuned(mine => mine.Node.Get<Body>().Drag = 1);
    public static FragShot_eBullet_CS ScrapShell => field ??=
        Frag("Scrap shell", Calibre.Medium, speed: 5, fuse: 1.5f, fragments: 8, fragment: Splinter);

    // The Shadow
    public static Granade_eBullet_CS Grenade => field ??= Hanging("Shadow grenade", speed: 9, seconds: 1.45f);
    /// <summary>
    /// Looking comes after Frag, so the violet picture replaces the one that goes with the medium
    /// calibre.
    /// </summary>
    public static FragShot_eBullet_CS SmallShell => field ??=
        Frag("Shadow shell", Calibre.Medium, speed: 4.5f, fuse: 1.3f, fragments: 9, fragment: Splinter)
            .Looking(Pictures.FragMediumViolet).Tuned(shell => shell.forceExplodeInScreen = true);

    // Angry Bones
    public static Linear_eBullet_CS RedOrb => field ??=
        Straight("Bones orb", Calibre.Medium, speed: 5.5f).Looking(Pictures.OrbMediumRed).Hitting(Calibre.Big);
    public static Linear_eBullet_CS HeavyOrb => field ??= Straight("Bones heavy orb", Calibre.Big, speed: 4.5f).Brutal();
    public static Sinusoide_eBullet_CS WideWeave => field ??=
        Weaving("Bones weave", speed: 5, amplitude: 7, omega: 2.6f).Hitting(Calibre.Big);
    /// <summary>
    /// Wave length goes with speed over omega: 6 / 4 = 1.5 here against 5 / 2.6 = 1.92 in
    /// WideWeave, so these waves are shorter although the bullet flies faster.
    /// </summary>
    public static Sinusoide_eBullet_CS Helix => field ??=
        Weaving("Bones helix", speed: 6, amplitude: 7, omega: 4).Hitting(Calibre.Big);
    public static MeteoriteBullet_CS Meteorite => field ??= Rock("Bones meteorite", speed: 11, give: 1).Scaled(1.3f);
    public static Linear_eBullet_CS RisingShell => field ??= Heavy("Rising shell", Pictures.BombRed, speed: 12);
    public static Linear_eBullet_CS FallingBomb => field ??= Heavy("Falling bomb", Pictures.BombRed, speed: 6);

    /// <summary>
    /// The tuple assignment sets three fields in a single lambda. The fragment is a named copy of
    /// Splinter, so changes to it leave the splinters of the other shells alone.
    /// </summary>
    public static FragBomb_eBullet_CS ClusterBomb => field ??=
        Bomb("Cluster bomb", speed: 5, fuse: 1.1f, fragments: 14, gravity: 0.08f).Trailing(Palette.Magenta, 0.4f)
            .Tuned(bomb => (bomb._shoots, bomb._shootsInterval, bomb._fragment) = (3, 0.1f, Splinter.Copy("Cluster splinter")));

    /// <summary>
    /// Twelve arms round a circle stand 30 degrees apart. Turning 37.5 degrees a second for the 0.4
    /// seconds between rings gives 15 degrees, half a gap, so each ring flies between the arms of
    /// the one before. Change arms, every or the turning rate together to keep that. Six rings take
    /// 5 × 0.4 = 2 seconds from first to last.
    /// </summary>
    public static FragShot_eBullet_CS FurnaceShell => field ??=
        Fountain("Furnace shell", speed: 3, fuse: 1.6f, arms: 12, rings: 6, every: 0.4f, Ember).Turning(degreesASecond: 37.5f);

    // The secret boss
    public static Linear_eBullet_CS RadiusDart => field ??= Dart("Radius dart", Pictures.Needle, speed: 7);
    public static IntelligentMissile_eBullet_CS StarRocket => field ??= Homing("Star rocket", speed: 4.2f, keenness: 0.25f)
        .Tuned(rocket => (rocket._followDelay, rocket._life) = (0.8f, 4));

    public static AimedFrag_eBullet_CS Shocker => field ??= Chain("Boss shocker", speed: 6, links: 3, fuse: 1.3f);

    /// <summary>It surges once for every ring, which keeps the rings evenly apart.</summary>
    public static Kalvern_eBullet_CS Note => field ??=
        Surging("Boss note", speed: 6).Hitting(Calibre.Small).Tuned(note => note.sinDuration = MathF.PI / 0.55f);

    /// <summary>
    /// RingShell, ScrapShell and SmallShell share this one object as their fragment, so a new speed
    /// or size here shows in them all.
    /// </summary>
    static Linear_eBullet_CS Splinter => field ??= Straight("Splinter", Pictures.Shard, 0.08f, speed: 3.8f).Scaled(1.5f);
    static Linear_eBullet_CS Ember => field ??=
        Straight("Furnace ember", Calibre.Medium, speed: 3.8f).Looking(Pictures.OrbMediumRed).Hitting(Calibre.Big);

    /// <summary>An area that hurts, and is never used up.</summary>
    public static HurtingBlast Zone(string name, Collider shape, BulletType_E type)
    {
        // The tag and layer make the area count as enemy fire. The kinematic body lets it take
        // part in collisions without being pushed about by forces. The blast component is returned
        // rather than the node, so a caller that wants to place or scale the area goes on through
        // Node.
        var zone = new Node(name) { Tag = Tags.EnemyBullet, Layer = Layers.HostileFire };
        zone.Add(shape);
        zone.Add(new Body { Kinematic = true });
        return zone.Add(new HurtingBlast { type = type, dontDestroyOnCollision = true });
    }

    /// <summary>The hardest hit there is. The last bosses need it to worry a ship with every chip and item.</summary>
    static T Brutal<T>(this T bullet) where T : EnemyBullet_CS => bullet.Tuned(_ => bullet.type = BulletType_E.b_big_e_big);

    static Linear_eBullet_CS Dart(string name, Sprite picture, float speed) =>
        Straight(name, picture, radius: 0.07f, speed).Hitting(Calibre.Medium).Scaled(1.25f);

    static Linear_eBullet_CS Heavy(string name, Sprite picture, float speed) =>
        Straight(name, picture, radius: 0.2f, speed).Hitting(Calibre.Big).Trailing(Palette.Fire, 0.45f).Scaled(1.3f);

    /// <summary>A shell that goes on firing for seconds. Its casing is gone by then, so a core shows where it is.</summary>
    static FragShot_eBullet_CS Fountain(
        string name, float speed, float fuse, int arms, int rings, float every, EnemyBullet_CS fragment,
        Calibre calibre = Calibre.Big)
    {
        // The arms go to Frag as its fragments for one ring. The interval is set afterwards,
        // because it is not among the arguments passed to Frag. The core sits one step below
        // hostile fire, so the bullets pass over it, and it is drawn smaller for any calibre but
        // Big.
        var shell = Frag(name, calibre, speed, fuse, arms, rings, fragment);
        shell._shootsInterval = every;
        shell.Node.AddSprite("Core", Pictures.LaserOrigin, Depth.HostileFire - 1).Scaled(calibre == Calibre.Big ? 0.85f : 0.5f);
        return shell;
    }

    /// <summary>
    /// The field takes a fifth of the degrees a second, so 37.5 is stored as 7.5. Pass real degrees
    /// here and leave the division to this method. Both fields are set together, since the velocity
    /// goes with the switch that turns the shell after it bursts.
    /// </summary>
    static FragShot_eBullet_CS Turning(this FragShot_eBullet_CS shell, float degreesASecond) =>
        shell.Tuned(_ => (shell._rotateAfterFrag, shell._rotationVelocity) = (true, degreesASecond / 5));
}
