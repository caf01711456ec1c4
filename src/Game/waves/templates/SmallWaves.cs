/*
 * Builds the small-enemy waves of seven pools and of the first level, each list made at its first
 * read and shared after that. A builder sets timings by pool, goes through Small or As to fix the
 * type, seconds and enemy, and then places its enemies: at random, at heights on the right, in
 * files from two mirrored points, or at listed points. Seconds usually grow with the number of
 * enemies, files or heights, so a caller changes the length of a wave by changing its size.
 * Together joins finished waves into one with its own length.
 */
namespace DuskQuirion.Game;

using static WaveBuilding;

/// <summary>
/// The waves of small enemies. The first line of a pool has the enemies that it introduces. The first level's are short files
/// that a held trigger breaks.
/// </summary>
public static class SmallWaves
{
    const string Folder = WavesController_CS.SmallWavesFolder;

    /// <summary>Just far enough beyond the right edge, and beyond the top or the bottom, to hide a small hull.</summary>
    const float Right = 10, Edge = 6;

    /// <summary>The most seconds that a set piece waits for the field to clear.</summary>
    const float Patience = 3;

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool0 => field ??= First(0);

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool1 => field ??= Second(1);

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool2 => field ??= Third(2);

    /// <summary>The first level's own pool, and the next two as it plays them.</summary>
    [Resource(WavesController_CS.FirstLevelSmallWavesFolder)]
    public static Base_Wave_CS[] FirstLevel => field ??= FirstLevelOf(First, Second, Third);

    /// <summary>
    /// Here Together starts the hornets 1.5 seconds after the drills, and its own 8 seconds stand
    /// apart from the lengths that the two builders set.
    /// </summary>
    [Resource(Folder)]
    public static Base_Wave_CS[] Pool3 => field ??=
    [
        PrismKites(3, enemies: 3), Catamarans(3, 3.5f, -3.5f, 1.2f, -1.2f), DrillSalvo(3, Arrowheads),
        Lancers(3, pairs: 3), Scarabs(3), Skates(3, files: 2), WeavingSaws(3, enemies: 9),
        Together(3, seconds: 8, (TwinDrills(3, enemies: 6), 0), (Hornets(3, enemies: 4), 1.5f)),
    ];

    /// <summary>
    /// The last entry wraps a single wave in Together because AmongRocks accepts only a
    /// MultipleWavesSpawner_CS, on which it sets the meteor stream.
    /// </summary>
    [Resource(Folder)]
    public static Base_Wave_CS[] Pool4 => field ??=
    [
        Fireflies(4), BastionRings(4), LanternFish(4, enemies: 5),
        Shrikes(4), Kestrels(4, enemies: 5), RipplingWasps(4), Piranhas(4, schools: 3), HuntingDrills(4, enemies: 7),
        Together(4, seconds: 9, (Hornets(4, enemies: 4), 2)).AmongRocks(10),
    ];

    [Resource(Folder)]
    public static Base_Wave_CS[] Pool5 => field ??=
    [
        TwinCoils(5, 2.6f, -2.6f), HuntingSaws(5, enemies: 5), Minefield(5),
        DrillSalvo(5, Slalom), RingRacers(5, 3.4f, -3.4f, 1.7f, -1.7f, 0), PrismKites(5, enemies: 4), SickleRays(5, enemies: 7),
        Forks(5, files: 3),
    ];

    /// <summary>
    /// A part's offset plus its own seconds should stay within the seconds of the whole. The three
    /// saws take 4.5 from 2.5 on, so they end at 7 of 10; the two schools take 5.5 from 1 on, so
    /// they end at 6.5 of 9.
    /// </summary>
    [Resource(Folder)]
    public static Base_Wave_CS[] Pool6 => field ??=
    [
        BiLasers(6),
        Fireflies(6), Catamarans(6, 3.6f, -3.6f, 1.8f, -1.8f, 0), LanternFish(6, enemies: 6), Lancers(6, pairs: 3), Minefield(6),
        Together(6, seconds: 10, (TwinCoils(6, 3.2f, -3.2f), 0), (HuntingSaws(6, enemies: 3), 2.5f)),
        Together(6, seconds: 9, (BastionRings(6), 0), (Piranhas(6, schools: 2), 1)),
    ];

    /// <summary>
    /// Used for both Pool0 and the first level. The builders look at Calm and FirstLevel themselves
    /// to shorten their files, so the list needs no second version.
    /// </summary>
    static Base_Wave_CS[] First(Pool pool) =>
    [
        Skates(pool, files: 2), Forks(pool, files: 2), Hornets(pool, enemies: 3), Shrikes(pool), Wasps(pool),
        TwinDrills(pool, enemies: 5), DrillStairs(pool, enemies: 5),
    ];

    static Base_Wave_CS[] Second(Pool pool) =>
    [
        SickleRays(pool, enemies: 6), Lancers(pool, pairs: 2), WeavingSaws(pool, enemies: 7), Scarabs(pool),
        RipplingWasps(pool), Skates(pool, files: 3), Hornets(pool, enemies: 6), Shrikes(pool),
    ];

    /// <summary>
    /// The twelve drills of the stairs take 1.5 + 0.45 * 12 = 6.9 seconds, against 3.75 for the
    /// five in First.
    /// </summary>
    static Base_Wave_CS[] Third(Pool pool) =>
    [
        Piranhas(pool, schools: 2), Kestrels(pool, enemies: 6), HuntingDrills(pool, enemies: 6), RingRacers(pool, 3, -3, 1, -1),
        Forks(pool, files: 2), DrillStairs(pool, enemies: 12), Wasps(pool), SickleRays(pool, enemies: 7),
    ];

    /// <summary>Three arrowheads of five: high, low and through the middle.</summary>
    static IEnumerable<Vector2> Arrowheads =>
        new Vector2[] { new(Right, 2.4f), new(Right + 7, -2.4f), new(Right + 14, 0) }
            .SelectMany(tip => Vee(tip, pairs: 2, step: new(1, 0.8f)));

    /// <summary>Three walls, each of which leaves the other end of the field open.</summary>
    static IEnumerable<Vector2> Slalom =>
        from wall in Enumerable.Range(0, 3)
        from place in Enumerable.Range(0, 6)
        select new Vector2(Right + 8.5f * wall + 0.4f * place, (4.4f - 1.05f * place) * (wall % 2 == 0 ? 1 : -1));

    /// <summary>
    /// The files hold two wasps in the first level. Elsewhere they hold 3 + pool / 2 with the
    /// remainder dropped, so 3 in pool 0 and 4 in pool 2, or eight wasps over the two files.
    /// </summary>
    static Base_Wave_CS Wasps(Pool pool) =>
        new A1_Wave_CS { _angle = 56, _velocity = 3, _firstShotAtTime = new(1.2f, 4.5f), _shootRandom = Pace(pool, 5, 6) }
            .Small(seconds: 6, SmallEnemies.A1, pool).FromBothSides(new(8.5f, Edge), files: 2, apart: 2.4f)
            .InFiles(pool.FirstLevel ? 2 : 3 + pool / 2, gap: 0.5f);

    /// <summary>
    /// Dividing by four adds a wasp to each file only at pool 4: 3 in pool 1, 4 in pool 4. The
    /// equal bounds give Pace a range without any spread.
    /// </summary>
    static Base_Wave_CS RipplingWasps(Pool pool) =>
        new A1_Wave_CS1 { _angle = 22, _velocity = 2.2f, _firstShotAtTime = new(1.3f), _shootRandom = Pace(pool, 3.2f, 3.2f) }
            .Small(seconds: 6.5f, SmallEnemies.A1, pool).FromBothSides(new(7, Edge), files: 2, apart: 2.2f)
            .InFiles(3 + pool / 4, gap: 0.6f);

    /// <summary>
    /// This wave keeps its enemy in its own _enemy field, so it calls As directly and passes no
    /// enemy there. PrismKites does the same.
    /// </summary>
    static Base_Wave_CS Hornets(Pool pool, int enemies) => new A2_Wave_CS { _enemy = SmallEnemies.A2(pool) }
        .As(WaveType.Small, pool, seconds: enemies + 0.5f).AtRandom(enemies, apart: 0.85f, margin: 0.2f);

    /// <summary>
    /// Two pairs give five enemies: the tip at (10, 0), then (10.9, -1.6), (10.9, 1.6), (11.8,
    /// -3.2) and (11.8, 3.2). Three pairs use a smaller step, so the outermost stand at 3.75 and
    /// not 4.8. The shot cycle shrinks by 0.1 a pool, from 1.1 in pool 1 to 0.6 in pool 6, and
    /// would reach zero at pool 12.
    /// </summary>
    static Base_Wave_CS Lancers(Pool pool, int pairs) => new A3_Wave_CS
    {
        _waveDelay = Patience, _firstShotAtTime = new(1.3f, 1.5f),
        _shotsBetweenEnemies = 0.45f, _shotsCycles = 1.2f - 0.1f * pool,
    }.Small(seconds: 8, SmallEnemies.A3, pool).InFormation(Vee(new(Right, 0), pairs, step: new(0.9f, pairs < 3 ? 1.6f : 1.25f)));

    static Base_Wave_CS Minefield(Pool pool)
    {
        // Created before its parts, since Stand attaches each of them to this wave's node.
        var wave = new A4_Granade_Wave_CS
        {
            _waveDelay = Patience, _timeBetweenMissileAndShotgun = 3.2f,
            _shotgunFirstShot = 1.4f, _shotgunShotTime = 1.3f, _mineVelocity = 1.6f,
        }.As(WaveType.Small, pool, seconds: 11);

        wave._missileEnemies = [Grenadier(2.6f), Grenadier(-2.6f)];
        // Stands midway between the grenadiers and 0.4 behind them.
        wave._shotGunEnemy = Stand(SmallEnemies.A4(pool).Shielded(), Right + 0.4f, 0);
        // These start below the field and the next row above it. Their x values interleave: -6.5,
        // -4, -1.5, 1, 3.5 and 6 alternate between the rows, which leaves lanes 2.5 wide. Moving
        // one mine makes two lanes uneven.
        wave._topMines = [Mine(-6.5f, -Edge), Mine(-1.5f, -Edge), Mine(3.5f, -Edge)];
        wave._bottomMines = [Mine(-4, Edge), Mine(1, Edge), Mine(6, Edge)];
        return wave;

        Base_Enemy_CS Grenadier(float y) => Stand(SmallEnemies.Grenadier(pool), Right, y);

        // Made with speed 0 and set inactive once it is in place. The wave holds it in its mine
        // arrays, and has a _mineVelocity of its own.
        EnemyBullet_CS Mine(float x, float y) => Stand(Bullets.Drifting("Crossing mine", speed: 0), x, y).Inactive();

        // Generic so that the enemies and the mines keep their types for the fields they go into.
        // The position is set after attaching, and so is relative to the wave.
        T Stand<T>(T part, float x, float y) where T : Component =>
            wave.Node.Attach(part).Tuned(_ => part.Node.LocalPosition = new Vector2(x, y));
    }

    /// <summary>
    /// Two files take 5.8 seconds and three take 8.2. A calm pool shortens the files from five to
    /// three but leaves the seconds as they are.
    /// </summary>
    static Base_Wave_CS Skates(Pool pool, int files) =>
        new B1_Wave_CS { _firstShotAtTime = new(1.2f, 3), _shootRandom = Pace(pool, 4, 6) }
            .Small(seconds: 1 + 2.4f * files, SmallEnemies.B1, pool).FromBothSides(new(8, Edge), files, apart: 2.4f)
            .InFiles(pool.Calm ? 3 : 5, gap: 0.4f);

    static Base_Wave_CS SickleRays(Pool pool, int enemies) =>
        new B2_Wave_CS { _firstShotAtTime = new(1.3f, 1.8f), _shootRandom = Pace(pool, 1.2f, 2) }
            .Small(seconds: enemies, SmallEnemies.B2, pool).AtRandom(enemies, apart: 0.75f, margin: 0.2f);

    static Base_Wave_CS Scarabs(Pool pool) =>
        new C1_Wave_CS { _shootProb = 0.7f, _firstShotAtTime = new(1.2f, 2.6f), _shootRandom = Pace(pool, 3, 4) }
            .Small(seconds: 6.5f, SmallEnemies.C1, pool).FromBothSides(new(Right, 2.4f), files: 2, apart: 2.4f)
            .InFiles(3, gap: 0.6f);

    /// <summary>
    /// Each of the two files holds pool / 2 + 1 with the remainder dropped: 3 in pool 4 and 4 in
    /// pool 6.
    /// </summary>
    static Base_Wave_CS Fireflies(Pool pool) =>
        new C2_Wave_CS { _firstShotAtTime = new(0, 0.2f), _shootRandom = Pace(pool, 2, 3) }
            .Small(seconds: 7.5f, SmallEnemies.C2, pool).FromBothSides(new(6.5f, Edge), files: 2, apart: 3)
            .InFiles(pool / 2 + 1, gap: 0.5f);

    /// <summary>
    /// The wave's own fields give the number and the interval, so no placement call follows.
    /// </summary>
    static Base_Wave_CS BastionRings(Pool pool) =>
        new D1_Wave_CS { _enemies = 2, _enemiesInterval = 1.6f, _randomizeViewPos = new(0.08f, 0), _timeOfAnimation = 3 }
            .Small(seconds: 6, SmallEnemies.D1, pool);

    /// <summary>
    /// The number of heights sets the length: four make 6 seconds and five make 7. Catamarans
    /// counts in the same way.
    /// </summary>
    static Base_Wave_CS RingRacers(Pool pool, params float[] heights) =>
        new D2_Wave_CS { _firstShotAtTime = new(1.5f, 2), _shootRandom = Pace(pool, 2.2f, 2.8f) }
            .Small(seconds: 2 + heights.Length, SmallEnemies.D2, pool).FromRight(apart: 0.9f, heights);

    /// <summary>
    /// The seconds are fixed here, whatever the number of heights; both callers pass two.
    /// </summary>
    static Base_Wave_CS TwinCoils(Pool pool, params float[] heights) =>
        new E1_Wave_CS { _timeToReachTarget = 1.3f, _pause = 6.4f, _exitTime = 4 }
            .Small(seconds: 6, SmallEnemies.E1, pool).FromRight(apart: 1.2f, heights);

    static Base_Wave_CS Catamarans(Pool pool, params float[] heights) =>
        new E2_Wave_CS { _velocity = 2.5f, _firstShotAtTime = new(1.2f, 1.6f), _shootInterval = Pace(pool, 2.2f, 3) }
            .Small(seconds: 2 + heights.Length, SmallEnemies.E2, pool).FromRight(apart: 1, heights);

    /// <summary>
    /// Below pool 4 a burst is four shots over 0.9 seconds; from pool 4 on it is three shots over
    /// 1.1, so later bursts are thinner and slower.
    /// </summary>
    static Base_Wave_CS Kestrels(Pool pool, int enemies) =>
        new F1_Wave_CS { _shots = pool < 4 ? 4 : 3, _shotsInterval = pool < 4 ? 0.3f : 0.55f, _firstShotAtTime = new(0.3f, 0.5f) }
            .Small(seconds: enemies + 0.5f, SmallEnemies.F1, pool).AtRandom(enemies, apart: 0.85f, margin: 0.16f);

    /// <summary>
    /// Calm is tested first, so a calm pool 1 gets 0.3 and not 0.7. Outside calm pools, pool 1 has
    /// the highest chance to shoot and the others use 0.45.
    /// </summary>
    static Base_Wave_CS Shrikes(Pool pool) =>
        new F2_Wave_CS
        {
            _shootProb = pool.Calm ? 0.3f : pool.Number == 1 ? 0.7f : 0.45f,
            _firstShotAtTime = new(0.8f, 1.6f), _shootRandom = Steady(pool, 3, 4),
        }
            .Small(seconds: 5.5f, SmallEnemies.F2, pool).FromBothSides(new(Right, 3), files: 2, apart: 2.3f)
            .InFiles(pool.Calm ? 3 : 5, gap: 0.36f);

    /// <summary>
    /// AtRandom places whole files here, and InFiles then fills them. Outside calm pools two files
    /// hold four each and three hold three each, so the total barely moves, from 8 to 9.
    /// </summary>
    static Base_Wave_CS Forks(Pool pool, int files) =>
        new G1_Wave_CS { _shootProb = 0.35f, _firstShotAtTime = new(1.2f, 2.2f), _shootRandom = Pace(pool, 1.6f, 2.4f) }
            .Small(seconds: 1.5f + 1.9f * files, SmallEnemies.G1, pool).AtRandom(files, apart: 2)
            .InFiles(pool.Calm ? 2 : files < 3 ? 4 : 3, gap: 0.42f);

    /// <summary>
    /// The steps along a file always add up to 3.6: three kites differ by 1.8 and four by 1.2. At
    /// least two enemies are needed, since one would divide by zero and make the step infinite.
    /// </summary>
    static Base_Wave_CS PrismKites(Pool pool, int enemies) => new G2_Wave_CS
    {
        _enemy = SmallEnemies.G2(pool), _shootRandom = new(0.1f, 0.3f), _maxMoveFor = 5.3f, _moveForStep = 3.6f / (enemies - 1),
    }.As(WaveType.Small, pool, seconds: 8).FromBothSides(new(6.8f, Edge), files: 2, apart: 3.4f).InFiles(enemies, gap: 0.05f);

    /// <summary>
    /// Each school is a file of four, and the schools take turns between the upper and the lower
    /// point. Three schools make 12 fish in 7.5 seconds, with two of the schools from above.
    /// </summary>
    static Base_Wave_CS Piranhas(Pool pool, int schools) => new H1_Wave_CS
    {
        _startAngle = new(148, 178), _angleFoUpdate = new(3, 9), _firstShotAtTime = new(0.8f, 3), _shootRandom = Pace(pool, 4, 5),
    }.Small(seconds: 1.5f + 2 * schools, SmallEnemies.H1, pool).FromBothSides(new(Right, 3), schools, apart: 2.1f)
        .InFiles(4, gap: 0.32f);

    static Base_Wave_CS LanternFish(Pool pool, int enemies) =>
        new H2_Wave_CS { _firstShotAtTime = new(1.5f, 2), _shootRandom = Pace(pool, 2, 2.8f) }
            .Small(seconds: enemies + 1.5f, SmallEnemies.H2, pool).AtRandom(enemies, apart: 0.95f);

    /// <summary>
    /// Uses the same wave class as SickleRays with another enemy. The shot range is fixed and does
    /// not go through Pace.
    /// </summary>
    static Base_Wave_CS BiLasers(Pool pool) => new B2_Wave_CS { _firstShotAtTime = new(2, 2.2f), _shootRandom = new(2, 2.4f) }
        .Small(seconds: 9, SmallEnemies.BiLaser, pool).AtRandom(enemies: 2, apart: 4.2f);

    // They come in at the ship's height, where a held trigger would break them before they are seen if they were as frail as
    // the first level's other small enemies.
    static Base_Wave_CS HuntingDrills(Pool pool, int enemies) => new Drill_Random_Wave_CS()
        .Small(seconds: enemies, _ => SmallEnemies.Drill(pool.Number), pool).AtRandom(enemies, apart: 0.8f, margin: 0.08f);

    /// <summary>
    /// The 0.55 seconds for each enemy equal the spacing, so the length keeps step with the
    /// spawning; change both together. Five drills take 3.75 seconds.
    /// </summary>
    static Base_Wave_CS TwinDrills(Pool pool, int enemies) => new Drill_RandomSin_Wave_CS()
        .Small(seconds: 1 + 0.55f * enemies, SmallEnemies.DrillSin, pool).AtRandom(enemies, apart: 0.55f, margin: 0.2f);

    /// <summary>
    /// Here too the time for each enemy matches the spacing, at 0.45.
    /// </summary>
    static Base_Wave_CS DrillStairs(Pool pool, int enemies) => new Drill_RandomSin_Wave_CS1()
        .Small(seconds: 1.5f + 0.45f * enemies, SmallEnemies.DrillSin, pool).Descending(enemies, apart: 0.45f);

    /// <summary>
    /// The points decide the size of the salvo. Arrowheads gives 15, three tips with two pairs
    /// each. Slalom gives 18, three walls of six: the first runs from y 4.4 down to -0.85, the
    /// second is its mirror image 8.5 further right, and the third repeats the first.
    /// </summary>
    static Base_Wave_CS DrillSalvo(Pool pool, IEnumerable<Vector2> points) =>
        new Drill_Kami_Wave_CS { _waveDelay = Patience }.Small(seconds: 7, SmallEnemies.DrillKami, pool).InFormation(points);

    static Base_Wave_CS HuntingSaws(Pool pool, int enemies) => new Roll_Random_Wave_CS()
        .Small(seconds: enemies + 1.5f, SmallEnemies.Roll, pool).AtRandom(enemies, apart: 1.1f, margin: 0.08f);

    /// <summary>
    /// Keep the 0.6 in the seconds equal to the spacing. Seven saws take 5.7 seconds and nine take
    /// 6.9.
    /// </summary>
    static Base_Wave_CS WeavingSaws(Pool pool, int enemies) => new Roll_RandomSin_Wave_CS()
        .Small(seconds: 1.5f + 0.6f * enemies, SmallEnemies.RollSin, pool).AtRandom(enemies, apart: 0.6f);

    /// <summary>Several waves as one, each some seconds after the lead-in.</summary>
    static MultipleWavesSpawner_CS Together(Pool pool, float seconds, params (Base_Wave_CS Wave, float At)[] parts) =>
        new MultipleWavesSpawner_CS
        {
            waves = [.. parts.Select(part => part.Wave)],
            wavesOffsetTime = [.. parts.Select(part => part.At)],
        }.As(WaveType.Small, pool, seconds);

    /// <summary>Adds a thin stream of meteors from the right, which begins as the lead-in ends.</summary>
    static Base_Wave_CS AmongRocks(this MultipleWavesSpawner_CS wave, int rocks) => wave.Tuned(_ =>
        wave._meteorWave = Meteors.Stream(MeteorWaveType.Random, new(-4.5f, 0), gravity: 0)
            .Tuned(stream => (stream._meteors, stream._pauseTime) = (rocks, 0.4f)));

    /// <summary>A tip, and then pairs behind it, the lower of each first.</summary>
    static IEnumerable<Vector2> Vee(Vector2 tip, int pairs, Vector2 step) =>
        Enumerable.Range(1, pairs).SelectMany(i => new[] { tip + i * step with { Y = -step.Y }, tip + i * step }).Prepend(tip);

    /// <summary>Files from a point above the middle and from its mirror image below, by turns.</summary>
    static T FromBothSides<T>(this T wave, Vector2 top, int files, float apart) where T : Base_Wave_CS =>
        wave.From([top, top with { Y = -top.Y }], apart).Tuned(_ => wave.Node.Get<GroupPattern>()._groups = files);

    /// <summary>
    /// Calls the factory with the same pool that marks the wave, so the two cannot differ. Enemies
    /// that need another argument, as in HuntingDrills, come through a lambda.
    /// </summary>
    static T Small<T>(this T wave, float seconds, Func<Pool, Base_Enemy_CS> enemy, Pool pool) where T : Base_Wave_CS =>
        wave.As(WaveType.Small, pool, seconds, enemy(pool));
}
