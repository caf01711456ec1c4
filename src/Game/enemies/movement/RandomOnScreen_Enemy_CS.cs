namespace DuskQuirion.Game;

/// <summary>Hops from one random point of the screen to the next, and may linger at each.</summary>
public sealed class RandomOnScreen_Enemy_CS : EnemyMovement
{
    public float _baseVelocity;

    /// <summary>At each point it rises slowly for <see cref="_areaTime"/> seconds.</summary>
    public bool _stopMoveinArea;

    public float _areaTime;

    /// <summary>It goes to and fro between the middle and the right of the screen, instead of keeping to the ranges.</summary>
    public bool _alternate = true;

    /// <summary>In viewport coordinates.</summary>
    public Vector2 xRange, yRange;

    float y_limit;

    /// <summary>It begins to linger.</summary>
    public event Action? OnPositionReached;

    public override void Move()
    {
        y_limit = Viewport(0, 0.9f).Y;
        _moving = true;
        MoveAtPosition();
    }

    public override void Stop() => Halt();

    protected override void Advance()
    {
        if (MathF.Abs(Node.Y) <= y_limit)
            return;

        Node.KillTweens();
        MoveAtPosition();
    }

    void MoveAtPosition()
    {
        var (across, up) = (xRange, yRange);
        if (_alternate)
            (across, up) = (Node.X >= 0 ? new(0.3f, 0.5f) : new(0.7f, 0.9f), new(0.1f, 0.9f));
        Node.MoveTo(Viewport(Rng.Game.Range(across), Rng.Game.Range(up))).AtSpeed(_baseVelocity).OnComplete(OnTargetReached);
    }

    void OnTargetReached()
    {
        if (!_stopMoveinArea)
        {
            MoveAtPosition();
            return;
        }

        OnPositionReached?.Invoke();
        Node.MoveTo(new Vector2(Rng.Game.Value(), Rng.Game.Range(1, 3)), _areaTime).Relative().OnComplete(MoveAtPosition);
    }
}
