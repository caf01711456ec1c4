namespace DuskQuirion.Game;

/// <summary>Sets his trap at any health, and sheds shards in his charge and his laser wall too.</summary>
public sealed class DarkWarlock_CS : Warlock_CS
{
    const float ShardChancePerFrame = 0.12f;
    const int ShardsBetweenFans = 25;

    protected override string BossName => "DarkWarlock";
    protected override int AttacksInDraw => attackNumber;
    protected override (int Count, float Interval) FansAfterBurst => (5, 0.3f);

    protected override void WhileCharging()
    {
        // Frames go on in a pause, and the shards must not pile up.
        if (Time.Delta > 0 && Rng.Game.Chance(ShardChancePerFrame))
            SpawnChainFrag(-5);
    }

    protected override IEnumerable<Wait> AfterEmitter(bool ofFirstLine)
    {
        for (var shard = 0; shard < 2; shard++)
        {
            SpawnChainFrag(ofFirstLine ? 45 : 43);
            yield return Wait.Seconds(timeBetweenShots / 2);
        }
    }

    protected override void AfterWhirledShard(int count)
    {
        if (count % ShardsBetweenFans == 0)
            ShootGunWhileLaserWall(3, 0.3f);
    }
}
