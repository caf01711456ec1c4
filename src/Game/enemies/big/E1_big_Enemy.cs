namespace DuskQuirion.Game;

/// <summary>Four machine guns that fire in pairs, each from a template of its own.</summary>
public sealed class E1_big_Enemy : TwinHullEnemy
{
    public MachineGun_eWeapon_CS _weapon1BottomPrefab = null!;

    protected override Base_eWeapon_CS Weapon1BottomTemplate => _weapon1BottomPrefab;
}
