namespace DuskQuirion.Game;

/// <summary>A shot that is all there at once. It pierces everything, and nothing but its own routine can end it.</summary>
public abstract class Beam : Projectile_CS
{
    public required Collider _areaCollider;

    /// <summary>The flare at its root.</summary>
    public required Node _muzzleFlash;

    public override bool _IsAssistedAim => false;

    public override void DestroyProjectile() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        _muzzleFlash.Active = true;
    }

    protected override void InstantiateCollision(CollisionType type) { }

    protected void End() => base.DestroyProjectile();
}
