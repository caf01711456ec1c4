namespace DuskQuirion.Game;

/// <summary>Dashes in, waits, and backs out the way it came.</summary>
public sealed class Coward_Enemy_CS : EnemyMovement
{
    /// <summary>How far it comes, as a viewport x, and by how much that varies.</summary>
    public float _endPositionView, _randomX;

    /// <summary>Seconds for each way, and for the wait between.</summary>
    public float _duration, _delay;

    /// <summary>The most that it strays up or down.</summary>
    public float _randomY;

    float? _startXPosition;

    public event Action<Base_Enemy_CS>? OnPositionReached;

    public void Set(float endPos, float duration, float randomX, float randomY) =>
        (_endPositionView, _duration, _randomX, _randomY) = (endPos, duration, randomX, randomY);

    public override void Move()
    {
        _startXPosition ??= Node.X;
        Dash(Viewport(_endPositionView + Rng.Game.Within(_randomX), 1).X).OnComplete(Retreat);
        Node.MoveLocalYTo(Rng.Game.Within(_randomY), 2 * _duration).Relative();
    }

    public override void Stop() => Halt();

    protected override void OnDisable() => Halt();

    Tween Dash(float x) => Node.MoveXTo(x, _duration).Eased(Ease.InOutQuad).InStep();

    void Retreat()
    {
        OnPositionReached?.Invoke(Enemy);
        Dash(_startXPosition!.Value).Delayed(_delay);
    }
}
