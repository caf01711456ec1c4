namespace DuskQuirion.Engine;

/// <summary>The devices and the two players. The host reports to the devices; the game reads the players.</summary>
public static class Input
{
    static readonly List<Gamepad> _gamepads = [];
    static readonly Queue<(Gamepad Pad, bool Plugged)> _plugChanges = [];
    static InputPlayer[] _players = [];
    static int _nextId;

    static Input() => Reset();

    /// <summary>Raised at the start of a frame, when the controller has been given to its player.</summary>
    public static event Action<Controller>? Connected;

    /// <summary>Raised at the start of a frame, when the controller has been taken from its player.</summary>
    public static event Action<Controller>? Disconnected;

    public static Keyboard Keyboard { get; private set; } = null!;
    public static Pointer Pointer { get; private set; } = null!;
    public static IReadOnlyList<Gamepad> Gamepads => _gamepads;
    public static IReadOnlyList<InputPlayer> Players => _players;
    public static IReadOnlyList<InputAction> Actions { get; private set; } = [];

    /// <summary>The device that anybody used last; null before the first press.</summary>
    public static Controller? LastActiveController { get; private set; }

    /// <summary>Whether a key, a controller button or a finger is down.</summary>
    public static bool AnyHeld => Keyboard.AnyHeld || Pointer.AnyHeld || _gamepads.Exists(static pad => pad.AnyHeld);

    /// <summary>Sets the binding table of both players.</summary>
    public static void Bind(IReadOnlyList<InputAction> actions)
    {
        Actions = actions;
        foreach (var player in _players)
            player.Bind(actions);
    }

    /// <summary>Reports a new controller. It joins with the next frame.</summary>
    public static Gamepad Plug(IRumbleMotors? motors = null)
    {
        var pad = new Gamepad(_nextId++, motors);
        Recorder.Note(new(TapeEntry.Kinds.Plug, pad.Id));
        _plugChanges.Enqueue((pad, true));
        return pad;
    }

    public static void Unplug(Gamepad pad)
    {
        Recorder.Note(new(TapeEntry.Kinds.Unplug, pad.Id));
        _plugChanges.Enqueue((pad, false));
    }

    internal static void Reset()
    {
        _nextId = 0;
        Keyboard = new Keyboard(_nextId++);
        Pointer = new Pointer(_nextId++);
        _gamepads.Clear();
        _plugChanges.Clear();
        _players = [new InputPlayer(0) { HasKeyboard = true }, new InputPlayer(1)];
        Actions = [];
        LastActiveController = null;
        Connected = Disconnected = null;
    }

    /// <summary>Turns what was reported since the last frame into this frame's input.</summary>
    internal static void Advance(float unscaledSeconds)
    {
        while (_plugChanges.TryDequeue(out var change))
        {
            if (change.Plugged)
                Connect(change.Pad);
            else
                Disconnect(change.Pad);
        }

        Advance(Pointer, unscaledSeconds);
        Advance(Keyboard, unscaledSeconds);
        foreach (var pad in _gamepads)
            Advance(pad, unscaledSeconds);
        foreach (var player in _players)
            player.Advance(unscaledSeconds);

        Pointer.RaiseEvents();
    }

    internal static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(argument, listener);
    }

    static void Advance(Controller controller, float seconds)
    {
        controller.Advance(seconds);
        if (!controller.WasUsed)
            return;

        LastActiveController = controller;
        foreach (var player in _players)
        {
            if (player.Owns(controller))
                player.LastActiveController = controller;
        }
    }

    static void Connect(Gamepad pad)
    {
        _gamepads.Add(pad);
        HandOutSpareGamepads();
        Raise<Controller>(Connected, pad);
    }

    static void Disconnect(Gamepad pad)
    {
        if (!_gamepads.Remove(pad))
            return;

        // Whoever loses the controller in their hands reaches for the keys next.
        if (LastActiveController == pad)
            LastActiveController = Keyboard;

        foreach (var player in _players)
        {
            if (player.Gamepad == pad)
                player.Gamepad = null;
            if (player.LastActiveController == pad)
                player.LastActiveController = null;
        }

        HandOutSpareGamepads();
        Raise<Controller>(Disconnected, pad);
    }

    static void HandOutSpareGamepads()
    {
        foreach (var player in _players)
            player.Gamepad ??= _gamepads.Find(pad => !_players.Any(owner => owner.Gamepad == pad));
    }
}
