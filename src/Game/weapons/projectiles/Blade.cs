namespace DuskQuirion.Game;

/// <summary>A spinning blade that cuts through every enemy in its way, and is tied to its ship.</summary>
public abstract class Blade : Projectile_CS
{
    const float SpinSpeed = 40 * Maths.RadToDeg;
    const float ImpactLife = 3;

    /// <summary>Seconds in which a ship cannot catch it yet, so that one thrown backwards gets past its own.</summary>
    const float ThrowSeconds = 0.25f;

    public required Node _impact;
    public float _duration = 2.3f;
    public bool _destroyOnReturn;

    float _elapsedTime;
    bool _hasCollided;

    public override bool _IsAssistedAim => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        ExpireAfter(_duration);
        (_elapsedTime, _hasCollided) = (0, false);
    }

    protected override void OnFrame()
    {
        if (!Owner.IsAlive())
        {
            DestroyProjectile();
        }
        else if (Time.Delta > 0)
        {
            _elapsedTime += Time.Delta;
            Follow(Owner.Node.Position);
            Rotate(SpinSpeed * _elapsedTime);
        }
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Player && _destroyOnReturn && _elapsedTime > ThrowSeconds)
            DestroyProjectile();
        if (other.Tag != Tags.Enemy)
            return;

        _hasCollided = true;
        ShowEffect(_impact, Node.Position, ImpactLife);
        HurtOrComplain(other, " non è Idestructible");
        SetOffCheatShell(Node.Position);
        RollLifeSteal(other.Node.Position);
    }

    protected override void InstantiateCollision(CollisionType type)
    {
        if (_hasCollided)
            Spark(type);
    }

    /// <summary>One frame of whatever ties it to the ship.</summary>
    protected abstract void Follow(Vector2 ship);
}
