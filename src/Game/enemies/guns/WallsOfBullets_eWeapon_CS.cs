namespace DuskQuirion.Game;

/// <summary>Sends a file of wall bullets, each with a shorter fuse than the one before, so that all stop at once.</summary>
public sealed class WallsOfBullets_eWeapon_CS : Base_eWeapon_CS
{
    /// <summary>It flies the way its template faces, and not the gun's.</summary>
    public required FragMachinegun_eBullet_CS _fragBullet;

    public int _shoots;

    /// <summary>Seconds from the first launch until they stop.</summary>
    public float _maxTime;

    public override void Fire(Action<EnemyBullet_CS>? setFunc = null) => StartRoutine(FireCoroutine());

    IEnumerable<Wait> FireCoroutine()
    {
        var step = _maxTime / _shoots;
        for (var i = 0; i < _shoots; i++)
        {
            var bullet = _fragBullet.Spawn(Node.Position);
            bullet.SetFragTime(_maxTime - step * i);
            bullet.Shoot();
            yield return Wait.Seconds(step);
        }
    }
}
