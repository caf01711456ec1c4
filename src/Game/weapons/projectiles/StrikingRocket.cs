namespace DuskQuirion.Game;

/// <summary>
/// A rocket with a short life of its own, which has its own way with the enemies that it touches: each takes its damage, and
/// may give the owner a drop of life, and then the rocket does what its kind does.
/// </summary>
public abstract class StrikingRocket : HomingRocket
{
    /// <summary>Seconds from launch to the end of a flight that meets nothing.</summary>
    protected abstract float Life { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        ExpireAfter(Life);
    }

    protected sealed override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Enemy)
            return;
        Hurt(other, _damage);
        RollLifeSteal(Node.Position);
        Struck(other);
    }

    /// <summary>What it does once an enemy has taken its damage.</summary>
    protected abstract void Struck(Collider enemy);
}
