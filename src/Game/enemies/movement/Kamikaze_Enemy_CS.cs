/*
 * Steers by position, not by the body's velocity, and picks the nearest ship anew each frame, so
 * its target can change on the way.
 */
namespace DuskQuirion.Game;

/// <summary>Heads for the nearest ship.</summary>
public sealed class Kamikaze_Enemy_CS : EnemyMovement
{
    /// <summary>The speed.</summary>
    public float _precision;

    Player_CS? _targetPlayer;

    /// <summary>
    /// Null until the first frame of movement.
    /// </summary>
    public Player_CS? GetTargetPlayer() => _targetPlayer;

    public override void Move() => _moving = true;

    protected override void Advance()
    {
        _targetPlayer = LevelManager_CS.Instance.GetNearestPlayer(Node.Position);
        Node.Position = Maths.MoveTowards(Node.Position, _targetPlayer.Node.Position, _precision * Time.Delta);
    }
}
