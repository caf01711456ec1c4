/*
 * Builds the templates for weapons whose fire reaches out from the muzzle, and for the shocker's
 * lightning. Each property builds its template on first use and returns the same one from then on.
 * A builder usually gathers pictures, particles and colliders under a parts node, hands the pieces
 * that must be controlled to the projectile's fields, and lets Piercing name the shot and hang the
 * parts on it. The coil instead builds straight onto its own node, and the lightning is no
 * projectile, so it bypasses Piercing.
 */
namespace DuskQuirion.Game;

// Fire that stays at the muzzle: beams, flames and the arm.
public static partial class PlayerShots
{
    const int Order = ShotBuilding.Order;

    /// <summary>Longer than the field is wide.</summary>
    const float BeamLength = 20;

    static readonly Motion Flaring = new Motion("Flaring", 0.13f, loops: true).Scale("", x: [0.6f, 1, 0.6f], y: [0.8f]);

    /// <summary>
    /// The area is as long as the beam and centred on its emitter, which is why AddMotes moves the
    /// emitter half a beam length forwards.
    /// </summary>
    static readonly ParticleStyle Motes = new(Art.Effects.Spark)
    {
        Burst = 26, Area = new Vector2(BeamLength, 0.2f), Direction = (-12, 12), Speed = (1, 5), Life = (0.15f, 0.35f),
        Size = (0.2f, 0.5f), FacesMotion = true, Fade = [0.8f, 0],
    };

    /// <summary>
    /// Also the base of the flame's core and embers. Even without drag the fastest and
    /// longest-lived flame gets no further than 16 * 0.38, about 6.1 units.
    /// </summary>
    static readonly ParticleStyle Blaze = new(Art.Effects.Flame)
    {
        Rate = 100, Direction = (-9, 9), Speed = (13, 16), Drag = 1.2f, Life = (0.3f, 0.38f), Size = (1.1f, 1.6f),
        Growth = [0.2f, 0.9f, 1.3f], Fade = [0.55f, 0.4f, 0.25f, 0], FacesMotion = true, Attached = true,
    };

    public static DualCoilProjectile_CS Coil => field ??= BuildCoil(reach: 6.5f);
    public static RailGunProjectile_CS RailBeam => field ??= BuildRailBeam();
    public static LaserProjectile_CS LaserBeam => field ??= BuildLaserBeam();
    public static FlamethrowerProjectile_CS Flame => field ??= BuildFlame();
    public static GeyserProjectile_CS Eruption => field ??= BuildEruption(scale: 1.4f);
    public static HedgehogProjectile_CS Arm => field ??= BuildArm(reach: 2.6f);

    /// <summary>
    /// ShockerProjectile_CS loads the bolt by this very key, so the two strings must change
    /// together.
    /// </summary>
    [Resource("ShockerPropagation")]
    public static ShockerPropagation_CS Lightning => field ??= BuildLightning();

    /// <summary>
    /// The looping motion keeps the collider on for the first 0.7 of each 0.2 s round, which is
    /// 0.14 s, and off for the remaining 0.06 s. Over the same round the texture slides by one
    /// whole tile, so the loop shows no jump.
    /// </summary>
    static DualCoilProjectile_CS BuildCoil(float reach)
    {
        var coil = new DualCoilProjectile_CS { _velocity = 14, _damage = 5.5f, _thrownSeconds = 0.7f }.Piercing("Coil");
        var root = coil.Node;
        // The length follows the reach: 6.5 / 4 stretches the picture 1.625 times.
        var blade = root.AddOwned("Blade", Art.Shots.CoilBlade, Art.Shots.CoilBladeAmber, Order + 1).Scaled(reach / 4, 1.3f);
        var current = root.AddOwned("Current", Art.Shots.CoilBeam, Art.Shots.CoilBeamAmber, Order)
            .Glowing(Color.White.WithAlpha(0.5f));
        current.Size = new Vector2(reach * 0.9f, 0.3f);
        current.Material.Tiling = new Vector2(3, 1);
        // Sits on the root itself, where the looping motion switches it on and off.
        root.Add(Strip(reach, 0.5f));

        // The current comes in five pulses a second, and each meets whatever lies in the beam afresh.
        root.Add(new Flourish(new Motion("Current", 0.2f, loops: true)
            .Drive<Collider, bool>("", area => area.Enabled, (area, on) => area.Enabled = on, (_, t) => t < 0.7f)
            .Drive<Renderer, Vector2>(
                current.Node.Name, beam => beam.Material.TextureOffset, (beam, offset) => beam.Material.TextureOffset = offset,
                (_, t) => Vector2.Left * t)
            .Scale(blade.Node.Name, x: [1], y: [1.25f, 0.8f])));
        return coil;
    }

    static RailGunProjectile_CS BuildRailBeam()
    {
        // The strip collider is added to this very node, so the tag and layer that mark it as
        // player fire belong here. The flame and the geyser leave them to AddCone.
        var parts = new Node("Beam") { Tag = Tags.PlayerBullet, Layer = Layers.PlayerFire };
        var spread = new Motion("Spread", 0.5f).Scale("", Curve.Of(0.5f, 1.7f).Eased(Ease.OutCubic)).Fade("", [1, 0.8f, 0]);
        // Sets nine rings, from 1.2 to 18.8; the next would stand at 21, beyond the beam's 20.
        for (var x = 1.2f; x < BeamLength; x += 2.2f)
            parts.AddOwned("Ring", Art.Shots.RailRing, Art.Shots.RailRingAmber, Order + 2, new Vector2(x, 0)).Playing(spread);

        var motes = Motes with { Burst = 70, Direction = (0, 360), Speed = (0.5f, 3), Life = (0.3f, 0.5f) };
        // The two visuals get no size here, because ShootRailGun sets it at each shot. The motes
        // wait until WaitAndDisable has switched the collider off, and the flare is put out there
        // once the beam has faded.
        return new RailGunProjectile_CS
        {
            _damage = 48,
            _visual1 = parts.AddOwned("Glow", Art.Shots.RailBeam, Art.Shots.RailBeamAmber, Order),
            _visual2 = parts.AddOwned("Core", Art.Shots.RailCore, Art.Shots.RailCoreAmber, Order + 1).Scaled(1, 0.5f),
            _areaCollider = parts.Add(Strip(BeamLength, 0.9f)),
            _endParticles = AddMotes(parts, motes),
            _muzzleFlash = AddFlare(parts, scale: 2.6f),
        }.Piercing("RailBeam", parts);
    }

    static LaserProjectile_CS BuildLaserBeam()
    {
        var parts = new Node("Beam") { Tag = Tags.PlayerBullet, Layer = Layers.PlayerFire };
        // A node of its own between the parts and the visual, handed over separately. The trace
        // hangs outside it, so scaling or hiding this node leaves the trace alone.
        var opening = parts.AddChild("Opening");
        var visual = opening.AddOwned("Visual", Art.Shots.LaserBeam, Art.Shots.LaserBeamAmber, Order);
        visual.Size = new Vector2(BeamLength, 0.5f);

        // A trace bridges the dark between two pulses, which would otherwise strobe.
        var trace = parts.AddOwned("Trace", Art.Shots.LaserBeam, Art.Shots.LaserBeamAmber, Order);
        trace.Playing(new Motion("Trace", 0.3f).Fade("", [0.9f, 0.6f, 0])).Size = new Vector2(BeamLength, 0.16f);
        return new LaserProjectile_CS
        {
            _damage = 6,
            _visual = visual,
            _visualScale_1_1 = opening,
            _areaCollider = parts.Add(Strip(BeamLength, 0.4f)),
            _particles = AddMotes(parts, Motes),
            _muzzleFlash = AddFlare(parts, scale: 1.3f),
            _impact = GunEffects.Splash,
        }.Piercing("LaserBeam", parts);
    }

    static FlamethrowerProjectile_CS BuildFlame()
    {
        var parts = new Node("Flame");
        var fire = parts.AddParticles("Fire", Blaze, Order, playing: false).Colored();
        var core = Blaze with { Rate = 70, Direction = (-4, 4), Life = (0.08f, 0.16f), Size = (0.5f, 0.8f) };
        var embers = Blaze with
            { Sprites = [Art.Effects.Ember], Rate = 30, Direction = (-14, 14), Size = (0.1f, 0.2f), Fade = [1, 1, 0] };
        // Only the fire is handed to the projectile. The core and the embers are tied to it by
        // being its children, so they must stay under its node.
        fire.Node.AddParticles("Core", core, Order + 1, playing: false);
        fire.Node.AddParticles("Embers", embers, Order + 1, playing: false);
        // The cone is built one unit long, so a scale factor applied to it equals its reach: 4.6
        // gives 4.6 units.
        return new FlamethrowerProjectile_CS
        {
            _damage = 60,
            _particleSystem = fire,
            _collider = AddCone(parts, length: 1, mouth: 0.04f, width: 0.2f),
            _colliderScale = 4.6f,
            _colliderScaleTime = 0.3f,
            _deactivationDelay = 0.35f,
        }.Piercing("Flame", parts);
    }

    static GeyserProjectile_CS BuildEruption(float scale)
    {
        // The scale applies to the collider as well: the cone's length of 2.8 becomes 3.92, and
        // its half-width of 0.75 becomes 1.05.
        var parts = new Node("Eruption") { LocalScale = new Vector2(scale) };
        var erupt = new Motion("Erupt", 0.4f)
            .Scale("", Curve.Keys((0, 0.4f), (0.2f, 1), (1, 1.08f)), Curve.Keys((0, 0.5f), (0.25f, 1.1f), (1, 0.5f)))
            .Fade("", [1, 0.9f, 0.3f, 0]);
        var spray = new ParticleStyle(Art.Effects.Bubble, Art.Effects.Spark)
        {
            Burst = 22, Direction = (-20, 20), Speed = (6, 18), Drag = 5, Life = (0.25f, 0.38f), Size = (0.1f, 0.28f),
            FacesMotion = true,
        };
        parts.AddOwned("Visual", Art.Shots.Geyser, Art.Shots.GeyserAmber, Order).Playing(erupt);
        parts.AddParticles("Spray", spray, Order + 1).Colored();
        // The cone is a sibling of the picture that plays the eruption, so it has its full size
        // from the start and does not swell with it.
        return new GeyserProjectile_CS { _damage = 24, _collider = AddCone(parts, length: 2.8f, mouth: 0.25f, width: 0.75f) }
            .Piercing("Eruption", parts);
    }

    static HedgehogProjectile_CS BuildArm(float reach)
    {
        const float headRadius = 0.6f, retractSeconds = 0.13f;
        var parts = new Node("Reach");
        // Reaches past the head's centre by the head's radius, 2.6 + 0.6 = 3.2, so that the area
        // covers the head too. The chain is stretched by the reach alone.
        var arm = AddCone(parts, length: reach + headRadius, mouth: 0.2f, width: headRadius, Layers.Companions);
        arm.AddOwned("Chain", Art.Shots.HedgehogArm, Art.Shots.HedgehogArmAmber, Order + 1).Scaled(reach / 2);

        var head = parts.AddOwned("Head", Art.Shots.HedgehogHead, Art.Shots.HedgehogHeadAmber, Order + 2).Scaled(1.35f).Node;
        (head.Tag, head.Layer) = (Tags.PlayerBullet, Layers.Companions);
        head.Add(new ProjectileVisibilityRelay_CS());
        parts.Add(new HedgehogRotation_CS { _rotationSpeed = 900, _head = head });
        head.AddTrail("Sweep", Color.White, width: 0.8f, seconds: 0.2f, Order).Colored(alpha: 0.6f);

        var extend = new Motion("Extend", 0.1f).Scale("", [0.3f, 1]);
        // The event shares the motion's length, so the rotation is deactivated only when the arm
        // has drawn in. It finds its component on the parts node, where the animator also sits.
        var retract = new Motion("Retract", retractSeconds).Scale("", [1, 0.1f])
            .Event<HedgehogRotation_CS>(retractSeconds, rotation => rotation.Deactivate());
        return new HedgehogProjectile_CS
        {
            _velocity = 12,
            _damage = 24,
            _arm = arm,
            _head = head.Add(new CircleCollider(0.4f)),
            _headPlace = new Vector2(reach, 0),
            _impact = GunEffects.Slash,
            anim = parts.Add(new Animator(new AnimatorController(extend).When(HedgehogProjectile_CS.RetractFlag, retract))),
        }.Piercing("Arm", parts);
    }

    static ShockerPropagation_CS BuildLightning()
    {
        // With these values a jump across the full radius takes about 0.12 s, (3.6 - 0.3) / 28,
        // and the rest after it another 0.12 s, so a whole chain of four is over in about a
        // second.
        var root = new Node("ShockerPropagation") { Layer = Layers.PlayerFire };
        root.Add(new CircleCollider(0.1f));
        root.AddGlow("Light", Color.White, width: 1, Depth.Explosion).Colored();
        root.AddTrail("Halo", Color.White, width: 0.5f, seconds: 0.25f, Depth.Explosion).Colored(alpha: 0.6f);
        var trail = new Trail(Art.Effects.Lightning1)
        {
            Width = 0.9f, Seconds = 0.25f, Taper = [1], Colors = [Color.White], Blend = Blend.Additive,
            Order = Depth.Explosion + 1,
        };
        // Repeats the picture along the trail; the bolt's OnStep then slides the texture, so that
        // the lightning seems to run.
        trail.Material.Tiling = new Vector2(3, 1);
        return root.Add(new ShockerPropagation_CS
        {
            _trail = root.Add(trail),
            _shockerExplosion = GunEffects.Strike,
            _propagationVelocity = 28,
            _radius = 3.6f,
            _stopTime = 0.12f,
        });
    }

    static T Piercing<T>(this T shot, string name, Node? parts = null) where T : Projectile_CS
    {
        // Named comes before the parts are attached through shot.Node. Returning T keeps the
        // concrete type, so a builder can end with this call.
        shot.Named(name)._isPenetrating = true;
        if (parts is not null)
            shot.Node.Attach(parts);
        return shot;
    }

    /// <summary>A collider that reaches forwards from its object.</summary>
    static BoxCollider Strip(float length, float width) => new(length, width) { Offset = new Vector2(length / 2, 0) };

    /// <summary>A child whose collider widens forwards. The mouth and the width are measured from its axis.</summary>
    static Node AddCone(Node parent, float length, float mouth, float width, Layer? layer = null)
    {
        var cone = parent.AddChild("Area");
        // The cone is widest at four fifths of its length and narrows to half that width at the
        // tip. For the arm that means 0.6 either side of the axis at 2.56, and 0.3 at 3.2. The
        // points must follow the outline in order, or its edges would cross.
        var widest = length * 0.8f;
        (cone.Tag, cone.Layer) = (Tags.PlayerBullet, layer ?? Layers.PlayerFire);
        cone.Add(new PolygonCollider(
            new(0, -mouth), new(widest, -width), new(length, -width / 2),
            new(length, width / 2), new(widest, width), new(0, mouth)));
        return cone;
    }

    /// <summary>
    /// Built silent, so that the projectile chooses the moment of the burst.
    /// </summary>
    static ParticleSystem AddMotes(Node beam, ParticleStyle style) =>
        beam.AddParticles("Motes", style, Order + 1, new Vector2(BeamLength / 2, 0), playing: false).Colored();

    /// <summary>
    /// Drawn over the ship, at the same depth as the flames of the ordinary muzzle flashes.
    /// </summary>
    static Node AddFlare(Node beam, float scale) =>
        beam.AddOwned("Flare", Art.Shots.BeamOrigin, Art.Shots.BeamOriginAmber, Depth.Ship + 4)
            .Scaled(scale).Playing(Flaring).Node;
}
