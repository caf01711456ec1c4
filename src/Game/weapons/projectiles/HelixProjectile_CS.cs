namespace DuskQuirion.Game;

/// <summary>A bead on a sine wave. Its place is worked out from the launch point, so a turn swings the whole path.</summary>
public sealed class HelixProjectile_CS : Projectile_CS
{
    /// <summary>How far it may fly, as a factor on the right edge of the field.</summary>
    const float Overshoot = 1.2f;

    public required float _amplitude;

    /// <summary>Half waves a second.</summary>
    public required float _piMultiplier;

    float _inverse, _elapsedTime;
    Vector2 _initialPos;

    public override bool _IsAssistedAim => true;

    /// <summary>1 starts upwards, and -1 downwards.</summary>
    public void SetInverse(float inverse) => _inverse = inverse;

    public void SetInitialPosition(Vector2 position) => _initialPos = position;

    protected override void OnEnable()
    {
        base.OnEnable();
        _elapsedTime = 0;
    }

    protected override void OnStep()
    {
        _elapsedTime += Time.Delta;
        var swing = _amplitude * _inverse * MathF.Sin(MathF.PI * _piMultiplier * _elapsedTime);
        Node.Position = _initialPos + new Vector2(_velocity * _elapsedTime, swing).Rotated(Node.Rotation);
        if (Node.X > Overshoot * LevelManager_CS.Instance.MaxScreenPosition.X)
            DestroyProjectile();
    }
}
