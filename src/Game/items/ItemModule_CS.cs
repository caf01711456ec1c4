/*
 * Gives the weapons a set of hooks that do nothing until a subclass overrides them.
 */
namespace DuskQuirion.Game;

// TODO(items): only what the weapons call.
public abstract class ItemModule_CS : Component
{
    protected int playerIdx;

    public virtual void SetPlayer(int n) => playerIdx = n;
    /// <summary>
    /// The parameter hides the field of the same name.
    /// </summary>
    public virtual void LaunchAOE(Vector2 position, int playerIdx) { }
    public virtual void LaunchRadialShot(Vector2 position, Weapon_CS weapon, bool cheatShell) { }
    public virtual void LaunchBaseShot(Weapon_CS weapon, bool cheatShell) { }
    /// <summary>
    /// Null means that no projectile was launched, so a caller must test the result.
    /// </summary>
    public virtual Projectile_CS? LaunchBaseShot(Weapon_CS weapon, float rotation, float velocity, bool cheatShell, float yOffset) => null;
    public virtual void LaunchLaserShot(Weapon_CS weapon, Node spawnPoint, float damage, float angle) { }
    public virtual void StartHoming(Projectile_CS projectile) { }
}
