namespace DuskQuirion.Game;

/// <summary>Comes in straight from the top or the bottom, stops, turns the corner and leaves to the left.</summary>
public sealed class RectAngle_Enemy_CS : EnemyMovement
{
    /// <summary>The heading of the first leg when it comes from the top: about -90. From the bottom it is mirrored.</summary>
    public float _startAngle;

    /// <summary>The first leg's length and seconds.</summary>
    public float _moveFor, _time;

    /// <summary>It brakes towards the end of the first leg.</summary>
    public bool _stopBeforeTurn;

    public float _stopFor;

    /// <summary>The speed in the corner, and the radians that it turns a second.</summary>
    public float _curveAplitude, _curveVelocity;

    public float _exitTime;
    public bool _fromTop;

    float _elapsed;
    bool _curve;

    public event Action<Base_Enemy_CS>? OnStop;

    float Side => _fromTop ? -1 : 1;

    public void SetFromTop(bool fromTop) => _fromTop = fromTop;
    public void SetMoveFor(float moveFor) => _moveFor = moveFor;

    public override void Move()
    {
        if (_moving)
            return;

        _moving = true;
        Node.MoveTo(Maths.Direction(-Side * _startAngle) * _moveFor, _time).Relative()
            .Eased(_stopBeforeTurn ? Ease.OutQuad : Ease.Linear).OnComplete(WaitFor);
    }

    protected override void Advance()
    {
        if (!_curve)
            return;

        _elapsed += Time.Delta;
        var turned = _elapsed * _curveVelocity;
        if (turned < MathF.PI)
        {
            Node.Position += new Vector2(MathF.Cos(turned), Side * MathF.Sin(turned)) * Time.Delta * _curveAplitude;
            return;
        }

        _curve = false;
        Node.MoveTo(new Vector2(1.2f * Min.X, Node.Y), _exitTime).Eased(Ease.Linear);
    }

    void WaitFor()
    {
        OnStop?.Invoke(Enemy);
        _elapsed = MathF.PI / 2 / _curveVelocity;
        Node.MoveTo(Node.Position, _stopFor).OnComplete(() => _curve = true);
    }
}
