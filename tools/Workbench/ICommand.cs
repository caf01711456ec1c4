namespace DuskQuirion.Workbench;

/// <summary>One of the workbench's commands. They are listed in Program.cs.</summary>
interface ICommand
{
    string Name { get; }

    /// <summary>What follows the name, as the help shows it.</summary>
    string Arguments { get; }

    string Summary { get; }

    /// <returns>The exit code.</returns>
    /// <exception cref="UsageException">The arguments make no sense.</exception>
    int Run(string[] args);
}

sealed class UsageException(string message = "These are not the arguments that it takes.") : Exception(message);
