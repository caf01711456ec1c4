namespace DuskQuirion.Game;

/// <summary>Launches a gun's shots, as long as its ship lives.</summary>
public class BaseShot_CS : ItemModule_CS
{
    bool IsOwnerAlive => LevelManager_CS.Instance.GetPlayer(playerIdx).IsAlive();

    /// <summary>The main shot, and whatever rear and double shots come up.</summary>
    public override void LaunchBaseShot(Weapon_CS weapon, bool cheatShell)
    {
        if (!IsOwnerAlive)
            return;
        LaunchBaseShot(weapon, weapon.spawnPoint.Rotation, weapon.GetProjectile().GetVelocity(), cheatShell, yOffset: 0);
        weapon.LaunchExtraShots();
    }

    public override Projectile_CS? LaunchBaseShot(
        Weapon_CS weapon, float rotation, float velocity, bool cheatShell, float yOffset)
    {
        if (!IsOwnerAlive)
            return null;

        var projectile = weapon.InstantiateProjectile(weapon.spawnPoint.Position + Vector2.Up * yOffset);
        projectile.Node.Tag = weapon.BulletTag;
        projectile.Rotate(rotation);
        projectile.SetCheatShell(cheatShell);
        projectile.Shoot(velocity);
        return projectile;
    }
}
