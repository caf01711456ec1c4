namespace DuskQuirion.Engine;

// Routines and delayed calls. Both belong to the component that starts them.
public abstract partial class Component
{
    [NotCopied] List<Routine>? _routines;
    [NotCopied] List<DelayedCall>? _calls;

    /// <summary>
    /// Runs a routine at once up to its first wait, and on from there until it ends, is stopped, or the object is deactivated.
    /// Its name is that of the method that made it. On an inactive object nothing happens.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        if (!ShouldBeAwake)
            return Routine.Finished;

        var routine = new Routine(steps);
        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        Scheduler.Start(routine);
        return routine;
    }

    /// <summary>Stops every routine of a name: <c>StopRoutine(nameof(SweepRoutine))</c>.</summary>
    public void StopRoutine(string name)
    {
        for (var i = 0; i < _routines?.Count; i++)
        {
            if (_routines[i].Name == name)
                _routines[i].Stop();
        }
    }

    public void StopRoutines()
    {
        for (var i = 0; i < _routines?.Count; i++)
            _routines[i].Stop();
    }

    /// <summary>Calls a method after some game time, even if the object is inactive by then.</summary>
    public void CallAfter(float seconds, Action method) => CallRepeating(seconds, period: 0, method);

    /// <summary>
    /// Calls a method after <paramref name="firstAfter"/> seconds and then every <paramref name="period"/> seconds.
    /// </summary>
    public void CallRepeating(float firstAfter, float period, Action method)
    {
        if (!_destroyed && !Node.IsTemplate)
            Scheduler.Schedule(_calls ??= [], method, firstAfter, period);
    }

    /// <summary>Cancels every pending call of a method, repeating ones too.</summary>
    public void CancelCall(Action method)
    {
        for (var i = (_calls?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_calls![i].Method == method)
                _calls[i].End();
        }
    }

    public void CancelCalls()
    {
        while (_calls is [.., var last])
            last.End();
    }

    public bool IsCallPending(Action method)
    {
        for (var i = 0; i < _calls?.Count; i++)
        {
            if (_calls[i].Method == method)
                return true;
        }
        return false;
    }
}
