namespace DuskQuirion.Game;

/// <summary>Launches the corruption gun's spores, which grow as the gun does.</summary>
public sealed class CorruptionBaseShotModule_CS : BaseShot_CS
{
    public override Projectile_CS? LaunchBaseShot(
        Weapon_CS weapon, float rotation, float velocity, bool cheatShell, float yOffset)
    {
        var projectile = base.LaunchBaseShot(weapon, rotation, velocity, cheatShell, yOffset);
        projectile?.Node.LocalScale = new Vector2(1 + ((CorruptionShot_CS)weapon).GetExtraSize());
        return projectile;
    }
}
