namespace DuskQuirion.Game;

/// <summary>A small enemy that sweeps its cannon as it fires.</summary>
public abstract class SweepingEnemy<TPath> : SimpleEnemy<TPath> where TPath : EnemyMovement
{
    public override void Shoot()
    {
        base.Shoot();
        if (_renderer.IsVisible)
            _weapon.Node.Get<RoteatingGun_CS>().Fire();
    }
}
