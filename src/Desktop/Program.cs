using DuskQuirion.Desktop;
using DuskQuirion.Desktop.Windowing;
using DuskQuirion.Game;

Log.Sink = (level, message) =>
{
    if (level != LogLevel.Info)
        Console.Error.WriteLine($"{level}: {message}");
};

try
{
    NativeHeap.ReturnLargeBlocks();
    using var host = new DesktopHost(recording: args.SkipWhile(arg => arg != "--record").ElementAtOrDefault(1));
    Boot.Start();
    WarmUp.Begin(typeof(GameLoop).Assembly, typeof(Boot).Assembly);
    host.Run();
    return 0;
}
catch (SurroundingsException lack)
{
    Console.Error.WriteLine(lack.Message);

    // Whoever started the game from its icon has no terminal to read that in.
    if (!OperatingSystem.IsLinux())
        Alert.Show(lack.Message);
    return 1;
}
