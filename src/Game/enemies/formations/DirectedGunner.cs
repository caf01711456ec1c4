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

/// <summary>The battery wasp, which halts to fire.</summary>
public sealed class Formation9_A1_Enemy : DirectedGunner
{
    public Vector2 GetDirection() => Path.GetDirection();

    public void Stop() => Path.Stop();
}

/// <summary>The digger wasp, which travels with a convoy of rocks.</summary>
public sealed class Formation6_Meteors_A1_Enemy : DirectedGunner;
