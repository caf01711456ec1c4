/*
 * Runs the built workbench as a separate process and checks how it refuses arguments it cannot
 * use. The one theory prepares a temporary folder holding an empty file and a named pipe, puts
 * that folder's path wherever a row says ~, then compares the first error line, the number of
 * error lines and the exit code. Each case gets its own folder, which Dispose deletes with its
 * contents.
 */
using System.Diagnostics;

namespace DuskQuirion.Desktop.Tests;

/// <summary>The workbench's commands, given what they cannot use.</summary>
public sealed class WorkbenchTests : IDisposable
{
    static readonly string Workbench =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Workbench", "release", "DuskQuirion.Workbench.dll"));

    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("dusk-quirion-bench-");

    public void Dispose() => _home.Delete(recursive: true);

    /// <param name="words">The arguments, where ~ is a folder with a file "afile" and a pipe "pipe" in it.</param>
    /// <param name="lines">How many lines the command writes: the reason, and the usage where it is the arguments' fault.</param>
    [LinuxTheory]
    [InlineData("frobnicate", 2, 0, "There is no command frobnicate. These are the commands:")]
    [InlineData("save ~/afile", 1, 1, "~/afile is a file: name a folder for the save.")]
    [InlineData("save /proc/dq", 1, 1, "Cannot make the folder /proc/dq: ")]
    [InlineData("replay ~", 1, 1, "~ is a folder, not a recording.")]
    [InlineData("replay ~/pipe", 1, 1, "~/pipe holds no recording: it is empty, or not a file.")]
    [InlineData("show screen/menu ~/out.png --language ge", 2, 2,
        "There is no language ge: the codes are en, it, es, ca, eu, fr, de, ru, zh.")]
    public async Task WhatACommandCannotUseItSaysInALine(string words, int exitCode, int lines, string says)
    {
        File.WriteAllText(Path.Combine(_home.FullName, "afile"), "");
        Process.Start("mkfifo", Path.Combine(_home.FullName, "pipe")).WaitForExit();
        // The words are split before ~ is replaced, so a temporary path with a space in it still
        // arrives as one argument.
        var start = new ProcessStartInfo("dotnet", [Workbench, .. words.Split(' ').Select(word => word.Replace("~", _home.FullName))])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var bench = Process.Start(start)!;
        // A command that opened the pipe and waited for a writer would never end, so the wait
        // throws after a minute and the test fails instead of hanging.
        var complaint = await bench.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(1));
        await bench.WaitForExitAsync();

        var told = complaint.TrimEnd().Split('\n');
        Assert.StartsWith(says.Replace("~", _home.FullName), told[0]);
        // Zero leaves the count unchecked, as in the frobnicate row, where a list of commands
        // follows the reason.
        if (lines > 0)
            Assert.Equal(lines, told.Length);
        Assert.Equal(exitCode, bench.ExitCode);
    }

    sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs a pipe and /proc.";
    }
}
