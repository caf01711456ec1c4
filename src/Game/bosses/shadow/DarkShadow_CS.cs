/*
 * Reworks the inherited fight through overridden values and hooks. Passes, grenade launches and
 * the gatling wave each run the base version and add a ghost, a rocket or repeated throws to it.
 * Attack numbers are remapped so that one base attack is never reached.
 */
namespace DuskQuirion.Game;

/// <summary>Has no rocket volley, but mixes rockets, grenades and slanting ghosts into its other attacks.</summary>
public sealed class DarkShadow_CS : BossShadow_CS
{
    const int RocketVolley = 4;

    public override int attackNumber => 6;

    protected override string BossName => "DarkShadow";
    protected override (int, int)?[] RearAnswers => [(0, 3), (3, 4), (4, 0), null];
    protected override float chargeSpeed => 18;
    protected override float PassSpeedUp => 3;
    protected override (int, int) GhostsToLaunch => (10, 17);
    protected override Interval GhostGap => (0.2f, 0.6f);
    protected override Interval GhostChargePause => (1.3f, 2.2f);
    protected override Interval LurkSeconds => (2, 2.8f);

    /// <summary>
    /// Closes the gap that the skipped attack leaves: 0 to 3 pass unchanged, while 4 and 5 become 5
    /// and 6.
    /// </summary>
    protected override IEnumerable<Wait>? Attack(int index) => base.Attack(index < RocketVolley ? index : index + 1);

    protected override void StartPass(int chargesDone)
    {
        base.StartPass(chargesDone);
        if (chargesDone == 0)
            return;
        var escort = MakeGhost(beyondBox: 4);
        escort.setVelocity(body.Velocity);
        escort.Move();
    }

    protected override void LaunchGranade(int granadesLaunched)
    {
        base.LaunchGranade(granadesLaunched);
        if (granadesLaunched % 4 == 0)
            rocketGun.Fire();
    }

    protected override IEnumerable<Wait> AttackWaveGatling()
    {
        CallRepeating(0.6f, 1, Throw);
        yield return Wait.For(base.AttackWaveGatling());
        // Reached once the base wave has run out, so the throws stop with it.
        CancelCall(Throw);
    }

    /// <summary>
    /// Slants the ghost towards the middle line: from y = 3 its vertical speed is zero or negative,
    /// from y = -3 zero or positive.
    /// </summary>
    protected override void AimGhost(ShadowGhost_CS ghost) =>
        ghost.setVelocity(new Vector2(-chargeSpeed, ghost.Node.Y >= 0 ? Rng.Game.Int(-5, 0) : Rng.Game.Int(0, 5)));

    protected override void OnLurk() => StartRoutine(LaunchGhosts(Rng.Game.Int(2, 4)));
}
