namespace DuskQuirion.Game;

/// <summary>A field of ray towers drifts across the screen, and three pairs of escorts fly through it.</summary>
public sealed class Formation10_LaserTower_CS : LaserTowerFormation
{
    const float DriftSpeed = 1 / 1.5f;
    const float LastTowersDelay = 8, LongestLinger = 25;

    /// <summary>By how many seconds the second pair is early.</summary>
    const float SecondPairLead = 2;

    static readonly Vector2 FirstShot = new(0, 3), ShotJitter = new(0, 1);

    public required Node[] _d2Spawns;
    public required Formation10_D2_Enemy _d2Prefab;

    /// <summary>Seconds between two pairs, and the least between two shots of one escort.</summary>
    public float _d2EnemySpawnTime, _d2ShotTime;

    bool _moveCannons;

    public override void Spawn() => StartRoutine(WaveSpawnRoutine());

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var tower in _laserTowers)
            tower.StartRoteating();
        ShowLastTowers(false);
        CallAfter(LastTowersDelay, ActivateLastsTowers);
    }

    protected override void OnFrame()
    {
        if (!_moveCannons)
            return;

        foreach (var tower in Living(_laserTowers))
            tower.Node.X -= DriftSpeed * Time.Delta;
        if (!_spawnFinished)
            return;

        if (objectsContainer.ChildCount == 0 && !_waveFinished)
            FinishWave();

        // A shield reaches further than its tower, and is the last to leave the picture.
        if (!Living(_laserTowers).Any(tower => tower.IsVisible || tower._towerShield._renderer.IsVisible))
            Node.Destroy();
    }

    void ActivateLastsTowers() => ShowLastTowers(true);

    void ShowLastTowers(bool shown)
    {
        foreach (var tower in Living(_laserTowers[5], _laserTowers[6]))
            tower.Node.Active = shown;
    }

    /// <summary>Leaves the director's count of waves, and lets the towers drift on.</summary>
    void FinishWave()
    {
        _waveFinished = true;
        Node.SetParent(null);
        Node.Destroy(LongestLinger);
    }

    IEnumerable<Wait> WaveSpawnRoutine()
    {
        yield return StartGate();
        SendPair();
        _moveCannons = true;

        yield return Wait.Seconds(_d2EnemySpawnTime - SecondPairLead);
        SendPair();

        yield return Wait.Seconds(_d2EnemySpawnTime);
        SendPair();
        SetSpawnFinished();
    }

    void SendPair() => Array.ForEach(_d2Spawns, InstantiateD2);

    void InstantiateD2(Node spawn)
    {
        var escort = SpawnEnemy(_d2Prefab, spawn.Position);
        escort.Move();
        StartRoutine(D2FireRoutine(escort));
    }

    IEnumerable<Wait> D2FireRoutine(Formation10_D2_Enemy enemy)
    {
        yield return Pause(FirstShot);
        while (enemy.Exists())
        {
            enemy.Shoot();
            yield return Pause(new Vector2(_d2ShotTime) + ShotJitter);
        }
    }
}
