using System.Runtime.InteropServices;
using DuskQuirion.Desktop.Devices;
using DuskQuirion.Desktop.Rendering;
using DuskQuirion.Desktop.Sound;
using DuskQuirion.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace DuskQuirion.Desktop;

/// <summary>Runs the game in a window: events in, one frame, the picture out, thirty times a second.</summary>
sealed class DesktopHost : IDisposable
{
    const double NanosecondsPerSecond = 1e9;

    // The fonts come first: without them no message could be read in the window.
    readonly SystemTypeface _typeface = new();
    readonly GameWindow _window = new();
    readonly SdlDevices _devices = new();
    readonly SoundOutput? _sound = SoundOutput.Open();
    readonly DrawList _drawList = new();
    readonly Device _device;
    readonly Recorder? _recorder;
    bool _paused, _ended;

    /// <param name="dataFolder">Where the save lies.</param>
    /// <param name="recording">A file to which the run is recorded, to be played back without a window, and its name.</param>
    public DesktopHost(string dataFolder, (Stream File, string Name)? recording = null)
    {
        _device = new Device
        {
            DataFolder = dataFolder,
            Language = UserSettings.Language,
            NativeResolution = _window.NativeResolution,
            Typeface = _typeface,
            Sound = _sound is null ? null : _sound.Send,
        };
        _device.ChangeKeyboardLayout(SdlKeyboardLayout.System);
        var seed = Random.Shared.Next();
        GameLoop.Start(_device, seed);
        Content.Changed += _window.LoadContent;
        Console.WriteLine($"Seed {seed}");

        // What a player's log shows of the way that led to a fault.
        Scenes.Loaded += scene => Console.WriteLine($"Scene {scene.Id}");
        if (recording is var (file, name))
            _recorder = Recorder.Begin(file, name, seed, Tape.BuildOf(typeof(Game.Boot).Assembly));

        // Xlib ends the process when the display goes away, as a session that closes or a server that crashes makes it.
        XErrorTrap.OnConnectionLost(() =>
        {
            End();
            Console.Error.WriteLine("The display went away; the game saved, and ended.");
        });
    }

    /// <summary>Raised before every frame, after the events have been read: the place for a tool that watches the game.</summary>
    public event Action? BeforeFrame;

    /// <summary>Plays until the game quits or the window is closed.</summary>
    public void Run()
    {
        var pacer = new FramePacer(
            clock: () => SDL_GetTicksNS() / NanosecondsPerSecond,
            sleep: seconds => SDL_DelayPrecise((ulong)(seconds * NanosecondsPerSecond)));

        while (!_device.QuitRequested)
        {
            var length = pacer.WaitForFrame(_device.TargetFrameRate);
            ReadEvents();
            BeforeFrame?.Invoke();
            RunFrame(length);
        }
        End();
    }

    public void Dispose()
    {
        _recorder?.Dispose();
        _sound?.Dispose();
        _devices.Dispose();
        _window.Dispose();
        SDL_Quit();
    }

    /// <summary>Lets the game save and end after the frame that runs, from any thread.</summary>
    public void Quit() => _device.Quit();

    /// <summary>The last check goes on the tape first, then the game saves, and only then is the tape written.</summary>
    void End()
    {
        // The display may go away as the window closes, after the game has ended.
        if (_ended)
            return;
        _ended = true;
        _recorder?.CheckLast();
        GameLoop.Quit();
        _recorder?.Finish();
    }

    void RunFrame(float length)
    {
        if (_window.IsMinimised)
        {
            GameLoop.Frame(length, drawList: null);
            return;
        }

        var resolution = _window.Limit(_device.Resolution);
        _typeface.PictureHeight = resolution.Height;
        GameLoop.Frame(length, _drawList);
        _window.Show(_drawList, resolution);
    }

    unsafe void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (_window.Consume(e))
                continue;

            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _device.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_KEYMAP_CHANGED:
                    _device.ChangeKeyboardLayout(SdlKeyboardLayout.System);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    SetPaused(false);
                    break;
                default:
                    _devices.Handle(e, _window.Size, _window.PictureArea);
                    break;
            }
        }
    }

    void SetPaused(bool paused)
    {
        if (paused == _paused)
            return;
        _paused = paused;
        GameLoop.SetPaused(paused);
    }
}
