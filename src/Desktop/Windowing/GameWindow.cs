using DuskQuirion.Desktop.Rendering;
using DuskQuirion.Game;
using SDL;
using static SDL.SDL3;

namespace DuskQuirion.Desktop.Windowing;

/// <summary>The window that the player sees: its picture, its full-screen keys and its pointer.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Dusk Quirion";

    const ulong PointerRestMs = 1500;

    static readonly Vector2 Smallest = new(480, 270);
    static readonly Vector2 Comfortable = new(1280, 720);

    readonly GlWindow _window;
    readonly FrameRenderer _renderer;
    ulong _pointerMovedAt;

    /// <exception cref="SurroundingsException">There is no display, or its driver is too old.</exception>
    public GameWindow()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "DuskQuirion");

        // Without a desktop SDL would go on to drivers that show nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm", SDL_HintPriority.SDL_HINT_DEFAULT);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = new GlWindow(Title, (int)Comfortable.X, (int)Comfortable.Y, flags);
        _renderer = new FrameRenderer(_window.Gl);

        // Where it can, a late frame is shown at once instead of waiting for yet another refresh.
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);

        SetIcon(Art.Screen.Icon);
        SuitDisplay();
        SDL_ShowWindow(Handle);
    }

    /// <summary>Loads whatever the loaded scenes can show, over the coming frames, rather than in the thick of a fight.</summary>
    public void LoadContent() => _renderer.Want(Content.Loaded.SelectMany(content => content.Sprites));

    /// <summary>The largest picture that the display can show.</summary>
    public Resolution NativeResolution
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle));
            var picture = Letterbox.Fit(new Vector2(mode->w, mode->h) * mode->pixel_density);
            var refreshRate = mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : 60;
            return new Resolution((int)picture.Width, (int)picture.Height, refreshRate);
        }
    }

    /// <summary>Where the picture is, in the units of the window's mouse events.</summary>
    public Rect PictureArea => Letterbox.Fit(Size);

    /// <summary>In the units of the window's mouse events.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    SDL_Window* Handle => _window.Handle;

    Rect PicturePixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Letterbox.Fit(new Vector2(width, height));
        }
    }

    /// <summary>The size to render at: the one wanted, but no more than the window can show.</summary>
    public Resolution Limit(Resolution wanted)
    {
        var room = PicturePixels;
        return wanted.Height < room.Height ? wanted : wanted with { Width = (int)room.Width, Height = (int)room.Height };
    }

    /// <returns>Whether the event was meant for the window alone.</returns>
    public bool Consume(in SDL_Event e)
    {
        if (e.Type is SDL_EventType.SDL_EVENT_MOUSE_MOTION or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN)
            _pointerMovedAt = SDL_GetTicks();
        if (e.Type != SDL_EventType.SDL_EVENT_KEY_DOWN || !IsFullScreenKey(e.key))
            return false;

        if (!e.key.repeat)
            SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        return true;
    }

    public void Show(DrawList list, Resolution resolution)
    {
        _renderer.Show(list, resolution.Width, resolution.Height, PicturePixels);
        SDL_GL_SwapWindow(Handle);
        HideRestingPointer();
    }

    public void Dispose() => _window.Dispose();

    static bool IsFullScreenKey(in SDL_KeyboardEvent key) => key.scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_F11 => true,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0,
        _ => false,
    };

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    void HideRestingPointer()
    {
        if (SDL_GetTicks() - _pointerMovedAt < PointerRestMs)
            SDL_ShowCursor();
        else
            SDL_HideCursor();
    }

    /// <summary>Takes two thirds of a large display and as much as there is of a small one.</summary>
    void SuitDisplay()
    {
        SDL_SetWindowMinimumSize(Handle, (int)Smallest.X, (int)Smallest.Y);
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable))
            return;

        var room = new Vector2(usable.w, usable.h);
        var size = Letterbox.Fit(Vector2.Min(Vector2.Max(room * 2 / 3, Comfortable), room)).Size;
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    void SetIcon(Sprite icon)
    {
        using var bitmap = Atlas.CopyPixels(icon);
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
