/*
 * AttackQuirionCharge sends ten walls in five pairs, and LaunchWave builds each one. In the first
 * of a pair the boss takes a lane itself, and its own flight then times the rest: passing X zero
 * releases the second wall, leaving the field on the left starts the next pair. lastFree carries
 * the open lane from wall to wall, so the same lane is not free twice running.
 */
namespace DuskQuirion.Game;

// The lane charge: walls of copies with one lane left free. The boss itself flies in every other wall.
public partial class BossQuantumBlack_CS
{
    const int chargeSlots = 7, ChargesToLaunch = 10;
    const float OffField = 6;

    public QuantumQuirionCharge_CS quirionChargePref = null!;

    /// <summary>
    /// Matches no lane, so the first draw is unrestricted.
    /// </summary>
    int lastFree = -1;

    protected virtual float ChargeSpeed => 14.4f;

    /// <summary>Whether it stays vanished all through the charge, with a copy in its lane.</summary>
    protected virtual bool ChargesUnseen => false;

    static int LaneOtherThan(int taken)
    {
        var lane = Rng.Game.Int(0, chargeSlots);
        // With lane 6 taken, a draw of 6 wraps to 0.
        return lane == taken ? (lane + 1) % chargeSlots : lane;
    }

    IEnumerable<Wait> AttackQuirionCharge()
    {
        attacking = false;
        Disappear();
        // Lets it drift for 0.3 seconds more, then holds it, so that gliding does not disturb the
        // charge.
        CallAfter(0.3f, SetAttacking);
        yield return Wait.Seconds(1);

        HoldPose(BossPoses.Rush, true);
        for (var chargesAmount = 0; chargesAmount < ChargesToLaunch; chargesAmount += 2)
        {
            LaunchWave(withBoss: true);
            if (!ChargesUnseen)
                Reappear();
            yield return Wait.Until(() => Node.X < 0);
            LaunchWave(withBoss: false);
            yield return Wait.Until(() => Node.X < minimumMovement.X - OffField);
        }

        HoldPose(BossPoses.Rush, false);
        Node.Position = new Vector2(maximumMovement.X + OffField, 0);
        body.Velocity = Vector2.Zero;
        Reappear();
        EndAttack((1, 2.5f));
    }

    void LaunchWave(bool withBoss)
    {
        var chargeFree = lastFree = LaneOtherThan(lastFree);
        // Without the boss this equals the free lane, which the loop skips, so the boss is not
        // moved and six copies fly.
        var chargeQuantum = withBoss ? LaneOtherThan(chargeFree) : chargeFree;
        // For a box from -4 to 4 the step is 12 / 7, about 1.71: lane 0 starts at 5.71, lane 6 at
        // -4.57.
        var step = (maximumMovement.Y - (minimumMovement.Y - 4)) / chargeSlots;
        for (var lane = 0; lane < chargeSlots; lane++)
        {
            if (lane == chargeFree)
                continue;
            var start = new Vector2(maximumMovement.X + OffField + Rng.Game.Range(-1, 1), maximumMovement.Y - step * (lane - 1));
            if (lane == chargeQuantum)
                (Node.Position, body.Velocity) = (start, Vector2.Left * ChargeSpeed);
            if (lane != chargeQuantum || ChargesUnseen)
                quirionChargePref.Spawn(start, parent: Node.Parent).Move();
        }
        Sound.BossChargeShort();
    }
}
