namespace DuskQuirion.Game;

/// <summary>A flame that hangs on its gun. Its damage is dealt each second to everything inside it.</summary>
public sealed class FlamethrowerProjectile_CS : Projectile_CS
{
    /// <summary>How far it trails behind a climb or a dive, and how many degrees a second its picture follows at.</summary>
    const float BendDegrees = 15, BendSpeed = 120;

    public required Node _collider;
    public required ParticleSystem _particleSystem;

    /// <summary>The scale to which the hurting area grows, and the seconds that this takes.</summary>
    public required float _colliderScale, _colliderScaleTime;

    /// <summary>Seconds for which it still hurts after it is put out.</summary>
    public required float _deactivationDelay;

    /// <summary>Part of a counter-attack's ring, which burns whatever the gun does.</summary>
    public bool isFromRadiatingRage;

    bool _isGoingOut;

    public override bool _IsAssistedAim => false;

    /// <summary>
    /// Lights it towards a world angle, for some seconds or, with <see cref="float.MaxValue"/>, until it is put out.
    /// </summary>
    public void ActivateFlame(Weapon_CS weapon, float angle, float duration)
    {
        Node.SetParent(weapon.Node);
        Rotate(angle);
        if (duration < float.MaxValue)
            CallAfter(duration, DeactivateFlame);
        _particleSystem.Play();
        _collider.ScaleTo(_colliderScale, _colliderScaleTime);
    }

    public void DeactivateFlame()
    {
        if (_isGoingOut)
            return;
        _isGoingOut = true;
        _particleSystem.Stop();
        ExpireAfter(_deactivationDelay);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CancelCall(DestroyProjectile);
        _isGoingOut = isFromRadiatingRage = false;
        _collider.KillTweens();
        _collider.LocalScale = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (!isFromRadiatingRage && Owner._weapon is not { isFiring: true })
            DeactivateFlame();

        var bend = -BendDegrees * MathF.Sign(Input.Players[_playerIdx].Axis(Actions.Vertical));
        var fire = _particleSystem.Node;
        _collider.LocalRotation = bend;
        fire.LocalRotation = Maths.MoveTowardsAngle(fire.LocalRotation, bend, BendSpeed * Time.Delta);
    }

    protected override void OnContact(Collider other) { }

    protected override void OnContactStay(Collider other) => Hurt(other, _damage * Time.Delta);

    protected override void InstantiateCollision(CollisionType type) { }
}
