namespace DuskQuirion.Game;

/// <summary>Homes on the nearest ship. Led round in circles, it loses its head and spins out.</summary>
public sealed class IntelligentMissile_eBullet_CS : ExplosiveBullet
{
    const float SpinOutThrust = 150, SpinOutTorque = 50, SpinOutLimit = 20;
    const float SmokeLingers = 4;

    /// <summary>The launch speed.</summary>
    public float _baseVelocity;

    /// <summary>While it homes, it flies at 1 (or <see cref="_maxSpeed"/>, if that is less) and a sixtieth of this.</summary>
    public float _accelleration;

    public float _maxSpeed;

    /// <summary>Seconds of straight flight before it homes.</summary>
    public float _followDelay;

    /// <summary>How keenly it turns.</summary>
    public float _precision;

    /// <summary>Seconds until it goes off by itself.</summary>
    public float _life = 6;

    public float _angleBeforeDestroy = 400;
    public float _energy = 1;

    float _delta, _totalRotation;

    /// <summary>Its last turn.</summary>
    float angle;

    ParticleSystem? _smoke;

    public override float Life => _life;

    protected override float HitPoints => _energy;

    bool GoesCrazy => _totalRotation > _angleBeforeDestroy;

    public override void Shoot()
    {
        _rb.Velocity = Node.Right * _baseVelocity;
        _smoke ??= Resources.Load<ParticleSystem>("MissileSmoke").Spawn(Node);
        CallAfter(_life, Explode);
    }

    public override void BeforeDisable()
    {
        if (_smoke is null)
            return;

        _smoke.LeaveBehind(SmokeLingers);
        _smoke = null;
    }

    protected override void OnStep()
    {
        if (_exploded)
            return;

        if (_delta > _followDelay && GoesCrazy)
            SpinOut();
        else if (_delta > _followDelay)
            Home();

        if (!_renderer.IsVisible && WarningsSystem_CS.Instance.Exists())
            WarningsSystem_CS.Instance.SetWarningOnTarget(_renderer);
        _delta += Time.Step;
    }

    protected override void OnExploded() =>
        ExplosionsPooling_CS.GetExplosionOfType(ExplosionType.SmallGreen).Node.Position = Node.Position;

    protected override void OnDisable()
    {
        base.OnDisable();
        _delta = _totalRotation = angle = 0;
        if (WarningsSystem_CS.Instance.Exists())
            WarningsSystem_CS.Instance.RemoveWarning(_renderer);
    }

    void Home()
    {
        var before = Node.Rotation;
        Node.LeanTowards(Node.ToNearestShip(), _precision);
        _rb.Velocity = _rb.Velocity.Normalized().Limited(_maxSpeed);
        _rb.AddForce(Node.Right * _accelleration);
        angle = Maths.DeltaAngle(before, Node.Rotation);
        _totalRotation += MathF.Abs(angle);
    }

    void SpinOut()
    {
        _rb.AddForce(Node.Right * Time.Step * SpinOutThrust);
        _rb.Spin = Math.Clamp(_rb.Spin, -SpinOutLimit, SpinOutLimit);
        _rb.AddTorque(angle > 0 ? SpinOutTorque : -SpinOutTorque);
    }
}
