namespace DuskQuirion.Game;

// Movement and the buttons.
public sealed partial class Player_CS
{
    public enum FireButtonState { Up, Down, Hold, None }

    /// <summary>How much of the field the ship's middle can reach.</summary>
    static readonly Vector2 ReachableShare = new(0.92f, 0.95f);

    /// <summary>How quickly the ship follows a stick or the keys: the share of the gap that it closes in a second.</summary>
    public float _lerpMovement;

    /// <summary>The short and the long streak behind a ship that moves along the field.</summary>
    public required ParticleSystem[] _trails;

    /// <summary>Weapons fire while it is held.</summary>
    public FireButtonState _fireButton = FireButtonState.None;

    /// <summary>The steering of the last physics step.</summary>
    public Vector2 _movement;

    Vector2 _minScreenPos, _maxScreenPos;
    PlayerMobileControls_CS? _mobileControls;
    bool _wasInTouchMode;

    public FireButtonState FireButton => _fireButton;

    InputPlayer Controls => Input.Players[idx];

    /// <summary>The mouse and the touch screen are player one's alone.</summary>
    bool IsInTouchMode => idx == 0 && Devices.GetPlayerControllerType(idx) == ControllerType.Mouse;

    public void SetFireButton(FireButtonState s) => _fireButton = s;
    public Vector2 GetDirection() => _movement.Normalized();
    public bool GetControllerConnected() => Controls.Gamepad is not null || Controls.HasKeyboard;

    protected override void OnStep()
    {
        if (!_isPlayable)
            return;

        _movement = ReadSteering();
        _trails[0].StartLifetime = MathF.Abs(_movement.X) / 6;
        _trails[1].StartLifetime = MathF.Abs(_movement.X) / 3;

        var slowing = _weapon.isOncooldown || _weapon.isFiring ? _weapon.SlowingPercentage : 1;
        var step = _movement * Time.Step * actualSpeed * slowing;
        Node.Position = Vector2.Clamp(Node.Position + step, _minScreenPos, _maxScreenPos);
    }

    Vector2 ReadSteering()
    {
        var sign = axisymmetric && !antisymmetric ? -1 : 1;
        if (IsInTouchMode)
            return sign * (_mobileControls?.GetMovement() ?? Vector2.Zero);

        var axes = new Vector2(Controls.RawAxis(Actions.Horizontal), Controls.RawAxis(Actions.Vertical));
        return Maths.Lerp(_movement, sign * axes, Time.Step * _lerpMovement);
    }

    void ReadButtons()
    {
        if (!Level.GetPaused())
        {
            if (Controls.Pressed(Actions.SwapWeapon) && Time.Scale != 0)
                SwitschWeapons();
            if (Controls.Pressed(Actions.Collect))
                Collect();
            if (IsDown(Actions.LeftUpTrigger) && IsDown(Actions.RightUpTrigger))
                LaunchDuskQuirion();
        }

        if (Controls.Pressed(Actions.Pause))
            Level.pauseGame(idx, playSound: true, force: false);
        ReadTrigger();

        bool IsDown(string action) => Controls.Held(action) || Controls.Pressed(action);
    }

    void ReadTrigger()
    {
        // A trigger that is held as the player reaches for the other device would never be let go.
        if (IsInTouchMode != _wasInTouchMode)
            _fireButton = FireButtonState.None;
        _wasInTouchMode = IsInTouchMode;
        if (IsInTouchMode)
            return;

        _fireButton =
            Controls.Released(Actions.Fire) ? FireButtonState.Up
            : Controls.Pressed(Actions.Fire) ? FireButtonState.Down
            : Controls.Held(Actions.Fire) ? FireButtonState.Hold
            : FireButtonState.None;
    }
}
