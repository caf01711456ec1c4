namespace DuskQuirion.Game;

/// <summary>A wave that leaves the where and when to the spawn pattern on its object, and only sets each enemy up.</summary>
public abstract class PatternWave<TPattern> : Base_Wave_CS where TPattern : GroupPattern
{
    protected TPattern _spawnWave = null!;

    public override void Spawn() => _spawnWave.SpawnEnemies(_enemyPrefab, SetEnemy);

    protected override void OnCreate()
    {
        base.OnCreate();
        _spawnWave = Node.Get<TPattern>();
        _spawnWave.OnSpawnFinished += SetSpawnFinished;
        _spawnWave.OnEnemyGroupSpawned += OnGroupSpawned;
    }

    /// <summary>Called for each enemy as it is spawned.</summary>
    protected virtual void SetEnemy(Base_Enemy_CS enemy) { }

    /// <summary>Called when a group is complete. Some of it may have been shot down already.</summary>
    protected virtual void OnGroupSpawned(List<Base_Enemy_CS> group) { }
}

/// <summary>A wave from fixed points, whose enemies must know which side they come from.</summary>
public abstract class PointsWave : PatternWave<SpawnFromPoints_Wave_CS>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        _spawnWave.OnTopSpawn += enemy => OnSideSpawn(enemy, fromTop: true);
        _spawnWave.OnBottomSpawn += enemy => OnSideSpawn(enemy, fromTop: false);
    }

    /// <summary>Called for each enemy after <see cref="PatternWave{TPattern}.SetEnemy"/>.</summary>
    protected virtual void OnSideSpawn(Base_Enemy_CS enemy, bool fromTop) { }
}
