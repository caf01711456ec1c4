using DuskQuirion.Desktop;
using DuskQuirion.Desktop.Windowing;
using DuskQuirion.Game;

using var signals = new QuitSignals();

Log.Sink = (level, message) =>
{
    if (level == LogLevel.Info)
        return;
    try
    {
        Console.Error.WriteLine($"{level}: {message}");
    }
    catch (IOException)
    {
        // The terminal that started the game was closed, and the game goes on ending in good order, its save first.
    }
};

CommandLine commandLine;
try
{
    commandLine = CommandLine.Of(args);
}
catch (CommandLineException mistake)
{
    Console.Error.WriteLine($"{mistake.Message}\n{CommandLine.Usage}");
    return 2;
}

try
{
    NativeHeap.ReturnLargeBlocks();
    ContentFolder.CheckAll();
    var dataFolder = UserSettings.MakeDataFolder();

    // Before anything is read, so that a second copy leaves the save to the first.
    using var folderLock = TakeFolder(dataFolder) ??
        throw new SurroundingsException($"{GameWindow.Title} is already running.", everywhere: true);

    // A signal that came while the program got ready spares the window.
    if (signals.Received)
        return 0;

    // Before the window, so that a file that cannot be written is said at once.
    using var recording = commandLine.Recording is { } path ? CommandLine.OpenRecording(path) : null;

    using var host = new DesktopHost(dataFolder, recording is null ? null : (recording, commandLine.Recording!));
    signals.Deliver(host.Quit);
    Boot.Start();
    WarmUp.Begin(typeof(GameLoop).Assembly, typeof(Boot).Assembly);
    host.Run();
    return 0;
}
catch (CommandLineException mistake)
{
    Console.Error.WriteLine(mistake.ShowsUsage ? $"{mistake.Message}\n{CommandLine.Usage}" : mistake.Message);
    signals.EndAtOnce();
    return 2;
}
catch (SurroundingsException lack)
{
    Console.Error.WriteLine(lack.Message);
    signals.EndAtOnce();

    // Whoever started the game from its icon has no terminal to read that in. On Linux most lacks are of the display
    // that the box itself would need.
    if (!OperatingSystem.IsLinux() || lack.Everywhere)
        Alert.Show(lack.Message);
    return 1;
}

static DataFolderLock? TakeFolder(string dataFolder)
{
    try
    {
        return DataFolderLock.Take(dataFolder);
    }
    catch (IOException unsure)
    {
        throw new SurroundingsException($"{unsure.Message} The game cannot be sure that it alone writes the save: make {dataFolder} writable.");
    }
}
