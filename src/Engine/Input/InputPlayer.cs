namespace DuskQuirion.Engine;

/// <summary>One of the two people at the controls: the devices in their hands, read as named actions.</summary>
public sealed class InputPlayer : IShared
{
    readonly Dictionary<string, ActionState> _actions = [];

    internal InputPlayer(int index) => Index = index;

    public int Index { get; }

    /// <summary>Both players may have the keyboard at once.</summary>
    public bool HasKeyboard { get; set; }

    /// <summary>The mouse and the touch screen are always player one's.</summary>
    public bool HasPointer => Index == 0;

    public Gamepad? Gamepad { get; internal set; }

    /// <summary>Which of this player's own devices was used last.</summary>
    public Controller? LastActiveController { get; internal set; }

    /// <summary>Whether a key or controller button of this player went down in this frame.</summary>
    public bool AnyPressed => Keyboard?.AnyPressed == true || Gamepad?.AnyPressed == true;

    Keyboard? Keyboard => HasKeyboard ? Input.Keyboard : null;

    public bool Pressed(string action) => _actions[action].Pressed;

    public bool Held(string action) => _actions[action].Held;

    public bool Released(string action) => _actions[action].Released;

    /// <summary>From -1 to 1, with keys eased in and out.</summary>
    public float Axis(string action) => _actions[action].Smoothed;

    /// <summary>From -1 to 1, with keys at once at their full value.</summary>
    public float RawAxis(string action) => _actions[action].Raw;

    /// <inheritdoc cref="Gamepad.Rumble"/>
    public void Rumble(int motor, float intensity, float seconds) => Gamepad?.Rumble(motor, intensity, seconds);

    /// <summary>Uses up this frame's press of an action: other actions on the same key no longer count as pressed.</summary>
    public void Spend(string action)
    {
        var spent = _actions[action];
        foreach (var other in _actions.Values)
        {
            if (other != spent && other.Action.Positive.SharesPressWith(spent.Action.Positive, Keyboard, Gamepad))
                other.Pressed = false;
        }
    }

    internal bool Owns(Controller controller) =>
        controller == Gamepad || controller == Keyboard || (HasPointer && controller == Input.Pointer);

    internal void Bind(IEnumerable<InputAction> actions)
    {
        _actions.Clear();
        foreach (var action in actions)
            _actions.Add(action.Name, new ActionState(action));
    }

    internal void Advance(float seconds)
    {
        foreach (var action in _actions.Values)
            action.Advance(Keyboard, Gamepad, seconds);
    }
}
