namespace DuskQuirion.Game;

/// <summary>
/// Hostile bullets: a few stock ones, and factories for the rest. The pool knows a bullet by its name, and a pooled bullet keeps
/// its speed, power and flags. So every template needs a name of its own, and so does every user who changes those in flight.
/// </summary>
public static partial class Bullets
{
    public const float BeamLength = 24;

    public static Linear_eBullet_CS Orb => field ??= Straight("Orb", Calibre.Small, speed: 4.5f);
    public static Linear_eBullet_CS FastOrb => field ??= Straight("Fast orb", Calibre.Small, speed: 6.5f);
    public static Linear_eBullet_CS MediumOrb => field ??= Straight("Medium orb", Calibre.Medium, speed: 4.5f);
    public static Linear_eBullet_CS BigOrb => field ??= Straight("Big orb", Calibre.Big, speed: 4);
    public static Linear_eBullet_CS Needle => field ??= Straight("Needle", Art.Bullets.NeedleRed, radius: 0.07f, speed: 6);
    public static Linear_eBullet_CS Shard => field ??= Straight("Shard", Art.Bullets.Shard, radius: 0.09f, speed: 3.5f);
    public static Sinusoide_eBullet_CS Crescent => field ??= Weaving("Crescent", speed: 4.5f, amplitude: 3, omega: 5);
    public static Kalvern_eBullet_CS Note => field ??= Surging("Note", speed: 6);
    public static Laser_ebullet_CS Beam => field ??= Laser("Beam");

    public static Linear_eBullet_CS Straight(string name, Calibre calibre, float speed) => (calibre switch
    {
        Calibre.Big => Straight(name, Art.Bullets.OrbBigRed, 0.22f, speed),
        Calibre.Medium => Straight(name, Art.Bullets.OrbMedium, 0.13f, speed),
        _ => Straight(name, Art.Bullets.OrbSmall, 0.09f, speed),
    }).Hitting(calibre);

    /// <summary>A straight bullet with any picture that points right.</summary>
    public static Linear_eBullet_CS Straight(string name, Sprite picture, float radius, float speed) =>
        Shell(name, picture, radius).Add(new Linear_eBullet_CS { _velocity = speed });

    /// <param name="amplitude">The greatest sideways speed. The path swings amplitude / omega to either side.</param>
    public static Sinusoide_eBullet_CS Weaving(string name, float speed, float amplitude, float omega)
    {
        var root = Shell(name, Art.Bullets.SineViolet, radius: 0.14f);
        root.GetInChildren<SpriteRenderer>().FlipX = true;
        return root.Add(new Sinusoide_eBullet_CS
        {
            _velocity = speed,
            _amplitude = amplitude,
            _omega = omega,
            _initialPhase = MathF.PI / 2,
            _roteateSprite = true,
        });
    }

    /// <param name="speed">At the height of a surge.</param>
    public static Kalvern_eBullet_CS Surging(string name, float speed)
    {
        var root = Shell(name, Art.Bullets.Note1, radius: 0.18f);
        return root.Add(new Kalvern_eBullet_CS
        {
            type = BulletType_E.b_big_e_small,
            _velocity = speed,
            visual = PictureOf(root),
            possibleSprites = [Art.Bullets.Note1, Art.Bullets.Note2Violet, Art.Bullets.Note3Red],
        });
    }

    /// <param name="give">By how much the speed varies.</param>
    public static MeteoriteBullet_CS Rock(string name, float speed, float give) =>
        Shell(name, Art.Bullets.MeteoriteRed, radius: 0.2f)
            .Add(new MeteoriteBullet_CS { _velocity = speed, randomSpeed = give })
            .Hitting(Calibre.Big)
            .Trailing(Palette.Fire, 0.45f);

    public static Laser_ebullet_CS Laser(string name, float length = BeamLength, float width = 1)
    {
        var root = new Node(name) { Tag = Tags.EnemyBullet, Layer = Layers.HostileFire };
        root.Add(new BoxCollider(length, 0.3f * width) { Offset = new Vector2(length / 2, 0) });
        root.Add(new Body { Kinematic = true });
        root.AddSprite("Picture", Art.Bullets.LaserBeam, Depth.HostileFire)
            .Scaled(length / Art.Bullets.LaserBeam.Size.X, width).Playing(EnemyEffects.BeamOpening);
        return root.Add(new Laser_ebullet_CS { dontDestroyOnCollision = true }).Hitting(Calibre.Big);
    }

    /// <summary>The object of any round bullet, for a bullet component to be added to.</summary>
    public static Node Shell(string name, Sprite picture, float radius)
    {
        var root = new Node(name) { Tag = Tags.EnemyBullet, Layer = Layers.HostileFire };
        root.Add(new CircleCollider(radius));
        root.Add(new Body());
        root.AddSprite("Picture", picture, Depth.HostileFire);
        return root;
    }

    extension<T>(T bullet) where T : EnemyBullet_CS
    {
        /// <summary>Gives the bullet the damage of a calibre.</summary>
        public T Hitting(Calibre calibre) => bullet.Tuned(_ => bullet.type = calibre switch
        {
            Calibre.Big => BulletType_E.b_big_enemy_medium,
            Calibre.Medium => BulletType_E.b_small_e_medium,
            _ => BulletType_E.b_small_e_small,
        });

        public T Trailing(Color color, float width) =>
            bullet.Tuned(_ => bullet.Node.AddTrail("Trail", color.WithAlpha(0.7f), width, seconds: 0.25f, Depth.HostileFire - 1));

        /// <summary>Gives the bullet another picture, such as the same in another colour.</summary>
        public T Looking(Sprite picture) => bullet.Tuned(_ => PictureOf(bullet.Node).Get<SpriteRenderer>().Sprite = picture);
    }

    static Node PictureOf(Node bullet) => bullet.GetChild("Picture");
}
