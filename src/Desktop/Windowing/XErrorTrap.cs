using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace DuskQuirion.Desktop.Windowing;

/// <summary>
/// While it lives, an error that the X server reports is noted, where the X library would print it and end the process. A
/// graphics driver that cannot be loaded makes the server refuse the first OpenGL context in this way.
/// </summary>
sealed unsafe class XErrorTrap : IDisposable
{
    static int _errors;
    static Action? _connectionLost;
    static int _lost;

    readonly nint _previous;
    readonly bool _set;

    public XErrorTrap()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _errors = 0;
            _previous = XSetErrorHandler(&Note);
            _set = true;
        }
        catch (DllNotFoundException)
        {
            // Without the X library there is no X server to refuse anything.
        }
    }

    /// <summary>Whether the server refused anything since the trap was set.</summary>
    public static bool Sprung => _errors > 0;

    /// <summary>
    /// From now on, when the connection to the X server breaks (the server ended, or the desktop session closed), this runs on
    /// the thread that found it out, and then the process ends. The X library's own answer is to end it at once, and it does
    /// so as soon as this returns: whatever must be done before, such as the save, is done here.
    /// </summary>
    public static void OnConnectionLost(Action lost)
    {
        if (!OperatingSystem.IsLinux())
            return;

        _connectionLost = lost;
        try
        {
            XSetIOErrorHandler(&Lose);
        }
        catch (DllNotFoundException)
        {
            // The game runs on another kind of display, which tells SDL that it went away.
        }
    }

    public void Dispose()
    {
        if (_set)
            XSetErrorHandler((delegate* unmanaged[Cdecl]<nint, nint, int>)_previous);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Note(nint display, nint error)
    {
        _errors++;
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Lose(nint display)
    {
        // What the save does must not call the X library; if it did, the library would find the broken connection again.
        if (Interlocked.Exchange(ref _lost, 1) == 0)
        {
            try
            {
                _connectionLost?.Invoke();
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"Error: {failure}");
            }
        }
        Environment.Exit(1);
        return 0;
    }

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [DllImport("libX11.so.6")]
    static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
