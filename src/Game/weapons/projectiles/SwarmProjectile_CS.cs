namespace DuskQuirion.Game;

/// <summary>A small missile that curves round until it flies to the right.</summary>
public sealed class SwarmProjectile_CS : Projectile_CS
{
    /// <summary>Seconds for which a missile of a counter-attack's ring holds its course.</summary>
    const float RingSeconds = 0.2f;

    /// <summary>Degrees a second.</summary>
    public required int _curve;

    public bool isFromRadiatingRage;

    float _elapsedTime;

    public override bool _IsAssistedAim => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        (_elapsedTime, isFromRadiatingRage) = (0, false);
    }

    protected override void OnFrame()
    {
        _elapsedTime += Time.Delta;
        if (!isFromRadiatingRage || _elapsedTime >= RingSeconds)
            Rotate(Maths.MoveTowardsAngle(Node.Rotation, 0, _curve * Time.Delta));
        Shoot();
    }
}
