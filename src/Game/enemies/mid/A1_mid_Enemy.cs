namespace DuskQuirion.Game;

/// <summary>The stag wasp. It flies straight, and stands still unless its wave gives it a direction.</summary>
public sealed class A1_mid_Enemy : HeavyEnemy
{
    Vector2 _enemyDirection;

    public void SetEnemyDirection(Vector2 direction) => _enemyDirection = direction;

    public override void Move()
    {
        Node.Get<Linear_Enemy_CS>().SetDirection(_enemyDirection);
        base.Move();
    }
}
