/*
 * Sorts whatever touches the frame by its collider's tag and removes it in the way its kind needs:
 * enemies are destroyed, enemy bullets disabled, and the ships' shots ended through their
 * projectile. Anything that fits no case is left alone.
 */
namespace DuskQuirion.Game;

/// <summary>The frame far outside the field. It clears away the enemies and shots that reach it, but not beams.</summary>
public sealed class SurroundingColliders_CS : Component
{
    protected override void OnContact(Collider other)
    {
        var stray = other.Node;
        switch (other.Tag)
        {
            case Tags.Enemy when stray.FindInParents<Formation11_OrbitalLaser_Hazard_CS>() is null:
                stray.Destroy();
                break;

            case Tags.EnemyBullet when stray.Find<EnemyBullet_CS>() is { } bullet && bullet.GetType() != typeof(Laser_ebullet_CS):
                bullet.DisableDelayed(0);
                break;

            case Tags.PlayerBullet or Tags.DroneBullet when stray.FindInParents<Weapon_CS>() is null:
                if (stray.FindInParents<Projectile_CS>() is { } shot && !IsBeam(shot.GetType()))
                    shot.DestroyProjectile();
                break;
        }
    }

    /// <summary>
    /// Compares exact types, so a class derived from one of these would not count as a beam.
    /// </summary>
    static bool IsBeam(Type shot) =>
        shot == typeof(RailGunProjectile_CS) || shot == typeof(LaserProjectile_CS) || shot == typeof(DualCoilProjectile_CS);
}
