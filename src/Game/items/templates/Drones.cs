/*
 * Holds the template of each companion, built when it is first read and kept from then on, so that
 * whoever reads it gets the same object. The Build methods assemble a node from a hull, an engine
 * or wake and colliders, and add the drone component last, since it is given the parts made before
 * it. Helpers wraps most of these templates in spawners for its items. Draw orders are set
 * relative to Order: the wake lies lowest, then the engine, the hull and the gun.
 */
using Pictures = DuskQuirion.Game.Art.Drones;

namespace DuskQuirion.Game;

/// <summary>The companions that helper items bring. They wear their owner's colour.</summary>
public static class Drones
{
    /// <summary>Just under the ships, which they must never hide.</summary>
    const int Order = Depth.Ship - 8;

    /// <summary>
    /// Offsets from the middle of the hull: where a gun sits on a firing drone, and where the beams
    /// leave the repair drone.
    /// </summary>
    static readonly Vector2 GunMount = new(0.04f, -0.2f), Emitter = new(0.19f, -0.21f);

    /// <summary>
    /// Speed times life gives the length of the beam: 3.2 to 3.8 for half a second is 1.6 to 1.9
    /// units, within the drone's radius of 2.5.
    /// </summary>
    static readonly ParticleStyle HealingBeam = new(Art.Effects.Plus)
    {
        Blend = Blend.Normal, Rate = 18, Direction = (-9, 9), Speed = (3.2f, 3.8f), Life = 0.5f, Size = (0.26f, 0.42f),
        Growth = [0.4f, 1, 1], Colors = [Palette.Mint], Fade = [1, 1, 1, 0],
    };

    /// <summary>
    /// Longer than the healing beam, at about 2.1 to 2.7 units. A change of speed or life alters
    /// how far the acid seems to reach.
    /// </summary>
    static readonly ParticleStyle AcidBeam = new(Art.Effects.Bubble, Art.Effects.Spark)
    {
        Rate = 70, Direction = (-7, 7), Speed = (5, 6.5f), Life = 0.42f, Size = (0.15f, 0.32f), Growth = [0.4f, 1.2f],
        FacesMotion = true, Colors = [Color.White, Palette.Acid, Palette.Acid],
    };

    public static RepairDrone_CS Repair => field ??= BuildRepair();
    public static KamikazeDrone_CS Kamikaze => field ??= BuildKamikaze();
    public static ShieldDrone_CS Shield => field ??= BuildShield();
    public static BladeDrone_CS Blade => field ??= BuildBlade();
    public static BallDrone_CS Ball => field ??= BuildBall();
    public static RearShield_CS RearShield => field ??= BuildRearShield();

    /// <summary>
    /// The firing drones share one build and differ in gun, reach and hull. Reach becomes the
    /// _radius of the drone.
    /// </summary>
    public static FiringDrone_CS Gunner => field ??= BuildFiring("GunDrone", PlayerWeapons.BaseGun, reach: 11);
    public static FiringDrone_CS Ace => field ??= BuildFiring("AceDrone", PlayerWeapons.BaseGun, reach: 12, advanced: true);
    public static FiringDrone_CS Rocketeer => field ??= BuildFiring("RocketDrone", PlayerWeapons.Rocket, reach: 14);
    public static FiringDrone_CS Lancer => field ??= BuildFiring("LaserDrone", PlayerWeapons.Laser, reach: 12, advanced: true);

    static RepairDrone_CS BuildRepair()
    {
        var root = new Node("RepairDrone");
        // A plain sprite instead of AddHull, so this hull gets no OwnerLook with a second picture.
        // RepairDrone_CS is given the acid picture separately.
        var hull = root.AddSprite("Hull", Pictures.Repair, Order).Playing(Motions.Sway(6, 1.7f));
        hull.Node.AddEngine(-0.28f);
        return root.Add(new RepairDrone_CS
        {
            _radius = 2.5f,
            _hull = hull,
            _corrosiveLook = Pictures.RepairAcid,
            particles = root.AddParticles("HealingBeam", HealingBeam, Depth.Ship + 6, Emitter, playing: false),
            corrosiveParticles = root.AddParticles("AcidBeam", AcidBeam, Order - 1, Emitter, playing: false),
        });
    }

    static KamikazeDrone_CS BuildKamikaze()
    {
        var root = Solid("KamikazeDrone");
        // The collider is on the root itself, so the layer set by Solid is enough here. Drones
        // with colliders on child nodes set the layer on those too.
        root.Add(new CircleCollider(0.22f));
        root.AddHull("Hull", Pictures.Kamikaze, Pictures.KamikazeAmber).Node.AddEngine(-0.23f);
        root.AddWake(width: 0.16f, seconds: 0.25f);

        // It has to find a boss from where a ship usually fights one.
        return root.Add(new KamikazeDrone_CS { _radius = 11 });
    }

    static FiringDrone_CS BuildFiring(string name, Weapon_CS gun, float reach, bool advanced = false)
    {
        var root = new Node(name);
        var hull = advanced
            ? root.AddHull("Hull", Pictures.FiringAdvanced, Pictures.FiringAdvancedAmber)
            : root.AddHull("Hull", Pictures.Firing, Pictures.FiringAmber);
        hull.Node.AddEngine(-0.29f);

        // The hull is raised instead of the gun lowered, so that the gun lies on the axis by which the drone aims.
        hull.Node.LocalPosition = -GunMount;
        // Copied once the hull has its offset, because the next line merely flips the height:
        // (-0.04, 0.2) becomes (-0.04, -0.2). The gun then lies on the axis in the mirrored
        // picture as well.
        var inverted = root.Attach(hull.Copy("InvertedHull")).Scaled(1, -1).Inactive();
        inverted.Node.LocalPosition *= new Vector2(1, -1);

        // The gun is a shared template, and BaseGun serves two drones, so a copy is attached.
        // Scaling or moving the template itself would change it for its other users.
        var weapon = root.Attach(gun.Copy()).Scaled(0.65f);
        weapon.Node.LocalPosition = Vector2.Zero;
        // One above the hull, which is still seven below the ships.
        weapon.Node.Get<SpriteRenderer>().Order = Order + 1;
        return root.Add(new FiringDrone_CS
        {
            weapon = weapon, _spriteRenderer = hull, _invertedSprite = inverted,
            _radius = reach, _precision = 9, _startupDelay = 0.5f, _findEnemyRate = 0.25f,
        });
    }

    static ShieldDrone_CS BuildShield()
    {
        var root = Solid("ShieldDrone");
        var shield = root.AddHull("Shield", Pictures.ShieldField, Pictures.ShieldFieldAmber).Scaled(1.6f);
        // The collider belongs to the shield and not to the hull, so it comes and goes with the
        // shield's node, which ShieldDrone_CS receives apart from the drone's.
        shield.Node.Add(new CircleCollider(0.7f));
        shield.Node.Layer = Layers.Companions;
        return root.Add(new ShieldDrone_CS
        {
            body = root.Get<Body>(),
            shield = shield.Node,
            drone = root.AddHull("Hull", Pictures.ShieldBody, Pictures.ShieldBodyAmber).Node,
            activeDuration = 9,
            notActiveDuration = 2,
        });
    }

    static BladeDrone_CS BuildBlade()
    {
        var root = Solid("BladeDrone");
        root.Add(new CircleCollider(0.5f));
        root.AddWake(width: 0.5f, seconds: 0.22f);
        return root.Add(new BladeDrone_CS
        {
            body = root.Get<Body>(),
            _hull = root.AddHull("Blade", Pictures.Blade, Pictures.BladeAmber).Scaled(1.15f).Playing(Motions.Spin(-800)),
            _poweredLook = Pictures.BladePowered,
            _impact = ItemEffects.Impact,
        });
    }

    static BallDrone_CS BuildBall()
    {
        var root = Solid("BallDrone");
        var hull = root.AddHull("Hull", Pictures.Ball, Pictures.BallAmber).Scaled(1.3f);
        hull.Node.Add(new CircleCollider(0.22f));
        // It starts inactive, and its collider of 0.32 surrounds the hull's 0.22. While it is up,
        // contacts meet the shield first.
        var shield = root.AddHull("Shield", Pictures.BallShield, Pictures.BallShieldAmber).Scaled(1.3f);
        shield.Node.Add(new CircleCollider(0.32f));
        hull.Node.Layer = shield.Node.Layer = Layers.Companions;
        root.AddWake(width: 0.25f, seconds: 0.2f);
        return root.Add(new BallDrone_CS
        {
            _renderer = hull,
            _flashMaterial = new Material("BallFlash") { FlashAmount = 0.8f },
            shield = shield.Playing(Motions.Spin(120)).Inactive().Node,
            _impact = ItemEffects.Impact,
        });
    }

    static RearShield_CS BuildRearShield()
    {
        var root = Solid("RearShield");
        // The points bulge to the left, farthest at x = -1.15, and are mirrored above and below
        // the axis. The last joins the first by a straight edge at x = -0.5, so the area behind
        // the arc is solid. Keep the points in order around the outline.
        root.Add(new PolygonCollider(
            new(-0.5f, 0.88f), new(-0.95f, 0.55f), new(-1.15f, 0), new(-0.95f, -0.55f), new(-0.5f, -0.88f)));
        root.AddHull("Arc", Pictures.RearShield, Pictures.RearShieldAmber).Playing(Motions.Throb(0.03f, 1.2f));
        return root.Add(new RearShield_CS { _impact = ItemEffects.Impact });
    }

    /// <summary>The root of a drone that touches things. Its own body keeps its contacts from a ship above it.</summary>
    static Node Solid(string name) => new Node(name) { Layer = Layers.Companions }.Add(new Body()).Node;

    /// <summary>
    /// The sprite begins with player one's picture, and OwnerLook holds both, so the two pictures
    /// should have the same size and pivot to fit the colliders.
    /// </summary>
    static SpriteRenderer AddHull(this Node root, string name, Sprite playerOne, Sprite playerTwo) =>
        root.AddSprite(name, playerOne, Order).With(new OwnerLook(playerOne, playerTwo));

    static void AddEngine(this Node hull, float x) =>
        hull.AddSprite("Engine", Art.Ships.EngineFlame, Order - 1, new Vector2(x, 0)).Scaled(0.45f).Playing(Motions.Flicker);

    static void AddWake(this Node root, float width, float seconds) =>
        root.AddTrail("Wake", Palette.PlayerOne.WithAlpha(0.4f), width, seconds, Order - 2).With(new OwnerLook());
}
