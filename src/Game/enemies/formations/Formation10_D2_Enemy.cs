namespace DuskQuirion.Game;

/// <summary>The escort of the ray towers. It sweeps its cannon as it fires.</summary>
public sealed class Formation10_D2_Enemy : SimpleEnemy<Linear_Enemy_CS>
{
    public override void Shoot()
    {
        if (!_renderer.IsVisible)
            return;

        _weapon.Fire();
        _weapon.Node.Get<RoteatingGun_CS>().Fire();
    }
}
