/*
 * Retunes the base boss through overridden values and replaces two of its steps. ShootCircular
 * hangs each ring on a travelling pivot, and ChainPostAtomic adds a listener that turns some of a
 * shell's fragments into extra bullets.
 */
namespace DuskQuirion.Game;

/// <summary>Charges unseen, rolls its rings across the field as wheels, and strews bullets from its heaviest shell.</summary>
public sealed class DarkQuantumBlack_CS : BossQuantumBlack_CS
{
    const int fragOffset = 4;
    const float WheelSeconds = 9;

    /// <summary>
    /// Counts fragments over all shells and is not reset: after a shell of 6, the second fragment
    /// of the next makes 8 and launches.
    /// </summary>
    int fragShoot;

    protected override string BossName => "DarkQuantumBlack";
    protected override Interval ClonePause => (1.5f, 2.1f);
    protected override float ChargeSpeed => 14.5f;
    protected override bool ChargesUnseen => true;
    protected override int circularAmount => 12;
    protected override int circWavesToShoot => 6;
    protected override float RingGap => 1;
    protected override Interval RingPause => (1.6f, 2.7f);
    protected override Interval FragPause => (2, 3.8f);

    protected override void ShootCircular(int ring)
    {
        // Odd and even rings turn in opposite directions. The pivot is destroyed just as its move
        // ends.
        var pivot = MakePivot("CircularContainer", Node.Position, ring % 2 == 1 ? -PivotTurn : PivotTurn);
        pivot.MoveXTo(-20, WheelSeconds);
        pivot.Destroy(WheelSeconds);
        Volleys.Ring(circularBullet, Node.Position, circularAmount, ring, pivot);
    }

    protected override void ChainPostAtomic(EnemyBullet_CS shell)
    {
        // The base step is kept and the listener added to it. The cast throws for a shell of
        // another type.
        base.ChainPostAtomic(shell);
        ((FragShot_eBullet_CS)shell).OnSpawnBullet += (_, fragment) =>
        {
            if (++fragShoot % fragOffset != 0)
                return;
            Volleys.Launch(circularBullet, fragment.Node.Position, fragment.Node.Rotation);
            Volleys.Launch(circularBullet, fragment.Node.Position, fragment.Node.Rotation + 180);
        };
    }
}
