namespace DuskQuirion.Game;

/// <summary>A shot that leaves corrosion on what it hits. Its damage is that of the corrosion, each second.</summary>
public abstract class AcidProjectile : Projectile_CS
{
    /// <summary>Seconds for which the corrosion lasts after the last hit.</summary>
    public required float _duration;

    /// <summary>What the hit itself deals.</summary>
    public float _impactDamage = 2;

    public LayerMask _mask = Layers.Targets;

    float? _baseImpactDamage;

    public override bool _IsAssistedAim => true;

    protected abstract bool IsCorruption { get; }

    public override void updateStats(float attack)
    {
        base.updateStats(attack);
        _impactDamage = (_baseImpactDamage ??= _impactDamage) * attack;
    }

    protected override void OnContact(Collider other)
    {
        if (TargetOf(other) is not { } target)
            return;

        // The acid comes first, so that an enemy killed by the impact dies corroded.
        if (IsShield(other))
            Spark(CollisionType.Green);
        else
            CorrodeEnemy(other);

        if (target.Life > 0)
            target.DecreaseLife(_impactDamage, _playerIdx);
        RollLifeSteal(Node.Position);
        DestroyProjectile();
    }

    protected override void InstantiateCollision(CollisionType type) { }

    void CorrodeEnemy(Collider collider)
    {
        if (CorrodeEnemy_CS.On(collider) is not { } corrosion)
            return;
        corrosion.Corrode(_damage, _duration, _playerIdx, _mask, IsCorruption);
        SoundManager_cs.Instance.AcidHit();
    }
}
