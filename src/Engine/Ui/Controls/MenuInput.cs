namespace DuskQuirion.Engine;

/// <summary>Turns the players' actions into moves, submits and cancels for the selected element.</summary>
public sealed class MenuInput
{
    public const string Horizontal = "UIHorizontal";
    public const string Vertical = "UIVertical";
    public const string Submit = "UISubmit";
    public const string Cancel = "UICancel";

    // Seconds before a held direction repeats, and between its repeats.
    const float RepeatDelay = 0.4f;
    const float RepeatPeriod = 0.12f;

    // A stick must go further to begin a move than to keep it up, so that one on the brink does not stutter.
    const float PushThreshold = 0.5f;
    const float KeepThreshold = 0.35f;

    Vector2 _direction;
    float _untilRepeat;

    /// <summary>The players whose keys and controllers count. The pointer always does.</summary>
    public int[] PlayerIds { get; set; } = [0];

    internal void Dispatch(EventSystem system)
    {
        if (Input.Actions.Count == 0)
            return;

        if (MoveIsDue())
            Target(system)?.Move(_direction);

        if (Pressed(Submit) && Target(system) is { IsUsable: true } submitted)
        {
            submitted.Submit();
        }
        else if (Pressed(Cancel) && Target(system) is { HandlesCancel: true } cancelled)
        {
            foreach (var player in Input.Players)
                player.Spend(Cancel);
            cancelled.Cancel();
        }
    }

    static Selectable? Target(EventSystem system) =>
        system is { Enabled: true, Selected.IsReachable: true } ? system.Selected : null;

    bool Pressed(string action)
    {
        foreach (var id in PlayerIds)
        {
            if (Input.Players[id].Pressed(action))
                return true;
        }
        return false;
    }

    bool MoveIsDue()
    {
        var previous = _direction;
        _direction = ReadDirection();
        _untilRepeat -= Time.UnscaledDelta;
        if (_direction == Vector2.Zero || (_direction == previous && _untilRepeat > 0))
            return false;

        _untilRepeat = _direction == previous ? RepeatPeriod : RepeatDelay;
        return true;
    }

    Vector2 ReadDirection()
    {
        var push = Vector2.Zero;
        foreach (var id in PlayerIds)
            push += new Vector2(Input.Players[id].RawAxis(Horizontal), Input.Players[id].RawAxis(Vertical));

        if (Vector2.Dot(push, _direction) >= KeepThreshold)
            return _direction;
        if (push.Length() < PushThreshold)
            return Vector2.Zero;
        return Math.Abs(push.X) > Math.Abs(push.Y) ? new Vector2(Math.Sign(push.X), 0) : new Vector2(0, Math.Sign(push.Y));
    }
}
