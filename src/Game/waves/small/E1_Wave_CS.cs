namespace DuskQuirion.Game;

/// <summary>Enemies that slide in, fire once, linger, and leave to the left. It spawns the pattern's own template.</summary>
public class E1_Wave_CS : PointsWave
{
    public float _timeToReachTarget;

    /// <summary>Seconds from the shot to leaving.</summary>
    public float _pause;

    public float _exitTime;

    public override void Spawn() => _spawnWave.SpawnEnemies(SetEnemy);

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        enemy.Move();
        enemy.Node.MoveXTo(Viewport(0.8f - 0.1f * Rng.Game.Value(), 0).X, _timeToReachTarget).OnComplete(() => Shoot(enemy));
    }

    void Shoot(Base_Enemy_CS enemy)
    {
        enemy.Shoot();
        enemy.Node.MoveXTo(Viewport(-0.2f, 0).X, _exitTime).Delayed(_pause);
    }
}
