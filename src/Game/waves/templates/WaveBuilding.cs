namespace DuskQuirion.Game;

/// <summary>
/// Assembles waves. Give the wave its kind, and then its pattern:
/// <c>new B1_mid_Wave_CS { ... }.As(WaveType.Medium, pool, seconds: 8, MidEnemies.B1(pool)).FromRight(apart: 3, 2, -2)</c>.
/// </summary>
public static class WaveBuilding
{
    /// <summary>
    /// Far enough out to hide the largest hull and its flames, and for an enemy of the top or bottom edge, a mid one.
    /// </summary>
    public const float OffRight = 11.2f, OffEdge = 6.5f;

    /// <summary>The first level's enemies attack this many times more slowly than the seconds given for them.</summary>
    const float FirstLevelCalm = 3;

    /// <summary>
    /// The first level's enemies hold their first shot this many times longer than the seconds given for them, so that a held
    /// trigger breaks many of them before they fire. Pool 0 keeps its first shots where it is met again, in the second level.
    /// </summary>
    const float FirstLevelFirstShot = 1.6f;

    /// <summary>
    /// The director grants the first level's waves this many times the seconds given for them, so that it seldom starts one
    /// while another is still on the field.
    /// </summary>
    const float FirstLevelRoom = 2;

    extension<T>(T wave) where T : Base_Wave_CS
    {
        /// <param name="seconds">What the director grants the wave before it starts the next.</param>
        public T As(WaveType type, Pool pool, float seconds, Base_Enemy_CS? enemy = null)
        {
            var budget = seconds * (pool.Calm ? FirstLevelRoom : 1);
            (wave._type, wave._level, wave._waveTime, wave._enemyPrefab) = (type, pool, budget, enemy!);
            if (pool.FirstLevel)
                wave._firstShotAtTime *= FirstLevelFirstShot;
            return new Node(typeof(T).Name).Add(wave);
        }

        /// <summary>
        /// One enemy from each point in turn, some seconds apart. Those above the middle are top points.
        /// </summary>
        public T From(Vector2[] at, float apart, int rounds = 1, bool shuffled = true) => wave.With(new SpawnFromPoints_Wave_CS
        {
            _enemyPrefab = wave._enemyPrefab,
            _topSpawns = [.. at.Where(point => point.Y > 0).Select(point => wave.Node.AddChild("TopSpawn", point))],
            _bottomSpawns = [.. at.Where(point => point.Y <= 0).Select(point => wave.Node.AddChild("BottomSpawn", point))],
            _groups = at.Length * rounds,
            _groupInterval = apart,
            _randomizeSpawnPoints = shuffled,
        });

        /// <summary>One enemy at each of some heights beyond the right edge, in any order.</summary>
        public T FromRight(float apart, params float[] heights) =>
            wave.From([.. heights.Select(y => new Vector2(OffRight, y))], apart);

        /// <summary>One enemy from above and one from below, in either order.</summary>
        public T FromEdges(float x, float apart, int rounds = 1) => wave.From([new(x, OffEdge), new(x, -OffEdge)], apart, rounds);

        /// <summary>Single enemies at random heights beyond the right edge.</summary>
        /// <param name="margin">The share of the picture's height that they leave free, at the top and at the bottom.</param>
        public T AtRandom(int enemies, float apart = 0, float margin = 0.25f) =>
            wave.With(InBand(new SpawnRightRandom_Wave_CS { _xViewPosition = 1.13f }, enemies, apart, margin));

        /// <summary>Single enemies beyond the right edge, each a step lower than the last.</summary>
        public T Descending(int enemies, float apart) =>
            wave.With(InBand(new SpawnRightRandom_Wave_CS1(), enemies, apart, margin: 0.15f));

        /// <summary>All enemies at once, each at its own point.</summary>
        public T InFormation(IEnumerable<Vector2> points) => wave.With(new GenericSpawner_CS
        {
            _enemiesPositions = [.. points.Select(at => new EnemyPosition(wave.Node.AddChild("SpawnPoint", at)))],
        });

        /// <summary>Makes each single enemy of the wave's pattern into a file of several, some seconds apart.</summary>
        public T InFiles(int enemies, float gap)
        {
            var pattern = wave.Node.Get<GroupPattern>();
            pattern._enemiesInterval = gap;
            if (pattern is SpawnFromPoints_Wave_CS fromPoints)
                fromPoints._enemiesInGroup = enemies;
            else
                ((SpawnRightRandom_Wave_CS)pattern)._enemies = enemies;
            return wave;
        }
    }

    /// <summary>
    /// The first level's own list of a kind of wave: its own pool and the next two, built again as it plays them. The builders
    /// are those of pools 0, 1 and 2.
    /// </summary>
    public static Base_Wave_CS[] FirstLevelOf(
        Func<Pool, Base_Wave_CS[]> first, Func<Pool, Base_Wave_CS[]> second, Func<Pool, Base_Wave_CS[]> third) =>
        [.. first(Pool.InTheFirstLevel(0)), .. second(Pool.InTheFirstLevel(1)), .. third(Pool.InTheFirstLevel(2))];

    /// <summary>
    /// A range of seconds between attacks, shortened by 7 % for each pool after 0. The first level's pool is met right after the
    /// lesson, by a pilot still finding the keys, and waits three times as long.
    /// </summary>
    public static Vector2 Pace(Pool pool, float least, float most) =>
        new Vector2(least, most) * (pool.Calm ? FirstLevelCalm : 1 - 0.07f * pool);

    /// <summary>A range of seconds between attacks that stays the same in every pool, but for the first level's calm.</summary>
    public static Vector2 Steady(Pool pool, float least, float most) =>
        new Vector2(least, most) * (pool.FirstLevel ? FirstLevelCalm : 1);

    static SpawnRightRandom_Wave_CS InBand(SpawnRightRandom_Wave_CS pattern, int groups, float apart, float margin)
    {
        (pattern._groups, pattern._groupsInterval) = (groups, apart);
        (pattern._bottomMargin, pattern._topMargin) = (margin, 1 - margin);
        return pattern;
    }
}
