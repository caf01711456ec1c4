namespace DuskQuirion.Game;

/// <summary>The anchor turret. Only its formation moves it, and its own recoil when it fires outside a sweep.</summary>
public sealed class Formation8_D1_Enemy : RatchetTurret
{
    const float Recoil = 0.1f;

    public override void Move() => Init();

    public override void Shoot()
    {
        if (!_renderer.IsVisible)
            return;

        _weapon.Fire(bullet => Node.Position -= bullet.Node.Right * Recoil);
        _weapon.Node.Find<RoteatingGun_CS>()?.Fire();
    }
}
