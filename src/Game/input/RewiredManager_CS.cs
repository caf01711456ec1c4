/*
 * Keeps in _lastControllers the device last announced for each of two players, and compares it
 * with what Input reports now. Connections, disconnections and scene loads run SetControllers,
 * which hands out the keyboard and then checks both players; OnFrame watches only player 0 for a
 * change of device type. Each change ends in Switch, which stores the new device and raises the
 * event. Apart from that, GiveInterfaceTo points the menus at a single player.
 */
namespace DuskQuirion.Game;

/// <summary>
/// Knows which device each player uses, announces when that changes, and says whose controller drives the menus.
/// </summary>
public sealed partial class RewiredManager_CS : SingleInstance<RewiredManager_CS>
{
    public enum ControllerEvent
    {
        None,
        Connection,
        Disconnection,
    }

    readonly LastController[] _lastControllers = new LastController[2];
    MenuInput _inputModule = null!;
    int _pauseCalledFromPlayer;
    bool _justKeyboard;

    /// <summary>A player took up another controller, or another kind of device came into use.</summary>
    public event Action<int, ControllerType>? OnPlayer_ControllerChange;

    public event Action<int, ControllerType>? OnPlayer_FirstControllerConnected;
    public event Action<int, ControllerType>? OnPlayer_FirstControllerDisconnected;
    public event Action<bool>? OnJustKeyboard;

    public IReadOnlyList<InputPlayer> players => Input.Players;
    public bool JustKeyboard => _justKeyboard;

    static bool IsCoop => GameManager_cs.Instance.player2Active;

    /// <summary>
    /// The kind of device that anybody used last, whichever player is asked about; the mouse before the first press.
    /// </summary>
    public ControllerType GetPlayerControllerType(int player) => Input.LastActiveController?.Type ?? ControllerType.Mouse;

    /// <summary>
    /// The first match wins. A gamepad counts even if the keyboard was used since; without one, a
    /// last device other than the keyboard gives None, and HasKeyboard is asked only while the
    /// player has no last device.
    /// </summary>
    public int GetPlayerControllerUniqueID(int player) => players[player] switch
    {
        { Gamepad: { } joystick } => joystick.Id,
        { LastActiveController: { } last } => last.Type == ControllerType.Keyboard ? last.Id : LastController.None,
        { HasKeyboard: true } => Input.Keyboard.Id,
        _ => LastController.None,
    };

    public int GetPauseCalledByPlayerID() => _pauseCalledFromPlayer;

    /// <summary>Hands out the keyboard anew and announces what changed.</summary>
    public void SetControllers(Controller? controller, ControllerEvent cause)
    {
        GiveInterfaceTo(_pauseCalledFromPlayer);
        // The loser is sought before the checks below, which can overwrite the record that still
        // holds the lost device's id.
        if (cause == ControllerEvent.Disconnection && LastUserOf(controller) is { } loser)
            OnPlayer_FirstControllerDisconnected?.Invoke(loser, GetPlayerControllerType(loser));

        // This comes before the checks, because a player's current id can depend on HasKeyboard. A
        // scene id that is no BuildScene becomes null, and player 0 then gets the keyboard.
        KeyboardAssignment.Apply(Scenes.Active.Id as BuildScene?, IsCoop);
        if (Input.Gamepads.Count > 0)
        {
            _justKeyboard = false;
            OnJustKeyboard?.Invoke(false);
        }

        CheckControllerChanged(0);
        CheckControllerChanged(1);
        // Here the search comes after the checks, since they record the new device. A null
        // controller finds nobody, so Type is never read from null.
        if (cause == ControllerEvent.Connection && LastUserOf(controller) is { } receiver)
            OnPlayer_FirstControllerConnected?.Invoke(receiver, controller!.Type);
    }

    public void OnControllerConnectedEvent(Controller controller) => SetControllers(controller, ControllerEvent.Connection);

    public void OnControllerDisconnectedEvent(Controller controller) => SetControllers(controller, ControllerEvent.Disconnection);

    public void CheckControllerChanged(int player)
    {
        // Id and type are compared together, and the type is that of the device anybody used last,
        // so a record can change while the player's own id stays the same.
        var current = CurrentController(player);
        if (current != _lastControllers[player])
            Switch(player, current);
    }

    /// <summary>The pause menu belongs to whoever opened it.</summary>
    public void OnPause(bool paused, int playerID)
    {
        _pauseCalledFromPlayer = paused ? playerID : 0;
        if (paused)
            GiveInterfaceTo(playerID);
    }

    public void OnGameOver() => GiveInterfaceTo(0);

    protected override void OnBecomeInstance()
    {
        // The records are filled first, so that SetControllers does not announce a change from
        // their empty start. The input module must be set by then too, as GiveInterfaceTo uses it.
        for (var player = 0; player < _lastControllers.Length; player++)
            _lastControllers[player] = CurrentController(player);
        _inputModule = GUI_Manager_CS.Instance.EventSystem.InputModule;
        SetControllers(null, ControllerEvent.None);

        GameManager_cs.Instance.OnSetPause += OnPause;
        GameManager_cs.Instance.OnGameOver += OnGameOver;
        Scenes.Loaded += OnSceneLoaded;
        Input.Connected += OnControllerConnectedEvent;
        Input.Disconnected += OnControllerDisconnectedEvent;
    }

    protected override void DismissCopy() => Node.DestroyNow();

    protected override void OnFrame()
    {
        if (Input.LastActiveController is not { Type: var type } || type == _lastControllers[0].type)
            return;

        // The pointer's id is given here, because CurrentController does not yield it. A gamepad
        // press is passed over while player 0 holds no gamepad.
        if (type == ControllerType.Mouse)
            Switch(0, new LastController(Input.Pointer.Id, type));
        else if (type == ControllerType.Keyboard || players[0].Gamepad is not null)
            Switch(0, CurrentController(0));
    }

    protected override void OnDestroy()
    {
        if (!IsInstance)
            return;

        GameManager_cs.Instance.OnSetPause -= OnPause;
        GameManager_cs.Instance.OnGameOver -= OnGameOver;
        Scenes.Loaded -= OnSceneLoaded;
        Input.Connected -= OnControllerConnectedEvent;
        Input.Disconnected -= OnControllerDisconnectedEvent;
    }

    void OnSceneLoaded(Scene scene) => SetControllers(null, ControllerEvent.None);

    void GiveInterfaceTo(int player) => _inputModule.PlayerIds = [player];

    LastController CurrentController(int player) => new(GetPlayerControllerUniqueID(player), GetPlayerControllerType(player));

    int? LastUserOf(Controller? controller) =>
        Array.FindIndex(_lastControllers, last => last.uID == controller?.Id) is >= 0 and var player ? player : null;

    void Switch(int player, LastController controller)
    {
        // Stored before the event, so a handler that looks for changes again finds the new device
        // on record.
        _lastControllers[player] = controller;
        OnPlayer_ControllerChange?.Invoke(player, controller.type);
    }
}
