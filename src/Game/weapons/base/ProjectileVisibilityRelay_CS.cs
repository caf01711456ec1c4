namespace DuskQuirion.Game;

/// <summary>Sits on a projectile's picture, and tells the projectile when that leaves the screen or comes back.</summary>
public sealed class ProjectileVisibilityRelay_CS : Component
{
    protected override void OnVisible() => Node.GetInParents<Projectile_CS>().Invisible(false);

    protected override void OnInvisible() => Node.GetInParents<Projectile_CS>().Invisible(true);
}
