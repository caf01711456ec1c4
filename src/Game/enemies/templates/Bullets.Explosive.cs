/*
 * Builds the templates of hostile bullets that carry an explosion of their own. Each factory takes
 * a round body from Shootable, dresses its picture, and adds one bullet component that holds a
 * blast child made by AddBlast. That child is attached switched off, and the component keeps the
 * reference to it. The stock properties build their template at the first read and return that
 * same object afterwards, so a change made to one reaches all its users.
 */
namespace DuskQuirion.Game;

// Bullets that can be shot down, and that hurt with their blast.
public static partial class Bullets
{
    /// <summary>
    /// The same length as EnemyEffects.BlastSwell, which animates the blast's picture. Change both
    /// together, or the picture and the explosion no longer end at the same time.
    /// </summary>
    const float BlastSeconds = 0.45f;

    public static Granade_eBullet_CS Grenade => field ??= Hanging("Grenade", speed: 7, seconds: 1.5f);
    public static TntBullet_CS Tnt => field ??= Dynamite("TNT", speed: 7, fuse: 1.3f, gravity: 0.4f);
    public static IntelligentMissile_eBullet_CS Missile => field ??= Homing("Homing missile", speed: 4.3f, keenness: 0.5f);
    public static Mine_CS Mine => field ??= Drifting("Mine", speed: 1.5f);
    public static FollowMine_CS ProximityMine => field ??= Chasing("Proximity mine", speed: 3.5f, reach: 2.4f);

    /// <summary>A grenade that comes to a halt within some seconds.</summary>
    public static Granade_eBullet_CS Hanging(string name, float speed, float seconds, float gravity = 0)
    {
        var root = Shootable(name, Art.Bullets.Grenade, radius: 0.24f);
        // The spin goes on the picture, a child, so that the root's heading and the blast beside
        // it do not turn.
        PictureOf(root).Add(new Flourish(Motions.Spin(320)));
        // The blast is built inside the initializer, so it already hangs on the root when the
        // component is added. The random part of the move time is a fifth of it: 0.3 for 1.5
        // seconds.
        return root.Add(new Granade_eBullet_CS
        {
            type = BulletType_E.small_granade,
            _velocity = speed,
            _gravity = gravity,
            _moveTime = seconds,
            _randomMoveTime = seconds / 5,
            _explodeAfterStopRange = new Vector2(0.4f, 0.9f),
            _energy = 4,
            _explosionDuration = BlastSeconds,
            _explosion = AddBlast(root, new HurtingBlast { type = BulletType_E.small_granade }, radius: 0.9f),
        });
    }

    public static TntBullet_CS Dynamite(string name, float speed, float fuse, float gravity)
    {
        var root = Shootable(name, Art.Bullets.TntRed, radius: 0.28f);
        PictureOf(root).AddParticles("Fuse", EnemyEffects.Fuse, Depth.HostileFire + 1, new Vector2(0.38f, 0.2f));
        // The random gravity is a share of the given one, from -0.1 to 0.1 at 0.4, and with no
        // gravity there is no spread either.
        return root.Add(new TntBullet_CS
        {
            type = BulletType_E.big_granade,
            _velocity = speed,
            _gravity = gravity,
            randomGravityEffect = new Vector2(-0.25f, 0.25f) * gravity,
            explosionTime = fuse,
            randomExplosionTime = new Vector2(0, 0.5f),
            _life = 5,
            _explosionDuration = BlastSeconds,
            _explosion = AddBlast(root, new HurtingBlast { type = BulletType_E.big_granade }, radius: 1.1f),
        });
    }

    /// <param name="keenness">At 0.3 it is easily led astray, and at 1 hardly.</param>
    public static IntelligentMissile_eBullet_CS Homing(string name, float speed, float keenness, float energy = 4)
    {
        var root = Shootable(name, Art.Bullets.Missile, radius: 0.22f);
        // The base velocity is 0.7 of the speed, about 3 for 4.3. The acceleration is the speed
        // above 1 divided by one time step, so a speed of 1 gives none and a lower one makes it
        // negative.
        return root.Add(new IntelligentMissile_eBullet_CS
        {
            type = BulletType_E.small_missile,
            _baseVelocity = speed * 0.7f,
            _maxSpeed = 1,
            _accelleration = (speed - 1) / Time.Step,
            _followDelay = 0.4f,
            _precision = keenness,
            _energy = energy,
            _explosion = AddBlast(root, new IntelligentMissileExplosion_CS { type = BulletType_E.small_missile }, radius: 0.6f),
        });
    }

    /// <summary>A mine. With a speed of 0 it stays where it is put.</summary>
    public static Mine_CS Drifting(string name, float speed)
    {
        var root = Shootable(name, Art.Bullets.Mine, radius: 0.32f);
        PictureOf(root).AddGlow("Lamp", Palette.Magenta, width: 0.6f, Depth.HostileFire + 1).Playing(Motions.Pulse);
        var blast = AddBlast(root, new MineExplosion_CS { type = BulletType_E.Mine }, radius: 1.1f);
        // Replaces the layer that AddBlast gives to a blast, so it has to come after that call.
        blast.Layer = Layers.MineBlasts;
        return root.Add(new Mine_CS { type = BulletType_E.Mine, _velocity = speed, _explosion = blast });
    }

    /// <summary>A proximity mine, which chases a ship that comes within its reach.</summary>
    public static FollowMine_CS Chasing(string name, float speed, float reach)
    {
        var root = Shootable(name, Art.Bullets.ProximityMineRed, radius: 0.3f);
        // The zone has its own body, collider and layer, apart from the root's, which is what
        // shots hit.
        var zone = PictureOf(root).AddChild("Zone");
        zone.Layer = Layers.HostileFire;
        zone.Add(new Body { Kinematic = true });
        zone.Add(new CircleCollider(reach));
        zone.Add(new FollowMineArea_CS());
        // Scaled by the same reach as the collider's radius, so that the drawn ring and the zone
        // grow together.
        zone.AddSprite("Reach", Art.Bullets.ProximityZoneRed, Depth.Scenery).Tinted(Color.White.WithAlpha(0.45f))
            .Scaled(reach).Playing(Motions.Spin(15));
        // The escape distance is 1.8 times the reach, 4.32 for 2.4, so a ship just outside the
        // zone is not yet beyond it.
        return root.Add(new FollowMine_CS
        {
            type = BulletType_E.ProxMine,
            _maxVel = speed,
            _escapeDistance = reach * 1.8f,
            _explosionDuration = BlastSeconds,
            _explosion = AddBlast(root, new HurtingBlast { type = BulletType_E.ProxMine }, radius: 0.9f),
        });
    }

    static Node Shootable(string name, Sprite picture, float radius)
    {
        // Shell marks its object as hostile fire. Here it becomes an enemy that can be targeted,
        // and only the blast child keeps the marks of a bullet.
        var root = Shell(name, picture, radius);
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Targettable);
        return root;
    }

    /// <summary>
    /// Needs a new hurt component for each call, with its type already set, because it becomes part
    /// of this blast.
    /// </summary>
    static Node AddBlast(Node bullet, HurtingBlast hurt, float radius)
    {
        var blast = bullet.Attach(new Node("Blast") { Tag = Tags.EnemyBullet, Layer = Layers.HostileFire, Active = false });
        blast.Add(new CircleCollider(radius));
        blast.Add(hurt).dontDestroyOnCollision = true;
        // The picture is drawn at its own size for a radius of 0.9. A radius of 1.1 scales it by
        // about 1.22, and 0.6 by about 0.67.
        blast.AddSprite("Picture", Art.Bullets.Blast, Depth.HostileFire - 2).Scaled(radius / 0.9f)
            .Playing(EnemyEffects.BlastSwell);
        blast.AddParticles("Flash", Pyro.Flash, Depth.HostileFire - 1).Scaled(radius * 1.3f);
        blast.AddParticles("Sparks", Pyro.Sparks.Slowed(0.7f), Depth.HostileFire - 1).Tinted(Palette.Magenta).Scaled(radius);
        return blast;
    }
}
