namespace DuskQuirion.Game;

/// <summary>The warden of the ray towers. Its formation moves it, and it sweeps one of its two cannons as it fires.</summary>
public sealed class FormationMid3_D2_mid_Enemy : HeavyEnemy
{
    RoteatingGun_CS _cannon1 = null!, _cannon2 = null!;

    public override bool Shooting => Busy(_weapon) || _cannon1.Shooting;

    public override void Init()
    {
        base.Init();
        _cannon1 = _weapon.Node.Get<RoteatingGun_CS>();
        _cannon2 = _weapon2.Node.Get<RoteatingGun_CS>();
    }

    public override void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc)
    {
        if (Shooting || !_renderer.IsVisible)
            return;

        base.Shoot(weapon, null);
        (weapon == 0 ? _cannon1 : _cannon2).Fire();
    }
}
