namespace DuskQuirion.Engine;

/// <summary>The clocks, in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Time
{
    /// <summary>The frames a second that the game is made for. The desktop paces itself to it.</summary>
    public const int FrameRate = 30;

    /// <summary>The length of a frame that is on time.</summary>
    public const float FrameLength = 1f / FrameRate;

    /// <summary>The length of a physics step.</summary>
    public const float Step = 1f / 60;

    /// <summary>A frame that took longer than this slows the game down instead of skipping more of it.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Forgives the rounding in a sum of frames, so that a wait of one second lasts exactly a second of them.</summary>
    internal const float Tolerance = 1e-4f;

    static float _frameDelta;
    static double _unstepped;
    static readonly HashSet<object> _holders = [];

    /// <summary>The speed of game time: 0 while anything holds it, otherwise 1. A change counts from the next frame.</summary>
    public static float Scale => _holders.Count == 0 ? 1 : 0;

    /// <summary>
    /// Stops game time for a holder, or lets it go again. Holders cannot undo each other: time runs once the last has let go.
    /// </summary>
    public static void Hold(object holder, bool held)
    {
        if (held)
            _holders.Add(holder);
        else
            _holders.Remove(holder);
    }

    /// <summary>The game time that this frame covers, or <see cref="Step"/> inside a physics step.</summary>
    public static float Delta => IsStepping ? Step : _frameDelta;

    /// <summary>
    /// How many frames on time the game time of this frame is worth: 1 on time, more in a long frame, 0 while paused. A force
    /// that a frame applies is scaled by it, so that it pushes as far whatever the frame.
    /// </summary>
    public static float FrameShare => Delta / FrameLength;

    public static float UnscaledDelta { get; private set; }
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }

    /// <summary>The number of the frame under way.</summary>
    public static long Frame { get; private set; }

    internal static bool IsStepping { get; set; }

    /// <summary>
    /// How long ago the work under way fell due, when it is a delayed call, a routine back from a timed wait or the end of a
    /// tween. The calls, waits and tweens that it starts count from that moment rather than from now, so that a chain of them
    /// keeps time however the frames fall.
    /// </summary>
    internal static float Lateness { get; private set; }

    internal static void Reset()
    {
        _holders.Clear();
        Now = UnscaledNow = _unstepped = 0;
        UnscaledDelta = _frameDelta = FrameLength;
        Frame = 0;
        IsStepping = false;
        Lateness = 0;
    }

    internal static void BeginFrame(float length)
    {
        UnscaledDelta = MathF.Min(length, LongestFrame);
        _frameDelta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += _frameDelta;
        _unstepped += _frameDelta;
        Frame++;
    }

    /// <summary>
    /// What a timer overshot its moment by, if that moment fell within the time that the last advance covered. Anything due
    /// earlier was held back by a rule, such as a wait lasting at least a frame, and is not carried on, so nothing piles up.
    /// </summary>
    /// <param name="past">How long ago the moment was.</param>
    /// <param name="covered">The time that the last frame or step covered.</param>
    internal static double Overshoot(double past, float covered) => past > 0 && past < covered - Tolerance ? past : 0;

    /// <summary>Sets <see cref="Lateness"/> until the end of a using block, and then puts back what it was.</summary>
    internal static LateWork Late(double seconds)
    {
        var work = new LateWork(Lateness);
        Lateness = (float)seconds;
        return work;
    }

    internal readonly struct LateWork(float before) : IDisposable
    {
        public void Dispose() => Lateness = before;
    }

    /// <summary>Takes one physics step's worth of game time, if so much has gathered.</summary>
    internal static bool TakeStep()
    {
        if (_unstepped < Step - Tolerance)
            return false;
        _unstepped -= Step;
        return true;
    }
}
