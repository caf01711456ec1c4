namespace DuskQuirion.Game;

/// <summary>A pincer: two bomb wasps halt at opposite edges, fire twice and cross over, while two towers fire in turn.</summary>
public sealed class Formation5_CS : Formation
{
    const float Offstage = 3, CrossingSpeed = 2;

    public required Frag_Formation5_Enemy_CS _leftFrag, _rightFrag;
    public required Base_Enemy_CS _bottomMissileTower, _topMissileTower;

    /// <summary>The pause after each tower's shot.</summary>
    public float _missileTime;

    /// <summary>Seconds until the wasps set off, from then until they halt, and between their volleys.</summary>
    public float _fragEnemyEnterTime, _firstFragTime, _secondFragTime;

    public override void Spawn() => StartRoutine(SpawnRoutine());

    protected override void OnCreate()
    {
        foreach (var enemy in (Base_Enemy_CS[])[_leftFrag, _rightFrag, _topMissileTower, _bottomMissileTower])
            enemy.Node.Active = false;
        base.OnCreate();
    }

    IEnumerable<Wait> SpawnRoutine()
    {
        yield return StartGate();
        _leftFrag.Node.X = LevelManager_CS.Instance.MinScreenPosition.X - Offstage;
        _rightFrag.Node.X = LevelManager_CS.Instance.MaxScreenPosition.X + Offstage;
        Enlist(_leftFrag, _rightFrag, _topMissileTower, _bottomMissileTower);
        SetSpawnFinished();
        _topMissileTower.Move();
        _bottomMissileTower.Move();
        StartRoutine(FireByTurns(after: 0, _missileTime, [_topMissileTower], [_bottomMissileTower]));

        yield return Wait.Seconds(_fragEnemyEnterTime);
        foreach (var wasp in Living(_leftFrag, _rightFrag))
            wasp.Move();

        yield return Wait.Seconds(_firstFragTime);
        foreach (var wasp in Living(_leftFrag, _rightFrag))
            wasp.Path.Stop();

        yield return Wait.Seconds(0.5f);
        Fire(_leftFrag, _rightFrag);
        yield return Wait.Seconds(_secondFragTime);
        Fire(_leftFrag, _rightFrag);

        yield return Wait.Seconds(2);
        foreach (var wasp in Living(_leftFrag, _rightFrag))
            wasp.SetEnemyDirection(CrossingSpeed * (wasp == _leftFrag ? Vector2.Right : Vector2.Left));
    }
}
