using DuskQuirion.Desktop.Windowing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>The real renderer without a display, for the workbench and the tests. One thread may use it at a time.</summary>
public sealed class PictureTaker : IDisposable
{
    readonly GlWindow _window;
    readonly FrameRenderer _renderer;

    /// <summary>Where frames are shown, as the window would show them, and read back from.</summary>
    readonly RenderTarget _screen;

    /// <exception cref="SurroundingsException">The machine has no OpenGL 3.3.</exception>
    public PictureTaker()
    {
        // Elsewhere there is always a desktop, on which a hidden window serves.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Left to itself, SDL would turn Ctrl+C into an event that nobody here reads.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        _window = new GlWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _renderer = new FrameRenderer(_window.Gl);
        _screen = new RenderTarget(_window.Gl);
        _window.Release();
    }

    /// <summary>
    /// Draws a frame and shows it on a screen of its size, and waits until its last pixel is done: what a benchmark should time.
    /// </summary>
    public void Draw(DrawList list, int width, int height) => Render(list, width, height, []);

    /// <inheritdoc cref="FrameRenderer.FoldsPasses"/>
    public bool FoldsPasses
    {
        get => _renderer.FoldsPasses;
        set => _renderer.FoldsPasses = value;
    }

    public SKBitmap Take(DrawList list, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Render(list, width, height, bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose() => _window.Dispose();

    /// <summary>Runs some work in the renderer's context: for tests of its parts.</summary>
    internal void InContext(Action<Silk.NET.OpenGL.GL> work)
    {
        _window.MakeCurrent();
        try
        {
            work(_window.Gl);
        }
        finally
        {
            _window.Release();
        }
    }

    void Render(DrawList list, int width, int height, Span<byte> pixels)
    {
        _window.MakeCurrent();
        try
        {
            _screen.Resize(width, height);
            _renderer.Show(list, width, height, new Rect(0, 0, width, height), _screen);
            if (!pixels.IsEmpty)
                _renderer.ReadPixels(_screen, pixels);
            _window.Gl.Finish();
        }
        finally
        {
            _window.Release();
        }
    }
}
