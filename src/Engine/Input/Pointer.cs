/*
 * Reports from the host change the fingers in _known at once, but the game sees them only when
 * Advance copies that list to _fingers and steps each finger. Input calls RaiseEvents later in the
 * same frame, after the players have advanced, so listeners find all input up to date.
 */
namespace DuskQuirion.Engine;

/// <summary>The mouse and the touch screen as one controller that gives fingers. Its one button is "a finger is down".</summary>
public sealed class Pointer : Controller
{
    /// <summary>The id under which the host reports the held mouse button.</summary>
    public const long MouseFinger = long.MinValue;

    readonly List<Finger> _known = [];
    readonly List<Finger> _fingers = [];

    internal Pointer(int id) : base(id, ControllerType.Mouse, buttonCount: 1)
    {
    }

    /// <summary>Raised in every frame that has fingers.</summary>
    public event Action<IReadOnlyList<Finger>>? Gesture;

    public event Action<Finger>? Tapped;
    public event Action<Finger>? Swiped;
    public event Action<Finger>? FingerUp;

    /// <summary>The fingers that are down or went up in this frame, oldest first.</summary>
    public IReadOnlyList<Finger> Fingers => _fingers;

    /// <summary>
    /// The one button is pressed only when the first finger lands; asking the fingers also counts a
    /// second one.
    /// </summary>
    internal override bool WasUsed => _fingers.Exists(static finger => finger.WentDown);

    public void ReportDown(long id, Vector2 position)
    {
        Recorder.Note(new(TapeEntry.Kinds.FingerDown, id, X: position.X, Y: position.Y));
        // Lifting a finger still down under this id keeps at most one per id on the surface, which
        // Find relies on.
        Find(id)?.Lift();
        _known.Add(new Finger(id, FreeIndex(), position));
        Buttons[0].Report(true);
    }

    public void ReportMove(long id, Vector2 position)
    {
        Recorder.Note(new(TapeEntry.Kinds.FingerMove, id, X: position.X, Y: position.Y));
        Move(id, position);
    }

    public void ReportUp(long id, Vector2 position)
    {
        Recorder.Note(new(TapeEntry.Kinds.FingerUp, id, X: position.X, Y: position.Y));
        // Moves before lifting, because Find skips lifted fingers and the last position would be
        // lost.
        Move(id, position);
        Find(id)?.Lift();
        Buttons[0].Report(_known.Exists(static finger => finger.IsOnSurface));
    }

    internal override void Advance(float seconds)
    {
        base.Advance(seconds);
        // WentUp still tells of the previous frame here, so a lifted finger stays listed for the
        // one frame that shows its release.
        _known.RemoveAll(static finger => finger.WentUp);
        _fingers.Clear();
        _fingers.AddRange(_known);
        foreach (var finger in _fingers)
            finger.Advance(seconds);
    }

    internal void RaiseEvents()
    {
        if (_fingers.Count == 0)
            return;

        foreach (var finger in _fingers)
        {
            if (finger.WentUp)
                Input.Raise(FingerUp, finger);
            if (finger.WasFlicked)
                Input.Raise(finger.HasTravelled ? Swiped : Tapped, finger);
        }

        Input.Raise(Gesture, Fingers);
    }

    void Move(long id, Vector2 position) => Find(id)?.ReportedPosition = position;

    Finger? Find(long id)
    {
        foreach (var finger in _known)
        {
            if (finger.DeviceId == id && finger.IsOnSurface)
                return finger;
        }

        return null;
    }

    /// <summary>
    /// With n fingers known, one of the n + 1 candidates must be free: indices 0 and 2 taken give
    /// 1. A lifted finger keeps its index until Advance removes it.
    /// </summary>
    int FreeIndex() => Enumerable.Range(0, _known.Count + 1).First(index => _known.TrueForAll(finger => finger.Index != index));
}
