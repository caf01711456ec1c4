namespace DuskQuirion.Game;

/// <summary>Fires right, up, left and down, however it is turned itself.</summary>
public sealed class CrossGuns_eWeapon_CS : Base_eWeapon_CS
{
    /// <summary>It fires this, and not the bullet that its owner gives it.</summary>
    public EnemyBullet_CS? _bulletPrefab;

    public void Set(EnemyBullet_CS bullet) => _bulletPrefab = bullet;

    public override void Fire(Action<EnemyBullet_CS>? setFunc = null)
    {
        if (_bulletPrefab is null)
            return;

        for (var angle = 0; angle < 360; angle += 90)
            Launch(_bulletPrefab.Spawn(Node.Position, angle), setFunc);
    }
}
