/*
 * Merges keys, buttons and stick into one action's state; InputPlayer calls Advance after the
 * devices have advanced, so that it reads this frame's input.
 */
namespace DuskQuirion.Engine;

/// <summary>What one player does with one action in this frame.</summary>
internal sealed class ActionState(InputAction action)
{
    /// <summary>How fast the smoothed value follows keys, in full deflections a second. Sticks are not smoothed.</summary>
    const float KeyRamp = 15;

    const float HeldThreshold = 0.5f;

    float _rampedKeys;

    public InputAction Action => action;
    public bool Held { get; private set; }
    public bool Pressed { get; set; }
    public bool Released { get; private set; }
    public float Raw { get; private set; }
    public float Smoothed { get; private set; }

    public void Advance(Keyboard? keyboard, Gamepad? pad, float seconds)
    {
        var keys = action.TakesAnyButton
            ? Level(keyboard?.AnyHeld == true || pad?.AnyHeld == true)
            : Level(action.Positive.IsHeld(keyboard, pad)) - Level(action.Negative.IsHeld(keyboard, pad));
        var stick = action.Stick is { } axis && pad is not null ? pad.Stick[(int)axis] : 0;

        // A reversal starts from the centre: with the ramp at 1 and keys at -1 it drops to 0
        // before stepping, while a plain release (keys 0) eases back.
        if (keys * _rampedKeys < 0)
            _rampedKeys = 0;
        _rampedKeys += Math.Clamp(keys - _rampedKeys, -KeyRamp * seconds, KeyRamp * seconds);
        Raw = float.MaxMagnitude(keys, stick);
        Smoothed = float.MaxMagnitude(_rampedKeys, stick);

        var wasHeld = Held;
        Held = Math.Abs(Raw) >= HeldThreshold;
        // An any-button action takes the devices' own presses, so a second key counts while the
        // first is held; others must cross the threshold anew.
        Pressed = action.TakesAnyButton ? keyboard?.AnyPressed == true || pad?.AnyPressed == true : Held && !wasHeld;
        Released = wasHeld && !Held;
    }

    static float Level(bool held) => held ? 1 : 0;
}
