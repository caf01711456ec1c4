namespace DuskQuirion.Engine;

/// <summary>All running tweens, in order of creation.</summary>
public static class Tweens
{
    static readonly List<Tween> Running = [];

    /// <summary>Kills the tweens of one target. A node, each of its components and a material are separate targets.</summary>
    public static void KillTweens(this ITweenTarget target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Target == target)
                Running[i].Kill(complete);
        }
    }

    public static bool IsTweening(this ITweenTarget target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target && tween.IsRunning)
                return true;
        }
        return false;
    }

    internal static void Reset()
    {
        Running.Clear();
        IsAdvancing = false;
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    /// <summary>True while tweens advance, and so while their callbacks run.</summary>
    internal static bool IsAdvancing { get; private set; }

    internal static void Advance(bool inStep)
    {
        IsAdvancing = true;

        // A tween made by another's callback waits for the next turn: this one's time has been spent already.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            var seconds = tween.IsUnscaled && !inStep ? Time.UnscaledDelta : Time.Delta;
            if (tween.IsInStep != inStep || seconds <= 0 || !tween.IsRunning)
                continue;

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Abandon();
                Log.Exception(exception);
            }
        }
        IsAdvancing = false;
        Running.RemoveAll(static tween => !tween.IsRunning);
    }
}
