/*
 * Chases a target handed to Follow by moving the node itself, and at other times leaves the motion
 * to the body's velocity. Drift does the chasing and turns the picture. GiveUp ends a chase once
 * the target is farther off than _escapeDistance or the mine explodes. A set _target marks a
 * chase, so the sound starts and stops once for each.
 */
namespace DuskQuirion.Game;

/// <summary>Wakes when a ship comes near, and chases it until it gets away. It drifts at whatever velocity it is given.</summary>
public sealed class FollowMine_CS : DriftingMine
{
    const float SmoothingSeconds = 1, TurnRate = 10;

    public float _explosionDuration;
    public float _maxVel;
    public float _escapeDistance;

    Node? _target;
    Vector2 _v;

    public bool Following => _target is not null;

    public override void Shoot() { }

    public void Follow(Node target)
    {
        if (Following || _exploded)
            return;

        _target = target;
        SoundManager_cs.Instance.ProximityMineStart();
    }

    protected override void Drift()
    {
        var heading = _v;
        if (_target is not null)
        {
            // The body must stand still here, or its velocity would add to the steps of
            // SmoothDamp.
            _rb.Velocity = Vector2.Zero;
            Node.Position = Maths.SmoothDamp(Node.Position, _target.Position, ref _v, SmoothingSeconds, _maxVel);
            heading = _target.Position - Node.Position;
            if (heading.Length() > _escapeDistance)
            {
                // Hands the chase speed to the body, so the mine glides on instead of stopping
                // dead.
                _rb.Velocity = _v;
                GiveUp();
            }
        }

        var picture = _renderer.Node;
        picture.Up = Maths.Lerp(picture.Up, heading, TurnRate * Time.Delta);
    }

    protected override void OnExploded()
    {
        GiveUp();
        Node.Destroy(_explosionDuration);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (_target, _v) = (null, Vector2.Zero);
    }

    void GiveUp()
    {
        if (Following)
            SoundManager_cs.Instance.ProximityMineStop();
        _target = null;
    }
}
