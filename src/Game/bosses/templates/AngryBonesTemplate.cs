/*
 * Assembles one boss from pictures, animators and guns. Build lays out the parts through a
 * BossRig, picks the dark or the story behaviour, and fills its gun and mount fields before
 * rig.Finish attaches it to the boss node. ArmBody fits the guns that are fixed to the body, and
 * AddOrbitalGun hangs one more from the template's root, so that it does not move with the boss.
 */
using static DuskQuirion.Game.Art.Bosses.AngryBones;
using static DuskQuirion.Game.BossActing;
using static DuskQuirion.Game.Guns;
using Pictures = DuskQuirion.Game.Art.Bosses.AngryBones;

namespace DuskQuirion.Game;

/// <summary>A fossil tyrant rebuilt round a furnace.</summary>
static class AngryBonesTemplate
{
    /// <summary>
    /// Places in the body's space, shared by lights and muzzles; CannonMuzzle alone is in the
    /// cannon's own space.
    /// </summary>
    static readonly Vector2 Mouth = new(-1.5f, -0.26f), Chest = new(-0.8f, -0.74f), Eye = new(-0.98f, 0.66f);
    static readonly Vector2 Snout = new(-2.4f, 0.4f), Furnace = new(0.62f, -0.16f), CannonMuzzle = new(1.22f, 0);

    /// <summary>
    /// The jaw swings between 0 and 7 degrees, opens to 24 in a wind-up, and trembles between 18
    /// and 22 while firing.
    /// </summary>
    static readonly AnimatorController Chewing = new AnimatorController(Loop(1.9f).Turn("", Curve.Wave(0, 7)))
        .OnTrigger(BossPoses.WindUp, WindUp().Turn("", Swell(3, 24)))
        .When(BossPoses.Firing, Tensed(20));

    static readonly AnimatorController Recoiling = new AnimatorController()
        .OnTrigger(BossPoses.Strike, Once(0.4f).Scale("", x: [0.72f, 0.85f, 0.95f, 1], y: [1.15f, 1]));

    public static Node Build(BossEntry entry)
    {
        // The order of the calls below sets the depth: each part lies in front of the one before.
        // Flames and tail therefore end up behind the hull, jaw and skull before it.
        var rig = new BossRig(entry);
        rig.Flame(Pictures.Flame, FlameDark, new(1.96f, -0.22f));
        rig.Flame(Pictures.Flame, FlameDark, new(1.8f, -0.7f)).Scaled(0.8f);
        rig.Part("Tail", Tail, TailDark, new(1.58f, 0.48f)).Acting(Limb(8, 2.2f, windUp: 22));
        var mortar = rig.Part("Mortar", Mortar, MortarDark, new(1.28f, 1.04f)).Acting(Recoiling).Node;
        var hull = rig.Part("Body", Pictures.Body, BodyDark, Vector2.Zero);
        rig.Light("Furnace", CoreGlow, CoreGlowDark, Furnace).Tinted(Color.Hex(0xC07860));
        rig.Part("Claw", Claw, ClawDark, new(0.84f, -1.12f)).Acting(Limb(15, 1.3f, windUp: -35));
        var cannon = rig.Part("Cannon", Cannon, CannonDark, new(-0.14f, -1.22f)).Acting(Recoiling).Node;
        rig.Part("Jaw", Jaw, JawDark, new(-0.44f, -0.14f)).Acting(Chewing);
        var skull = rig.Part("Skull", Skull, SkullDark, new(-0.3f, 0.3f))
            .Acting(Limb(3, 1.9f, windUp: -11).When(BossPoses.Firing, Tensed(-7, 1)));
        rig.Light("Eye", EyeGlow, EyeGlowDark, Eye, follows: skull);
        rig.Hitbox(3.9f, 2.1f, new(-0.3f, 0.05f));
        rig.AddAsteroidField();

        var boss = rig.IsDark ? new DarkAngryBones_CS() : new BossAngryBones_CS();
        ArmBody(boss, rig.Boss);
        // Swivel turns the cannon by 180 degrees, so a muzzle at +1.22 on its own x axis comes out
        // on its left. The three guns here share that muzzle and turn with the one mount.
        boss.frontMount = cannon.Swivel(Mounts.Elevating(restAngle: 14, seconds: 0.9f));
        boss.frontBombCannon = cannon.Arm(Single(), BossShots.ClusterBomb, CannonMuzzle);
        boss.meteoriteCannon = cannon.Arm(Single(), BossShots.Meteorite, CannonMuzzle);
        boss.frontRainCannon = cannon.Arm(Single(), BossShots.RisingShell, CannonMuzzle);
        boss.rearMount = mortar.Swivel(Mounts.Elevating(restAngle: -65, seconds: 0.9f));
        boss.rearRainCannon = mortar.Arm(Single(), BossShots.RisingShell, new(0.84f, 0));
        boss.meteoriteWave = Meteors.Stream(MeteorWaveType.TopRain, new Vector2(-2.8f, -4.2f), gravity: 0.02f)
            .Tuned(rain => (rain._meteors, rain._pauseTime, rain._smallProb, rain._mediumProb) = (28, 0.13f, 0.45f, 0.45f));
        AddOrbitalGun(boss, rig);
        return rig.Finish(boss, hull);
    }

    static void ArmBody(BossAngryBones_CS boss, Node body)
    {
        // Angles run anticlockwise from the right: 180 is straight left, 150 tilts upwards and 196
        // downwards. The last two entries are alike but are separate guns, each with a slot of its
        // own.
        boss.weapons =
        [
            body.Arm(Single(), BossShots.Missile, new(-0.14f, 1.44f), 150),
            body.Arm(Single(), BossShots.Missile, new(-0.09f, 1.23f), 175),
            body.Arm(Burst(7, 0.13f, stray: 12), BossShots.RedOrb, Mouth, 180),
            body.Arm(Burst(7, 0.13f, stray: 7), BossShots.RedOrb, Chest, 196),
            body.Arm(Burst(7, 0.1f, stray: 4), BossShots.RedNeedle, Eye, 168),
            body.Arm(Fan(7, 36), BossShots.HeavyOrb, Snout, 180),
            body.Arm(Burst(9, 0.1f), BossShots.WideWeave, Snout, 180),
            body.Arm(Burst(9, 0.1f), BossShots.WideWeave, Snout, 180),
        ];
        boss.helixGun1 = body.Arm(Burst(19, 0.1f), BossShots.Helix, Mouth, 180);
        boss.helixGun2 = body.Arm(Burst(19, 0.1f), BossShots.Helix, Mouth, 180);
        boss.bigFragGun = body.Arm(Single(), BossShots.FurnaceShell, Mouth, 180);
    }

    static void AddOrbitalGun(BossAngryBones_CS boss, BossRig rig)
    {
        var orbit = rig.Root.AddChild("Orbital", new Vector2(0, 6.4f));
        // Keys are fractions of the 5.2 seconds: the gun is down by 0.52 s, stays there until 4.68
        // s, and then rises again.
        var dip = Once(5.2f).MoveY("", Curve.Keys((0, 0), (0.1f, -1.9f), (0.9f, -1.9f), (1, 0)).Eased(Ease.InOutSine));
        orbit.Add(new Animator(new AnimatorController().OnTrigger(BossPoses.Strike, dip)));
        boss.orbitalMount = orbit.Add(new BonesOrbitalWeapon_CS { speed = 6 });

        // Turned by 270 degrees the gun points down, so its muzzle, 0.82 along its own axis, lies
        // below it.
        var gun = orbit.AddSprite("Gun", rig.Either(Orbital, OrbitalDark), Depth.Enemy).Turned(270).Node;
        gun.AddGlow("Heat", Palette.Red, 1.2f, Depth.Enemy + 1, new(0.75f, 0)).Playing(Motions.Throb(0.25f, 0.2f));
        boss.orbitalGun = gun.Arm(Burst(13, 0.23f), BossShots.FallingBomb, new(0.82f, 0));
    }
}
