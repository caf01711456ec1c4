namespace DuskQuirion.Game;

/// <summary>A burning rock. No two fly at quite the same speed.</summary>
public sealed class MeteoriteBullet_CS : EnemyBullet_CS
{
    public float randomSpeed;

    public void SetLinearBullet(float velocity) => _velocity = velocity;

    public override void Shoot() => _rb.Velocity = Node.Right * (_velocity + Rng.Game.Within(randomSpeed));
}
