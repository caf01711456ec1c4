namespace DuskQuirion.Engine;

public sealed class Gamepad : Controller
{
    const float DeadZone = 0.2f;
    const float FullTilt = 0.95f;

    /// <summary>A worn stick drifts; only a push this far counts as using the controller.</summary>
    const float DeliberateTilt = 0.3f;

    // Two thresholds, so that a trigger resting on one does not chatter.
    const float TriggerDown = 0.5f;
    const float TriggerUp = 0.35f;

    readonly IRumbleMotors? _platformMotors;
    readonly (float Level, float SecondsLeft)[] _motors = new (float, float)[2];
    Vector2 _reportedStick;
    bool _stickPushed;

    internal Gamepad(int id, IRumbleMotors? motors) : base(id, ControllerType.Joystick, (int)PadButton.Right + 1) =>
        _platformMotors = motors;

    /// <summary>The left stick with its dead zone taken out; at most 1 long.</summary>
    public Vector2 Stick { get; private set; }

    internal override bool WasUsed => AnyPressed || _stickPushed;

    public bool Held(PadButton button) => Buttons[(int)button].Held;

    public bool Pressed(PadButton button) => Buttons[(int)button].Pressed;

    public float MotorLevel(int motor) => _motors[motor].Level;

    public void Report(PadButton button, bool down)
    {
        Recorder.Note(TapeEntry.OfButton(TapeEntry.Kinds.PadButton, Id, (int)button, down));
        Buttons[(int)button].Report(down);
    }

    public void Report(PadAxis axis, float value)
    {
        Recorder.Note(new(TapeEntry.Kinds.PadAxis, Id, (int)axis, value));
        if (axis is PadAxis.StickX or PadAxis.StickY)
        {
            _reportedStick = _reportedStick.WithElement((int)axis, value);
            return;
        }

        ref var trigger = ref Buttons[(int)(axis == PadAxis.LeftTrigger ? PadButton.LeftTrigger : PadButton.RightTrigger)];
        trigger.Report(value > (trigger.Reported ? TriggerUp : TriggerDown));
    }

    /// <summary>Runs motor 0 (heavy) or 1 (light) for a span of unscaled time. The other motor is left as it is.</summary>
    public void Rumble(int motor, float intensity, float seconds)
    {
        _motors[motor] = (Math.Clamp(intensity, 0, 1), seconds);
        _platformMotors?.Run(_motors[0].Level, _motors[1].Level);
    }

    internal override void Advance(float seconds)
    {
        base.Advance(seconds);

        var reach = _reportedStick.Length();
        var tilt = Math.Clamp((reach - DeadZone) / (FullTilt - DeadZone), 0, 1);
        _stickPushed = tilt >= DeliberateTilt && Stick.Length() < DeliberateTilt;
        Stick = tilt > 0 ? _reportedStick / reach * tilt : Vector2.Zero;

        for (var motor = 0; motor < _motors.Length; motor++)
        {
            _motors[motor].SecondsLeft -= seconds;
            if (_motors[motor] is { Level: > 0, SecondsLeft: <= 0 })
                Rumble(motor, 0, 0);
        }
    }
}
