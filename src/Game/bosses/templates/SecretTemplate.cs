/*
 * Builds the secret boss, a giant drone that holds one of six weapons in the same grip. Build
 * places the body and the eye, makes the weapons switched off, and gives the behaviour the bullets
 * and effects that they use. Three weapons need more than a bullet or a picture here: the flame
 * has a nozzle with a hurting area, the railgun a coil with charging effects, and its strike a
 * warning strip from AddMarker and a beam from MakeLaser. The weapons are known by their index, so
 * their order matters.
 */
using static DuskQuirion.Game.BossActing;
using Pictures = DuskQuirion.Game.Art.Bosses.Secret;

namespace DuskQuirion.Game;

/// <summary>The players' own star drone, grown huge and rotten.</summary>
static class SecretTemplate
{
    /// <summary>
    /// The collider, the beam picture and the crackle in MakeLaser all take their length from here,
    /// so what is seen and what hurts stay equally long.
    /// </summary>
    const float BeamLength = 40, BeamThickness = 0.6f;

    static readonly Vector2 Pupil = new(-0.08f, -0.04f), Grip = new(-1.5f, -0.75f);

    static readonly AnimatorController Swelling = new AnimatorController(Motions.Throb(0.025f, 1.4f))
        .OnTrigger(BossPoses.WindUp, WindUp().Scale("", Swell(1, 1.22f)))
        .OnTrigger(BossPoses.Strike, Once(0.3f).Scale("", [1.14f, 1]))
        .When(BossPoses.Stunned, Loop(1).Scale("", [0.85f]));

    static readonly AnimatorController Scowling = new AnimatorController(Motions.Bob(0.02f, 2))
        .OnTrigger(BossPoses.WindUp, WindUp().MoveY("", Swell(0, -0.12f)))
        .When(BossPoses.Stunned, Loop(1).MoveY("", [-0.25f]));

    /// <summary>
    /// The jump to 0.25 is to the right, away from where the weapon points, and eases back to 0
    /// within 0.3 seconds.
    /// </summary>
    static readonly AnimatorController Recoiling =
        new AnimatorController().OnTrigger(BossPoses.Strike, Once(0.3f).MoveX("", [0.25f, 0]));

    /// <summary>
    /// The negative speed makes the sparks run inward. In 0.25 seconds at 4 they cover 1 unit, so
    /// from a radius of 1 to 1.4 they end close to the middle without passing it. They fade in on
    /// the way.
    /// </summary>
    static readonly ParticleStyle DrawnIn = new(Art.Effects.Spark)
    {
        Rate = 40, Radius = (1, 1.4f), Speed = -4, Life = 0.25f, Size = (0.2f, 0.4f), FacesMotion = true, Attached = true,
        Fade = [0, 1], Colors = [Palette.Magenta, Color.White],
    };

    static readonly ParticleStyle Crackle = new(Art.Effects.Lightning1, Art.Effects.Lightning2, Art.Effects.Lightning3)
    {
        Rate = 24, Life = 0.12f, Size = (0.6f, 1.1f), Rotation = (0, 360), Attached = true,
        Colors = [Color.White, Palette.Magenta],
    };

    public static Node Build(BossEntry entry)
    {
        var rig = new BossRig(entry);
        // Both forms get the same picture, so the parts below need no dark twin.
        SpriteRenderer Part(string name, Sprite picture, Vector2 at = default) => rig.Part(name, picture, picture, at);

        Part("Shards", Pictures.Shards).Playing(Motions.Spin(-35));
        Part("Star", Pictures.Star).Playing(Motions.Spin(14)).Acting(Swelling);
        var hull = Part("Body", Pictures.Body);
        var iris = Part("Iris", Pictures.Iris, Pupil).With(new WatchingEye(reach: 0.16f));
        Part("Brow", Pictures.Brow, new(0, 0.4f)).Acting(Scowling);
        rig.Light("Glare", Pictures.EyeGlow, Pictures.EyeGlow, Pupil, follows: iris);
        rig.HitCircle(1.35f, Vector2.Zero);

        // The place in this list is the weapon's index, and the code below relies on 2 being the
        // flame and 3 the railgun.
        Sprite[] arsenal =
        [
            Pictures.WeaponRadius, Pictures.WeaponRocket, Pictures.WeaponFlame,
            Pictures.WeaponRailgun, Pictures.WeaponShocker, Pictures.WeaponNote,
        ];
        Node[] weapons =
            [.. arsenal.Select(picture => Part("Weapon", picture, Grip).Turned(180).Acting(Recoiling).Inactive().Node)];

        // Level with the eye, because that is what the boss lines up with the ship.
        weapons[2].LocalPosition = Grip with { Y = 0 };
        // Nozzle and coil are children of their weapons, so they are switched on and off with
        // them. The weapons are turned by 180 degrees, so a positive X lies ahead, to the left.
        var nozzle = weapons[2].AddChild("Nozzle", new Vector2(1, 0));
        var coil = weapons[3].AddChild("Coil", new Vector2(1.4f, 0));
        // The flame area starts with no length and the charge ball with no size, so the behaviour
        // has to scale them up before they show or hurt. With drag 1, a flame at speed 21 gets
        // about 14 units far in 1.1 seconds, just beyond the 13.6 of its area.
        return rig.Finish(new DuskQuirionBoss_CS
        {
            weapons = weapons,
            radiusBullet = BossShots.RadiusDart,
            radiusWait = 0.1f,
            rocketBullet = BossShots.StarRocket,
            shockerBullet = BossShots.Shocker,
            kalvernBullet = BossShots.Note,
            smallFlame = nozzle.AddParticles("Pilot", BossFlames.Pilot, Depth.HostileFire, playing: false),
            bigFlame = nozzle.AddParticles("Flame", BossFlames.Jet(speed: 21, seconds: 1.1f) with { Drag = 1 },
                Depth.HostileFire, playing: false),
            flameCollider = BossFlames.AddZone(nozzle, length: 13.6f).Scaled(0, 1),
            chargingParticle = coil.AddParticles("Charging", DrawnIn, Depth.Explosion, playing: false),
            _chargedParticles = coil.AddParticles("Charged", Crackle, Depth.Explosion, playing: false),
            _chargeBall = coil.AddSprite("Ball", Pictures.ChargeBall, Depth.Explosion).Scaled(0).Node,
            _laserAlert = AddMarker(rig.Root),
            _orbitalLaser = MakeLaser(),
        }, hull);
    }

    /// <summary>A strip of chevrons, long enough to span the field wherever it is and however far it has scrolled.</summary>
    static Node AddMarker(Node root)
    {
        // At this scale a length of chevrons, and the 15 units that the strip scrolls, are both whole repeats of the pattern.
        const float scale = 0.9375f;
        // The strip is a node inside the marker, so it can scroll while the marker stays where the
        // behaviour puts it.
        var marker = root.AddChild("LaserAlert");
        var strip = marker.AddChild("Strip");
        strip.LocalScale = new Vector2(1, 0.36f);
        var length = Art.Bosses.Banner.Chevrons.Size.X * scale;
        // Four lengths are laid from -1 to 2. The step is the width after scaling, so they meet
        // without gap or overlap.
        for (var i = -1; i <= 2; i++)
        {
            strip.AddSprite("Chevrons", Art.Bosses.Banner.Chevrons, Depth.HostileFire - 1, new Vector2(i * length, 0))
                .Scaled(scale, 1).Tinted(Palette.Red);
        }
        marker.Active = false;
        return marker;
    }

    static Node MakeLaser()
    {
        var laser =
            BossShots.Zone("RailStrike", new BoxCollider(BeamLength, BeamThickness), BulletType_E.b_big_enemy_medium).Node;
        var beam = Art.Bullets.LaserBeam;
        // The picture starts half a beam to the left, at -20, and is stretched from there to 40
        // units whatever its own width, which lays it over the collider.
        laser.AddSprite("Beam", beam, Depth.HostileFire, new Vector2(-BeamLength / 2, 0)).Scaled(BeamLength / beam.Size.X, 2);
        // At 110 a second, each living 0.12 seconds, about 13 arcs show at once along the beam.
        // Their turn is kept within 14 degrees so that they lie along it.
        var arcs = Crackle with { Rate = 110, Area = new(BeamLength, 0.4f), Size = (1, 2), Rotation = (-14, 14) };
        laser.AddParticles("Crackle", arcs, Depth.HostileFire + 1);
        return laser;
    }
}
