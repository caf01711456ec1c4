/*
 * Assembles the winged cat as one node tree, from a boss entry that decides between the plain and
 * the dark version. Build adds the parts, gives the moving ones an animation controller, then
 * creates the boss script and hands it the cloak, the grin, the guns and the ghost that MakeGhost
 * prepares. The controllers are static, so all cats share them, and both wings run on the same
 * one.
 */
using static DuskQuirion.Game.Art.Bosses.Shadow;
using static DuskQuirion.Game.BossActing;
using static DuskQuirion.Game.Guns;
using Pictures = DuskQuirion.Game.Art.Bosses.Shadow;

namespace DuskQuirion.Game;

/// <summary>A grinning night-cat on bat wings.</summary>
static class ShadowTemplate
{
    static readonly Vector2 Neck = new(-0.5f, -0.1f);

    static readonly AnimatorController Beating = Limb(14, 0.7f, windUp: 30).When(BossPoses.Rush, Tensed(-22));

    static readonly AnimatorController Throwing = Limb(7, 1.5f, windUp: 40)
        .OnTrigger(BossPoses.Strike, Once(0.45f).Turn("", Curve.Keys((0, 30), (0.15f, -70), (0.7f, 35), (1, 0))));

    /// <summary>
    /// The head goes to about -15 four times, coming back only as far as -8 in between, and ends at
    /// 0, where it began.
    /// </summary>
    static readonly AnimatorController Leering = Limb(3, 2.3f, windUp: 9)
        .OnTrigger(BossPoses.Laugh, Once(0.9f).Turn("", [0, -15, -8, -15, -8, -15, -8, -14, 0]));

    public static Node Build(BossEntry entry)
    {
        var rig = new BossRig(entry);
        rig.Part("FarWing", Wing, WingDark, new(0.04f, 0.22f)).Turned(22).Scaled(0.8f).Acting(Beating);
        rig.Part("Tail", Tail, TailDark, new(1.3f, -0.3f)).Acting(Limb(8, 1.8f, windUp: 20));
        rig.Flame(Pictures.Flame, FlameDark, new(1.4f, -0.76f)).Turned(-8).Scaled(0.9f);
        var hull = rig.Part("Body", Pictures.Body, BodyDark, Vector2.Zero);
        rig.Part("NearWing", Wing, WingDark, new(0.34f, 0.14f)).Turned(-10).Scaled(0.92f).Acting(Beating);
        var gatling = rig.Part("Gatling", Gatling, GatlingDark, new(-0.04f, -1.12f)).Node;
        rig.Part("Arm", Pictures.Arm, ArmDark, new(0.52f, -0.52f)).Acting(Throwing);
        var head = rig.Part("Head", Head, HeadDark, Neck).Acting(Leering);
        var grin = rig.Part("Grin", Grin, GrinDark, Neck, follows: head);
        rig.Light("Eyes", EyeGlow, EyeGlowDark, new(-1.2f, 0.2f), follows: head);

        var body = rig.Boss;
        var boss = rig.IsDark ? new DarkShadow_CS() : new BossShadow_CS();
        // The cloak takes the hull, the hitbox and the grin, so it can only be made once those
        // parts exist. The grin is exempt from it.
        boss.cloak = body.Add(new Cloak { sprite = hull, coll = rig.Hitbox(3.4f, 1.8f, new(-0.35f, -0.1f)), _exempt = [grin] });
        boss.grin = grin;
        boss.ghostPref = MakeGhost(rig.Either(Ghost, GhostDark));
        // Swivels the gatling's own node, so the gun armed on it below turns with it, while the
        // guns on the body keep the angles given here.
        boss.gatlingMount = gatling.Swivel(Mounts.Swinging(from: 30, degrees: 60, seconds: 0.9f, legs: 4));
        boss.gatling = gatling.Arm(Burst(24, 0.13f), BossShots.Orb, new(1.12f, 0));
        boss.granadeArm = body.Arm(Burst(1, 0.05f, stray: 20), BossShots.Grenade, new(-0.5f, -1.1f), 174);
        boss.granadeArm._muzzleFlahType = MuzzleFlashType.None;
        boss.rocketGun = body.Arm(Burst(1, 0.05f, stray: 40), BossShots.Missile, new(0.5f, 0.6f), 170);
        boss.machineGun = body.Arm(Burst(5, 0.1f, stray: 5), BossShots.RedNeedle, new(-1.2f, -0.52f), 177);
        // With 180 as straight left, the three shells leave level, 20 degrees below that and 14
        // degrees above it.
        boss.fragGun =
        [
            body.Arm(Single(), BossShots.SmallShell, new(-1.8f, 0.2f), 180),
            body.Arm(Single(), BossShots.SmallShell, new(-1.8f, -0.3f), 200),
            body.Arm(Single(), BossShots.SmallShell, new(0.8f, 1.1f), 166),
        ];
        return rig.Finish(boss, hull);
    }

    static ShadowGhost_CS MakeGhost(Sprite picture)
    {
        var ghost = BossMinions.Make(new ShadowGhost_CS(), "ShadowGhost", picture, life: 14, new BoxCollider(1.5f, 1));
        ghost.Node.AddTrail("Wake", Palette.Violet.WithAlpha(0.6f), width: 1.1f, seconds: 0.22f, Depth.Enemy - 1);
        // Points straight left, so the ghost keeps the height at which it appears.
        return ghost.With(new Linear_Enemy_CS { _direction = new Vector2(-16, 0) });
    }
}
