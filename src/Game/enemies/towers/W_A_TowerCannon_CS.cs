namespace DuskQuirion.Game;

/// <summary>A gun that the wall carries along.</summary>
public sealed class W_A_TowerCannon_CS : Base_Enemy_CS
{
    public override void Move() => Init();

    public override void Shoot()
    {
        if (_renderer.IsVisible)
            _weapon.Fire();
    }
}
