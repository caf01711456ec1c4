namespace DuskQuirion.Game;

/// <summary>
/// Seven ray towers close in round the field and sway as they turn, until their two wardens are gone.
/// Tower 0 comes from the right, the odd ones from above and the other even ones from below.
/// </summary>
public sealed class FormationMid3_LaserTower_CS : LaserTowerFormation
{
    public const float WardenEntry = 5;

    const float SlideSeconds = 2;
    const float SwayDistance = 3, SwaySeconds = 1;

    static readonly Vector2 FirstShot = new(0, 2), ShotPause = new(3, 6);

    public required FormationMid3_D2_mid_Enemy _topEnemy, _bottomEnemy;

    bool _lastMoveDirectionLeft = true;

    /// <summary>The way from where a tower waits to its place.</summary>
    public static Vector2 EntryOf(int tower) => tower == 0 ? new(-7, 0) : new(0, tower % 2 == 1 ? -4 : 4);

    public override void Spawn() => StartRoutine(WaveSpawnRoutine());

    protected override void OnCreate()
    {
        base.OnCreate();
        _laserTowers[1].OnRotating += OnStartRoteating;
    }

    protected override void OnFrame()
    {
        if (_spawnFinished && !_waveFinished && !Living(_topEnemy, _bottomEnemy).Any())
            FinishWave();
    }

    IEnumerable<Wait> WaveSpawnRoutine()
    {
        yield return StartGate();
        Enlist(_topEnemy, _bottomEnemy);
        MoveWardens(new(-WardenEntry, 0), SlideSeconds);
        SlideTowers(inwards: true);
        SetSpawnFinished();

        yield return Wait.Seconds(SlideSeconds + 0.1f);
        StartRoutine(D2MidFireRoutine(_topEnemy));
        StartRoutine(D2MidFireRoutine(_bottomEnemy));
        foreach (var tower in Living(_laserTowers))
            tower.StartRoteating();

        yield return Wait.Seconds(10);
        MoveWardens(new(-5, -1), seconds: 2);

        yield return Wait.Seconds(6);
        MoveWardens(new(-20, 3), seconds: 6);
    }

    IEnumerable<Wait> D2MidFireRoutine(FormationMid3_D2_mid_Enemy enemy)
    {
        yield return Pause(FirstShot);
        while (enemy.Exists())
        {
            enemy.Shoot(0, null);
            yield return Pause(ShotPause);
        }
    }

    /// <param name="by">For the upper one. The lower one mirrors it.</param>
    void MoveWardens(Vector2 by, float seconds)
    {
        foreach (var warden in Living(_topEnemy, _bottomEnemy))
        {
            warden.Node.KillTweens();
            Slide(warden, warden == _topEnemy ? by : by with { Y = -by.Y }, seconds);
        }
    }

    void SlideTowers(bool inwards)
    {
        foreach (var (i, tower) in _laserTowers.Index())
            Slide(tower, inwards ? EntryOf(i) : -EntryOf(i), SlideSeconds);
    }

    /// <summary>Towers 1 to 4 sway one way, and the last two the other.</summary>
    void OnStartRoteating(H_O_CS tower)
    {
        var sway = SwayDistance * (_lastMoveDirectionLeft ? Vector2.Left : Vector2.Right);
        for (var i = 1; i < _laserTowers.Length; i++)
            Slide(_laserTowers[i], i <= 4 ? sway : -sway, SwaySeconds);
        _lastMoveDirectionLeft = !_lastMoveDirectionLeft;
    }

    /// <summary>The formation ends at once, and its towers retreat without it.</summary>
    void FinishWave()
    {
        _waveFinished = true;
        foreach (var tower in Living(_laserTowers))
        {
            tower.Node.SetParent(null);
            tower.Node.Destroy(SlideSeconds + 0.001f);
            tower.OnRotating -= OnStartRoteating;
            tower.StopShooting();
        }
        SlideTowers(inwards: false);
        Node.Destroy();
    }
}
