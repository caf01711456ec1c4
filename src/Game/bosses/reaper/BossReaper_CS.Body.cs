/*
 * Holds the two routines that AttackRoulette starts once no gun is left to fire. The routines only
 * time the attack and set the homing and charging flags; SteerBodyAttack, called from OnFrame,
 * reads those flags and moves the body. Each routine picks one ship at its start and keeps to it,
 * and finishes by calling EndAttack.
 */
namespace DuskQuirion.Game;

// The two attacks of the body: the flame from above, and the charge.
public partial class BossReaper_CS
{
    /// <summary>
    /// Upper bound of the body's draw, which gives 0 or 1, so GunCycle can use 2 without a clash.
    /// </summary>
    public const int attackNumber = 2;

    public Node flameArea = null!;
    public ParticleSystem flameParticle = null!, pilotFlame = null!;

    Player_CS? targetPlayer;
    bool homingFlameThrower, homingCharge, charging;

    protected virtual float chargeForce => 900;
    protected virtual float LineUpSeconds => 3.25f;
    protected virtual float LineUpSmoothTime => 1.2f;

    IEnumerable<Wait> AttackFlame()
    {
        targetPlayer = NearestPlayer;
        homingFlameThrower = true;
        pilotFlame.Play();
        yield return Wait.Seconds(3);
        // Steering stops 0.7 s before flameArea goes live, which leaves the ship time to get out
        // from under it.
        homingFlameThrower = false;
        HoldPose(BossPoses.Firing, true);
        yield return Wait.Seconds(0.4f);

        pilotFlame.Stop();
        flameParticle.Play();
        Sound.StartFlamethrowerBoss();
        yield return Wait.Seconds(0.3f);
        flameArea.Active = true;
        yield return Wait.Seconds(2.5f);

        flameParticle.Stop();
        Sound.StopFlamethrowerBoss();
        flameArea.Active = false;
        HoldPose(BossPoses.Firing, false);
        yield return Wait.Seconds(0.5f);
        EndAttack((1, 3));
    }

    IEnumerable<Wait> AttackCharge()
    {
        targetPlayer = NearestPlayer;
        homingCharge = true;
        HoldPose(BossPoses.Brace, true);
        yield return Wait.Seconds(LineUpSeconds);

        HoldPose(BossPoses.Brace, false);
        HoldPose(BossPoses.Rush, true);
        charging = true;
        Sound.BossChargeLong();
        yield return Wait.Until(() => Node.X < minimumMovement.X - 5);

        // Back on the right, the body meets the position test for the push again, so charging must
        // be cleared in the same step and the leftover velocity removed.
        Node.X = maximumMovement.X + 6;
        homingCharge = charging = false;
        body.Velocity = Vector2.Zero;
        HoldPose(BossPoses.Rush, false);
        EndAttack((1, 3));
    }

    void SteerBodyAttack()
    {
        // The ship may be destroyed in mid-attack; the body then stops following.
        if (homingFlameThrower && targetPlayer.Exists())
            GlideTo(new Vector2(targetPlayer.Node.X - 0.4f, maximumMovement.Y + 0.9f), Drift.SmoothTime);
        if (homingCharge && targetPlayer.Exists())
            GlideTo(nextPos with { Y = targetPlayer.Node.Y }, LineUpSmoothTime);
        if (charging && Node.X >= minimumMovement.X - 5)
            body.AddForce(Vector2.Left * chargeForce * Time.Delta);
    }
}
