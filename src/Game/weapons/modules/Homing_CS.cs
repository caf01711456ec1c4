/*
 * Steers a projectile at a nearby visible enemy. StartHoming takes the projectile and starts a
 * repeating search, FindEnemy stores its choice in _target, and OnStep turns or pulls towards it.
 * SingleHoming steers for one call at a given point, without a search. Disabling drops both
 * projectile and target, so each new flight has to call StartHoming again.
 */
namespace DuskQuirion.Game;

/// <summary>Steers a projectile at the nearest enemy on screen.</summary>
public sealed class Homing_CS : ItemModule_CS
{
    /// <summary>The kinds of steering: turning the nose, or pulling at the body, which suits what spins.</summary>
    public const int Turning = 1, Pulling = 2;

    /// <summary>The pull at a precision of 1, for each second of a step.</summary>
    const float PullStrength = 4000;

    public required float _overlapRadius, _homingPrecision;
    public float _startupDelay;
    public float _findEnemyRate = 0.2f;
    public int _type = Turning;
    public LayerMask _mask = Layers.Targets;

    Projectile_CS? _proj;
    Collider? _target;

    public override void StartHoming(Projectile_CS projectile)
    {
        Take(projectile);
        // A search already pending is kept, so repeated calls don't stack.
        if (!IsCallPending(FindEnemy))
            CallRepeating(_startupDelay, _findEnemyRate, FindEnemy);
    }

    /// <summary>Stops the projectile dead.</summary>
    public void StopHoming()
    {
        // The velocity goes first, because OnDisable forgets the projectile.
        _proj?._rb.Velocity = Vector2.Zero;
        Enabled = false;
    }

    /// <summary>Turns a projectile towards a point by one frame's worth.</summary>
    public void SingleHoming(Projectile_CS projectile, Vector2 target)
    {
        Take(projectile);
        TurnTowards(projectile, target);
    }

    public void FindEnemy()
    {
        if (!_proj.Exists())
            return;
        var here = _proj.Node.Position;
        var close = Physics.OverlapCircle(here, _overlapRadius, _mask);
        // With no collider in range the old target stays; if there are some but none is worth
        // chasing, MinBy gives null and clears it.
        if (close.Count > 0)
            _target = close.Where(IsWorthChasing).MinBy(collider => Vector2.DistanceSquared(collider.Bounds.Center, here));
    }

    protected override void OnStep()
    {
        if (_proj is null || _target is not { IsActiveAndEnabled: true })
            return;
        if (_type == Turning)
            TurnTowards(_proj, _target.Bounds.Center);
        else
            PullTowards(_proj, _target.Bounds.Center);
    }

    protected override void OnDisable()
    {
        CancelCall(FindEnemy);
        (_target, _proj) = (null, null);
    }

    bool IsWorthChasing(Collider collider) =>
        !_proj!.IsExcluded(collider) && collider.Node.FindInChildren<Renderer>() is { IsVisible: true };

    void Take(Projectile_CS projectile)
    {
        Enabled = true;
        _proj = projectile;
    }

    void TurnTowards(Projectile_CS projectile, Vector2 point)
    {
        var angle = (point - projectile.Node.Position).Angle();
        // The limit depends on the target's world heading, not on the turn left: at precision 1, a
        // heading of 90 allows 360 + 45 = 405 degrees a second.
        var turn = _homingPrecision * Time.Delta * (360 + MathF.Abs(angle) / 2);
        projectile.Rotate(Maths.MoveTowardsAngle(projectile.Node.Rotation, angle, turn));
        // Lays the velocity along the new nose and keeps its speed.
        projectile._rb.Velocity = projectile.Node.Right * projectile._rb.Velocity.Length();
    }

    void PullTowards(Projectile_CS projectile, Vector2 point)
    {
        // Distance doesn't matter: at precision 0.5, a 0.02 second step gives 4000 * 0.02 * 0.5 =
        // 40.
        projectile._rb.AddForce((point - projectile.Node.Position).Normalized() * (Time.Delta * PullStrength * _homingPrecision));
        projectile.Rotate(projectile._rb.Velocity.Angle());
    }
}
