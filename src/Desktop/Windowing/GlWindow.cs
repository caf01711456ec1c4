using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace DuskQuirion.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context, which is current on the thread that made it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* _context;

    /// <exception cref="SurroundingsException">There is no display, or its driver is too old.</exception>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SurroundingsException($"No display was found: start the game from a graphical desktop ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        // A driver that cannot be loaded would otherwise end the process inside the X library, after lines of its own.
        using (new QuietNativeErrors())
        using (new XErrorTrap())
        {
            Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            _context = Handle is null || XErrorTrap.Sprung ? null : SDL_GL_CreateContext(Handle);
            if (XErrorTrap.Sprung && _context is not null)
            {
                SDL_GL_DestroyContext(_context);
                _context = null;
            }
        }
        if (_context is null)
        {
            var cause = XErrorTrap.Sprung ? "the display refused an OpenGL context" : SDL_GetError();
            throw new SurroundingsException(
                $"OpenGL 3.3 is needed: update the graphics driver, or on Linux install Mesa ({cause}).");
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, _context);

    /// <summary>Lets another thread take the context.</summary>
    public void Release() => SDL_GL_MakeCurrent(Handle, null);

    /// <summary>Whatever was made in the context goes with it.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
