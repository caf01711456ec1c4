using System.Runtime.InteropServices;

namespace DuskQuirion.Desktop;

/// <summary>
/// The signals with which the system or the terminal ask the program to end. They are caught from the program's first line,
/// so that one never ends it by the system's default, which may leave a core: before the game runs, when there is nothing to
/// save, the program ends at once, even from the box that says another copy is running; once the game runs, it saves and
/// ends, and a second signal ends it at once.
/// </summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>Closing the terminal that started the game ends it like a press of Ctrl+C.</summary>
    static readonly PosixSignal[] Caught = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    readonly Lock _lock = new();
    readonly PosixSignalRegistration[] _registrations;
    Action? _quit;
    int _received;

    public QuitSignals() => _registrations = [.. Caught.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    /// <summary>From now on, the first signal calls this rather than ending the program.</summary>
    public void Deliver(Action quit)
    {
        lock (_lock)
            _quit = quit;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    void Receive(PosixSignalContext signal)
    {
        signal.Cancel = true;
        if (Interlocked.Increment(ref _received) > 1)
        {
            Console.Error.WriteLine($"Ended at once by a second {signal.Signal}.");
            Environment.Exit(1);
        }

        lock (_lock)
        {
            if (_quit is null)
                Environment.Exit(0);
            _quit();
        }
    }
}
