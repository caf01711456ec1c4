namespace DuskQuirion.Game;

/// <summary>Anything fired at the ships. It deals no damage itself: the ship that it touches asks for its power.</summary>
public abstract class EnemyBullet_CS : Component
{
    public BulletType_E type;

    /// <summary>Units a second. Like the power, it stays with the bullet from one use to the next.</summary>
    public float _velocity;

    public float _power;
    public bool dontDestroyOnCollision;
    public Material? _projectileMaterial;

    // Both are found when the bullet is created. A blast has no body.
    public Body _rb = null!;
    public Renderer _renderer = null!;

    /// <summary>For bullets that move themselves.</summary>
    protected bool _moving;

    public bool DontDestroyOnCollision => dontDestroyOnCollision;

    /// <summary>Starts the flight, once the bullet has been placed and turned.</summary>
    public abstract void Shoot();

    public virtual void DestroyNow() => DisableDelayed(0);
    public virtual Vector2 GetDirection() => _rb?.Velocity ?? Vector2.Zero;

    /// <summary>The pool calls this just before it deactivates the bullet.</summary>
    public virtual void BeforeDisable() { }

    public float GetPower() => _power != 0 ? _power : BulletsPooling_CS.typeValues[(int)type];
    public void SetPower(float power) => _power = power;
    public void SetVelocity(Vector2 velocity) => (_rb.Velocity, _velocity) = (velocity, velocity.Length());
    public Renderer GetRenderer() => _renderer;
    public void SetRenderer(bool active) => _renderer.Enabled = active;

    /// <summary>Returns the bullet to the pool after some seconds; 0 is the end of this frame.</summary>
    public void DisableDelayed(float time) => StartRoutine(DisableRoutine(time));

    protected virtual IEnumerable<Wait> DisableRoutine(float time)
    {
        yield return time == 0 ? Wait.EndOfFrame : Wait.Seconds(time);
        Node.KillTweens();
        BulletsPooling_CS.StoreBullet(this);
    }

    protected override void OnCreate()
    {
        _rb = Node.Find<Body>()!;
        _renderer = Node.FindInChildren<Renderer>(includeInactive: true)!;
        _power = BulletsPooling_CS.typeValues[(int)type];
        if (_renderer is null || _projectileMaterial is null)
            return;

        _renderer.Material = _projectileMaterial;
        if (_renderer.Order != Depth.HostileFire)
            Log.Error($"Il proiettile nemico {Node.Name} non è sul layer 100");
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Player || dontDestroyOnCollision)
            return;

        ExplosionsPooling_CS.GetCollisionOfColor(CollisionType.Violet).Node.Position = Node.Position;
        DisableDelayed(0);
    }

    /// <summary>Sets off the way the bullet faces, at its own speed.</summary>
    protected void FlyAhead() => _rb.Velocity = Node.Right * _velocity;
}
