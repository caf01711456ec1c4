namespace DuskQuirion.Game;

/// <summary>The pincer wasp. It flies straight, the way its wave sends it, and its shells always burst on screen.</summary>
public sealed class A1_Enemy : SimpleEnemy<Linear_Enemy_CS>
{
    Vector2 _enemyDirection;

    protected override Action<EnemyBullet_CS> BulletSetup => FragShot_eBullet_CS.KeepOnScreen;

    public void SetEnemyDirection(Vector2 direction) => _enemyDirection = direction;

    public override void Move()
    {
        if (_enemyDirection != Vector2.Zero)
            Path.SetDirection(_enemyDirection);
        base.Move();
    }
}
