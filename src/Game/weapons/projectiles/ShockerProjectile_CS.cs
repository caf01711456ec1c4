namespace DuskQuirion.Game;

/// <summary>The shocker's spark, which releases a bolt on whatever it hits.</summary>
public sealed class ShockerProjectile_CS : Projectile_CS
{
    public override bool _IsAssistedAim => true;

    /// <summary>No spark flies twice, so the pool has no use for it.</summary>
    public override void DestroyProjectile()
    {
        Node.Active = false;
        Node.Destroy();
    }

    public override void Invisible(bool invisible)
    {
        if (invisible)
            DestroyProjectile();
    }

    protected override void OnContact(Collider other)
    {
        if (!ShockerPropagation_CS.Conducts(other))
            return;

        var bolt = Resources.Load<ShockerPropagation_CS>("ShockerPropagation").Spawn(other.Bounds.Center);
        bolt.StartPropagation(other, _damage, _playerIdx);
        RollLifeSteal(Node.Position);
        DestroyProjectile();
        if (other.Node.FindInParents<IDestructible_CS>() is not { } target)
            return;
        target.DecreaseLife(_damage, _playerIdx);
        Spark(CollisionType.Red);
    }

    protected override void InstantiateCollision(CollisionType type) { }
}
