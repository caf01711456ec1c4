namespace DuskQuirion.Game;

/// <summary>
/// Stays level on its curve, and sweeps one of its two cannons as it fires. The first one's shells burst on screen.
/// </summary>
public sealed class D2_mid_Enemy : HeavyEnemy
{
    RoteatingGun_CS _cannon1 = null!, _cannon2 = null!;

    public override bool Shooting => Busy(_weapon) || _cannon1.Shooting;

    public override void Move()
    {
        base.Move();
        _cannon1 = _weapon.Node.Get<RoteatingGun_CS>();
        _cannon2 = _weapon2.Node.Get<RoteatingGun_CS>();
    }

    public override void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc)
    {
        if (Shooting || !_renderer.IsVisible)
            return;

        base.Shoot(weapon, weapon == 0 ? FragShot_eBullet_CS.KeepOnScreen : null);
        (weapon == 0 ? _cannon1 : _cannon2).Fire();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _renderer.Node.Rotation = 0;
    }
}
