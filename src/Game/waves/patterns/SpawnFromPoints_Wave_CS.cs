/*
 * SpawnEnemies turns both node arrays into one list of points tagged by side, then the base class
 * starts the groups. Each group picks its point by index. Each enemy passes through the set-up
 * callback first, then raises the event of its side.
 */
namespace DuskQuirion.Game;

/// <summary>Groups at fixed points, which take turns: the top ones first, unless they are shuffled.</summary>
public class SpawnFromPoints_Wave_CS : GroupPattern
{
    enum Position
    {
        Top,
        Bottom,
    }

    readonly record struct PositionStruct(Position positionDesc, Vector2 position);

    public Node[] _topSpawns = [];
    public Node[] _bottomSpawns = [];

    /// <summary>The most by which a group strays from its point.</summary>
    public Vector2 _randomizePos;

    public int _enemiesInGroup = 1;
    public float _groupInterval;
    public bool _randomizeSpawnPoints;

    PositionStruct[] _pos = [];

    public event Action<Base_Enemy_CS>? OnTopSpawn;
    public event Action<Base_Enemy_CS>? OnBottomSpawn;

    protected override float GroupInterval => _groupInterval;

    public void SetEnemyPrefab(Base_Enemy_CS enemy) => _enemyPrefab = enemy;

    public override void SpawnEnemies(Base_Enemy_CS enemy, SetEnemy? setFunc)
    {
        _pos =
        [
            .. _topSpawns.Select(point => new PositionStruct(Position.Top, point.Position)),
            .. _bottomSpawns.Select(point => new PositionStruct(Position.Bottom, point.Position)),
        ];
        if (_randomizeSpawnPoints)
            _pos.Shuffle();
        // Without points no group starts and no finish is reported; the modulo in SpawnGroup would
        // otherwise divide by zero.
        if (_pos.Length > 0)
            base.SpawnEnemies(enemy, setFunc);
    }

    protected override IEnumerable<Wait> SpawnGroup(int index, List<Base_Enemy_CS> group)
    {
        // With three points, group 3 is back at entry 0.
        var (side, position) = _pos[index % _pos.Length];
        // Rolled once, so the whole group shares one offset.
        position += new Vector2(Rng.Game.Range(-1, 1), Rng.Game.Range(-1, 1)) * _randomizePos;

        // The wait comes only between enemies, so the group ends with its last spawn.
        for (var i = 0; i < _enemiesInGroup; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(_enemiesInterval);

            var enemy = SpawnEnemy(position);
            (side == Position.Top ? OnTopSpawn : OnBottomSpawn)?.Invoke(enemy);
            group.Add(enemy);
        }
    }
}
