namespace DuskQuirion.Game;

/// <summary>
/// A shot of the players' guns. The pool enables it, a gun then places it and names its owner, and a hit,
/// the edge of the screen or old age sends it back.
/// </summary>
public abstract partial class Projectile_CS : Component
{
    const float LongestLife = 15;

    /// <summary>The slowest that a scattered shot flies, as a share of its speed.</summary>
    const float SlowestShare = 0.7f;

    public float _velocity, _damage;
    public bool _isPenetrating;

    /// <summary>Whether it knocks meteors towards the enemy, for a ship with the asteroid volley.</summary>
    public bool canVolley;

    public Body _rb = null!;
    public Homing_CS _assistedAim = null!;

    /// <summary>The collider and the picture of a shot that flies freely, both of which are gone while it bursts.</summary>
    public Collider? _hitArea;
    public Node? _picture;

    public int _playerIdx;

    protected bool _invisible;

    float? _baseDamage;
    List<OwnerLook> _looks = [];

    /// <summary>Whether it homes for a ship with assisted aim.</summary>
    public abstract bool _IsAssistedAim { get; }

    public bool IsPenetrating => _isPenetrating;

    protected Player_CS Owner => LevelManager_CS.Instance.GetPlayer(_playerIdx);

    public float GetVelocity() => _velocity;
    public float GetDamage() => _damage;
    public int GetPlayerIndex() => _playerIdx;
    public bool GetCanVolley() => canVolley;

    public void SetVelocity(float velocity) => _velocity = velocity;
    public void SetPenetration(bool penetrating) => _isPenetrating = penetrating;
    public void Rotate(float rotation) => Node.Rotation = rotation;

    /// <summary>Names the owner of this flight. Everything that depends on whose shot it is starts here.</summary>
    public virtual void SetPlayerIndex(int playerIdx)
    {
        _playerIdx = playerIdx;
        foreach (var look in _looks)
            look.Show(playerIdx);
        if (_IsAssistedAim && Owner.assistedAim)
            _assistedAim.StartHoming(this);
    }

    /// <summary>Sends it the way it points, at its own speed if none is given.</summary>
    public void Shoot(float v = 0) => _rb.Velocity = Node.Right * (v == 0 ? _velocity : v);

    /// <summary>Sends it off at a random share of its speed, so that a spray does not fly in ranks.</summary>
    public void Scatter() => Shoot(ScatteredVelocity());

    public void updateStats() => updateStats(Owner.actualAttack);

    public virtual void updateStats(float attack) => _damage = (_baseDamage ??= _damage) * attack;

    public virtual void Invisible(bool invisible)
    {
        _invisible = invisible;
        if (invisible)
            ProjectilePooling_CS.StoreBullet(this);
    }

    public virtual void DestroyProjectile()
    {
        CancelCall(DestroyProjectile);
        ProjectilePooling_CS.StoreBullet(this);
    }

    /// <summary>The pool's word that the projectile is about to be put away.</summary>
    public virtual void BeforeDisable() { }

    protected override void OnCreate() => _looks = Node.FindAllInChildren<OwnerLook>(includeInactive: true);

    protected override void OnEnable()
    {
        _invisible = false;
        CallAfter(LongestLife, DestroyProjectile);
        if (Node.Tag != Tags.DroneBullet)
            updateStats();
    }

    protected override void OnDisable()
    {
        CancelCalls();
        ExcludeEnemy(0);
        SetCheatShell(false);
        SetWhole(true);
        if (ProjectilePooling_CS.IsOpen)
            InstantiateCollision(CollisionType.Red);
    }

    /// <summary>Gives it another span of life than the usual one.</summary>
    protected void ExpireAfter(float seconds)
    {
        CancelCall(DestroyProjectile);
        CallAfter(seconds, DestroyProjectile);
    }

    protected float ScatteredVelocity() => _velocity * Rng.Game.Range(SlowestShare, 1);

    /// <summary>One frame's worth of a force: more of it in a long frame, and none while the game is paused.</summary>
    protected void Push(Vector2 force) => _rb.AddForce(force * Time.FrameShare);

    protected void SetWhole(bool whole)
    {
        _hitArea?.Enabled = whole;
        _picture?.Active = whole;
    }
}
