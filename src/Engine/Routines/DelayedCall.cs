namespace DuskQuirion.Engine;

/// <summary>A method waiting for its time. Bullets make thousands of these, so the scheduler reuses them.</summary>
internal sealed class DelayedCall
{
    List<DelayedCall>? _ownersCalls;

    /// <summary>Null once the call has been made or cancelled.</summary>
    public Action? Method { get; private set; }

    public double Due { get; set; }

    /// <summary>Seconds between repeats; 0 for a single call.</summary>
    public float Period { get; private set; }

    public void Begin(List<DelayedCall> ownersCalls, Action method, float delay, float period)
    {
        (_ownersCalls, Method, Due, Period) = (ownersCalls, method, Time.Now - Time.Lateness + delay, period);
        ownersCalls.Add(this);
    }

    public void End()
    {
        _ownersCalls?.Remove(this);
        (_ownersCalls, Method) = (null, null);
    }
}
