namespace DuskQuirion.Game;

/// <summary>A tumbling charge on a fuse.</summary>
public sealed class TntBullet_CS : ExplosiveBullet
{
    const float TumbleDegrees = 1000, TumbleSeconds = 7;

    public float _gravity, explosionTime;

    /// <summary>The ranges of what is added to the gravity and to the fuse.</summary>
    public Vector2 randomGravityEffect, randomExplosionTime;

    public float _explosionDuration;
    public float _life = 1;

    protected override float HitPoints => _life;
    protected override bool StaysSolid => true;

    // A charge that was grazed, or even shot down, flies again as it was: one more hit may be enough.
    protected override bool MendedInThePool => false;

    public override void Shoot()
    {
        FlyAhead();
        _rb.GravityScale = _gravity + Rng.Game.Range(randomGravityEffect);
        CallAfter(explosionTime + Rng.Game.Range(randomExplosionTime), Explode);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Node.RotateLocalTo(TumbleDegrees, TumbleSeconds).Relative();
    }

    protected override void OnExploded() => DisableDelayed(_explosionDuration);
}
