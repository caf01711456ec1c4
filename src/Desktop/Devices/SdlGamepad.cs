/*
 * Joins one SDL controller to one Gamepad of Input, in both directions. SdlDevices opens it with
 * TryOpen and passes it button and axis events, which the Translate methods turn into the game's
 * own names before they reach the pad. Rumble comes back the other way through Run, on the same
 * SDL handle.
 */
using SDL;
using static SDL.SDL3;

namespace DuskQuirion.Desktop.Devices;

/// <summary>An open controller. It is plugged into <see cref="Input"/> until it is disposed.</summary>
sealed unsafe class SdlGamepad : IRumbleMotors, IDisposable
{
    /// <summary>The engine stops the motors itself; this only keeps them from running on should the game hang.</summary>
    const uint LongestRumbleMs = 3000;

    readonly Gamepad _pad;
    SDL_Gamepad* _handle;

    SdlGamepad(SDL_Gamepad* handle)
    {
        // The handle is set before Plug hands this object out, so Run already has a controller to
        // drive.
        _handle = handle;
        _pad = Input.Plug(this);
    }

    public static SdlGamepad? TryOpen(SDL_JoystickID id)
    {
        // Null means that SDL could not open it; no object is made, and nothing is plugged in.
        var handle = SDL_OpenGamepad(id);
        return handle is null ? null : new SdlGamepad(handle);
    }

    public void Report(SDL_GamepadButton button, bool down)
    {
        if (Translate(button) is { } known)
            _pad.Report(known, down);
    }

    public void Report(SDL_GamepadAxis axis, short value)
    {
        // SDL's stick Y grows downwards, so it is negated: -16384 becomes 16384, then about 0.5.
        // The negation is done in int, so -32768 does not overflow. Axes without a translation,
        // such as the right stick's, are dropped.
        if (Translate(axis) is { } known)
            _pad.Report(known, (known == PadAxis.StickY ? -value : value) / (float)short.MaxValue);
    }

    public void Run(float heavy, float light)
    {
        // After Dispose the handle is null and the call does nothing. Strengths are expected from
        // 0 to 1: 0.5 becomes 32767, as the cast cuts off the fraction.
        if (_handle is not null)
            SDL_RumbleGamepad(_handle, (ushort)(heavy * ushort.MaxValue), (ushort)(light * ushort.MaxValue), LongestRumbleMs);
    }

    public void Dispose()
    {
        // Unplugged first, so that Input lets go of the pad before its handle is closed.
        Input.Unplug(_pad);
        SDL_CloseGamepad(_handle);
        _handle = null;
    }

    static PadButton? Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };

    static PadAxis? Translate(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => PadAxis.StickX,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => PadAxis.StickY,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => PadAxis.LeftTrigger,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => PadAxis.RightTrigger,
        _ => null,
    };
}
