/*
 * Runs the command that the first argument names and turns its outcome into an exit code. The
 * command's own result is passed on, a wrong command line gives 2, and missing surroundings or an
 * unusable file give 1 with only the message shown.
 */
using DuskQuirion.Desktop;
using DuskQuirion.Workbench;
using DuskQuirion.Workbench.Commands;

ICommand[] commands =
[
    new SheetCommand(),
    new ShowCommand(),
    new WavesCommand(),
    new ListenCommand(),
    new RunCommand(),
    new PerfCommand(),
    new CopiesCommand(),
    new ReplayCommand(),
    new SaveCommand(),
    new WindowCommand(),
];

// Without arguments the name sought is null, which matches no command, so the list is printed
// without a complaint.
if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    if (args.Length > 0)
        Console.Error.WriteLine($"There is no command {args[0]}. These are the commands:");
    foreach (var command in commands)
        Console.Error.WriteLine($"workbench {command.Name} {command.Arguments}\n    {command.Summary}");
    return 2;
}

try
{
    return chosen.Run(args[1..]);
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"{mistake.Message}\nUsage: workbench {chosen.Name} {chosen.Arguments}");
    return 2;
}
catch (SurroundingsException lack)
{
    Console.Error.WriteLine(lack.Message);
    return 1;
}
catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
{
    // A file that a command was given, or would write, which the system does not let it use.
    Console.Error.WriteLine(failure.Message);
    return 1;
}
