namespace DuskQuirion.Game;

/// <summary>
/// A shot that brakes hard, and goes off where it comes to rest or touches an enemy. Its mass decides how far it gets.
/// </summary>
public abstract class Grenade : Projectile_CS
{
    /// <summary>The speeds, along either axis, below which it is no longer steered and at which it goes off.</summary>
    const float SteeredSpeed = 5, RestingSpeed = 1;

    bool _detonated;

    public override bool _IsAssistedAim => true;

    protected override void OnEnable()
    {
        _detonated = false;
        _assistedAim.Node.Active = true;
        base.OnEnable();
    }

    protected override void OnFrame()
    {
        Push(-_rb.Velocity);
        var speed = MathF.Max(MathF.Abs(_rb.Velocity.X), MathF.Abs(_rb.Velocity.Y));
        if (speed <= SteeredSpeed)
            _assistedAim.Node.Active = false;
        if (speed <= RestingSpeed)
            Detonate(hitEnemy: null);
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Enemy)
            return;
        if (HurtOrComplain(other, " non è IDestructible"))
            SetOffCheatShell(Node.Position);
        RollLifeSteal(Node.Position);
        Detonate(other);
    }

    protected override void InstantiateCollision(CollisionType type) { }

    protected void Detonate(Collider? hitEnemy)
    {
        if (_detonated)
            return;
        _detonated = true;
        SetWhole(false);
        Burst(hitEnemy);
    }

    protected abstract void Burst(Collider? hitEnemy);
}
