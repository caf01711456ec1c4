namespace DuskQuirion.Engine;

/// <summary>
/// A button as the frames see it. It passes on one change a frame, so a press and release between two frames is not lost.
/// </summary>
internal struct Latch
{
    /// <summary>Beyond this backlog whole clicks are dropped, or a stalled frame would replay them for a long while.</summary>
    const int MaxPendingChanges = 3;

    int _pendingChanges;
    bool _changed;

    /// <summary>The state that the device reported last.</summary>
    public bool Reported { get; private set; }

    public bool Held { get; private set; }
    public readonly bool Pressed => _changed && Held;
    public readonly bool Released => _changed && !Held;

    public void Report(bool down)
    {
        if (down == Reported)
            return;

        Reported = down;
        _pendingChanges += _pendingChanges < MaxPendingChanges ? 1 : -1;
    }

    public void Advance()
    {
        _changed = _pendingChanges > 0;
        if (!_changed)
            return;

        _pendingChanges--;
        Held = !Held;
    }
}
