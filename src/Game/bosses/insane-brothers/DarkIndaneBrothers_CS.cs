/*
 * Overrides the forces, counts and timings that the base boss's routines read, so the course of
 * each attack stays the base's. Only two steps change: a charge also lets out minions, and a mine
 * drop launches twice.
 */
namespace DuskQuirion.Game;

/// <summary>Quicker in everything, with two mines and two biters for one, and biters with every charge.</summary>
public sealed class DarkIndaneBrothers_CS : InsaneBrothers_CS
{
    protected override string BossName => "DarkInsaneBrothers";
    protected override float chargeForce => 1200;
    protected override Temper Calm => new(LineUp: 1.35f, Fan: 15, Pause: (1, 2.2f));
    protected override Temper Crazy => new(LineUp: 0.85f, Fan: 23, Pause: (0.8f, 1.8f));
    protected override float CrazyDriftPeriod => 1.3f;
    protected override (float, float) RamDamage => (17, 22);
    protected override float[] MinionDrops => [-2.5f, 2.5f];
    protected override float MinionPause => 0.5f;
    protected override Interval FragPause => (1, 2.3f);

    protected override (float, float)[] FragAims =>
        [(15, 0.6f), (-15, 0.7f), (30, 0.9f), (-30, 1.1f), (45, 1.1f), (-45, 1.1f), (0, 1.1f)];

    protected override void StartCharge()
    {
        // Plain and crazy charges both start here, so either brings biters.
        base.StartCharge();
        SpawnEnemies();
    }

    protected override IEnumerable<Wait> DropMines()
    {
        // Runs in each of the sweep's four cycles, so one attack lays eight mines.
        LaunchMine();
        yield return Wait.Seconds(0.2f);
        LaunchMine();
        yield return Wait.Seconds(0.3f);
    }
}
