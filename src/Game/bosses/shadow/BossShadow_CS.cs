/*
 * Maps each attack number to a routine and holds the routines made in plain sight. Attack only
 * picks the routine; each one runs its own timing and finishes with EndAttack, which is given the
 * pause to follow. RearUp is the shared warning before both the charge and the ghost charge, and
 * Volley the shared body of the two salvos. StartPass, LaunchGranade and AttackWaveGatling are
 * virtual, so a subclass can replace one step or a whole attack.
 */
namespace DuskQuirion.Game;

/// <summary>
/// A trickster that rushes the field again and again, throws grenades, and vanishes to let its ghosts do the work.
/// </summary>
public partial class BossShadow_CS : RouletteBoss
{
    const int Passes = 4, Rockets = 4;
    const float VolleyStep = 0.15f;

    public Base_eWeapon_CS granadeArm = null!, gatling = null!, rocketGun = null!;
    public RoteatingGunShadow_CS gatlingMount = null!;
    public Base_eWeapon_CS[] fragGun = [];

    /// <summary>
    /// Has to match the cases of Attack, 0 to 6; a new attack needs both changed.
    /// </summary>
    public override int attackNumber => 7;

    protected override string BossName => "Shadow";
    protected override DriftRules Drift => new(new(1, 0.7f), new(1, 0.9f), Period: 1.4f, SmoothTime: 1);
    protected override (int, int)?[] RearAnswers => [(0, 3), (3, 4), (4, 5), (5, 0)];

    /// <summary>Units a second in the first pass of a charge.</summary>
    protected virtual float chargeSpeed => 16;

    /// <summary>What each further pass adds.</summary>
    protected virtual float PassSpeedUp => 2.5f;

    protected override IEnumerable<Wait>? Attack(int index) => index switch
    {
        0 => AttackCharge(),
        1 => AttackGranade(),
        2 => AttackWaveGatling(),
        3 => AttackFrag(),
        4 => AttackMissile(),
        5 => AttackGhostCharge(),
        6 => AttackGhostShot(),
        _ => null,
    };

    protected override void OnFrame()
    {
        base.OnFrame();
        // Only the height comes from the ship; the horizontal goal remains that of nextPos.
        if (targetingPlayer && targetPlayer.Exists())
            GlideTo(nextPos with { Y = targetPlayer.Node.Y }, Drift.SmoothTime);
    }

    /// <summary>
    /// chargesDone starts at 0, so the four passes run at 16, 18.5, 21 and 23.5 units a second.
    /// </summary>
    protected virtual void StartPass(int chargesDone)
    {
        body.Velocity = Vector2.Left * (chargeSpeed + PassSpeedUp * chargesDone);
        Sound.BossChargeShort();
    }

    /// <summary>
    /// granadesLaunched counts from 1 and includes the present one, so an override can treat
    /// certain throws differently.
    /// </summary>
    protected virtual void LaunchGranade(int granadesLaunched) => Throw();

    protected void Throw()
    {
        granadeArm.Fire();
        Gesture(BossPoses.Strike);
    }

    protected virtual IEnumerable<Wait> AttackWaveGatling()
    {
        const float spinUp = 0.4f;
        gatlingMount.Fire();
        Sound.ShadowGatlingStart();
        HoldPose(BossPoses.Firing, true);
        yield return Wait.Seconds(spinUp);
        gatling.Fire();
        // spinUp is part of the mount's total time, so pose and sound end together with the sweep.
        // The total must not be shorter than 0.4 s.
        yield return Wait.Seconds(gatlingMount.getTotalTime() - spinUp);
        HoldPose(BossPoses.Firing, false);
        Sound.ShadowGatlingStop();
        EndAttack((1.5f, 2.8f));
    }

    IEnumerable<Wait> AttackCharge()
    {
        yield return Wait.For(RearUp());
        HoldPose(BossPoses.Rush, true);
        for (var chargesDone = 0; chargesDone < Passes; chargesDone++)
        {
            StartPass(chargesDone);
            yield return Wait.Until(() => Node.X < minimumMovement.X - 4);
            // The jump to the right happens after the last pass too, so the boss comes back into
            // the field from its own side. Velocity is left alone here, as the next StartPass sets
            // it.
            Node.Position = new Vector2(maximumMovement.X + 4, HeightOfNextPass());
        }
        body.Velocity = Vector2.Zero;
        HoldPose(BossPoses.Rush, false);
        EndAttack((1.5f, 3.5f));
    }

    /// <summary>
    /// Takes 0.57 s: the tilt is held until 0.45 s, and the turn back is done just before the
    /// routine ends, so the boss is level when it moves off.
    /// </summary>
    IEnumerable<Wait> RearUp()
    {
        Node.RotateTo(-35, 0.2f).Eased(Ease.InOutSine);
        Sound.ShadowCharge();
        yield return Wait.Seconds(0.45f);
        Node.RotateTo(0, 0.1f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(0.12f);
    }

    IEnumerable<Wait> AttackGranade()
    {
        attacking = false;
        // The upper bound is left out, which gives 8 to 11 throws.
        var granadestoLaunch = Rng.Game.Int(8, 12);
        for (var n = 1; n <= granadestoLaunch; n++)
        {
            yield return Wait.Seconds(n == 1 ? Rng.Game.Range(0.5f, 1.5f) : Rng.Game.Range(0.2f, 0.7f));
            LaunchGranade(n);
        }
        EndAttack((1.5f, 2.3f));
    }

    IEnumerable<Wait> AttackFrag() => Volley(fragGun, pause: (1.5f, 3.7f));

    /// <summary>
    /// The same gun is listed four times, so Volley fires it again at each step.
    /// </summary>
    IEnumerable<Wait> AttackMissile() => Volley(Enumerable.Repeat(rocketGun, Rockets), pause: (1.2f, 2));

    IEnumerable<Wait> Volley(IEnumerable<Base_eWeapon_CS> guns, Interval pause)
    {
        foreach (var gun in guns)
        {
            gun.Fire();
            // The step also follows the last shot: four rockets take 0.6 s, and with the 1.3 s
            // below the attack ends after 1.9 s. An empty list just waits the 1.3 s.
            yield return Wait.Seconds(VolleyStep);
        }
        yield return Wait.Seconds(1.3f);
        EndAttack(pause);
    }
}
