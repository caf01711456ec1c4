namespace DuskQuirion.Game;

/// <summary>Flies straight.</summary>
public sealed class Linear_eBullet_CS : EnemyBullet_CS
{
    /// <summary>The picture turns to face the way the bullet flies.</summary>
    public bool rotateTowardMovement;

    public void SetLinearBullet(float velocity) => _velocity = velocity;

    public override void Shoot() => FlyAhead();

    protected override void OnFrame()
    {
        if (rotateTowardMovement)
            _renderer.Node.Right = _rb.Velocity;
    }

    protected override void OnDisable() => Node.KillTweens();
}
