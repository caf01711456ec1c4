namespace DuskQuirion.Game;

/// <summary>Drifts left, whichever way it faces. Its blast hurts enemies too, in the name of whoever shot it.</summary>
public sealed class Mine_CS : DriftingMine
{
    const float DegreesASecond = 20;

    public event Action<Mine_CS>? OnExplode;

    public override void Shoot()
    {
        if (_velocity != 0)
            _rb.Velocity = Vector2.Left * _velocity;
    }

    protected override void Drift() => Node.Rotation += DegreesASecond * Time.Delta;

    protected override void OnExploded()
    {
        _explosion.Get<MineExplosion_CS>().SetPlayer(_playerIX);
        OnExplode?.Invoke(this);
    }
}
