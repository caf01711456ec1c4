namespace DuskQuirion.Desktop;

/// <summary>What the program is given to start with: so far only where the run is recorded.</summary>
sealed class CommandLine
{
    public const string Usage = "Usage: DuskQuirion [--record FILE]";

    /// <summary>A file to which the run is recorded, to be played back without a window.</summary>
    public string? Recording { get; private init; }

    /// <exception cref="CommandLineException">A word that the program does not take, or an option without its value.</exception>
    public static CommandLine Of(IReadOnlyList<string> args)
    {
        string? recording = null;
        for (var at = 0; at < args.Count; at++)
        {
            switch (args[at])
            {
                case "--record" when at + 1 < args.Count:
                    recording = args[++at];
                    break;
                case "--record":
                    throw new CommandLineException("--record needs the file to record to.");
                // Older versions of macOS name the process this way when it is opened from the Finder.
                case var serial when OperatingSystem.IsMacOS() && serial.StartsWith("-psn_"):
                    break;
                case var unknown:
                    throw new CommandLineException(
                        unknown.StartsWith('-') ? $"There is no option {unknown}." : $"The game takes no {unknown}.");
            }
        }
        return new CommandLine { Recording = recording };
    }

    /// <summary>Makes the file of the recording, before anything is shown, so that one that cannot be made is said at once.</summary>
    /// <exception cref="CommandLineException">It cannot be made, and why.</exception>
    public static FileStream OpenRecording(string path)
    {
        if (Directory.Exists(path))
            throw Unusable(path, "it is a folder");
        try
        {
            return Recorder.Open(path);
        }
        catch (ArgumentException)
        {
            throw Unusable(path, "that is no name of a file");
        }
        catch (DirectoryNotFoundException)
        {
            throw Unusable(path, $"there is no folder {Path.GetDirectoryName(Path.GetFullPath(path))}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw Unusable(path, failure.Message.TrimEnd('.'));
        }
    }

    static CommandLineException Unusable(string path, string why) => new($"Cannot record to \"{path}\": {why}.", showsUsage: false);
}

/// <summary>The program was started with words that it does not take. The message is one line that says which.</summary>
/// <param name="showsUsage">Whether the usage follows the message.</param>
sealed class CommandLineException(string message, bool showsUsage = true) : Exception(message)
{
    public bool ShowsUsage => showsUsage;
}
