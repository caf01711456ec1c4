/*
 * Assembles the sorcerer, his cannon arm and his chain from a boss entry, and fills the fields
 * that Warlock_CS and its attacks read. The static controllers answer to the poses that the
 * attacks hold, by the same names. AddFlail hangs the chain on the arm and returns the ball, which
 * serves the boss both as the place where shards leave and as the thing he throws. The emitters'
 * container and the charge lane go under the rig's root, so they stay put when he moves, and he
 * destroys them himself.
 */
using static DuskQuirion.Game.Art.Bosses.Warlock;
using static DuskQuirion.Game.BossActing;
using static DuskQuirion.Game.Guns;
using Pictures = DuskQuirion.Game.Art.Bosses.Warlock;

namespace DuskQuirion.Game;

/// <summary>An iron-bearded sorcerer with a cannon for an arm.</summary>
static class WarlockTemplate
{
    /// <summary>Degrees by which the arm rises to whirl the chain.</summary>
    const float Raised = 110;

    const int Links = 5;
    /// <summary>
    /// Five links 0.3 apart reach 1.5 below the fist, the hook hangs at 0.95 * 1.9 = 1.805 and the
    /// ball at 1.9.
    /// </summary>
    const float LinkLength = 0.3f, ChainLength = 1.9f;

    static readonly Vector2 Fist = new(1.6f, -0.26f), BeltJewel = new(0.12f, -0.74f), HatJewel = new(-0.24f, 1.2f);

    /// <summary>Below the raised fist, so that the chain's end swings as far to its left as to its right.</summary>
    static readonly Vector2 WhirlCentre = new(0.72f, 0);

    /// <summary>
    /// The empty name turns the arm itself and Chain the child that AddFlail hangs on it, so the
    /// two names must agree. Helicopter is still held while BallAttack is, so both conditions are
    /// true during the wind-up. The exit starts from Raised, about where the whirl leaves the arm.
    /// </summary>
    static readonly AnimatorController Swinging =
        new AnimatorController(Loop(2.2f).Turn("", Curve.Wave(-4, 4)).Turn("Chain", Curve.Wave(12, -12)))
            .When(Warlock_CS.BallAttack, Whirl(0.33f))
            .When(Warlock_CS.Helicopter, Raise(then: Whirl(0.55f)), exit: Once(0.35f).Turn("", [Raised, -15, 0]))
            .When(BossPoses.Rush, Loop(0.2f).Turn("Chain", Curve.Wave(25, 40)));

    /// <summary>
    /// Two swells fit into one turn of 1.14 seconds, which makes 0.57 for each, the time between
    /// two rings of the trap. Change one alone and the runes fall out of step with the shots.
    /// </summary>
    static readonly AnimatorController Circling = new AnimatorController(Motions.Spin(18))
        .When(Warlock_CS.TheTrap, Loop(1.14f).Turn("", [0, 360]).Scale("", [1.5f, 1.2f, 1.5f, 1.2f, 1.5f]));

    static readonly AnimatorController Lifting = new AnimatorController(Motions.Sway(2, 3.1f))
        .OnTrigger(BossPoses.WindUp, WindUp().MoveY("", Swell(0, 0.2f)))
        .OnTrigger(BossPoses.Strike, Once(0.5f).MoveY("", [0, 0.3f, 0.15f, 0]))
        .When(Warlock_CS.TheTrap, Loop(0.3f).MoveY("", Curve.Wave(0.18f, 0.28f)));

    public static Node Build(BossEntry entry)
    {
        var rig = new BossRig(entry);
        var boss = rig.IsDark ? new DarkWarlock_CS() : new Warlock_CS();
        rig.Part("RuneRing", RuneRing, RuneRingDark, new(0.1f, 0.2f)).Acting(Circling);
        rig.Flame(Pictures.Flame, FlameDark, new(0.22f, -1.28f)).Turned(-78).Scaled(0.9f);
        rig.Part("Cape", Cape, CapeDark, new(0.5f, 0.3f)).Acting(Limb(5, 1.3f, windUp: 18).When(BossPoses.Rush, Tensed(35, 4)));
        var hull = rig.Part("Body", Pictures.Body, BodyDark, Vector2.Zero);
        var gatling = rig.Part("Gatling", Gatling, GatlingDark, new(-0.44f, -1.04f)).Scaled(0.75f).Node;
        // Turned by 180, its own right points left, so a muzzle at positive x lies ahead of the
        // barrel.
        boss._cannon = rig.Part("Cannon", Cannon, CannonDark, new(-0.58f, -0.14f)).Turned(180).Node;
        boss._chainSpawnPoint = AddFlail(rig);
        var head = rig.Part("Head", Head, HeadDark, new(-0.1f, 0.3f)).Acting(Limb(4, 2.6f, windUp: -10));
        rig.Part("Hat", Hat, HatDark, new(-0.1f, 0.96f), follows: head).Acting(Lifting);
        rig.Light("Eyes", EyeGlow, EyeGlowDark, new(-0.24f, 0.64f), follows: head);
        rig.Hitbox(1.9f, 3, new(0.05f, 0.15f));

        // Starts switched off. The machine gun attack turns the tracking on, and off again at its
        // end.
        boss._machineGunMount = gatling.Swivel(Mounts.Tracking(keenness: 1.6f)).Tuned(mount => mount._active = false);
        boss._machineGun1 = gatling.Arm(Burst(20, 0.13f, stray: 4), BossShots.RedNeedle, new(1, 0));
        boss._gunLaser = boss._cannon.Arm(Single(), BossShots.WallEmitter, new(1.62f, 0));
        boss._shotgun5Way = rig.Boss.Arm(Fan(5, 36), BossShots.Orb, BeltJewel, 180);
        boss._shootGunWhileWall = rig.Boss.Arm(Fan(3, 20), BossShots.RedOrb, BeltJewel, 180);
        boss._gunSnow = rig.Boss.Arm(Single(), BossShots.Snowball, HatJewel, 186);
        boss._laserBulletsContainer = rig.Root.AddChild("WallEmitters");

        boss._chargeLane = AddChargeLane(rig.Root);
        boss._center = rig.Boss.AddChild("Centre", WhirlCentre);
        boss._chainBullet = BossShots.ChainShard;
        boss._chainSprites = [ShardA, ShardB, ShardC];
        boss._theTrapSpawn = rig.Boss.AddChild("Trap", BeltJewel);
        (boss._theTrapBullet1, boss._theTrapBullet2) = (BossShots.TrapOrb, BossShots.RedTrapOrb);
        boss._theTrapBullet3 = BossShots.TrapShell;

        rig.Boss.Add(new RandomOnScreen_Warlock_CS { _baseVelocity = 3, xRange = new(0.6f, 0.9f), _cannon = boss._cannon });
        return rig.Finish(boss, hull);
    }

    /// <returns>The ball.</returns>
    static Node AddFlail(BossRig rig)
    {
        var arm = rig.Part("Arm", Pictures.Arm, ArmDark, new(0.74f, 0.04f)).Acting(Swinging);
        var chain = rig.Boss.AddChild("Chain", Fist);
        chain.SetParent(arm.Node);
        // Links and hook are placed in the boss's space, measured from Fist, and then hung on the
        // chain, while the ball is the chain's child from the start and takes only its offset.
        for (var link = 1; link <= Links; link++)
            rig.Part("Link", Link, LinkDark, Fist - new Vector2(0, link * LinkLength)).Turned(-90).Node.SetParent(chain);
        var end = new Vector2(0, -ChainLength);
        rig.Part("Hook", Pictures.Ball, BallDark, Fist + 0.95f * end).Scaled(0.42f).Node.SetParent(chain);

        var ball = chain.AddSprite("Ball", rig.Either(Pictures.Ball, BallDark), Depth.HostileFire, end).Node;
        (ball.Tag, ball.Layer, ball.Active) = (Tags.EnemyBullet, Layers.HostileFire, false);
        ball.Add(new CircleCollider(0.4f));
        ball.Add(new Body { Kinematic = true });
        ball.Add(new WarlockBall_CS { type = BulletType_E.b_big_e_big, dontDestroyOnCollision = true });
        // ExplodeBall takes the ball's first child for the blast, so no other child may be added
        // before it.
        new Blast(2.6f).AddTo(ball).Attach(BossShots.Zone("Shock", new CircleCollider(1.1f), BulletType_E.big_granade));
        ball.AddTrail("Trail", Palette.Magenta.WithAlpha(0.6f), width: 0.7f, seconds: 0.15f, Depth.HostileFire - 1);
        return ball;
    }

    /// <summary>A faint band as high as his body, between two lines.</summary>
    static Node AddChargeLane(Node root)
    {
        var lane = root.AddChild("ChargeLane", new(-Bullets.BeamLength / 2, 0));
        lane.Active = false;
        var size = new Vector2(Bullets.BeamLength, 5) / Art.Bullets.LaserWarning.Size;
        lane.AddSprite("Band", Art.Bullets.LaserWarning, Depth.Enemy - 1, new(0, 0.15f))
            .Scaled(size.X, size.Y).Tinted(Color.White.WithAlpha(0.3f));
        // His hitbox is 3 high around 0.15, which puts its edges at 0.15 - 1.5 = -1.35 and 0.15 +
        // 1.5 = 1.65.
        foreach (var edge in (float[])[-1.35f, 1.65f])
            lane.AddSprite("Edge", Art.Bullets.LaserWarning, Depth.Enemy - 1, new(0, edge)).Scaled(size.X, 1);
        return lane;
    }

    static Motion Raise(Motion then) => new Motion("Raise", 0.25f) { Next = then }.Turn("", [0, Raised]);

    /// <summary>
    /// The arm wavers between 104 and 116 degrees, close to where Raise ends, while the chain makes
    /// one whole turn.
    /// </summary>
    static Motion Whirl(float secondsATurn) =>
        Loop(secondsATurn).Turn("", Curve.Wave(Raised - 6, Raised + 6)).Turn("Chain", [0, 360]);
}
