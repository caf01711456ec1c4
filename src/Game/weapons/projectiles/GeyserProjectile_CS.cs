namespace DuskQuirion.Game;

/// <summary>One eruption. It stays where it is put, and hurts each enemy that it meets in its first moments once.</summary>
public sealed class GeyserProjectile_CS : Projectile_CS
{
    const float HurtSeconds = 0.17f, FadeSeconds = 0.23f;

    public required Node _collider;

    public override bool _IsAssistedAim => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        _collider.Active = false;
        StartRoutine(EruptRoutine());
    }

    protected override void OnContact(Collider other)
    {
        if (!Hurt(other, _damage))
            return;
        SetOffCheatShell(Node.Position, explosionAt: other.Node.Position);
        RollLifeSteal(other.Node.Position);
    }

    protected override void InstantiateCollision(CollisionType type) { }

    IEnumerable<Wait> EruptRoutine()
    {
        yield return Wait.EndOfFrame;
        _collider.Active = true;
        yield return Wait.Seconds(HurtSeconds);
        _collider.Active = false;
        yield return Wait.Seconds(FadeSeconds);
        DestroyProjectile();
    }
}
