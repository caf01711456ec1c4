namespace DuskQuirion.Game;

/// <summary>
/// A rocket that blows up on the first enemy, or when its fuse runs out. Only leaving the screen ends it quietly.
/// </summary>
public sealed class BlastingRocketProjectile_CS : StrikingRocket
{
    public Warhead _warhead = null!;

    /// <summary>Its fuse.</summary>
    protected override float Life => 3;

    public override void updateStats(float attack)
    {
        base.updateStats(attack);
        _warhead._aoeAttack.UpdateStats(attack);
    }

    public override void DestroyProjectile() => LaunchAOE();

    protected override void Struck(Collider enemy) => LaunchAOE();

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
