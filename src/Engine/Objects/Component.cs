namespace DuskQuirion.Engine;

/// <summary>
/// One piece of behaviour on a <see cref="Engine.Node"/>. The engine calls the <c>On…</c> methods that it overrides.
/// </summary>
public abstract partial class Component : ITweenTarget
{
    [NotCopied] internal int FrameSlot, StepSlot, AnimationSlot;
    [NotCopied] bool _created, _started, _awake, _destroyed;
    bool _enabled = true;

    /// <summary>The object that this component is on.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component loses its per-frame and step callbacks. Its routines, calls and contacts go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
                Refresh();
        }
    }

    /// <summary>Enabled and on an active object of a scene.</summary>
    [field: NotCopied]
    public bool IsActiveAndEnabled { get; private set; }

    bool ITweenTarget.IsAlive => !_destroyed;

    internal bool IsDestroyed => _destroyed;

    /// <summary>Destroys this component alone, later in the frame. Its object stays.</summary>
    public void RemoveComponent() => Lifecycle.DestroyLater(this);

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Once, as soon as the object is in a scene and active.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first frame or step and after the creation of everything that came with it.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Before every physics step.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Every frame, after the game's logic and the tweens: for what is only seen.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>A collider of this object, or of a child that has no body of its own, has begun to touch another.</summary>
    protected internal virtual void OnContact(Collider other) { }

    /// <summary>In every further step of a contact.</summary>
    protected internal virtual void OnContactStay(Collider other) { }

    protected internal virtual void OnContactEnd(Collider other) { }

    /// <summary>A renderer of this object has come into a camera's view.</summary>
    protected internal virtual void OnVisible() { }

    /// <summary>A renderer of this object has left every view, or has been disabled.</summary>
    protected internal virtual void OnInvisible() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>For the engine's own components: the object became active or inactive, whether or not this is enabled.</summary>
    private protected virtual void OnAwakeChanged(bool awake) { }

    /// <summary>
    /// Brings the callbacks up to date with the switches. Any of them may flip a switch and so come back in here.
    /// </summary>
    internal void Refresh()
    {
        if (_awake != ShouldBeAwake)
        {
            _awake = !_awake;
            if (!_awake)
                StopRoutines();
            OnAwakeChanged(_awake);
        }

        if (_awake && !_created)
        {
            _created = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        if (IsActiveAndEnabled == (_awake && _enabled))
            return;

        IsActiveAndEnabled = !IsActiveAndEnabled;
        if (_started)
            Lifecycle.Enlist(this, IsActiveAndEnabled);
        else if (IsActiveAndEnabled)
            Lifecycle.StartLater(this);

        if (IsActiveAndEnabled)
            Guard.Run(this, static component => component.OnEnable());
        else
            Guard.Run(this, static component => component.OnDisable());
    }

    bool ShouldBeAwake => Node.ActiveInHierarchy && !IsDying;

    [field: NotCopied]
    bool IsDying { get; set; }

    internal void StartIfDue()
    {
        if (_started || !IsActiveAndEnabled)
            return;
        _started = true;
        Lifecycle.Enlist(this, true);
        Guard.Run(this, static component => component.OnStart());
    }

    /// <summary>The last callbacks. The component still exists while they run.</summary>
    internal void SayFarewell()
    {
        if (IsDying)
            return;
        IsDying = true;
        Refresh();
        if (_created)
            Guard.Run(this, static component => component.OnDestroy());
    }

    internal void MarkDestroyed()
    {
        _destroyed = IsDying = true;
        CancelCalls();
    }
}
