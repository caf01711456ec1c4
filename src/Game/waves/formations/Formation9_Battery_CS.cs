namespace DuskQuirion.Game;

/// <summary>Three rows of gunners that step in, fire and step back, while one row crosses the field from behind.</summary>
public sealed class Formation9_Battery_CS : Formation
{
    const int FrontRows = 3;
    const float BackSpeed = 2, BackSpeedPerPoint = 0.25f;

    public required Node[] _frontSpawns, _backSpawns;
    public required Formation9_A1_Enemy _a1FrontPrefab, _a1BackPrefab;

    /// <summary>The pause after each gunner.</summary>
    public float _enemyDelay;

    /// <summary>How long a front gunner flies in, and how long it stands before its shot and again after it.</summary>
    public float _enemyExit, _stopTime;

    /// <summary>Seconds between the shots of a back gunner.</summary>
    public float _backEnemyShotFreq;

    public override void Spawn() => StartRoutine(WaveSpawnRoutine());

    IEnumerable<Wait> WaveSpawnRoutine()
    {
        yield return StartGate();
        yield return Wait.For(FrontRow());
        yield return Wait.For(BackRow());

        // Players who clear the field from here on are spared the remaining rows.
        SetSpawnFinished();
        for (var row = 1; row < FrontRows; row++)
            yield return Wait.For(FrontRow());
    }

    IEnumerable<Wait> FrontRow()
    {
        foreach (var point in _frontSpawns)
        {
            var gunner = SpawnEnemy(_a1FrontPrefab, point.Position);
            gunner.Move();
            StartRoutine(FrontEnemyExit(gunner));
            yield return Wait.Seconds(_enemyDelay);
        }
    }

    IEnumerable<Wait> BackRow()
    {
        foreach (var (i, point) in _backSpawns.Index())
        {
            var gunner = SpawnEnemy(_a1BackPrefab, point.Position);
            gunner.SetEnemyDirection(Vector2.Right * (BackSpeed + BackSpeedPerPoint * i));
            gunner.Move();
            StartRoutine(BackEnemyShoots(gunner));
            yield return Wait.Seconds(_enemyDelay);
        }
    }

    IEnumerable<Wait> FrontEnemyExit(Formation9_A1_Enemy enemy)
    {
        var wayBack = enemy.GetDirection() * new Vector2(-1, 1);
        yield return Wait.Seconds(_enemyExit);
        if (enemy.Exists())
            enemy.Stop();

        yield return Wait.Seconds(_stopTime);
        Fire(enemy);

        yield return Wait.Seconds(_stopTime);
        if (!enemy.Exists())
            yield break;

        enemy.SetEnemyDirection(wayBack);
        enemy.Move();
    }

    IEnumerable<Wait> BackEnemyShoots(Formation9_A1_Enemy enemy)
    {
        while (enemy.Exists())
        {
            yield return Wait.Seconds(_backEnemyShotFreq);
            Fire(enemy);
        }
    }
}
