namespace DuskQuirion.Game;

/// <summary>Fires sparks whose lightning leaps on from enemy to enemy.</summary>
public sealed class Shocker_CS : Launcher
{
    /// <summary>Each spark is made anew; none comes from the pool.</summary>
    public override Projectile_CS InstantiateProjectile(Vector2 position) => HandOver(_projectile.Spawn(position), position);

    protected override void PlayShot() => Sound.MediumShot();
}
