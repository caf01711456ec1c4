namespace DuskQuirion.Engine;

/// <summary>A tape played back did not give the run that was recorded.</summary>
/// <param name="frame">The first frame whose check differs.</param>
/// <param name="lastMatch">The last frame whose check agreed, or 0.</param>
public sealed class ReplayMismatch(string message, long frame, long lastMatch) : Exception(message)
{
    public long Frame { get; } = frame;
    public long LastMatch { get; } = lastMatch;
}

// Playing back what a recording took from outside.
public partial class HeadlessHost
{
    /// <summary>Options for a host that plays a tape: its seed, language and display.</summary>
    public static HeadlessOptions OptionsFor(Tape tape, HeadlessOptions? basis = null) => (basis ?? new HeadlessOptions()) with
    {
        Seed = tape.Seed,
        Language = tape.Language,
        NativeResolution = tape.NativeResolution,
        Files = tape.Files,
    };

    /// <summary>
    /// Plays a tape from this host's first frame, which must be made with <see cref="OptionsFor"/>, and compares every check.
    /// </summary>
    /// <param name="build">The build that plays it (<see cref="Tape.BuildOf"/>), to tell whether another made the tape.</param>
    /// <returns>The number of checks that agreed.</returns>
    /// <exception cref="ReplayMismatch">A check differs. The message says whether another build made the tape.</exception>
    /// <exception cref="HeadlessFailure">An exception was logged.</exception>
    public int Play(Tape tape, string? build = null)
    {
        var pads = new Dictionary<long, Gamepad>();
        var (checks, lastMatch) = (0, 0L);
        foreach (var entry in tape.Entries)
        {
            switch (entry.Kind)
            {
                case TapeEntry.Kinds.Frame:
                    BeforeFrame?.Invoke();
                    GameLoop.Frame(entry.Length, Draws ? DrawList : null);
                    ThrowIfFailed();
                    break;
                case TapeEntry.Kinds.Check when entry.Hash == CheckHash.OfWorld() && entry.Frame == Time.Frame:
                    (checks, lastMatch) = (checks + 1, entry.Frame);
                    break;
                case TapeEntry.Kinds.Check:
                    throw Mismatch(tape, build, entry.Frame, lastMatch);
                case TapeEntry.Kinds.Key:
                    Input.Keyboard.Report((Key)entry.Button, entry.Down);
                    break;
                case TapeEntry.Kinds.FingerDown:
                    Input.Pointer.ReportDown(entry.Device, new(entry.X, entry.Y));
                    break;
                case TapeEntry.Kinds.FingerMove:
                    Input.Pointer.ReportMove(entry.Device, new(entry.X, entry.Y));
                    break;
                case TapeEntry.Kinds.FingerUp:
                    Input.Pointer.ReportUp(entry.Device, new(entry.X, entry.Y));
                    break;
                case TapeEntry.Kinds.Plug:
                    pads[entry.Device] = Input.Plug();
                    break;
                case TapeEntry.Kinds.Unplug when pads.Remove(entry.Device, out var pad):
                    Input.Unplug(pad);
                    break;
                case TapeEntry.Kinds.PadButton when pads.TryGetValue(entry.Device, out var pad):
                    pad.Report((PadButton)entry.Button, entry.Down);
                    break;
                case TapeEntry.Kinds.PadAxis when pads.TryGetValue(entry.Device, out var pad):
                    pad.Report((PadAxis)entry.Code, entry.X);
                    break;
                case TapeEntry.Kinds.Pause:
                    GameLoop.SetPaused(entry.Down);
                    break;
            }
        }
        return checks;
    }

    static ReplayMismatch Mismatch(Tape tape, string? build, long frame, long lastMatch)
    {
        // What the check was made of comes right after it.
        var recorded = tape.Entries.Find(entry => entry.Kind == TapeEntry.Kinds.State && entry.Frame == frame).Text;
        var what = recorded is null
            ? $"At frame {frame} the state differs from the recording's, which holds only a digest of it and not the values. "
            : $"At frame {frame}, {CheckHash.FirstDifference(recorded, CheckHash.Describe()) ?? "the digest differs"}. ";

        // Checks lie some frames apart: the run left the recording after the last one that agreed, by the first that differs.
        var where = lastMatch > 0
            ? $"between frame {lastMatch}, whose check still agreed, and frame {frame}, whose check differs"
            : $"by frame {frame}, whose check differs, the first on the recording";
        var message = build is null
            ? $"The run went another way {where}."
            : build != tape.Build
            ? $"The recording was made by an older build of the game, which played differently: it no longer matches {where}."
            : $"The run went another way {where}, on the build that recorded it: something in the game does not follow from "
              + "the seed and the input alone.";
        return new ReplayMismatch(what + message, frame, lastMatch);
    }
}
