namespace DuskQuirion.Engine;

/// <summary>The points in a frame at which routines resume.</summary>
internal enum Phase
{
    Frame,
    Step,
    EndOfFrame,
}

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        Frame,
        Step,
        EndOfFrame,
        Seconds,
        UnscaledSeconds,
        While,
        Until,
        Tween,
        Routine,
        Steps,
    }

    Wait(Kinds kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    /// <summary>Until the next frame, paused or not.</summary>
    public static Wait Frame => new(Kinds.Frame);

    /// <summary>Until a physics step has run.</summary>
    public static Wait Step => new(Kinds.Step);

    /// <summary>Until this frame has been drawn; if it already has, until the next has.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>For some game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Kinds.UnscaledSeconds, seconds);

    /// <summary>As long as a condition holds, tested once a frame. If it does not hold now, there is no wait at all.</summary>
    public static Wait While(Func<bool> condition) => new(Kinds.While, subject: condition);

    /// <summary>Until a condition holds, tested once a frame. If it holds now, there is no wait at all.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Until, subject: condition);

    /// <summary>Runs some steps as a part of this routine, so that stopping this routine stops them too.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kinds.Steps, subject: steps);

    internal static Wait For(Tween tween) => new(Kinds.Tween, subject: tween);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static implicit operator Wait(Routine routine) => new(Kinds.Routine, subject: routine);
}
