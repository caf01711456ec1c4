namespace DuskQuirion.Game;

/// <summary>Enemies that overtake the ships, stop on the right, fire once and fly on.</summary>
public class D1_Wave_CS : RearWave
{
    const float WarningSeconds = 2;

    // In viewport coordinates.
    const float StartX = -0.3f, StopX = 0.7f;

    protected override void SetEnemy(float yPos)
    {
        var enemy = SpawnEnemy(_enemyPrefab, Viewport(StartX, Rng.Game.Value()));
        Enter(enemy, Viewport(StopX + Rng.Game.Within(_randomizeViewPos.X), yPos), WarningSeconds).OnComplete(() => Fire(enemy));
    }

    void Fire(Base_Enemy_CS enemy)
    {
        Leave(enemy, delay: _timeOfAnimation / 2);
        enemy.Shoot();
    }
}
