namespace DuskQuirion.Engine;

/// <summary>
/// A touch, or the held mouse button, from the frame it goes down to the frame it goes up. Its positions are fractions of
/// the picture: (0, 0) is bottom left, (1, 1) top right.
/// </summary>
public sealed class Finger
{
    /// <summary>The longest contact, in seconds, that is still a tap or a swipe.</summary>
    const float FlickSeconds = 0.3f;

    /// <summary>How far a flick must travel to be a swipe rather than a tap, in picture heights.</summary>
    const float SwipeDistance = 0.08f;

    const int MaxSnapshots = 300;

    readonly List<Vector2> _snapshots = new(MaxSnapshots);
    Latch _contact;
    float _age;

    internal Finger(long deviceId, int index, Vector2 position)
    {
        DeviceId = deviceId;
        Index = index;
        StartPosition = Position = ReportedPosition = position;
        _contact.Report(true);
    }

    /// <summary>The lowest number that was free when it went down.</summary>
    public int Index { get; }

    public Vector2 StartPosition { get; }
    public Vector2 Position { get; private set; }
    public Vector2 PreviousPosition { get; private set; }
    public bool WentDown => _contact.Pressed;
    public bool WentUp => _contact.Released;

    /// <summary>Its position in each recent frame, oldest first.</summary>
    public IReadOnlyList<Vector2> Snapshots => _snapshots;

    internal long DeviceId { get; }
    internal Vector2 ReportedPosition { get; set; }
    internal bool IsOnSurface => _contact.Reported;
    internal bool WasFlicked => WentUp && _age <= FlickSeconds;
    internal bool HasTravelled => ((Position - StartPosition) * new Vector2(16f / 9, 1)).Length() >= SwipeDistance;

    public void ClearSnapshots() => _snapshots.Clear();

    internal void Lift() => _contact.Report(false);

    internal void Advance(float seconds)
    {
        _contact.Advance();
        PreviousPosition = Position;
        if (!WentDown)
        {
            Position = ReportedPosition;
            _age += seconds;
        }

        if (_snapshots.Count == MaxSnapshots)
            _snapshots.RemoveAt(0);
        _snapshots.Add(Position);
    }
}
