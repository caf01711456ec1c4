namespace DuskQuirion.Game;

/// <summary>
/// Two rows of laser towers rise from the edges and fire by turns, while two bi-lasers and a stream of drills cross the field.
/// The towers withdraw when those are gone.
/// </summary>
public sealed class TowerLaser_Drill_CS : Formation
{
    public const float TOWER_APPEAR_TIME = 2, TOWER_APPEAR_DISTANCE = 1.8f;

    const float DrillSpread = 2.5f;
    const float FirstBiLaserShot = 3, BiLaserPause = 2;

    /// <summary>Both rows rise along their parent's y axis, so the upper one's parent is upside down.</summary>
    public required SubTower_Enemy_CS[] _topLasers, _bottomLasers;

    public required Base_Enemy_CS _leftBiLaser, _rightBiLaser;

    /// <summary>The stream comes from about the template's own position.</summary>
    public required DrillSin_Enemy _drill;

    public int _drillsNumber;

    /// <summary>Seconds before the first drill, and after each.</summary>
    public float _firstDrill, _timeDrills;

    /// <summary>Seconds between the shots of the two rows.</summary>
    public float _shotTimeTopBottom;

    IEnumerable<SubTower_Enemy_CS> Towers => Living(_topLasers.Concat(_bottomLasers));

    public override void Spawn() => StartRoutine(WaveSpawnRoutine());

    protected override void OnFrame()
    {
        if (!_spawnFinished || objectsContainer.ChildCount > 0)
            return;

        Enabled = false;
        TowersExit();
        Node.Destroy(TOWER_APPEAR_TIME + 0.2f);
    }

    static void Raise(SubTower_Enemy_CS tower, float by) => tower.Node.MoveLocalYTo(by, TOWER_APPEAR_TIME).Relative();

    void TowersExit()
    {
        StopRoutines();
        foreach (var tower in Towers)
        {
            tower.Stop();
            Raise(tower, -TOWER_APPEAR_DISTANCE);
        }
    }

    IEnumerable<Wait> WaveSpawnRoutine()
    {
        yield return StartGate();
        foreach (var tower in Towers)
        {
            tower.Node.Active = true;
            tower.Init();
            Raise(tower, TOWER_APPEAR_DISTANCE);
        }
        Enlist(_leftBiLaser, _rightBiLaser);
        _leftBiLaser.Move();
        _rightBiLaser.Move();
        StartRoutine(SpawnRoutine());
        StartRoutine(FireByTurns(TOWER_APPEAR_TIME, _shotTimeTopBottom, _bottomLasers, _topLasers));
        StartRoutine(FireByTurns(FirstBiLaserShot, BiLaserPause, [_leftBiLaser], [_rightBiLaser]));
    }

    IEnumerable<Wait> SpawnRoutine()
    {
        yield return Wait.Seconds(_firstDrill);
        for (var i = 0; i < _drillsNumber; i++)
        {
            SpawnEnemy(_drill, _drill.Node.Position + Vector2.Up * Rng.Game.Within(DrillSpread)).Move();
            yield return Wait.Seconds(_timeDrills);
        }
        SetSpawnFinished();
    }
}
