namespace DuskQuirion.Game;

/// <summary>Slows to a halt, hangs for a moment and goes off.</summary>
public sealed class Granade_eBullet_CS : ExplosiveBullet
{
    /// <summary>The seconds until it stands, and by how much they vary.</summary>
    public float _moveTime, _randomMoveTime;

    public Vector2 _explodeAfterStopRange;
    public float _gravity;
    public float _explosionDuration;
    public float _energy = 1;

    protected override float HitPoints => _energy;

    public override void Shoot()
    {
        FlyAhead();
        _rb.GravityScale = _gravity;
        var seconds = _moveTime + Rng.Game.Within(_randomMoveTime);
        Tween.Value(_rb, () => _rb.Velocity, velocity => _rb.Velocity = velocity, Vector2.Zero, seconds)
            .Eased(Ease.InFlash).OnComplete(() => CallAfter(Rng.Game.Range(_explodeAfterStopRange), Explode));
    }

    protected override void OnExploded() => DisableDelayed(_explosionDuration);
}
