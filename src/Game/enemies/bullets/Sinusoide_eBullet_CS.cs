namespace DuskQuirion.Game;

/// <summary>Weaves about its heading. What its owner sets holds for one flight.</summary>
public sealed class Sinusoide_eBullet_CS : EnemyBullet_CS
{
    /// <summary>Radians, and radians a second.</summary>
    public float _initialPhase, _omega;

    /// <summary>The greatest sideways speed.</summary>
    public float _amplitude;

    /// <summary>The picture turns with the path, its right axis pointing backwards.</summary>
    public bool _roteateSprite;

    float delta;
    float _inverse = 1;
    float? _actualPhase, _actualOmega, _actualAmplitude;

    public void Set(float phase, float omega) => (_actualPhase, _actualOmega) = (phase, omega);
    public void SetAmplitude(float amplitude) => _actualAmplitude = amplitude;

    /// <summary>Mirrors the path. False does not undo that.</summary>
    public void SetInverse(bool inverse) => _inverse = inverse ? -1 : _inverse;

    public override void Shoot() => (delta, _moving) = (0, true);

    protected override void OnStep()
    {
        if (!_moving)
            return;

        var swing = MathF.Sin((_actualPhase ?? _initialPhase) + (_actualOmega ?? _omega) * delta);
        var velocity = new Vector2(_velocity, swing * (_actualAmplitude ?? _amplitude) * _inverse).Rotated(Node.Rotation);
        Node.Position += velocity * Time.Step;
        if (_roteateSprite)
            _renderer.Node.Right = -velocity;
        delta += Time.Step;
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        (_moving, _inverse) = (false, 1);
        _actualPhase = _actualOmega = _actualAmplitude = null;
        Node.LocalRotation = _renderer.Node.LocalRotation = 0;
    }
}
