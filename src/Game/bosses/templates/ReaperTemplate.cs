/*
 * Builds the Reaper: wings, scythes, head, five guns that can be shot off and a flamethrower
 * underneath. Build places the parts from back to front, since later parts cover earlier ones, and
 * then gives the guns their mounts and weapons. The gun sprites and the weapons go to the
 * behaviour as two arrays that match by index. The flame effects and the area that hurts share one
 * burner node and are made switched off, for the behaviour to start.
 */
using static DuskQuirion.Game.Art.Bosses.Reaper;
using static DuskQuirion.Game.BossActing;
using static DuskQuirion.Game.Guns;
using Pictures = DuskQuirion.Game.Art.Bosses.Reaper;

namespace DuskQuirion.Game;

/// <summary>A harvester mantis with two scythes and five guns.</summary>
static class ReaperTemplate
{
    static readonly Vector2 Burner = new(0.66f, -1.3f);

    static readonly AnimatorController Buzzing = new(Motions.Sway(5, 0.14f));
    static readonly AnimatorController Pumping = new(Loop(0.5f).Scale("", x: Curve.Wave(0.7f, 1.2f), y: [1]));

    /// <summary>
    /// Both scythes use this controller and so strike together. In a rush a stroke from -45 to 30
    /// degrees and back takes 0.26 seconds, nearly four a second.
    /// </summary>
    static readonly AnimatorController Mowing = Limb(6, 1.7f, windUp: -24)
        .When(BossPoses.Brace, Tensed(-48))
        .When(BossPoses.Rush, Loop(0.26f).Turn("", Curve.Wave(-45, 30)))
        .When(BossPoses.Firing, Tensed(-35, 1));

    public static Node Build(BossEntry entry)
    {
        var rig = new BossRig(entry);
        rig.Body.Mass = 0.8f;
        rig.Part("FarWing", Wing, WingDark, new(0.1f, 0.4f)).Turned(44).Scaled(0.95f).Acting(Buzzing);
        rig.Part("NearWing", Wing, WingDark, new(0.14f, 0.36f)).Turned(20).Acting(Buzzing);
        rig.Part("FarScythe", Scythe, ScytheDark, new(-0.58f, 0.02f)).Turned(-22).Scaled(0.98f).Acting(Mowing);
        rig.Flame(Pictures.Flame, FlameDark, new(2.26f, -0.26f)).Turned(6).Scaled(0.8f);
        var hull = rig.Part("Body", Pictures.Body, BodyDark, Vector2.Zero);
        // The order is a contract with the weapons below: 0 and 1 are the burst guns, 2 the pod, 3
        // the mortar and 4 the sweeping gun. Swapping two here alone would tie a weapon to the
        // wrong sprite.
        SpriteRenderer[] guns =
        [
            Gun(rig, GunBurst, GunBurstDark, new(0.62f, 0.68f)),
            Gun(rig, GunBurst, GunBurstDark, new(-0.06f, -0.72f)),
            Gun(rig, GunPod, GunPodDark, new(1.46f, 0.56f)),
            Gun(rig, GunMortar, GunMortarDark, new(1.28f, -0.86f)),
            Gun(rig, GunSweep, GunSweepDark, new(0.84f, -0.14f)),
        ];
        rig.Part("NearScythe", Scythe, ScytheDark, new(-0.28f, -0.22f)).Turned(20).Acting(Mowing);
        var mandibles = rig.Part("Mandibles", Mandibles, MandiblesDark, new(-0.76f, 0.84f)).Acting(Pumping);
        var head = rig.Part("Head", Head, HeadDark, new(-0.62f, 0.98f)).Acting(Limb(8, 2.7f, windUp: 16));
        // The mandibles are added before the head so that they lie beneath it, and can be hung on
        // it only once it exists. From here on they move with it.
        mandibles.Node.SetParent(head.Node);
        rig.Light("Eyes", EyeGlow, EyeGlowDark, new(-0.86f, 1.26f), follows: head);
        rig.Hitbox(3.7f, 2.2f, new(0.05f, 0.15f));

        var boss = rig.IsDark ? new DarkReaper_CS() : new BossReaper_CS();
        boss.weaponsSprites = guns;
        // The upper burst gun follows its target about twice as keenly as the lower, 2.5 against
        // 1.2, so their streams do not stay parallel.
        guns[0].Node.Swivel(Mounts.Tracking(keenness: 2.5f));
        guns[1].Node.Swivel(Mounts.Tracking(keenness: 1.2f));
        boss.sweepMount = guns[4].Node.Swivel(Mounts.Swinging(from: 26, degrees: 52, seconds: 0.9f));
        // Muzzle offsets are in the space of each gun, so they turn with its mount. The sweeping
        // gun's 14 shots take 13 × 0.1 = 1.3 seconds, longer than its 0.9 second swing.
        boss.weapons =
        [
            guns[0].Node.Arm(Burst(9, 0.12f, stray: 7), BossShots.RedNeedle, new(0.88f, 0)),
            guns[1].Node.Arm(Burst(9, 0.12f, stray: 7), BossShots.RedNeedle, new(0.88f, 0)),
            guns[2].Node.Arm(Fan(3, 40), BossShots.Missile, new(0.56f, 0)),
            guns[3].Node.Arm(Single(), BossShots.RingShell, new(0.68f, 0)),
            guns[4].Node.Arm(Burst(14, 0.1f), BossShots.Orb, new(1.04f, 0)),
        ];

        // Turned to 270 degrees, the node points its own X axis straight down. Pilot light, jet
        // and area all hang on it, so the flame seen and the flame that hurts keep the same
        // direction.
        var burner = rig.Boss.AddChild("Burner", Burner);
        burner.LocalRotation = 270;
        boss.pilotFlame = burner.AddParticles("Pilot", BossFlames.Pilot, Depth.HostileFire, playing: false);
        // At speed 24 for 0.42 seconds a particle gets about 10 units far if nothing slows it, a
        // little more than the 9.2 of the area below. Change speed, life and length together.
        boss.flameParticle = burner.AddParticles("Flame", BossFlames.Jet(speed: 24, seconds: 0.42f), Depth.HostileFire,
            playing: false);
        boss.flameArea = BossFlames.AddZone(burner, length: 9.2f).Inactive().Node;
        return rig.Finish(boss, hull);
    }

    /// <summary>A gun, over the scorched socket that it leaves when it is shot off.</summary>
    static SpriteRenderer Gun(BossRig rig, Sprite story, Sprite dark, Vector2 at)
    {
        // The stump goes in first so that the gun hides it. Only the gun is returned, so the stump
        // is not in the array and stays behind when the gun goes. The half turn makes the gun face
        // left, and its own positive X then points ahead.
        rig.Part("Stump", Stump, StumpDark, at).Scaled(0.8f);
        return rig.Part("Gun", story, dark, at).Turned(180).Scaled(0.85f);
    }
}
