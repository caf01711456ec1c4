/*
 * Builds the mid-enemy waves of seven pools, of the first level, and one extra wave, Cargo. Each
 * property builds its waves at the first read and then returns the same objects. Most builders set
 * the shot timings, pass through Medium, which makes the enemy for the pool and marks the wave
 * with its type and seconds, and end with a placement call. LensAndEscort differs: it marks the
 * wave without an enemy, then attaches and positions five enemies itself.
 */
namespace DuskQuirion.Game;

using static WaveBuilding;

/// <summary>The waves of mid enemies. Every pool begins with those that it introduces.</summary>
public static class MidWaves
{
    const string Folder = WavesController_CS.MediumWavesFolder;

    /// <summary>The stags, which come in from the edges, wait for the fourth level.</summary>
    [Resource(Folder)]
    public static Base_Wave_CS[] Pool0 => field ??= First(0);

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool1 => field ??= Second(1);

    /// <summary>
    /// Third returns four waves, or three when the pool is flagged FirstLevel, so nothing should
    /// rely on a wave's index in the result.
    /// </summary>
    [Resource(Folder)]
    public static Base_Wave_CS[] Pool2 => field ??= Third(2);

    /// <summary>The first level's own pool, and the next two as it plays them.</summary>
    [Resource(WavesController_CS.FirstLevelMediumWavesFolder)]
    public static Base_Wave_CS[] FirstLevel => field ??= FirstLevelOf(First, Second, Third);

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool3 => field ??= [Goliaths(3), Eagles(3, heights: [2.4f, -2.4f]), Forks(3), Stags(3)];

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool4 => field ??= [WheelForts(4), Trimarans(4), Queens(4, heights: [2, -2]), CarrionBirds(4)];

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool5 => field ??= [Bastions(5), Geodes(5), BroodShark(5), Rhinoceroses(5, heights: [3, 0, -3])];

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool6 => field ??= [LensAndEscort(6), Anglers(6), Eagles(6, heights: [3, 0, -3]), Dynamos(6)];

    /// <summary>It is met from the fifth level on.</summary>
    public static H2_mid_Wave_CS Cargo => field ??= BroodShark(pool: 4);

    static Base_Wave_CS[] First(Pool pool) => [Mantas(pool, heights: [0])];

    /// <summary>
    /// The lists of heights set both the number of spawn points and the length of the wave: two
    /// rhinoceros heights here give 4 + 2.5 * 2 = 9 seconds.
    /// </summary>
    static Base_Wave_CS[] Second(Pool pool) =>
        [Queens(pool, heights: [0]), Rhinoceroses(pool, heights: [2.4f, -2.4f]), CarrionBirds(pool)];

    /// <summary>The horseshoes come from behind the ships, which a pilot fresh from the lesson does not yet meet.</summary>
    static Base_Wave_CS[] Third(Pool pool) =>
    [
        .. pool.FirstLevel ? [] : new[] { Horseshoes(pool) }, Dynamos(pool), Anglers(pool), Mantas(pool, heights: [2.2f, -2.2f]),
    ];

    static Base_Wave_CS Stags(Pool pool) => new A1_mid_Wave_CS
    {
        _angle = 52, _velocity = 2, _firstShotAtTime = new(1.8f, 2.2f), _shootRandom = Pace(pool, 1.8f, 2.4f),
    }.Medium(seconds: 9, MidEnemies.A1, pool).FromEdges(x: 9, apart: pool.Calm ? 4.5f : 2.5f);

    /// <summary>
    /// One height gives 8 seconds and two give 12. Below pool 3 the shot interval goes through
    /// Steady with the pool; from pool 3 on it is a fixed, slower 2.2 to 2.6, so a higher pool no
    /// longer changes it here.
    /// </summary>
    static Base_Wave_CS Queens(Pool pool, float[] heights) =>
        new A2_mid_Wave_CS { _firstShotAtTime = new(1.6f, 1.9f), _randShoots = pool < 3 ? Steady(pool, 1.4f, 1.8f) : new(2.2f, 2.6f) }
            .Medium(seconds: 4 + 4 * heights.Length, MidEnemies.A2, pool).FromRight(apart: 5, heights);

    /// <summary>
    /// Each height adds two seconds: 6 for the single manta of First, 8 for the pair of Third.
    /// </summary>
    static Base_Wave_CS Mantas(Pool pool, float[] heights) =>
        new B1_mid_Wave_CS { _firstShotAtTime = new(2, 2.4f), _shootRandom = Pace(pool, 1.1f, 1.7f) }
            .Medium(seconds: 4 + 2 * heights.Length, MidEnemies.B1, pool).FromRight(apart: 2.5f, heights);

    /// <summary>
    /// The count and interval are fields of the wave itself, so no placement call follows Medium.
    /// WheelForts works the same way.
    /// </summary>
    static Base_Wave_CS Horseshoes(Pool pool) => new B2_mid_Wave_CS
    {
        _enemies = 2, _enemiesInterval = 3, _timeOfAnimation = 3.5f, _randomizeViewPos = new(0.2f, 0.3f),
        _firstShotAtTime = new(3.2f, 3.6f), _shootRandomTime = Pace(pool, 1.1f, 1.6f),
    }.Medium(seconds: 11, MidEnemies.B2, pool);

    /// <summary>
    /// Pool 5 passes three heights, which makes 11.5 seconds, and its bullets interval is 1 in
    /// place of the 1.5 used below pool 3.
    /// </summary>
    static Base_Wave_CS Rhinoceroses(Pool pool, float[] heights) =>
        new C1_mid_Wave_CS { _shootProb = 0.9f, _shootRandom = Steady(pool, 0.8f, 1.1f), _bulletsInterval = pool < 3 ? 1.5f : 1 }
            .Medium(seconds: 4 + 2.5f * heights.Length, MidEnemies.C1, pool).FromRight(apart: 2.8f, heights);

    static Base_Wave_CS Goliaths(Pool pool) =>
        new C2_mid_Wave_CS { _shootProb = 0.85f, _firstShotAtTime = new(0.9f, 1.2f), _shootRandom = Pace(pool, 1.1f, 1.6f) }
            .Medium(seconds: 9, MidEnemies.C2, pool).FromRight(apart: 3, 2, -2);

    static Base_Wave_CS WheelForts(Pool pool) => new D1_mid_Wave_CS
    {
        _enemies = 2, _enemiesInterval = 4, _timeOfAnimation = 6, _randomizeViewPos = new(0.18f, 0.3f),
        _firstShotAtTime = new(3.8f, 4.2f), _shootRandomTime = Pace(pool, 2.4f, 3),
    }.Medium(seconds: 13, MidEnemies.D1, pool);

    static Base_Wave_CS Bastions(Pool pool) =>
        new D2_mid_Wave_CS { _shootProb = 0.85f, _firstShotAtTime = new(1.6f, 2), _shootRandomTime = Pace(pool, 2.4f, 3) }
            .Medium(seconds: 10, MidEnemies.D2, pool).FromEdges(x: 9, apart: 3.5f);

    /// <summary>
    /// The spacing depends on the pool: 4 in pool 2, but 1.2 in pool 6, where the two come in
    /// almost together.
    /// </summary>
    static Base_Wave_CS Dynamos(Pool pool) => new E1_mid_Wave_CS
    {
        _timeToReachTarget = 1.8f, _pause = 5.5f, _exitTime = 6.5f,
        _shootProb = 0.9f, _firstShotAtTime = new(1.6f, 1.9f), _randShoots = Pace(pool, 2.1f, 2.6f),
    }.Medium(seconds: 10, MidEnemies.E1, pool).FromRight(apart: pool < 4 ? 4 : 1.2f, 2, -2.8f);

    static Base_Wave_CS Trimarans(Pool pool) =>
        new E2_mid_Wave_CS { _w1_interval = 0.4f, _firstShotAtTime = new(1.6f, 2), _randShoots = Pace(pool, 1.4f, 1.9f) }
            .Medium(seconds: 9, MidEnemies.E2, pool).FromEdges(x: 9, apart: 3);

    /// <summary>
    /// The shot ranges are constants, so the pool affects only the enemy that F1 makes. Two heights
    /// give 8 seconds and three give 10.5.
    /// </summary>
    static Base_Wave_CS Eagles(Pool pool, float[] heights) =>
        new F1_mid_Wave_CS { _firstShotAtTime = new(0.2f, 0.4f), _randomShoot = new(0.8f, 1.1f) }
            .Medium(seconds: 3 + 2.5f * heights.Length, MidEnemies.F1, pool).FromRight(apart: 2.6f, heights);

    /// <summary>
    /// The interval follows the same split as in Queens: scaled by Steady below pool 3, fixed from
    /// there on.
    /// </summary>
    static Base_Wave_CS CarrionBirds(Pool pool) =>
        new F2_mid_Wave_CS { _firstShotAtTime = new(1.9f, 2.3f), _randShotInterval = pool < 3 ? Steady(pool, 1.5f, 2) : new(2.2f, 2.8f) }
            .Medium(seconds: 9, MidEnemies.F2, pool).FromRight(apart: 3.2f, 2.2f, -2.2f);

    static Base_Wave_CS Forks(Pool pool) =>
        new G1_mid_Wave_CS { _firstShotAtTime = new(2.2f, 2.5f), _randShotInterval = Pace(pool, 1.2f, 1.8f) }
            .Medium(seconds: 9, MidEnemies.G1, pool).FromRight(apart: 2, 2.5f, -2.5f);

    static Base_Wave_CS Geodes(Pool pool) =>
        new G2_mid_Wave_CS { _firstShotAtTime = new(1.8f, 2.2f), _randShotInterval = Pace(pool, 2, 3) }
            .Medium(seconds: 10, MidEnemies.G2, pool).FromRight(apart: 2, 2.5f, -2.5f);

    /// <summary>A shielded lens at the back of a funnel of bees.</summary>
    static Base_Wave_CS LensAndEscort(Pool pool)
    {
        // The wave must exist before its enemies, because Ready attaches them to its node. As gets
        // no enemy here, since the lens and the bees go into fields of their own.
        var wave = new G3_mid_A4_Wave_CS
        {
            _waveDelay = 3, _laserFirstShot = 2.4f, _laserShotTime = 3.4f, _shotgunFirstShot = 2, _shotgunShotTime = 2.6f,
        }.As(WaveType.Medium, pool, seconds: 11);
        // The lens gets twice the life that the G3 template gives it for this pool.
        wave._laserEnemy = Ready(SmallEnemies.G3(pool).Shielded().Tuned(lens => lens._life *= 2), x: 12, y: 0);
        // The inner bees stand at x 11 and the outer ones at x 10, with the lens at 12. Coming
        // from the right, the wide pair leads and the lens is last, which makes the funnel.
        wave._shotGunEnemy = [Bee(11, 1.6f), Bee(11, -1.6f), Bee(10, 3.2f), Bee(10, -3.2f)];
        return wave;

        Base_Enemy_CS Bee(float x, float y) => Ready(SmallEnemies.A4(pool), x, y);

        // The local position is set after attaching, so it is measured from the wave's node.
        Base_Enemy_CS Ready(Base_Enemy_CS enemy, float x, float y) =>
            wave.Node.Attach(enemy).Tuned(_ => enemy.Node.LocalPosition = new Vector2(x, y));
    }

    static Base_Wave_CS Anglers(Pool pool) =>
        new H1_mid_Wave_CS { _firstShotAtTime = new(2.2f, 2.6f), _randShotInterval = Pace(pool, 2.6f, 3.3f) }
            .Medium(seconds: 9, MidEnemies.H1, pool).AtRandom(enemies: 2, apart: 3.5f);

    /// <summary>
    /// Returns the concrete type because Cargo exposes it. Cargo and Pool5 each call this, so they
    /// hold two separate waves, built for pools 4 and 5.
    /// </summary>
    static H2_mid_Wave_CS BroodShark(Pool pool) => new H2_mid_Wave_CS
    {
        _animTimeRange = new(3, 4), _firstShotAtTime = new(1.4f, 1.8f), _randShotInterval = Pace(pool, 1.6f, 2.2f),
    }.Medium(seconds: 10, MidEnemies.H2, pool).FromRight(apart: 0, 1);

    /// <summary>
    /// Takes the enemy's factory, not an enemy, so that the enemy and the wave are made for the
    /// same pool. Returning T lets the chain keep the wave's own class, which BroodShark needs.
    /// </summary>
    static T Medium<T>(this T wave, float seconds, Func<Pool, Base_Enemy_CS> enemy, Pool pool) where T : Base_Wave_CS =>
        wave.As(WaveType.Medium, pool, seconds, enemy(pool));
}
