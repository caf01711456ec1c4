/*
 * Sets the body's velocity once and leaves the flight to physics.
 */
namespace DuskQuirion.Game;

/// <summary>Flies straight.</summary>
public sealed class Linear_Enemy_CS : EnemyMovement
{
    /// <summary>The velocity.</summary>
    public Vector2 _direction;

    public Vector2 GetDirection() => _direction;
    /// <summary>
    /// Takes effect at the next Move, not in mid-flight.
    /// </summary>
    public void SetDirection(Vector2 direction) => _direction = direction;

    public override void Move() => Enemy._rb.Velocity = _direction;
    public override void Stop() => Enemy._rb.Velocity = Vector2.Zero;
}
