namespace DuskQuirion.Game;

/// <summary>
/// Enemies that cross the field on a slant, from the top and from the bottom. It spawns the pattern's own template.
/// </summary>
public class A1_mid_Wave_CS : PointsWave
{
    /// <summary>Degrees by which the flight leans from the vertical towards the left edge.</summary>
    public float _angle;

    public float _velocity;

    /// <summary>The range of seconds after each attack.</summary>
    public Vector2 _shootRandom;

    public override void Spawn() => _spawnWave.SpawnEnemies(null);

    protected override void OnSideSpawn(Base_Enemy_CS enemy, bool fromTop)
    {
        ((A1_mid_Enemy)enemy).SetEnemyDirection(Vector2.Down.Rotated(fromTop ? -_angle : _angle - 180) * _velocity);
        this.KeepAttacking(enemy, _shootRandom);
        enemy.Move();
    }
}
