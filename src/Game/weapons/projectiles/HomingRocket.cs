namespace DuskQuirion.Game;

/// <summary>A rocket that finds its own target and leaves a trail of smoke, which outlasts it.</summary>
public abstract class HomingRocket : StrayingProjectile
{
    const float SmokeDelay = 0.075f, SmokeLife = 4;

    public Homing_CS _homing = null!;

    /// <summary>An inactive child, copied for each flight.</summary>
    public ParticleSystem _smokePrefab = null!;

    protected ParticleSystem? _smoke;

    public override bool _IsAssistedAim => false;

    protected override float Leeway => 0.5f;

    public override void BeforeDisable()
    {
        if (!_smoke.Exists())
            return;
        _smoke.LeaveBehind(SmokeLife);
        _smoke = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _homing.StartHoming(this);
        CallAfter(SmokeDelay, ActivateSmoke);
    }

    protected override void InstantiateCollision(CollisionType type)
    {
        if (!_invisible)
            Explode(ExplosionType.SmallGreen, Node.Position);
    }

    protected void ActivateSmoke()
    {
        _smoke = _smokePrefab.Spawn(_smokePrefab.Node.Parent);
        _smoke.Node.Active = true;
    }
}
