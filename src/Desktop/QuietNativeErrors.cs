using System.Runtime.InteropServices;

namespace DuskQuirion.Desktop;

/// <summary>
/// Keeps what native libraries print on the error stream from the player while it lives: the sound and graphics drivers
/// tell of every device that they cannot open, in lines that mean nothing to a player, and the game says it in its own.
/// </summary>
sealed class QuietNativeErrors : IDisposable
{
    const int ErrorStream = 2;

    readonly int _saved = -1;

    public QuietNativeErrors()
    {
        if (OperatingSystem.IsWindows())
            return;

        Console.Error.Flush();
        var nothing = Posix.open("/dev/null", 1);
        if (nothing < 0)
            return;
        _saved = Posix.dup(ErrorStream);
        if (_saved >= 0)
            Posix.dup2(nothing, ErrorStream);
        Posix.close(nothing);
    }

    public void Dispose()
    {
        if (_saved < 0)
            return;
        Posix.dup2(_saved, ErrorStream);
        Posix.close(_saved);
    }

    static class Posix
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc")]
        public static extern int dup(int handle);

        [DllImport("libc")]
        public static extern int dup2(int handle, int replaced);

        [DllImport("libc")]
        public static extern int close(int handle);
    }
}
