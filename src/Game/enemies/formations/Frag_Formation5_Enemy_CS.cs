namespace DuskQuirion.Game;

/// <summary>The bomb wasp. Its shells always burst on screen.</summary>
public sealed class Frag_Formation5_Enemy_CS : SimpleEnemy<Linear_Enemy_CS>
{
    protected override Action<EnemyBullet_CS> BulletSetup => FragShot_eBullet_CS.KeepOnScreen;

    /// <summary>Sets off at once at a new velocity.</summary>
    public void SetEnemyDirection(Vector2 direction)
    {
        Path.SetDirection(direction);
        Move();
    }
}
