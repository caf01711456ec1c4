/*
 * Shows the flash if the gun has one, then chambers and launches a single bullet; without a bullet
 * it only logs an error.
 */
namespace DuskQuirion.Game;

/// <summary>Fires one bullet.</summary>
public sealed class Gun_eWeapon_CS : Base_eWeapon_CS
{
    /// <summary>The shot's turn from the gun's own direction.</summary>
    public float _baseAngle;

    public void SetBaseAngle(float baseAngle) => _baseAngle = baseAngle;

    public override void Fire(Action<EnemyBullet_CS>? setFunc = null)
    {
        if (_bullet is null)
        {
            Log.Error("Devi assegnare un proiettile all'arma. SetBullet(bullet)");
            return;
        }

        _muzzleFlash?.Active = true;
        // A gun turned to 90 with a base angle of 15 fires at 105.
        Launch(Chamber(_bullet, _baseAngle), setFunc);
    }
}
