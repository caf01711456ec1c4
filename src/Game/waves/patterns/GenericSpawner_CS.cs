namespace DuskQuirion.Game;

/// <summary>One fixed spawn. Without a template of its own it takes the pattern's default.</summary>
public readonly record struct EnemyPosition(Node spawnPoint, Base_Enemy_CS? enemyPrefab = null);

/// <summary>Enemies at fixed points, all at once. It reports nothing: its wave calls <c>SetSpawnFinished</c> itself.</summary>
public class GenericSpawner_CS : Component, IWaveBehaviour_CS
{
    /// <summary>The wave's template, unless one is set.</summary>
    public Base_Enemy_CS? _defaultEnemyPrefab;

    public required EnemyPosition[] _enemiesPositions;

    Base_Wave_CS Wave => Node.Get<Base_Wave_CS>();

    /// <summary>The entries say what is spawned, so <paramref name="enemy"/> plays no part.</summary>
    public void SpawnEnemies(Base_Enemy_CS enemy, SetEnemy? setFunc)
    {
        foreach (var (spawnPoint, enemyPrefab) in _enemiesPositions)
            SpawnEnemy(enemyPrefab ?? _defaultEnemyPrefab!, spawnPoint.Position, setFunc);
    }

    public Base_Enemy_CS SpawnEnemy(Base_Enemy_CS template, Vector2 position, SetEnemy? setFunc)
    {
        var enemy = Wave.SpawnEnemy(template, position);
        setFunc?.Invoke(enemy);
        return enemy;
    }

    protected override void OnCreate() => _defaultEnemyPrefab ??= Wave._enemyPrefab;
}
