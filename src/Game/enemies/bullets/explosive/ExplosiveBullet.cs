namespace DuskQuirion.Game;

/// <summary>A bullet that can be shot down. It goes off by hiding itself and showing its blast, which is what hurts.</summary>
public abstract class ExplosiveBullet : EnemyBullet_CS, IDestructible_CS
{
    /// <summary>An inactive child with a <see cref="HurtingBlast"/>.</summary>
    public required Node _explosion;

    protected bool _exploded;

    /// <summary>The player who hit it last.</summary>
    protected int _playerIX;

    float _actualLife;

    public virtual float Life => _actualLife;
    public bool IsVisible => _renderer.IsVisible;

    /// <summary>What it can take at the start of a flight.</summary>
    protected abstract float HitPoints { get; }

    /// <summary>Whether it comes out of the pool whole, or with the hit points that it had left.</summary>
    protected virtual bool MendedInThePool => true;

    public void SetFlash(bool flash) { }

    public void DecreaseLife(float damage, int playerIdx)
    {
        _playerIX = playerIdx;
        _actualLife -= damage;
        if (_actualLife <= 0)
            Explode();
    }

    public void Explode()
    {
        if (_exploded)
            return;

        _exploded = true;
        Node.KillTweens();
        _rb.KillTweens();
        CancelCalls();
        (_rb.Velocity, _rb.Spin, _rb.Kinematic) = (Vector2.Zero, 0, true);
        ShowWhole(false);
        OnExploded();
    }

    protected abstract void OnExploded();

    protected override void OnCreate()
    {
        base.OnCreate();
        _actualLife = HitPoints;
    }

    protected override void OnEnable()
    {
        if (MendedInThePool)
            _actualLife = HitPoints;
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Player)
            Explode();
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        _rb.KillTweens();
        CancelCalls();
        (_rb.Velocity, _rb.Spin, _rb.Kinematic) = (Vector2.Zero, 0, false);
        (_exploded, _playerIX) = (false, 0);
        ShowWhole(true);
    }

    /// <summary>Whether its body can still be touched while the blast lasts.</summary>
    protected virtual bool StaysSolid => false;

    void ShowWhole(bool whole)
    {
        // The picture's whole object goes, with the lamps and flames on it.
        _renderer.Node.Active = whole;
        Node.Get<Collider>().Enabled = whole || StaysSolid;
        _explosion.Active = !whole;
    }
}
