namespace DuskQuirion.Game;

/// <summary>The players' guns. A rate is the seconds between shots; a shot falls on the first frame after it has passed.</summary>
public static partial class PlayerWeapons
{
    public static BaseWeapon_CS BaseGun => field ??= new BaseWeapon_CS { _projectile = PlayerShots.Bolt, _weaponRate = 0.11f }
        .Mounted("BaseGun", Art.Weapons.BaseGun, textId: 400, muzzle: 0.32f, MuzzleFlashType.Medium)
        .Ejecting(GunEffects.Brass);
}
