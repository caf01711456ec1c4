namespace DuskQuirion.Engine;

/// <summary>Plays one <see cref="Motion"/> at a time on its object.</summary>
public abstract class MotionPlayer : Component
{
    [NotCopied] Dictionary<Motion, (Action<float> Show, Action Restore)[]>? _boundTracks;
    [NotCopied] (Action<float> Show, Action Restore)[]? _tracks;
    [NotCopied] float _seconds;
    [NotCopied] int _playCount;

    /// <summary>1 is the motion's own pace.</summary>
    public float Speed { get; set; } = 1;

    [field: NotCopied]
    public Motion? Current { get; private set; }

    /// <summary>The current motion does not loop and has reached its end.</summary>
    public bool HasEnded => Current is { Loops: false } && _seconds >= Current.Seconds;

    /// <summary>
    /// A share of a loop at which to start, so that a row of like objects does not beat in unison. It comes from the frame and
    /// the object's place rather than from chance: a motion changes the outline of what is drawn, the outline decides when it
    /// is on screen, and that can change a run, so decoration's own draws must not choose it.
    /// </summary>
    public float SpreadStart()
    {
        var place = Node.Position;
        var key = (ulong)BitConverter.SingleToUInt32Bits(place.X) << 32 | BitConverter.SingleToUInt32Bits(place.Y);
        return Rng.Hash(key ^ (ulong)Time.Frame * 0x9E3779B97F4A7C15);
    }

    /// <summary>Puts back what the last motion moved, and starts another (or none) at a share of its time.</summary>
    private protected void Begin(Motion? motion, float at = 0)
    {
        foreach (var track in _tracks ?? [])
            track.Restore();

        (Current, _tracks) = (motion, null);
        _playCount++;
        if (motion is null)
            return;

        _seconds = at * motion.Seconds;
        _boundTracks ??= [];
        if (!_boundTracks.TryGetValue(motion, out _tracks))
            _boundTracks[motion] = _tracks = Bind(motion);
    }

    private protected void Advance()
    {
        if (Current is not { } motion || HasEnded)
            return;

        var from = _seconds;
        var to = from + Time.Delta * Speed;
        var reachesEnd = to >= motion.Seconds - Time.Tolerance;
        _seconds = !reachesEnd ? to : motion.Loops ? Maths.Repeat(MathF.Max(to, motion.Seconds), motion.Seconds) : motion.Seconds;

        foreach (var track in _tracks!)
            track.Show(_seconds / motion.Seconds);

        RaiseEvents(motion, from, reachesEnd ? float.PositiveInfinity : to);
        if (reachesEnd && motion.Loops && Current == motion)
            RaiseEvents(motion, 0, _seconds);
    }

    (Action<float>, Action)[] Bind(Motion motion) => [.. motion.Tracks.Select(track => track(Node))];

    void RaiseEvents(Motion motion, float from, float to)
    {
        // An event may start another motion or switch the object off, which ends this one's events.
        var playCount = _playCount;
        foreach (var (seconds, raise) in motion.Events)
        {
            if (seconds >= from && seconds < to && playCount == _playCount)
                Guard.Run(Node, raise);
        }
    }
}
