namespace DuskQuirion.Game;

/// <summary>Sits beside a boss, and carries it from one random point to the next for as long as an attack wants.</summary>
public abstract class Roaming : Component
{
    const float BandTop = 0.9f;
    const float TiltDegrees = 17, TiltRate = 2, LevelWithin = 1.5f;

    /// <summary>Units a second.</summary>
    public float _baseVelocity;

    /// <summary>Where the goals lie, in shares of the screen's width.</summary>
    public Vector2 xRange;

    /// <summary>The body tilts the way it travels.</summary>
    public bool _roteate = true;

    protected bool _moving;

    Vector2 _targetPosition;
    float y_limit;
    bool _wasInBand;

    bool IsInBand => MathF.Abs(Node.Y) <= y_limit;

    public void Move()
    {
        y_limit = Camera.Main.ViewportToWorld(0, BandTop).Y;
        (_moving, _wasInBand) = (true, IsInBand);
        MoveAtPosition();
    }

    /// <summary>Also ends every other tween of the boss's object. The tilt stays.</summary>
    public void Stop()
    {
        _moving = false;
        Node.KillTweens();
    }

    protected override void OnFrame()
    {
        if (!_moving)
            return;

        // Only on leaving the band: a leg that began afresh in every frame outside it would never gather speed.
        if (_wasInBand && !IsInBand)
        {
            Node.KillTweens();
            MoveAtPosition();
        }
        _wasInBand = IsInBand;

        var climb = _targetPosition.Y - Node.Y;
        if (_roteate)
            Node.EaseTowards(MathF.Abs(climb) < LevelWithin ? 0 : -MathF.Sign(climb) * TiltDegrees, TiltRate);
    }

    void MoveAtPosition()
    {
        _targetPosition = Camera.Main.ViewportToWorld(Rng.Game.Range(xRange), Rng.Game.Range(0.2f, 0.8f));
        Node.MoveTo(_targetPosition).AtSpeed(_baseVelocity).Eased(Ease.InOutFlash).OnComplete(MoveAtPosition);
    }
}
