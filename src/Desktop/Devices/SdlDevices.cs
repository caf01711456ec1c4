/*
 * Routes the SDL events handed to Handle into Input: keys by scancode, mouse and fingers as places
 * in the picture, controllers through the SdlGamepad opened for them. The dictionary ties the
 * controller events together: an added event fills it, button and axis events look their
 * controller up by id, and a removed event or Dispose takes it out. The constructor comes first,
 * as it starts the SDL subsystem that reports controllers.
 */
using SDL;
using static SDL.SDL3;

namespace DuskQuirion.Desktop.Devices;

/// <summary>Reports SDL's keyboard, mouse, touch and controller events to <see cref="Input"/>.</summary>
sealed class SdlDevices : IDisposable
{
    readonly Dictionary<SDL_JoystickID, SdlGamepad> _gamepads = [];

    public SdlDevices()
    {
        // Each would otherwise also be reported as the other, and make two fingers.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // A failure only warns, since keyboard, mouse and touch do without this subsystem.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Controllers are not available: {SDL_GetError()}");
    }

    /// <param name="e">Any event.</param>
    /// <param name="windowSize">In the units of mouse events.</param>
    /// <param name="picture">Where in the window the picture is.</param>
    public void Handle(in SDL_Event e, Vector2 windowSize, Rect picture)
    {
        switch (e.Type)
        {
            // The guard covers press and release alike. The cast relies on Key having SDL's
            // scancode numbers, as SdlKeyboardLayout does when it casts back.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !IsSystemKey(e.key.scancode):
                Input.Keyboard.Report((Key)e.key.scancode, e.key.down);
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Input.Pointer.ReportDown(Pointer.MouseFinger, Place(new(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Pointer.ReportMove(Pointer.MouseFinger, Place(new(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Input.Pointer.ReportUp(Pointer.MouseFinger, Place(new(e.button.x, e.button.y)));
                break;

            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.Pointer.ReportDown((long)e.tfinger.fingerID, TouchPlace(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Input.Pointer.ReportMove((long)e.tfinger.fingerID, TouchPlace(e.tfinger));
                break;
            // A cancelled touch ends like a lifted one, as no other event would end it.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Input.Pointer.ReportUp((long)e.tfinger.fingerID, TouchPlace(e.tfinger));
                break;

            // A repeated event for an open id matches no case, so no second handle is opened over
            // the first. A controller that fails to open is not stored, and its later events find
            // nothing.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when !_gamepads.ContainsKey(e.gdevice.which):
                if (SdlGamepad.TryOpen(e.gdevice.which) is { } added)
                    _gamepads.Add(e.gdevice.which, added);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when _gamepads.Remove(e.gdevice.which, out var removed):
                removed.Dispose();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                _gamepads.GetValueOrDefault(e.gbutton.which)?.Report(e.gbutton.Button, e.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                _gamepads.GetValueOrDefault(e.gaxis.which)?.Report(e.gaxis.Axis, e.gaxis.value);
                break;
        }

        Vector2 TouchPlace(in SDL_TouchFingerEvent touch) => Place(new Vector2(touch.x, touch.y) * windowSize);

        // SDL counts Y downwards from the top, so it is flipped before the picture is asked. In a
        // window of 800 by 600, a touch at (0.5, 0.25) becomes (400, 150), then (400, 450).
        Vector2 Place(Vector2 inWindow) => picture.FractionAt(inWindow with { Y = windowSize.Y - inWindow.Y });
    }

    public void Dispose()
    {
        // Controllers are closed while their subsystem still runs.
        foreach (var gamepad in _gamepads.Values)
            gamepad.Dispose();
        _gamepads.Clear();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>Whoever switches windows or goes to full screen does not mean to press "any button".</summary>
    static bool IsSystemKey(SDL_Scancode key) => key is SDL_Scancode.SDL_SCANCODE_LALT or SDL_Scancode.SDL_SCANCODE_RALT
        or SDL_Scancode.SDL_SCANCODE_LGUI or SDL_Scancode.SDL_SCANCODE_RGUI;
}
