/*
 * Assembles the skull and its tomb from a boss entry and arms both. Build creates the parts first
 * and stores the cannons and the skull in the boss, since ArmTomb and ArmSkull read them back from
 * there to hang guns on them. AddSkull gives the skull its own collider, body and bullet script,
 * so it can act as a projectile apart from the tomb. AddOrbitalLaser puts its gun under the rig's
 * root instead, where the boss's movement does not carry it. WideLaser makes the guns for both
 * beams.
 */
using static DuskQuirion.Game.Art.Bosses.Wraith;
using static DuskQuirion.Game.BossActing;
using static DuskQuirion.Game.Guns;
using Pictures = DuskQuirion.Game.Art.Bosses.Wraith;

namespace DuskQuirion.Game;

/// <summary>A dead king's skull, afloat over its flying tomb.</summary>
static class WraithTemplate
{
    /// <summary>
    /// LateralPivot places both the side cannon and the container for its shells, so a ring that
    /// spins about the container spins about the cannon.
    /// </summary>
    static readonly Vector2 Core = new(0.08f, -0.66f), Neck = new(0, 1.04f), LateralPivot = new(1.04f, -0.66f);

    // In the skull's own space.
    static readonly Vector2 NearEye = new(-0.43f, 0), FarEye = new(0.19f, 0.05f), Mouth = new(-0.12f, -0.62f);

    static readonly Motion Blinking = Loop(1).Fade("", [1, 0, 1]);
    static readonly Motion Crackling = Loop(0.5f).Turn("", [0, 130, 40, 250, 170, 360]).Fade("", [1, 0.5f, 1, 0.7f, 1]);

    static readonly AnimatorController Haunting = new AnimatorController(Motions.Bob(0.05f, 2.4f))
        .OnTrigger(BossPoses.WindUp, WindUp().Turn("", Swell(0, -12)))
        .When(BossPoses.Brace, Tensed(-14, 4).Scale("", [1.12f]));

    /// <summary>
    /// Lower values open the jaw wider. Brace holds it trembling between -0.26 and -0.2, Firing a
    /// little less open, and Animate snaps it between -0.22 and shut.
    /// </summary>
    static readonly AnimatorController Gnashing = new AnimatorController(Loop(2.4f).MoveY("", Curve.Wave(-0.04f, 0)))
        .OnTrigger(BossPoses.WindUp, WindUp().MoveY("", Swell(0, -0.18f)))
        .OnTrigger(BossPoses.Strike, Once(0.4f).MoveY("", [0, -0.18f, -0.1f, 0]))
        .When(BossPoses.Brace, Loop(0.1f).MoveY("", Curve.Wave(-0.26f, -0.2f)))
        .When(BossPoses.Firing, Loop(0.14f).MoveY("", Curve.Wave(-0.2f, -0.15f)))
        .When(Wraith_CS.Animate, Loop(0.22f).MoveY("", Curve.Wave(-0.22f, 0)));

    /// <summary>
    /// Shows the child named Lane while Brace is held. AddSkull creates that child hidden, and the
    /// two names must agree.
    /// </summary>
    static readonly AnimatorController Aiming = new AnimatorController().When(BossPoses.Brace, Loop(1).Show("Lane"));

    static readonly ParticleStyle Ectoplasm = new(Art.Effects.Smoke1, Art.Effects.Smoke2, Art.Effects.Smoke3)
    {
        Rate = 90, Speed = (0.2f, 1), Life = (0.4f, 0.8f), Size = (0.9f, 1.5f), Growth = [0.8f, 1.4f], Rotation = (0, 360),
        Colors = [Palette.Magenta, Palette.Violet], Fade = [0.8f, 0],
    };

    public static Node Build(BossEntry entry)
    {
        var rig = new BossRig(entry);
        var boss = rig.IsDark ? new DarkWraith_CS() : new Wraith_CS();
        // The four shrouds have different periods, from 1.1 to 1.7 seconds, so they do not sway in
        // step.
        AddShroud(rig, new(0.7f, -0.7f), angle: -40, scale: 1.05f, seconds: 1.7f);
        AddShroud(rig, new(0.2f, -0.96f), angle: -62, scale: 0.9f, seconds: 1.3f);
        AddShroud(rig, new(-0.4f, -0.9f), angle: -80, scale: 0.7f, seconds: 1.1f);
        AddShroud(rig, new(1, -0.2f), angle: -12, scale: 0.95f, seconds: 1.5f);
        var hull = rig.Part("Body", Pictures.Body, BodyDark, Vector2.Zero);
        rig.Light("Core", CoreGlow, CoreGlowDark, Core);
        boss._frontCannon = rig.Part("FrontCannon", FrontCannon, FrontCannonDark, new(-0.92f, -0.4f)).Turned(180).Node;
        boss._lateralCannon = rig.Part("LateralCannon", SideCannon, SideCannonDark, LateralPivot).Turned(180).Scaled(0.8f).Node;
        boss._lateralCannon.Tag = Tags.EnemyCannon;
        boss._skull = AddSkull(rig);
        rig.Part("Alert", Alert, AlertDark, new(-1.26f, 0.36f)).Playing(Blinking);
        rig.Part("Alert", Alert, AlertDark, new(1.54f, 0.48f)).Playing(Blinking);
        boss._electroCHarge =
            rig.Part("Charge", Charge, ChargeDark, Core).Glowing(Color.White).Scaled(1.5f).Playing(Crackling).Inactive().Node;
        // Reaches from 0.2 - 1.55 = -1.35 up to 1.75, so it covers the resting skull too, whose
        // circle of 0.7 about 1.04 ends at 1.74.
        rig.Hitbox(2.2f, 3.1f, new(0.05f, 0.2f));

        ArmTomb(rig, boss);
        ArmSkull(boss);
        AddOrbitalLaser(rig, boss);

        // Nothing would undo a tilt.
        rig.Boss.Add(new RandomOnScreen_Wraith_CS { _baseVelocity = 2.8f, xRange = new(0.6f, 0.9f), _roteate = false });
        return rig.Finish(boss, hull);
    }

    static void AddShroud(BossRig rig, Vector2 at, float angle, float scale, float seconds) =>
        rig.Part("Shroud", Shroud, ShroudDark, at).Turned(angle).Scaled(scale).Acting(Limb(8, seconds, windUp: 22));

    static WraithSkullBullet_CS AddSkull(BossRig rig)
    {
        var skull = rig.Boss.AddChild("Skull", Neck);
        (skull.Tag, skull.Layer) = (Tags.EnemyBullet, Layers.HostileFire);
        skull.Add(new CircleCollider(0.7f));
        skull.Add(new Body { Kinematic = true });

        // The jaw is made before the bone but hung on it afterwards, so it follows the bone's tilt
        // and swell on top of its own motion.
        var jaw = rig.Part("Jaw", Jaw, JawDark, new(0.1f, 0.7f)).Acting(Gnashing);
        var bone = rig.Part("Bone", Skull, SkullDark, Neck).Acting(Haunting);
        bone.Node.SetParent(skull);
        jaw.Node.SetParent(bone.Node);
        rig.Light("Eyes", EyeGlow, EyeGlowDark, Neck, follows: bone);

        // Two lines mark the lane down which it is about to fly.
        var lane = skull.AddChild("Lane");
        (lane.LocalRotation, lane.Active) = (180, false);
        // The lines start 1.2 apart and lean 5 degrees outwards each, so the lane opens by 10
        // degrees along its way.
        foreach (var side in (float[])[-1, 1])
        {
            // The lines stay switched on, and hiding the lane hides both.
            var line = EnemyEffects.AddSightLine(lane);
            (line.LocalPosition, line.LocalRotation, line.Active) = (new(0, 0.6f * side), 5 * side, true);
        }
        skull.Add(new Animator(Aiming));

        return skull.Add(new WraithSkullBullet_CS
        {
            type = BulletType_E.b_big_e_big,
            dontDestroyOnCollision = true,
            _smoke = skull.AddParticles("Smoke", Ectoplasm, Depth.Enemy - 1, playing: false),
        });
    }

    /// <summary>
    /// Muzzles are given in each cannon's own space, and as the cannons are turned by 180, positive
    /// x is ahead of the barrel. The burst of six shells at 0.2 seconds matches the 1.2 seconds of
    /// the turn, which sets the shells 60 degrees apart. Both cannons must be in the boss's fields
    /// by now.
    /// </summary>
    static void ArmTomb(BossRig rig, Wraith_CS boss)
    {
        var (front, frontMuzzle) = (boss._frontCannon, new Vector2(1.32f, 0));
        boss._a6_gun_fragshot1 = front.Arm(Single(), BossShots.CrossUrn, frontMuzzle);
        boss._machinegunSinusoide = front.Arm(Stream(0.8f, 0.07f), BossShots.GhostFire, frontMuzzle);
        boss._a6_newBullet = BossShots.Revenant;
        boss._newBulletsContainer = rig.Root.AddChild("Revenants");

        var (side, sideMuzzle) = (boss._lateralCannon, new Vector2(0.76f, 0));
        boss._a6_gun_fragshot2 = side.Arm(Single(), BossShots.StarUrn, sideMuzzle);
        boss._gun2 = side.Arm(Single(), BossShots.RingShell, sideMuzzle);
        boss._a1_machinegun = side.Arm(Burst(7, 0.14f, stray: 5), BossShots.RedNeedle, sideMuzzle)
            .With(new RoteatingGun_CS { _lookPlayer = true, _rotationVelocity = 0.5f });

        // Six shells in one whole turn make a ring, which then spins about the cannon.
        boss._lateralGun = side.Arm(Burst(6, 0.2f), BossShots.ParkedShell, sideMuzzle)
            .With(new RoteatingGun_CS { _angleToRotate = 360, _timeOfRotation = 1.2f, _loops = 1 });
        boss._lateralGun_defragMachine = Stream(6, 0.6f).Loaded(BossShots.SpokeOrb, MuzzleFlashType.None);
        // Hangs on the boss, so the shells in it travel with him, unlike the revenants, whose
        // container is under the root.
        boss._lateralBulletsContainer = rig.Boss.AddChild("BulletsContaienr", LateralPivot);

        boss._a1_laserGun = rig.Boss.AddGun(WideLaser("Wraith beam", seconds: 4.6f, width: 2.4f), Core, 180);
        boss._radarSPawn = rig.Boss.AddChild("Radar", Core);
        (boss._radarBullet1, boss._radarBullet2) = (BossShots.RadarOrb, BossShots.RedRadarOrb);
    }

    /// <summary>
    /// The guns hang on the skull's node and not on the animated bone, so its bobbing and tilting
    /// do not sway their aim.
    /// </summary>
    static void ArmSkull(Wraith_CS boss)
    {
        var skull = boss._skull.Node;
        boss._a2_radarShootgun = skull.Arm(Fan(7, 54), BossShots.Orb, NearEye, 185);
        boss._a2_missileGun = skull.Arm(Burst(3, 0.55f, stray: 35), BossShots.Missile, FarEye, 180);

        var throat = skull.AddChild("Throat", Mouth);
        (throat.Tag, throat.LocalRotation) = (Tags.EnemyCannon, 180);
        boss._frontMachinegun = throat.Arm(Burst(7, 0.1f), BossShots.RedOrb, new(0.35f, 0))
            .With(new Wraith_RoteatingGun_CS { _angleToRotate = 38, _timeOfRotation = 0.8f, _loops = 5 });
    }

    /// <summary>Its warning is as wide as its beam.</summary>
    static LaserGun_eWeapon_CS WideLaser(string name, float seconds, float width) => Laser(seconds).Tuned(gun =>
    {
        gun._bullet = Bullets.Laser(name, width: width);
        // Widens the warning only across its length: a beam of 2.4 scales it by 6, one of 2 by 5.
        gun._sightLine.LocalScale *= new Vector2(1, 2.5f * width);
    });

    static void AddOrbitalLaser(BossRig rig, Wraith_CS boss)
    {
        // From 7 above the root's origin, 270 points straight down, wherever the boss is.
        boss._orbitalLaserGun = rig.Root.AddGun(WideLaser("Orbital beam", seconds: 2.2f, width: 2), new(0, 7), 270);
        boss._orbitalIndicator = boss._orbitalLaserGun.Node.AddChild("Indicator");
        boss._orbitalIndicator.Active = false;
        EnemyEffects.AddSightLine(boss._orbitalIndicator).Active = true;
        // Distances along the beam, which starts at height 7: the marks lie at 7 - 3.2 = 3.8 and 7
        // - 10.6 = -3.6.
        foreach (var below in (float[])[3.2f, 10.6f])
        {
            // The gun's 270 and this 90 make a whole turn, so the mark stands upright.
            boss._orbitalIndicator.AddSprite("Mark", rig.Either(Indicator, IndicatorDark), Depth.HostileFire - 1, new(below, 0))
                .Turned(90).Playing(Motions.Throb(0.15f, 0.4f));
        }
    }
}
