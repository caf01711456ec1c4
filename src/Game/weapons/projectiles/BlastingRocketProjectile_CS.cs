namespace DuskQuirion.Game;

/// <summary>
/// A rocket that blows up on the first enemy, or when its fuse runs out. Only leaving the screen ends it quietly.
/// </summary>
public sealed class BlastingRocketProjectile_CS : HomingRocket
{
    const float FuseSeconds = 3;

    public Warhead _warhead = null!;

    public override void updateStats(float attack)
    {
        base.updateStats(attack);
        _warhead._aoeAttack.UpdateStats(attack);
    }

    public override void DestroyProjectile() => LaunchAOE();

    protected override void OnEnable()
    {
        base.OnEnable();
        ExpireAfter(FuseSeconds);
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Enemy)
            return;
        Hurt(other, _damage);
        RollLifeSteal(Node.Position);
        LaunchAOE();
    }

    protected override void InstantiateCollision(CollisionType type) { }

    void LaunchAOE()
    {
        if (_warhead.HasGoneOff)
            return;
        StopRoutine(nameof(DealayedDisable));
        CancelCalls();
        SetWhole(false);
        _homing.StopHoming();
        _smoke?.Stop();
        _warhead.Detonate(this);
    }
}
