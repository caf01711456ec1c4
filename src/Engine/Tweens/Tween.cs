namespace DuskQuirion.Engine;

public enum LoopType
{
    Restart,

    /// <summary>Back and forth; each way counts as one loop.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It does nothing inside the call that makes it, so its options are chained on:
/// <c>Node.MoveTo(place, 2).Eased(Ease.Linear).OnComplete(Land)</c>.
/// </summary>
public abstract class Tween
{
    const int Endless = -1;

    float _duration;
    float _delay;
    float _speed;
    double _elapsed;
    bool _begun;
    int _loops = 1;
    LoopType _loopType;
    Ease _ease = Ease.OutQuad;
    Action? _onComplete, _onEnd;

    private protected Tween(ITweenTarget target, float seconds)
    {
        (Target, _duration) = (target, seconds);

        // One made as another ends begins where that one's last advance overshot, and its first advance is next time round.
        if (Tweens.IsAdvancing)
            _elapsed = Time.Lateness;
        Tweens.Add(this);
    }

    /// <summary>False once it has completed, been killed, or lost its target.</summary>
    public bool IsRunning
    {
        get => field && Target.IsAlive;
        private set;
    } = true;

    /// <summary>For a routine to yield: waits until the tween has completed or been killed.</summary>
    public Wait Done => Wait.For(this);

    internal ITweenTarget Target { get; }
    internal bool IsUnscaled { get; private set; }
    internal bool IsInStep { get; private set; }
    private protected bool IsRelative { get; private set; }

    /// <summary>Tweens any number, through a getter and a setter, for as long as <paramref name="target"/> exists.</summary>
    public static Tween Value(ITweenTarget target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween(target, () => new Vector4(get(), 0, 0, 0), value => set(value.X), new Vector4(to, 0, 0, 0), seconds);

    /// <inheritdoc cref="Value(ITweenTarget, Func{float}, Action{float}, float, float)"/>
    public static Tween Value(ITweenTarget target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween(target, () => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), seconds);

    public Tween Eased(Ease ease) => Set(out _ease, ease);

    /// <summary>Waits before it begins. The start value is read after the wait.</summary>
    public Tween Delayed(float seconds) => Set(out _delay, seconds);

    /// <summary>Takes as long as the way needs at a mean speed, in units a second, whatever duration was given.</summary>
    public Tween AtSpeed(float speed) => Set(out _speed, speed);

    /// <param name="count">The number of legs; -1 for no end.</param>
    /// <param name="type">What happens between two of them.</param>
    public Tween Loops(int count, LoopType type = LoopType.Restart) =>
        Set(out _loops, count < 0 ? Endless : Math.Max(count, 1)).Set(out _loopType, type);

    public Tween Forever(LoopType type = LoopType.Restart) => Loops(Endless, type);

    /// <summary>Reads the end value as an amount to add to the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Goes on while the game is paused.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Advances with the physics steps instead of the frames.</summary>
    public Tween InStep()
    {
        IsInStep = true;
        return this;
    }

    public Tween OnComplete(Action callback) => Set(out _onComplete, callback);

    /// <summary>Called when the tween completes or is killed, but not when it dies with its target.</summary>
    public Tween OnEnd(Action callback) => Set(out _onEnd, callback);

    /// <param name="complete">Jump to the end and call back first. An endless tween has no end, and just stops.</param>
    public void Kill(bool complete = false)
    {
        if (!IsRunning)
            return;

        complete &= _loops != Endless;
        if (complete)
        {
            Begin();
            Show(_loops - 1, 1);
        }
        End(complete);
    }

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < _delay - Time.Tolerance)
            return;

        Begin();
        var time = Math.Max(_elapsed - _delay, 0);
        if (_duration <= 0 || _loops != Endless && time >= _duration * _loops - Time.Tolerance)
        {
            Show(Math.Max(_loops - 1, 0), 1);
            if (_loops == Endless)
                return;

            using var late = Time.Late(Time.Overshoot(time - Math.Max(_duration, 0) * _loops, seconds));
            End(completed: true);
            return;
        }

        var loops = time / _duration;
        Show((int)loops, (float)(loops % 1));
    }

    /// <summary>Ends a tween that threw, without another word from it.</summary>
    internal void Abandon() => IsRunning = false;

    /// <summary>Reads the start value.</summary>
    /// <returns>The length of the way.</returns>
    private protected abstract float ReadStart();

    /// <param name="progress">0 at the start and 1 at the end; beyond that for overshoots and incremental loops.</param>
    private protected abstract void Write(float progress);

    private protected virtual void CleanUp() { }

    void Begin()
    {
        if (_begun)
            return;
        _begun = true;
        var distance = ReadStart();
        if (_speed > 0)
            _duration = distance / _speed;
    }

    void Show(int loop, float t) => Write(_loopType switch
    {
        LoopType.Yoyo when loop % 2 == 1 => _ease.At(1 - t),
        LoopType.Incremental => loop + _ease.At(t),
        _ => _ease.At(t),
    });

    void End(bool completed)
    {
        IsRunning = false;
        CleanUp();
        if (completed)
            Guard.Run(_onComplete);
        Guard.Run(_onEnd);
    }

    Tween Set<T>(out T option, T value)
    {
        option = value;
        return this;
    }
}
