/*
 * Builds the node tree of the Insane Brothers, in story or dark dress, from one boss entry. Build
 * places the parts on a BossRig, arms the guns on the nodes it got back, fills in the behaviour
 * component and hands it to Finish with the hull. The static controllers all answer to BossPoses,
 * so one pose moves saw, brothers, jaw and sparks each in its own way. Sparks supplies the motion
 * that drives the saw's particles, and MakeBiter makes the small enemy that the boss sends out.
 */
using static DuskQuirion.Game.Art.Bosses.InsaneBrothers;
using static DuskQuirion.Game.BossActing;
using static DuskQuirion.Game.Guns;
using Pictures = DuskQuirion.Game.Art.Bosses.InsaneBrothers;

namespace DuskQuirion.Game;

/// <summary>Two scrap robots in a wrecking rig.</summary>
static class InsaneBrothersTemplate
{
    /// <summary>
    /// GunPivot places both the gatling and the wreck fire, so the fire burns where the gun was
    /// mounted. Door is where the smoke puffs out.
    /// </summary>
    static readonly Vector2 Door = new(0.77f, -0.24f), GunPivot = new(-0.02f, -0.34f);

    static readonly AnimatorController Sawing = new AnimatorController(Motions.Spin(150))
        .When(BossPoses.Brace, Motions.Spin(900).Scale("", [1.12f]))
        .When(BossPoses.Rush, Motions.Spin(1100).Scale("", [1.12f]))
        .When(BossPoses.Stunned, Tensed(0, 5));

    /// <summary>
    /// The rate is 0 at rest, so the particle system added in Build gives off nothing until Brace
    /// raises it to 90 and Rush to 120.
    /// </summary>
    static readonly AnimatorController Sparking = new AnimatorController(Sparks(0))
        .When(BossPoses.Brace, Sparks(90))
        .When(BossPoses.Rush, Sparks(120));

    /// <summary>
    /// The seven height keys of the wind-up go up and down three times, which makes three hops.
    /// </summary>
    static readonly AnimatorController Fidgeting = new AnimatorController(Motions.Sway(10, 0.9f).MoveY("", [0, 0.08f, 0]))
        .OnTrigger(BossPoses.WindUp, WindUp().MoveY("", [0, 0.2f, 0, 0.2f, 0, 0.2f, 0]).Turn("", Swell(0, 18)))
        .When(BossPoses.Rush, Tensed(-28, 5))
        .When(BossPoses.Stunned, Motions.Sway(26, 0.4f));

    static readonly AnimatorController Glowering = Limb(5, 2, windUp: -12)
        .When(BossPoses.Brace, Tensed(9))
        .When(BossPoses.Stunned, Motions.Sway(13, 0.5f));

    /// <summary>
    /// A bite takes a second at rest and 0.2 seconds while firing, so the jaw moves five times as
    /// fast.
    /// </summary>
    static readonly AnimatorController Chomping = new AnimatorController(Loop(1).Turn("", Curve.Wave(0, 7)))
        .When(BossPoses.Firing, Loop(0.2f).Turn("", Curve.Wave(0, 12)))
        .When(BossPoses.Rush, Tensed(13));

    /// <summary>
    /// There is no resting motion, so the hatch stays as placed until Strike. The four equal keys
    /// hold it at a tenth of its height for most of the 0.9 seconds before it shuts again. The
    /// single x key keeps its width.
    /// </summary>
    static readonly AnimatorController Opening = new AnimatorController()
        .OnTrigger(BossPoses.Strike, Once(0.9f).Scale("", x: [1], y: [1, 0.1f, 0.1f, 0.1f, 0.1f, 1]));

    /// <summary>
    /// No rate is given here, because Sparking drives it on the saw. The copy used for the wreck
    /// sets its own rate and sends the sparks all round.
    /// </summary>
    static readonly ParticleStyle SawSparks = new(Art.Effects.Spark)
    {
        Direction = (290, 350), Speed = (5, 11), Pull = new(0, -9), Life = (0.2f, 0.45f), Size = (0.25f, 0.55f),
        FacesMotion = true,
        Colors = [Color.White, Palette.Gold, Palette.Fire],
    };

    /// <summary>
    /// The common base of the wreck fire, which adds a steady rate, and of the door smoke, which
    /// adds a single burst. Each takes a copy by `with`, so neither alters the other.
    /// </summary>
    static readonly ParticleStyle Soot = new(Art.Effects.Smoke1, Art.Effects.Smoke2, Art.Effects.Smoke3)
    {
        Blend = Blend.Normal, Speed = (0.6f, 2), Life = (0.5f, 0.9f), Size = (0.5f, 0.9f), Growth = [0.6f, 1.6f],
        Rotation = (0, 360),
        Colors = [Color.Hex(0xB8B0C8), Color.Hex(0x4A4460)], Fade = [0.8f, 0],
    };

    public static Node Build(BossEntry entry)
    {
        var rig = new BossRig(entry);
        rig.Body.Mass = 0.8f;
        rig.Flame(Pictures.Flame, FlameDark, new(2.14f, -0.24f)).Scaled(1.1f);
        rig.Flame(Pictures.Flame, FlameDark, new(2, -0.78f)).Scaled(0.8f);
        rig.Flame(Pictures.Flame, FlameDark, new(1.86f, 0.96f)).Turned(48).Scaled(0.6f);
        rig.Flame(Pictures.Flame, FlameDark, new(2.08f, 0.6f)).Turned(38).Scaled(0.6f);
        rig.Part("Saw", Saw, SawDark, new(-1.5f, -0.44f)).Acting(Sawing);
        rig.Part("ThinBrother", ThinBrother, ThinBrotherDark, new(0.82f, 0.66f)).Acting(Fidgeting);
        var big = rig.Part("BigBrother", BigBrother, BigBrotherDark, new(-0.4f, 0.36f)).Acting(Glowering);
        rig.Part("Jaw", BigJaw, BigJawDark, new(0.02f, 0.56f), follows: big).Acting(Chomping);
        var hull = rig.Part("Body", Pictures.Body, BodyDark, Vector2.Zero);
        rig.Part("Hatch", Hatch, HatchDark, new(0.77f, 0.08f)).Acting(Opening);
        // At 220 degrees the barrel points left and down. Both mine weapons are armed on this
        // node, so their muzzle offset of 0.62 runs along the barrel and turns with it.
        var thrower = rig.Part("MineCannon", MineCannon, MineCannonDark, new(1.38f, -1.12f)).Turned(220).Node;
        var gatling = rig.Part("Gatling", Gatling, GatlingDark, GunPivot).Scaled(0.85f).Node;
        rig.Light("Eye", EyeGlow, EyeGlowDark, new(-0.6f, 0.94f), follows: big);
        rig.Hitbox(4.1f, 2.3f, new(-0.25f, -0.1f));

        var body = rig.Boss;
        body.AddParticles("Sparks", SawSparks, Depth.Explosion, new(-1.9f, -1.15f)).Acting(Sparking);

        // Both classes meet in one variable, so the assignments below fill the same fields for
        // either form, and a weapon added here goes to both.
        var boss = rig.IsDark ? new DarkIndaneBrothers_CS() : new InsaneBrothers_CS();
        boss.chargeWeapon = body.Arm(Single(), BossShots.Scrap, new(-0.2f, -0.4f));
        boss.mineCannon = thrower.Arm(Single(), BossShots.ThrownMine, new(0.62f, 0));
        boss.proximityMineCannon = thrower.Arm(Single(), Bullets.ProximityMine, new(0.62f, 0));
        boss.randomMineAngle = 22;
        boss.roteatingGun = gatling.Swivel(Mounts.Swinging(from: 25, degrees: 50, seconds: 0.7f));
        // Six shots 0.17 seconds apart take 5 × 0.17 = 0.85 seconds, longer than the 0.7 of the
        // swing, so a burst is spread over the gun's movement and does not leave in one direction.
        boss.gatling = gatling.Arm(Burst(6, 0.17f), BossShots.LightOrb, new(1, 0));
        boss.fragCannon = gatling.Arm(Single(), BossShots.ScrapShell, new(1, 0));
        // This node carries both gatling and fragCannon, so what happens to it concerns both
        // weapons.
        boss.gunToDestroy = gatling;
        // The fire hangs on the body and not on the gun, so it does not depend on the gun's node.
        // It is made stopped and waits for the behaviour to start it.
        boss.wreckFire = body.AddParticles("Wreck", Soot with { Rate = 22, Pull = new(4, 3) }, Depth.Explosion, GunPivot,
            playing: false);
        boss.wreckFire.Node.AddParticles("Sparks", SawSparks with { Rate = 25, Direction = (0, 360) }, Depth.Explosion,
            playing: false);
        boss._smoke = body.AddParticles("Smoke", Soot with { Burst = 12 }, Depth.Explosion, Door, playing: false);
        boss._enemyToSpawn = MakeBiter(rig);
        return rig.Finish(boss, hull);
    }

    /// <summary>
    /// The curve ignores both its arguments and returns the same rate, so the emission is held
    /// steady for as long as the motion plays. The node that it acts on needs a ParticleSystem.
    /// </summary>
    static Motion Sparks(float rate) =>
        Loop(1).Drive<ParticleSystem, float>("", it => it.EmissionRate, (it, value) => it.EmissionRate = value, (_, _) => rate);

    static Biter_CS MakeBiter(BossRig rig)
    {
        // The rig serves only to choose the story or the dark picture; the biter is a node of its
        // own and not a part of the boss.
        var biter =
            BossMinions.Make(new Biter_CS(), "Biter", rig.Either(Minion, MinionDark), life: 12, new CircleCollider(0.36f));
        biter._renderer.Playing(Motions.Sway(9, 0.25f)).With(new EnemyOnBecomeInvisible_CS());
        biter.Node.AddSprite("Flame", rig.Either(Pictures.Flame, FlameDark), Depth.Enemy - 2, new(0.38f, 0))
            .Scaled(0.45f).Playing(Motions.Flicker);
        return biter.With(new Sinusoide_Enemy_CS { _velocity = 3.6f, _amplitude = 3.2f, _omega = 2.6f });
    }
}
