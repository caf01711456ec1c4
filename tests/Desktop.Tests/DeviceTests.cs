/*
 * Feeds controllers, keys and the mouse through SdlDevices and checks what the game's Input makes
 * of them. The controller is a virtual one that SDL itself reports, so its events take the whole
 * way: each frame of the headless host first runs ReadEvents, which empties SDL's queue into the
 * devices. Key and mouse events are built by hand and given to Handle directly.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using DuskQuirion.Desktop.Devices;
using DuskQuirion.Desktop.Windowing;
using DuskQuirion.Game;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace DuskQuirion.Desktop.Tests;

public sealed unsafe class DeviceTests : IDisposable
{
    // Wider than the picture, which therefore starts at x = 200.
    static readonly Vector2 Window = new(2000, 900);
    /// <summary>
    /// Static because SDL calls Rumble through a plain function pointer, which carries no instance
    /// of the test.
    /// </summary>
    static (ushort Heavy, ushort Light) _motors;

    readonly HeadlessHost _host = new();
    readonly SdlDevices _devices;

    public DeviceTests()
    {
        // SDL otherwise drops joystick events while no window of the program has the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        Input.Bind(Bindings.Table);
        _devices = new SdlDevices();
        _host.BeforeFrame += ReadEvents;
    }

    public void Dispose()
    {
        _devices.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void AControllerComesSteersRumblesAndGoes()
    {
        // Any real controller of this machine makes way for the virtual one.
        _host.Frames();
        // ToList walks a copy, as unplugging may change the collection.
        Input.Gamepads.ToList().ForEach(Input.Unplug);

        var player = Input.Players[0];
        // SDL tells the layout of this structure by the size in its version field and refuses one
        // that is too small.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            Rumble = &Rumble,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        // Attaching only queues events; the controller reaches the player once frames have passed
        // them on.
        _host.Frames(2);
        Assert.NotNull(player.Gamepad);

        var joystick = SDL_GetJoystickFromID(id);
        // SDL counts a stick's vertical axis downwards, so its lowest value has to arrive as 1,
        // which is up.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        _host.Frames();
        Assert.Equal(1, player.RawAxis(Actions.Vertical), 0.001);
        Assert.True(player.Pressed(Actions.Fire) && player.Pressed(Actions.Collect));

        player.Rumble(motor: 1, intensity: 1, seconds: 0.1f);
        // Motor 1 is the light one, and full intensity becomes the largest ushort. No frame runs
        // in between, so the call has to reach the controller at once.
        Assert.Equal((0, ushort.MaxValue), _motors);
        _host.Run(0.2f);
        Assert.Equal(default, _motors);

        SDL_DetachVirtualJoystick(id);
        _host.Frames();
        Assert.Null(player.Gamepad);
        // The trigger was never let go, so unplugging itself has to release the action.
        Assert.False(player.Held(Actions.Fire));
    }

    [Fact]
    public void KeysAndTheMouseArriveInThePicturesTerms()
    {
        Handle(new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_LEFT, down = true } });
        // The mouse moves after the key went down, yet the keyboard must stay the last active
        // controller.
        Handle(new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 5, y = 5 } });
        _host.Frames();
        Assert.Equal(-1, Input.Players[0].RawAxis(Actions.Horizontal));
        Assert.Same(Input.Keyboard, Input.LastActiveController);

        Handle(new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 600, y = 225 } });
        _host.Frames();
        // The picture is 1600 wide and starts at 200, so x is (600 - 200) / 1600 = 0.25. The game
        // counts y from the bottom: 1 - 225 / 900 = 0.75.
        Assert.Equal(new Vector2(0.25f, 0.75f), Assert.Single(Input.Pointer.Fingers).Position);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Rumble(nint userData, ushort heavy, ushort light)
    {
        _motors = (heavy, light);
        return true;
    }

    void Handle(in SDL_Event e) => _devices.Handle(e, Window, Letterbox.Fit(Window));

    void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }
}
