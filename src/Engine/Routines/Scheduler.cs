namespace DuskQuirion.Engine;

/// <summary>Resumes the routines and makes the delayed calls, each in the order in which they were started.</summary>
internal static class Scheduler
{
    static readonly List<Routine> Routines = [];
    static readonly List<DelayedCall> Calls = [];
    static readonly Stack<DelayedCall> SpareCalls = [];

    public static void Reset()
    {
        Routines.Clear();
        Calls.Clear();
        SpareCalls.Clear();
    }

    public static void Start(Routine routine)
    {
        Routines.Add(routine);
        Run(routine, phase: null);
    }

    public static void Resume(Phase phase)
    {
        // Routines started on the way have run already, and wait for a later turn.
        for (int i = 0, count = Routines.Count; i < count; i++)
            Run(Routines[i], phase);

        if (phase == Phase.EndOfFrame)
            Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Schedule(List<DelayedCall> ownersCalls, Action method, float delay, float period)
    {
        var call = SpareCalls.TryPop(out var spare) ? spare : new DelayedCall();
        call.Begin(ownersCalls, method, delay, period);
        Calls.Add(call);
    }

    public static void RunCalls()
    {
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            if (call.Method is not { } method || call.Due > Time.Now + Time.Tolerance)
                continue;

            using var late = Time.Late(Time.Overshoot(Time.Now - call.Due, Time.Delta));

            // A period shorter than a frame gives one call a frame, and builds up no backlog.
            if (call.Period > 0)
                call.Due = Math.Max(call.Due + call.Period, Time.Now + 2 * Time.Tolerance);
            else
                call.End();
            Guard.Run(method);
        }

        Calls.RemoveAll(static call =>
        {
            if (call.Method is null)
                SpareCalls.Push(call);
            return call.Method is null;
        });
    }

    static void Run(Routine routine, Phase? phase)
    {
        try
        {
            if (routine.IsRunning && (phase is null || routine.IsDue(phase.Value)))
                routine.Run();
        }
        catch (Exception exception)
        {
            routine.Stop();
            Log.Exception(exception);
        }
    }
}
