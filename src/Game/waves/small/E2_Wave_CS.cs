namespace DuskQuirion.Game;

/// <summary>Enemies that each head for a point on the left, firing in bursts. It spawns the pattern's own template.</summary>
public class E2_Wave_CS : PointsWave
{
    public float _velocity;

    /// <summary>The range of seconds after each burst.</summary>
    public Vector2 _shootInterval;

    public override void Spawn() => _spawnWave.SpawnEnemies(SetEnemy);

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        var target = Viewport(-0.2f, Rng.Game.Value());
        enemy.Node.Get<Linear_Enemy_CS>()._direction = (target - enemy.Node.Position).Normalized() * _velocity;
        StartRoutine(Shoot((E2_Enemy)enemy));
        enemy.Move();
    }

    IEnumerable<Wait> Shoot(E2_Enemy enemy)
    {
        yield return Pause(_firstShotAtTime);
        while (enemy.Exists())
        {
            enemy.Shoot();
            yield return Wait.While(() => enemy.Exists() && enemy.Shooting);
            yield return Pause(_shootInterval);
        }
    }
}
