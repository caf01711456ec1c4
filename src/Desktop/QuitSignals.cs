using System.Runtime.InteropServices;

namespace DuskQuirion.Desktop;

/// <summary>
/// The signals with which the system or the terminal ask the program to end. They are caught from the program's first line,
/// so that one never ends it by the system's default, which may leave a core. One that comes before the game runs is kept
/// until it does, and then ends it at once; once the game runs, it saves and ends; a second signal ends it at once, as does
/// one in a box that only waits to be closed.
/// </summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>Closing the terminal that started the game ends it like a press of Ctrl+C.</summary>
    static readonly PosixSignal[] Caught = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    readonly Lock _lock = new();
    readonly PosixSignalRegistration[] _registrations;
    Action? _quit;
    bool _nothingToSave;
    int _received;

    public QuitSignals() => _registrations = [.. Caught.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    /// <summary>Whether a signal came.</summary>
    public bool Received => Volatile.Read(ref _received) > 0;

    /// <summary>From now on, the first signal calls this; at once if one came already.</summary>
    public void Deliver(Action quit)
    {
        lock (_lock)
        {
            _quit = quit;
            if (Received)
                quit();
        }
    }

    /// <summary>From now on a signal ends the program where it is, as it would end without the game.</summary>
    public void EndAtOnce()
    {
        lock (_lock)
        {
            _nothingToSave = true;
            if (Received)
                Environment.Exit(1);
        }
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
            if (_quit is not null)
                _quit();
            else if (_nothingToSave)
                Environment.Exit(1);
        }
    }
}
