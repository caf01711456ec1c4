namespace DuskQuirion.Engine;

/// <summary>A method that runs over several frames, waiting wherever it yields.</summary>
public sealed class Routine
{
    // The compiler turns the iterator method Sweep into a class named "<Sweep>d__7".
    static readonly Memo<Type, string> NamesByType = new(static iterator => iterator.Name.TrimStart('<').Split('>')[0]);

    /// <summary>Stands for a routine that was never started.</summary>
    internal static Routine Finished => new([]) { IsRunning = false };

    readonly Stack<IEnumerator<Wait>> _steps = new(2);
    Wait _wait;
    double _due;
    long _waitingSince;

    internal Routine(IEnumerable<Wait> steps)
    {
        Name = NamesByType[steps.GetType()];
        _steps.Push(steps.GetEnumerator());
    }

    /// <summary>The name of the method.</summary>
    public string Name { get; }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Runs to the next wait that is not over already.</summary>
    internal void Run()
    {
        // Back from a timed wait, it goes on from the moment the wait ended, and its next wait on that clock counts from there.
        var overshoot = _wait.Kind switch
        {
            Wait.Kinds.Seconds => Time.Overshoot(Time.Now - _due, Time.Delta),
            Wait.Kinds.UnscaledSeconds => Time.Overshoot(Time.UnscaledNow - _due, Time.UnscaledDelta),
            _ => 0,
        };
        using var late = Time.Late(_wait.Kind == Wait.Kinds.Seconds ? overshoot : Time.Lateness);
        var unscaledLateness = _wait.Kind == Wait.Kinds.UnscaledSeconds ? overshoot : 0;

        while (IsRunning)
        {
            if (!_steps.Peek().MoveNext())
            {
                _steps.Pop();
                IsRunning &= _steps.Count > 0;
                continue;
            }

            _wait = _steps.Peek().Current;
            _waitingSince = Time.Frame;
            _due = _wait.Kind == Wait.Kinds.Seconds
                ? Time.Now - Time.Lateness + _wait.Duration
                : Time.UnscaledNow - unscaledLateness + _wait.Duration;

            if (_wait.Kind == Wait.Kinds.Steps)
                _steps.Push(((IEnumerable<Wait>)_wait.Subject!).GetEnumerator());
            else if (!IsConditionMet())
                return;
        }
    }

    internal bool IsDue(Phase phase) => _wait.Kind switch
    {
        Wait.Kinds.Step => phase == Phase.Step,
        Wait.Kinds.EndOfFrame => phase == Phase.EndOfFrame,
        _ when phase != Phase.Frame => false,
        Wait.Kinds.Frame => Time.Frame > _waitingSince,
        Wait.Kinds.Seconds => Time.Frame > _waitingSince && Time.Now >= _due - Time.Tolerance,
        Wait.Kinds.UnscaledSeconds => Time.Frame > _waitingSince && Time.UnscaledNow >= _due - Time.Tolerance,
        _ => IsConditionMet(),
    };

    bool IsConditionMet() => _wait.Kind switch
    {
        Wait.Kinds.While => !((Func<bool>)_wait.Subject!)(),
        Wait.Kinds.Until => ((Func<bool>)_wait.Subject!)(),
        Wait.Kinds.Tween => !((Tween)_wait.Subject!).IsRunning,
        Wait.Kinds.Routine => !((Routine)_wait.Subject!).IsRunning,
        _ => false,
    };
}
