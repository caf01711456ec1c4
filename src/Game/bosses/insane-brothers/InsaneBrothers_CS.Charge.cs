/*
 * AttackCharge takes a charge through its phases by setting flags, and OnFrame turns them into
 * movement: homingCharge glides to the target's height, charging pushes left, reverseGear pushes
 * back right. The routine in turn waits for what that movement brings about, first the left edge,
 * then an X above zero. Crash ends the rush, and EndAttack schedules the next pick.
 * AttackCrazyCharge sets isCrazy for good, then runs the same charge with harsher numbers.
 */
namespace DuskQuirion.Game;

// Lining up, ramming the left edge, and backing off again.
public partial class InsaneBrothers_CS
{
    /// <summary>One way of charging.</summary>
    /// <param name="LineUp">Seconds before it sets off.</param>
    /// <param name="Fan">Shots sprayed by the impact.</param>
    /// <param name="Pause">Seconds to the next pick.</param>
    protected readonly record struct Temper(float LineUp, int Fan, Interval Pause);

    public Base_eWeapon_CS chargeWeapon = null!;
    public Node gunToDestroy = null!;

    /// <summary>Smoke and sparks from the stump of the gun.</summary>
    public ParticleSystem wreckFire = null!;

    Player_CS? targetPlayer;
    bool homingCharge, charging, reverseGear, isCrazy;

    protected virtual float chargeForce => 1000;
    protected virtual Temper Calm => new(LineUp: 1.75f, Fan: 13, Pause: (1, 2.5f));
    protected virtual Temper Crazy => new(LineUp: 1.15f, Fan: 21, Pause: (0.8f, 2));
    protected virtual float CrazyDriftPeriod => 1.35f;

    /// <summary>What ramming one of its own mines costs it.</summary>
    protected virtual (float Mine, float FollowMine) RamDamage => (15, 20);

    protected override void OnFrame()
    {
        // The base drifts only while attacking is false, so it does not pull against the line-up
        // or the rush.
        base.OnFrame();
        if (homingCharge && targetPlayer.Exists())
            GlideTo(maximumMovement with { Y = targetPlayer.Node.Y }, isCrazy ? 0.9f : 1.5f);
        // A force of 1000 becomes 1500 when crazy; backing off gets 300, or 500 when crazy.
        if (charging && !HasHitTheEdge())
            body.AddForce(Vector2.Left * chargeForce * (isCrazy ? 1.5f : 1) * Time.Delta);
        if (reverseGear && Node.X <= 0)
            body.AddForce(Vector2.Right * chargeForce * (isCrazy ? 0.5f : 0.3f) * Time.Delta);
    }

    protected override void OnContact(Collider other)
    {
        if (!charging || other.Tag != Tags.Enemy)
            return;
        if (other.Node.Find<Mine_CS>() is { } mine)
        {
            mine.Explode();
            // DecreaseLife ignores a negative index, so the damage is booked to player 0. It can
            // kill the boss as a shot does.
            DecreaseLife(RamDamage.Mine, 0);
        }
        else if (other.Node.Find<FollowMine_CS>() is { } follower)
        {
            follower.Explode();
            DecreaseLife(RamDamage.FollowMine, 0);
        }
    }

    protected virtual void StartCharge()
    {
        charging = true;
        Sound.BossChargeShort();
    }

    /// <summary>
    /// Asks for leftward speed too, so it turns false again once Crash has zeroed the velocity.
    /// </summary>
    bool HasHitTheEdge() => body.Velocity.X < 0 && Node.X < minimumMovement.X;

    IEnumerable<Wait> AttackCharge()
    {
        var temper = isCrazy ? Crazy : Calm;
        targetPlayer = NearestPlayer;
        homingCharge = true;
        HoldPose(BossPoses.Brace, true);
        yield return Wait.Seconds(temper.LineUp);

        HoldPose(BossPoses.Brace, false);
        HoldPose(BossPoses.Rush, true);
        StartCharge();
        yield return Wait.Until(HasHitTheEdge);

        HoldPose(BossPoses.Rush, false);
        HoldPose(BossPoses.Stunned, true);
        Crash(temper.Fan);
        yield return Wait.Seconds(1);

        HoldPose(BossPoses.Stunned, false);
        // Frees the drift before the way back is done, so drift and reverseGear move the boss
        // together.
        attacking = false;
        reverseGear = true;
        yield return Wait.Until(() => Node.X > 0);

        body.Velocity = Vector2.Zero;
        reverseGear = false;
        EndAttack(temper.Pause);
    }

    void Crash(int shots)
    {
        body.Velocity = Vector2.Zero;
        homingCharge = charging = false;
        for (var i = 0; i < shots; i++)
        {
            chargeWeapon.Node.Rotation = Rng.Game.Int(-80, 80);
            chargeWeapon.Fire();
            Sound.ExplosionSmall();
        }
        CameraShakeAndEffects_CS.Instance.SmallShake();
        RewiredManager_CS.Instance.SmallRumble(0);
        RewiredManager_CS.Instance.SmallRumble(1);
    }

    IEnumerable<Wait> AttackCrazyCharge()
    {
        // Has to be set before AttackCharge runs, which chooses its temper by it. From now on
        // Overrule answers with the plain charge, so the gun is destroyed only once.
        isCrazy = true;
        ExplosionsPooling_CS.GetExplosion(EnemySize.Medium, -1).Node.Position = roteatingGun.Node.Position;
        gunToDestroy.Destroy();
        wreckFire.Play();
        // OnStart read the drift period once, so the repeating call must be set up anew.
        RepositionEvery(CrazyDriftPeriod);
        yield return Wait.For(AttackCharge());
    }
}
