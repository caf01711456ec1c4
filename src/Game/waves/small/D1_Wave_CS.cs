namespace DuskQuirion.Game;

/// <summary>Enemies that come from behind the ships, announced by a marker, stop on the right, fire once and fly on.</summary>
public class D1_Wave_CS : Base_Wave_CS
{
    const float WarningSeconds = 2;

    // In viewport coordinates.
    const float StartX = -0.3f, StopX = 0.7f, ExitX = 1.2f;
    const float FirstHeight = 0.75f, LaterHeight = 0.25f;

    public int _enemies;
    public float _enemiesInterval;

    /// <summary>Its x is the most by which a stop strays from <see cref="StopX"/>.</summary>
    public Vector2 _randomizeViewPos;

    /// <summary>Seconds for the way in, and for the way out.</summary>
    public float _timeOfAnimation;

    public override void Spawn() => StartRoutine(SpawnRoutine());

    IEnumerable<Wait> SpawnRoutine()
    {
        for (var i = 0; i < _enemies; i++)
        {
            SetEnemy(i == 0 ? FirstHeight : LaterHeight);
            yield return i < _enemies - 1 ? Wait.Seconds(_enemiesInterval) : Wait.Frame;
        }
        SetSpawnFinished();
    }

    void SetEnemy(float yPos)
    {
        var enemy = SpawnEnemy(_enemyPrefab, Viewport(StartX, Rng.Game.Value()));
        var stop = Viewport(StopX + Rng.Game.Within(_randomizeViewPos.X), yPos);
        enemy.Move();
        enemy.Node.MoveTo(stop, _timeOfAnimation).Eased(Ease.OutQuad).Delayed(WarningSeconds).OnComplete(() => Fire(enemy));
        WarningsSystem_CS.Instance?.SetWarningOnTarget(enemy._renderer);
    }

    void Fire(Base_Enemy_CS enemy)
    {
        enemy.Node.MoveTo(Viewport(ExitX, Rng.Game.Value()), _timeOfAnimation).Delayed(_timeOfAnimation / 2);
        enemy.Shoot();
    }
}
