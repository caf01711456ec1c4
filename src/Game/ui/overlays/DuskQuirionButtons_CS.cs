namespace DuskQuirion.Game;

/// <summary>Reminds the player of a fully charged ship, now and then, how the super power is launched.</summary>
public sealed class DuskQuirionButtons_CS : Component
{
    const float SecondsShown = 7, SecondsHidden = 12;

    /// <summary>The hint for a controller of any make.</summary>
    public required Node _xboxButtons;

    public required Node _keyboardButtons, _mobileButtons;

    Node? _currentButtons;
    bool _active;
    int _playerID;

    public void ShowButtons(int id)
    {
        if (GameManager_cs.Instance.DQBossShouldPlay)
            return;

        _playerID = id;
        if (_active)
            return;

        _active = true;
        _currentButtons?.Active = true;
        StopRoutine(nameof(FlashRoutine));
        StartRoutine(FlashRoutine());
    }

    public void HideButtons()
    {
        StopRoutine(nameof(FlashRoutine));
        _active = false;
        _currentButtons?.Active = false;
    }

    public void OnControllerChange(int playerID, ControllerType type)
    {
        if (playerID != _playerID)
            return;

        var shown = _currentButtons?.Active == true;
        _currentButtons?.Active = false;
        _currentButtons = HintFor(type);
        _currentButtons.Active = shown;
    }

    protected override void OnCreate()
    {
        _playerID = Node.GetInParents<Player_CS>().idx;
        OnControllerChange(_playerID, RewiredManager_CS.Instance.GetPlayerControllerType(0));
        RewiredManager_CS.Instance.OnPlayer_ControllerChange += OnControllerChange;
    }

    protected override void OnDestroy() => RewiredManager_CS.Instance.OnPlayer_ControllerChange -= OnControllerChange;

    /// <summary>In co-op the last used device may be the other player's, so it counts only if this one has it too.</summary>
    Node HintFor(ControllerType type) => (type, Input.Players[_playerID]) switch
    {
        (ControllerType.Mouse, { HasPointer: true }) => _mobileButtons,
        (ControllerType.Keyboard, { HasKeyboard: true }) or (_, { Gamepad: null }) => _keyboardButtons,
        _ => _xboxButtons,
    };

    IEnumerable<Wait> FlashRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsShown);
            Log.Info("Flash routine off");
            _currentButtons?.Active = false;
            yield return Wait.Seconds(SecondsHidden);
            Log.Info("Flash routine on");
            _currentButtons?.Active = true;
        }
    }
}
