/*
 * Builds the hazard waves of seven numbered pools and of the first level. The first read of a
 * property runs its builders and keeps the array, so later readers get the same wave objects. A
 * builder sets timings that mostly depend on the pool number, then calls Hazard, which marks the
 * wave through As with zero seconds, and then places the spawns where the wave needs it. The mine
 * and meteor waves skip both the enemy and the placement, since they carry a mine prefab instead.
 */
namespace DuskQuirion.Game;

using static WaveBuilding;

/// <summary>The hazards of each pool, the new ones first. They come beside the other waves, so they fire slowly.</summary>
public static class HazardWaves
{
    const string Folder = WavesController_CS.HazardsFolder;

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool0 => field ??= First(0);

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool1 => field ??= Second(1);

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool2 => field ??= Third(2);

    /// <summary>The first level's own hazards, and those of the next two pools as it plays them.</summary>
    [Resource(WavesController_CS.FirstLevelHazardsFolder)]
    public static Base_Wave_CS[] FirstLevel => field ??= FirstLevelOf(First, Second, Third);

    /// <summary>
    /// From here on the lists stand inline, because FirstLevel borrows only the first three pools.
    /// </summary>
    [Resource(Folder)]
    public static Base_Wave_CS[] Pool3 => field ??= [MissileBuoys(3), ProximityMines(3), CrossSentries(3)];

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool4 => field ??= [FlakBarge(4), Minefield(4), Mortars(4)];

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool5 => field ??= [Scythe(5), GunCross(5), WavePylons(5), MeteorGrid(5)];

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool6 => field ??= [LaserWheel(6), FlakBarge(6), MissileBuoys(6), ProximityMines(6)];

    /// <summary>
    /// First, Second and Third are methods so that FirstLevelOf can call them with pools of its
    /// own. A change to one therefore reaches both a numbered pool and the first level.
    /// </summary>
    static Base_Wave_CS[] First(Pool pool) => [Sentries(pool), Mines(pool)];

    static Base_Wave_CS[] Second(Pool pool) => [Mortars(pool), MeteorGrid(pool), CrossSentries(pool)];

    static Base_Wave_CS[] Third(Pool pool) => [GunCross(pool), WavePylons(pool), Mines(pool)];

    /// <summary>
    /// In FromRight the named value is the spacing and the numbers after it are heights, so this
    /// wave spawns at 3 and -3.
    /// </summary>
    static Base_Wave_CS Sentries(Pool pool) =>
        new H_A_Wave { _firstShotAtTime = new(2, 2.4f), _shootRandom = Pace(pool, 1.8f, 2.3f) }
            .Hazard(pool, Hazards.Sentry(pool)).FromRight(apart: 3, 3, -3);

    /// <summary>
    /// Pools 0 to 2 get two heights; later ones get three, spread wider and with one in the middle.
    /// </summary>
    static Base_Wave_CS CrossSentries(Pool pool) =>
        new H_A_Wave { _firstShotAtTime = new(2), _shootRandom = Pace(pool, 1.1f, 1.1f) }
            .Hazard(pool, Hazards.CrossSentry(pool)).FromRight(apart: 2.5f, pool < 3 ? [1.7f, -1.7f] : [2.8f, 0, -2.8f]);

    static Base_Wave_CS Mortars(Pool pool) => new H_B_Wave { _shootRandom = Pace(pool, 3, 3.6f) }
        .Hazard(pool, Hazards.Mortar(pool)).FromRight(apart: 5, 2.8f, -2.8f);

    static Base_Wave_CS GunCross(Pool pool) => new H_C_Wave { _firstShotAtTime = new(3, 3.2f) }
        .Hazard(pool, Hazards.GunCross(pool)).FromRight(apart: 0, 0);

    static Base_Wave_CS WavePylons(Pool pool) => new H_D_Wave { _firstShotAtTime = new(2.2f), _shootRandom = Pace(pool, 2.6f, 3) }
        .Hazard(pool, Hazards.WavePylon(pool)).FromRight(apart: 0, 2.1f, -2.1f);

    static Base_Wave_CS LaserWheel(Pool pool) => new H_E_Wave { _firstShotAtTime = new(3.2f), _shootRandom = new(4, 4.5f) }
        .Hazard(pool, Hazards.LaserWheel(pool)).FromRight(apart: 0, 0);

    static Base_Wave_CS FlakBarge(Pool pool) =>
        new H_F_Wave { _firstShotAtTime = new(3, 3.3f), _shootRandom = Pace(pool, 2.2f, 2.8f) }
            .Hazard(pool, Hazards.FlakBarge(pool)).FromRight(apart: 0, 0).Scattered(height: 2.2f);

    static Base_Wave_CS MissileBuoys(Pool pool) => new H_G_Wave { _shootRandom = Pace(pool, 3.4f, 4) }
        .Hazard(pool, Hazards.MissileBuoy(pool)).FromRight(apart: 2, 3.2f, -3.2f);

    static Base_Wave_CS Scythe(Pool pool) =>
        new H_H_Wave().Hazard(pool, Hazards.Scythe(pool)).From([new(8, OffEdge + 0.3f)], apart: 0);

    /// <summary>
    /// A pool that is not calm gets 7 + 3 * pool mines, so pool 2 gets 13. Tripling the number
    /// makes Pace treat pool 2 as pool 6, but only in that copy: Hazard still receives the real
    /// pool.
    /// </summary>
    static Base_Wave_CS Mines(Pool pool) => new H_I_Wave
    {
        _minePrefab = Bullets.Mine, _mines = pool.Calm ? 4 : 7 + 3 * pool, _mineVelocity = 1.5f,
        _minesInterval = Pace(pool with { Number = 3 * pool }, 0.8f, 1.3f),
    }.Hazard(pool);

    static Base_Wave_CS ProximityMines(Pool pool) => new H_L_Wave
    {
        _minePrefab = Bullets.ProximityMine, _mines = 2 + pool, _mineVelocity = 2, _minesInterval = Pace(pool, 1.8f, 2.6f),
    }.Hazard(pool);

    static Base_Wave_CS Minefield(Pool pool) => new H_M_Wave { _minePrefab = Bullets.Mine, _mineVelocity = 1.5f }.Hazard(pool);

    /// <summary>
    /// The division drops the remainder, so a column is added at every second pool: 4 in pool 1 and
    /// 6 in pool 5.
    /// </summary>
    static Base_Wave_CS MeteorGrid(Pool pool) =>
        new Meteors_Grid_Wave_CS { _minePrefab = Bullets.Mine, _meteorVelocity = 1.8f, _columns = 4 + pool / 2, _rows = 5 }
            .Hazard(pool);

    // The director gives a hazard no time of its own.
    static T Hazard<T>(this T wave, Pool pool, Base_Enemy_CS? enemy = null) where T : Base_Wave_CS =>
        wave.As(WaveType.Hazard, pool, seconds: 0, enemy);

    /// <summary>
    /// Changes the spawn component on the wave's node, so a placement such as FromRight must come
    /// earlier in the chain. The zero x keeps the scatter vertical.
    /// </summary>
    static T Scattered<T>(this T wave, float height) where T : Base_Wave_CS =>
        wave.Tuned(_ => wave.Node.Get<SpawnFromPoints_Wave_CS>()._randomizePos = new Vector2(0, height));
}
