/*
 * Runs one meteor from launch to death. A wave takes it from the pool, places it, and calls Set
 * before Shoot, because Shoot only copies the stored gravity and direction to the body. Contacts
 * hurt what it meets and can turn it into a volley, while DecreaseLife drains its energy and ends
 * in Death. Death breaks up a big one, then pools or destroys it, and OnEnable restores the state
 * that a reused one needs.
 */
namespace DuskQuirion.Game;

/// <summary>A rock that hurts whatever it meets, and can be shot apart. It pays nothing and credits nobody.</summary>
public sealed class Meteor_CS : Component, IDestructible_CS
{
    const float BumpDamage = 5, VolleyDamage = 40;
    const float BumpImpulse = 5, VolleyImpulse = 4.5f, TopSpeed = 10;
    const float FlashAmount = 0.4f, FlashSwing = 0.1f, FlashAfterLastHit = 0.6f;

    /// <summary>The seconds for which the fragments of a big meteor pass through each other.</summary>
    const float FragmentGrace = 0.3f;

    public MeteorType type;
    public MeteorSize _size;
    public float _startEnergy;
    public required Body _rb;
    public required Renderer _renderer;

    /// <summary>It hurts other meteors, and is pooled when it dies. Otherwise it is destroyed.</summary>
    public bool _collideWithMeteros = true;

    /// <summary>A ship's shot has knocked it forward: it hits hard and takes no damage.</summary>
    public bool isVolley;

    public float _gravity;
    public Vector2 _direction;

    float _energy;
    bool _canFlash, _dead;
    Tween? _a;

    public float Life => _energy;
    public bool IsVisible => _renderer.IsVisible;

    public void Set(float gravity, Vector2 direction, float drag) =>
        (_gravity, _direction, _rb.Drag, _energy) = (gravity, direction, drag, _startEnergy);

    /// <summary>
    /// Call it after Set, which puts the energy back to _startEnergy.
    /// </summary>
    public void SetEnergy(float n) => _energy = n;

    public void Shoot()
    {
        _rb.Spin = Rng.Game.Int(20, 50) * (_rb.Velocity.X > 0 ? -1 : 1);
        _rb.GravityScale = _gravity;
        _rb.Velocity = _direction;
    }

    /// <summary>
    /// Runs as the meteor is pooled. Fragments are launched by impulse alone, so leftover velocity
    /// would add to their push.
    /// </summary>
    public void Reset() => (_rb.Velocity, _rb.Drag) = (Vector2.Zero, 0);

    public void WaitToCollide(float time)
    {
        Node.Get<Collider>().Enabled = false;
        CallAfter(time, EnableCollider);
    }

    public void EnableCollider() => Node.Get<Collider>().Enabled = true;

    public void SetFlash(bool flash)
    {
        _canFlash = flash;
        StopAnimation();
    }

    /// <summary>
    /// Clearing _a lets the next hit start a new flash.
    /// </summary>
    public void StopAnimation()
    {
        _a?.Kill();
        _a = null;
        _renderer.Material.FlashAmount = 0;
    }

    public void DecreaseLife(float damage, int idx)
    {
        if (isVolley || _dead)
            return;

        // The tween is created only if none runs, so quick hits share one flash.
        if (_canFlash)
            _a ??= _renderer.Material.FlashTo(FlashAmount, FlashSwing).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
        // Each hit restarts the countdown: hits at 0 and 0.5 seconds end the flash at 1.1, not
        // 0.6.
        CancelCall(StopAnimation);
        CallAfter(FlashAfterLastHit, StopAnimation);
        _energy -= damage;
        if (_energy <= 0)
            Death(idx);
    }

    public void Death(int idx)
    {
        // Death is also called directly when the field is cleared, so this guard keeps salvage,
        // explosion and pooling to one time per life.
        if (_dead)
            return;

        (_dead, isVolley) = (true, false);
        CancelCalls();
        StopAnimation();
        Salvage.Roll(Node);
        if (_size == MeteorSize.Big)
            BreakUp();
        ExplosionsPooling_CS.GetExplosionOfType(ExplosionType.MediumGreen, idx).Node.Position = Node.Position;
        if (_collideWithMeteros)
            MeteorsPooling_CS.StoreMeteor(this);
        else
            Node.Destroy();
    }

    protected override void OnEnable()
    {
        (_energy, _dead, _canFlash) = (_startEnergy, false, true);
        _renderer.Material = Resources.Load<Material>("FlashMaterialDamage");
        // Death cancels pending calls, perhaps the one that ends WaitToCollide, so a reused meteor
        // must get its collider back here.
        EnableCollider();
    }

    protected override void OnContact(Collider other)
    {
        if (_dead)
            return;

        if (other.Tag == Tags.Enemy && (_collideWithMeteros || other.Node.Find<Meteor_CS>() is null))
        {
            // The index -1 stands for no player.
            other.Node.FindInParents<IDestructible_CS>()?.DecreaseLife(isVolley ? VolleyDamage : BumpDamage, -1);
            Push(Rng.Game.InsideUnitCircle() * BumpImpulse);
        }
        else if (other.Tag == Tags.PlayerBullet && Volleys(other.Node.FindInParents<Projectile_CS>()))
        {
            // Stopping first lets the push alone set the course: X gets an impulse of 4.05 to
            // 7.65, so it is knocked to the right.
            _rb.Velocity = Vector2.Zero;
            Push(new Vector2(Rng.Game.Range(0.9f, 1.7f), Rng.Game.Range(-0.25f, 0.25f)) * VolleyImpulse);
            isVolley = true;
        }
    }

    /// <summary>
    /// Both the shot and its ship must allow it. An index outside the player list gives null, and
    /// so no volley.
    /// </summary>
    static bool Volleys(Projectile_CS? shot) =>
        shot is { canVolley: true }
        && LevelManager_CS.Instance.players.ElementAtOrDefault(shot._playerIdx) is { asteroidVolley: true };

    void Push(Vector2 impulse)
    {
        _rb.AddImpulse(impulse);
        _rb.Velocity = _rb.Velocity.Limited(TopSpeed);
    }

    void BreakUp()
    {
        for (var left = Rng.Game.Int(2, 4); left > 0; left--)
        {
            // Fragments are Medium, so they don't break up in turn.
            var fragment = MeteorsPooling_CS.GetAMeteroOfSize(MeteorSize.Medium);
            // This must follow activation, since OnEnable switches the collider on.
            fragment.WaitToCollide(FragmentGrace);
            fragment.Node.Position = Node.Position;
            fragment.Node.Rotation += Rng.Game.Int(0, 360);
            fragment._rb.AddImpulse(Rng.Game.InsideUnitCircle() * BumpImpulse);
            fragment._rb.AddSpinImpulse(Rng.Game.Int(-20, 20));
        }
    }
}
