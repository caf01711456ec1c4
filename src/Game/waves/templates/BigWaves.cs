namespace DuskQuirion.Game;

using static WaveBuilding;

/// <summary>The waves of one big enemy. The first level has none but its cargo carrier.</summary>
public static class BigWaves
{
    const float Seconds = 13;

    [Resource(WavesController_CS.BigWavesFolder)]
    public static Base_Wave_CS[] All => field ??=
        [Dreadnought(1), Citadel(2), SunLance(3), Dreadnought(4), Citadel(5), SunLance(6), Leviathan(6)];

    /// <summary>The first level has no big wave of its own, but meets those of the next two pools at its calm.</summary>
    [Resource(WavesController_CS.FirstLevelBigWavesFolder)]
    public static Base_Wave_CS[] FirstLevel => field ??=
        [Dreadnought(Pool.InTheFirstLevel(1)), Citadel(Pool.InTheFirstLevel(2))];

    public static H1_big_Wave_CS Cargo => field ??= Leviathan(pool: 0);

    /// <summary>The cargo carrier as the first level plays it: its fans are thinner, and its first shot comes later.</summary>
    public static H1_big_Wave_CS FirstLevelCargo => field ??= Leviathan(Pool.InTheFirstLevel(0));

    static Base_Wave_CS Citadel(Pool pool) =>
        new D1_big_Wave_CS { _firstShotAtTime = new(2.2f, 2.6f), _randShotInterval = Pace(pool, 1.4f, 2) }
            .As(WaveType.Big, pool, Seconds, BigEnemies.D1(pool)).AtRandom(enemies: 1);

    static Base_Wave_CS Dreadnought(Pool pool) =>
        new E1_big_Wave_CS { _firstShotAtTime = new(2.2f, 2.6f), _randShoots = Pace(pool, 1.1f, 1.7f) }
            .As(WaveType.Big, pool, Seconds, BigEnemies.E1(pool)).AtRandom(enemies: 1);

    static Base_Wave_CS SunLance(Pool pool) =>
        new G1_big_Wave_CS { _firstShotAtTime = new(1.8f, 2.2f), _randShoots = Pace(pool, 0.6f, 1) }
            .As(WaveType.Big, pool, Seconds, BigEnemies.G1(pool)).AtRandom(enemies: 1);

    // The carrier also crosses the next three levels, so it keeps the pace of pool 0 before the first level's calm; slower, it
    // would hardly fire before it is shot down. In the first level its fans are thinner.
    static H1_big_Wave_CS Leviathan(Pool pool) =>
        new H1_big_Wave_CS
        {
            _firstShotAtTime = new(2.2f, 2.6f),
            _randShotInterval = pool.Number == 0 ? new(1.5f, 2.1f) : Pace(pool, 1.5f, 2.1f),
        }.As(WaveType.Big, pool, Seconds, BigEnemies.H1(pool)).FromRight(apart: 0, 1);
}
