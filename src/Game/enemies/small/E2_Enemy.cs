namespace DuskQuirion.Game;

/// <summary>The coil catamaran. A shot from its lower hull follows each burst from the upper one.</summary>
public sealed class E2_Enemy : SimpleEnemy<Linear_Enemy_CS>
{
    public Node _bottomSpawn = null!;

    /// <summary>It brings its own bullet and flash.</summary>
    public Base_eWeapon_CS _bottomWeaponPrefab = null!;

    public float _weapon2Delay;

    Base_eWeapon_CS _bottomWeapon = null!;

    public bool Shooting => _weapon is MachineGun_eWeapon_CS { Shooting: true };

    public override void Move()
    {
        base.Move();
        _bottomWeapon = _bottomWeaponPrefab.Spawn(_bottomSpawn);
    }

    public override void Shoot()
    {
        base.Shoot();
        if (_renderer.IsVisible)
            CallAfter(_weapon2Delay, Shoot2);
    }

    void Shoot2()
    {
        if (_renderer.IsVisible)
            _bottomWeapon.Fire();
    }
}
