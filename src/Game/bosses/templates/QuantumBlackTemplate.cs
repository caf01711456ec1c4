/*
 * Builds Quantum Black together with the two kinds of double that it sends out. Assemble lays out
 * the blades, hands, corona and effects and returns the QuantumCloak that holds them. Build calls
 * it for the boss, and MakeClone calls it again on a second rig, so a change to the figure reaches
 * both. Build then adds the trail of rings, the guns and the loose bullets, and needs the cloak
 * first because Finish takes the hull from it. MakeCopy makes a simpler double from a single
 * picture.
 */
using static DuskQuirion.Game.Art.Bosses.QuantumBlack;
using static DuskQuirion.Game.BossActing;
using static DuskQuirion.Game.Guns;
using Pictures = DuskQuirion.Game.Art.Bosses.QuantumBlack;

namespace DuskQuirion.Game;

/// <summary>A masked sovereign whose head is an eclipse.</summary>
static class QuantumBlackTemplate
{
    /// <summary>
    /// Chin is the muzzle of the boss's fan and of the clone's weapons alike, so a clone fires from
    /// the same spot on its body.
    /// </summary>
    static readonly Vector2 Centre = new(-0.2f, 0), Chin = new(-0.5f, -0.5f);

    /// <summary>The upper half of the fan of blades; the lower mirrors it.</summary>
    static readonly (Vector2 At, float Angle, float Scale)[] Blades =
        [(new(-0.13f, 0.92f), 73.6f, 0.72f), (new(0.33f, 0.81f), 49.6f, 0.98f), (new(0.66f, 0.51f), 27.2f, 1.12f)];

    static readonly ParticleStyle Motes = new(Art.Effects.Star)
    {
        Radius = (0.4f, 1.3f), Life = (0.35f, 0.7f), Size = (0.15f, 0.5f), Growth = [0.4f, 1, 0],
        Colors = [Color.White, Palette.Violet],
    };

    public static Node Build(BossEntry entry)
    {
        var rig = new BossRig(entry);
        var cloak = Assemble(rig);
        var body = rig.Boss;
        var boss = rig.IsDark ? new DarkQuantumBlack_CS() : new BossQuantumBlack_CS();
        boss.cloak = cloak;
        boss._ghost = body.AddParticles("Ghost", Afterimages(rig.Either(Palette.Gold, Palette.Red)), Depth.Enemy - 2, Centre);
        boss._ghost.Node.AddParticles("Motes", Motes with { Rate = 22, Pull = new(5, 0) }, Depth.Enemy - 1);
        // Seventeen shots across 56 degrees leave 16 gaps of 3.5 degrees. An angle of 180 points
        // left, and the shell cannons below lean a few degrees off it or fire straight along it.
        boss.quirionalWeapon = body.Arm(Fan(17, 56), BossShots.VoidOrb, Chin, 180);
        // This muzzle and the next lie a little ahead of the two hands. They are fixed to the body
        // and do not follow the hands' motion, so move them too if a hand is placed elsewhere.
        boss.fragCannon1 = body.Arm(Single(), BossShots.SpiralShell, new(-2, 0.62f), 184);
        boss.fragCannon2 = body.Arm(Single(), BossShots.BroodShell, new(-1.96f, -0.92f), 171);
        boss.fragCannon3 = body.Arm(Single(), BossShots.AtomicShell, new(-0.55f, 0.62f), 185);
        boss.fragCannon4 = body.Arm(Single(), BossShots.SnakeShell, Centre, 180);
        boss.rotatingBullet = BossShots.WheelingSeed;
        boss.postAtomicBullet = BossShots.Fallout;
        // Either takes the story value first and the dark value second.
        boss.circularBullet = rig.Either(BossShots.RingOrb, BossShots.WheelOrb);
        // The clone needs the entry, because it builds a rig of its own. The copy only asks this
        // rig which form it is.
        boss.quirionAttackPref = MakeClone(entry);
        boss.quirionChargePref = MakeCopy(rig);
        return rig.Finish(boss, cloak.sprite);
    }

    static QuantumCloak Assemble(BossRig rig)
    {
        // The mirrored blade flips both Y and the angle: (0.33, 0.81) at 49.6 is matched by (0.33,
        // -0.81) at -49.6. Three pairs and the middle blade make seven.
        foreach (var (at, angle, scale) in Blades)
        {
            AddBlade(rig, at, angle, scale);
            AddBlade(rig, at with { Y = -at.Y }, -angle, scale);
        }
        // Its angle is 0, and the turns in AddBlade are all multiples of the angle, so this blade
        // does not sway or fold. It only grows in the wind-up.
        AddBlade(rig, new(0.82f, 0), 0, 0.95f);
        rig.Part("Corona", Corona, CoronaDark, Centre).Playing(Motions.Spin(20));
        var hull = rig.Part("Body", Pictures.Body, BodyDark, Vector2.Zero);
        rig.Part("UpperHand", Hand, HandDark, new(-1.5f, 0.62f)).Turned(-8).Scaled(0.85f)
            .Acting(Conjuring(side: 1, seconds: 2.1f));
        rig.Part("LowerHand", Hand, HandDark, new(-1.36f, -0.92f)).Turned(8).Acting(Conjuring(side: -1, seconds: 1.7f));
        rig.Light("Eyes", EyeGlow, EyeGlowDark, new(-0.46f, 0.1f));
        // The shine starts disabled, since it serves the cloak as its appearing effect. It is also
        // listed as exempt there, apart from the sprites that the cloak handles as the figure.
        var shine = rig.Part("Shine", Shine, ShineDark, Vector2.Zero).Glowing(Color.White);
        (shine.Enabled, shine.Material.ShineWidth, shine.Material.ShineOnly) = (false, 0.3f, true);

        // Stripe and motes are gathered under one node that is switched off once it is complete,
        // so the cloak can bring up the whole collapse by activating that node.
        var collapse = rig.Boss.AddChild("Collapse", Centre);
        collapse.AddSprite("Stripe", rig.Either(Stripe, StripeDark), Depth.Explosion).Glowing(Color.White);
        collapse.AddParticles("Motes", Motes with { Burst = 26, Speed = (1, 5), Drag = 3 }, Depth.Explosion);
        collapse.Active = false;
        return rig.Boss.Add(new QuantumCloak
        {
            sprite = hull, coll = rig.HitCircle(1.1f, Centre), _exempt = [shine], _disapperParticles = collapse,
            _appearRenderer = shine,
        });
    }

    /// <summary>The blades fan out before an attack, and fold back in a charge.</summary>
    static void AddBlade(BossRig rig, Vector2 at, float angle, float scale)
    {
        // The turns add to the angle that the blade is placed at. For 73.6 degrees, it sways by
        // 4.4 either way, opens 33.1 further to attack, and in a charge turns back the full 73.6
        // to lie level. Lower blades have negative angles and so open the other way. The
        // controller depends on the angle, which is why each blade gets its own.
        var acting = new AnimatorController(Loop(2.4f).Turn("", Curve.Wave(-angle * 0.06f, angle * 0.06f)))
            .OnTrigger(BossPoses.WindUp, WindUp().Turn("", Swell(0, angle * 0.45f)).Scale("", Swell(1, 1.25f)))
            .When(BossPoses.Firing, Tensed(angle * 0.45f))
            .When(BossPoses.Rush, Tensed(-angle, 1));
        rig.Part("Blade", Pictures.Blade, BladeDark, at).Turned(angle).Scaled(scale).Acting(acting);
    }

    /// <summary>
    /// Side is 1 for the upper hand and -1 for the lower, and it mirrors the height and the turn.
    /// The X moves are not multiplied by it, so both hands draw back and thrust forward together.
    /// The different lengths given to the two bobs keep them out of step.
    /// </summary>
    static AnimatorController Conjuring(float side, float seconds) => new AnimatorController(Motions.Bob(0.09f, seconds))
        .OnTrigger(BossPoses.WindUp, WindUp().MoveX("", Swell(0, 0.3f)).MoveY("", Swell(0, side * 0.45f))
            .Turn("", Swell(0, side * -30)))
        .OnTrigger(BossPoses.Strike, Once(0.5f).MoveX("", [-0.55f, -0.5f, -0.2f, 0]))
        .When(BossPoses.Firing, Tensed(side * -40).MoveY("", [side * 0.5f]))
        .When(BossPoses.Rush, Loop(1).MoveY("", [side * -0.4f]));

    /// <summary>
    /// At 14 rings a second, each living 0.45 seconds, about six show at once. The pull to the
    /// right draws them out behind the boss.
    /// </summary>
    static ParticleStyle Afterimages(Color color) => new(Art.Effects.Ring)
    {
        Rate = 14, Life = 0.45f, Size = 2.3f, Growth = [1, 0.6f], Fade = [0.45f, 0], Pull = new(18, 0), Colors = [color],
    };

    /// <summary>A little smaller than the boss, so that a sharp eye can tell which one is worth shooting.</summary>
    static QuantumQuirionAttack_CS MakeClone(BossEntry entry)
    {
        var rig = new BossRig(entry);
        var cloak = Assemble(rig);
        var lens = rig.Boss.AddSprite("Lens", Art.Effects.Glow, Depth.Explosion).Tuned(it => it.Size = new Vector2(7));
        // The lens is added to the exempt list and does not replace it, because the shine has to
        // stay exempt as well.
        cloak._exempt = [.. cloak._exempt, lens];
        // The first of the possible weapons is null, a clone that carries no gun, so whoever picks
        // from the list has to allow for it. The scale is applied after Copy and so falls on the
        // copy.
        return rig.Boss.Add(new QuantumQuirionAttack_CS
        {
            _life = rig.Either(60, 80),
            _enemySize = EnemySize.Medium,
            _shieldEquip = ShieldEquip.None,
            _rb = rig.Body,
            _renderer = cloak.sprite,
            _spawnpoint = rig.Boss.AddChild("Muzzle", Chin),
            _lightBender = lens.Node.Add(new LightBender()),
            cloak = cloak,
            possibleWeapons =
            [
                null,
                Burst(26, 0.03f, stray: 24).Loaded(BossShots.VoidNeedle),
                Fan(3, 22).Loaded(BossShots.RingShell),
            ],
        }).Copy("QuantumClone").Scaled(0.8f);
    }

    static QuantumQuirionCharge_CS MakeCopy(BossRig rig)
    {
        var picture = rig.Either(Pictures.Copy, CopyDark);
        var copy = BossMinions.Make(new QuantumQuirionCharge_CS(), "QuantumCopy", picture, life: 18, new BoxCollider(1.9f, 0.7f));
        copy.Node.AddTrail("Wake", rig.Either(Palette.Violet, Palette.Red).WithAlpha(0.6f), width: 0.7f, seconds: 0.2f,
            Depth.Enemy - 2);
        // The direction carries the speed as well: the length of the vector, 14.4 or 14.5, is how
        // fast the copy rushes to the left.
        return copy.With(new Linear_Enemy_CS { _direction = new Vector2(rig.Either(-14.4f, -14.5f), 0) });
    }
}
