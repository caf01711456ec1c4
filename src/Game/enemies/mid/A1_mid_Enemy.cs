namespace DuskQuirion.Game;

/// <summary>The stag wasp. It flies straight, and stands still unless its wave gives it a direction.</summary>
public sealed class A1_mid_Enemy : Base_Mid_Enemy_CS
{
    Vector2 _enemyDirection;

    public void SetEnemyDirection(Vector2 direction) => _enemyDirection = direction;

    public override void Move()
    {
        Init();
        var path = Node.Get<Linear_Enemy_CS>();
        path.SetDirection(_enemyDirection);
        path.Move();
    }
}
