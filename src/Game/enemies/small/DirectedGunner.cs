namespace DuskQuirion.Game;

/// <summary>Flies straight: the way its template says, unless it has been given another direction before it moves.</summary>
public abstract class DirectedGunner : SimpleEnemy<Linear_Enemy_CS>
{
    Vector2 _enemyDirection;

    public void SetEnemyDirection(Vector2 direction) => _enemyDirection = direction;

    public override void Move()
    {
        if (_enemyDirection != Vector2.Zero)
            Path.SetDirection(_enemyDirection);
        base.Move();
    }
}
