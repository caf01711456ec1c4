namespace DuskQuirion.Game;

/// <summary>
/// Has a partner for each of its two weapons on its lower hull. The partners fire the bullets of their own templates.
/// </summary>
public abstract class TwinHullEnemy : HeavyEnemy
{
    public Node _bottomSpawn = null!;
    public Base_eWeapon_CS _weapon2BottomPrefab = null!;

    protected Base_eWeapon_CS _weapon1Bottom = null!, _weapon2Bottom = null!;

    public override bool Shooting => Busy(_weapon) || Busy(_weapon2) || Busy(_weapon1Bottom) || Busy(_weapon2Bottom);

    protected virtual Base_eWeapon_CS Weapon1BottomTemplate => _weaponPrefab!;

    public override void Move()
    {
        base.Move();
        _weapon1Bottom = MountBelow(Weapon1BottomTemplate);
        _weapon2Bottom = MountBelow(_weapon2BottomPrefab);
    }

    public override void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc)
    {
        if (!_renderer.IsVisible)
            return;

        base.Shoot(weapon, null);
        FireBottom(weapon);
    }

    protected virtual void FireBottom(int weapon) => (weapon == 0 ? _weapon1Bottom : _weapon2Bottom).Fire();

    Base_eWeapon_CS MountBelow(Base_eWeapon_CS template) => template.Spawn(_bottomSpawn);
}

/// <summary>The two streams of its first weapon wave in mirror image.</summary>
public sealed class E1_mid_Enemy : TwinHullEnemy
{
    protected override void FireBottom(int weapon)
    {
        if (weapon == 0)
            _weapon1Bottom.Fire(bullet => ((Sinusoide_eBullet_CS)bullet).SetInverse(true));
        else
            _weapon2Bottom.Fire();
    }
}

/// <summary>Stays level on its curve. The streams of its first weapon part, and the lower gun of its second fires late.</summary>
public sealed class E2_mid_Enemy : TwinHullEnemy
{
    const float TopTurn = -10, BottomTurn = 50;

    public float _weapon2BottomDelay;

    public override void Move()
    {
        base.Move();
        _weapon.Node.LocalRotation = TopTurn;
        _weapon1Bottom.Node.LocalRotation = BottomTurn;
    }

    protected override void FireBottom(int weapon)
    {
        if (weapon == 0)
            _weapon1Bottom.Fire();
        else
            CallAfter(_weapon2BottomDelay, Shoot2);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _renderer.Node.Rotation = 0;
    }

    void Shoot2()
    {
        if (_renderer.IsVisible)
            _weapon2Bottom.Fire();
    }
}
