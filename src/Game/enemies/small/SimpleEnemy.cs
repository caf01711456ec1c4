namespace DuskQuirion.Game;

/// <summary>The common small enemy: it follows one path, and fires its weapon when it is told to and can be seen.</summary>
public abstract class SimpleEnemy<TPath> : Base_Enemy_CS where TPath : EnemyMovement
{
    /// <summary>A wave may set it up before the enemy moves.</summary>
    public TPath Path => Node.Get<TPath>();

    /// <summary>What the gun does to each bullet before it shoots it.</summary>
    protected virtual Action<EnemyBullet_CS>? BulletSetup => null;

    public override void Move()
    {
        Init();
        Path.Move();
    }

    public override void Shoot()
    {
        if (_renderer.IsVisible)
            _weapon.Fire(BulletSetup);
    }
}
