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

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);
}
