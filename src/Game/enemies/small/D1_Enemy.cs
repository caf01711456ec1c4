namespace DuskQuirion.Game;

/// <summary>The bastion ring. Its wave moves it, and every bullet of its sweep pushes it back.</summary>
public sealed class D1_Enemy : Base_Enemy_CS
{
    const float RecoilDistance = 0.1f;

    public override void Move() => Init();

    public override void Shoot()
    {
        if (!_renderer.IsVisible)
            return;

        _weapon.Fire(Recoil);
        _weapon.Node.Get<RoteatingGun_CS>().Fire();
    }

    void Recoil(EnemyBullet_CS bullet) => Node.Position -= bullet.Node.Right * RecoilDistance;
}
