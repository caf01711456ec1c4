namespace DuskQuirion.Game;

/// <summary>The ring racer. It creeps in, sweeps its cannon as it fires, and bolts.</summary>
public sealed class D2_Enemy : SimpleEnemy<Accelleration_Enemy_CS>
{
    public override void Shoot()
    {
        base.Shoot();
        if (_renderer.IsVisible)
            _weapon.Node.Get<RoteatingGun_CS>().Fire();
    }
}
