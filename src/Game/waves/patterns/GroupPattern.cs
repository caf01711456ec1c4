namespace DuskQuirion.Game;

/// <summary>A pattern that spawns group after group. A group may still be coming when the next begins.</summary>
public abstract class GroupPattern : Component, IWaveBehaviour_CS
{
    public int _groups = 1;

    /// <summary>Seconds between the enemies of a group.</summary>
    public float _enemiesInterval;

    public Base_Enemy_CS _enemyPrefab = null!;

    SetEnemy? _setFunc;
    bool _lastGroup;

    public event Action<List<Base_Enemy_CS>>? OnEnemyGroupSpawned;

    /// <summary>Raised by every group that ends after the last one has begun.</summary>
    public event Action? OnSpawnFinished;

    protected Base_Wave_CS Wave => Node.Get<Base_Wave_CS>();

    /// <summary>Seconds from the start of one group to the start of the next.</summary>
    protected abstract float GroupInterval { get; }

    /// <summary>Spawns the pattern's own template.</summary>
    public void SpawnEnemies(SetEnemy? setFunc) => SpawnEnemies(_enemyPrefab, setFunc);

    public virtual void SpawnEnemies(Base_Enemy_CS enemy, SetEnemy? setFunc)
    {
        (_enemyPrefab, _setFunc) = (enemy, setFunc);
        StartRoutine(SpawnGroups());
    }

    public virtual Base_Enemy_CS SpawnEnemy(Vector2 position)
    {
        var enemy = Wave.SpawnEnemy(_enemyPrefab, position);
        _setFunc?.Invoke(enemy);
        return enemy;
    }

    /// <summary>Spawns the enemies of one group and adds them to the list.</summary>
    protected abstract IEnumerable<Wait> SpawnGroup(int index, List<Base_Enemy_CS> group);

    IEnumerable<Wait> SpawnGroups()
    {
        for (var index = 0; index < _groups; index++)
        {
            _lastGroup = index == _groups - 1;
            StartRoutine(SpawnAndReport(index));
            yield return Wait.Seconds(GroupInterval);
        }
    }

    IEnumerable<Wait> SpawnAndReport(int index)
    {
        List<Base_Enemy_CS> group = [];
        yield return Wait.For(SpawnGroup(index, group));

        OnEnemyGroupSpawned?.Invoke(group);
        if (_lastGroup)
            OnSpawnFinished?.Invoke();
    }
}
