/*
 * Proves that the build itself refuses clocks, threads and unseeded chance in deterministic code.
 * The test first checks that the engine and game projects import the shared props file, then
 * writes a tiny project with the same import, builds it with the dotnet command and looks for the
 * expected error and reason at each offending line. Both halves are needed: the probe shows that
 * the props work, the import check that the real projects use them.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace DuskQuirion.Engine.Tests;

public sealed class BannedApiTests
{
    [Fact]
    public void TheBuildRefusesTheClockAndStrayChanceAndSaysWhy()
    {
        // The path of this source file leads to the repository's root, two folders above its own,
        // wherever the test binaries lie.
        var root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(ThisFile())!, "../.."));
        foreach (var project in new[] { "src/Engine/Engine.csproj", "src/Game/Game.csproj" })
            Assert.Contains("""<Import Project="../Deterministic.props" />""", File.ReadAllText(Path.Combine(root, project)));

        // Inside the repository, so that it gets the same settings and package versions as the engine.
        var folder = Path.Combine(root, "artifacts", "probes", "banned");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "Probe.csproj"), """
            <Project Sdk="Microsoft.NET.Sdk">
              <Import Project="../../../src/Deterministic.props" />
              <PropertyGroup>
                <EnableDefaultCompileItems>false</EnableDefaultCompileItems>
              </PropertyGroup>
              <ItemGroup>
                <Compile Include="Probe.cs" />
              </ItemGroup>
            </Project>
            """);
        File.WriteAllText(Path.Combine(folder, "Probe.cs"), """
            static class Probe
            {
                static float Chance() => new System.Random(1).NextSingle();
                static int Hour() => System.DateTime.Now.Hour;
                static void Nap() => System.Threading.Thread.Sleep(1);
                static System.Threading.Tasks.Task<int> Elsewhere() => System.Threading.Tasks.Task.Run(() => 1);
                static System.Threading.PeriodicTimer Ticks() => new(System.TimeSpan.FromSeconds(1));
                static System.DateTimeOffset Wall() => System.TimeProvider.System.GetUtcNow();
                static System.Threading.Tasks.Task Made() => new System.Threading.Tasks.Task(() => { });
                static void Started(System.Threading.Tasks.Task task) => task.Start();
                static async System.Threading.Tasks.Task Hop() => await System.Threading.Tasks.Task.Yield();
            }
            """);

        var (exitCode, output) = Build(Path.Combine(folder, "Probe.csproj"));

        // A rule lowered to a warning would let the build succeed and fail here.
        Assert.NotEqual(0, exitCode);
        var refusals = output.Split('\n').Where(line => line.Contains("error RS0030")).ToList();
        (int Line, string Reason)[] expected =
        [
            (3, "Chance comes from Rng.Game"), (4, "The game's clock is Time"), (5, "A frame never waits"), (6, "one thread"),
            (7, "Time passes in frames"), (8, "TimeProvider.System is the wall clock"), (9, "runs on the thread pool once started"),
            (10, "runs on the thread pool once started"), (11, "a routine waits a frame with Wait.Frame"),
        ];
        foreach (var (line, reason) in expected)
            Assert.Contains(refusals, refusal => refusal.Contains($"Probe.cs({line},") && refusal.Contains(reason));
    }

    internal static (int ExitCode, string Output) Build(string project)
    {
        // The dotnet command sets this variable for processes it starts, so the probe is built by
        // the same installation; otherwise the one on the path is used.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var build = Process.Start(new ProcessStartInfo(dotnet, ["build", project, "-nodeReuse:false", "-clp:NoSummary"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Both pipes are drained at once. Reading one to its end first could leave the build
        // blocked on the other when that fills up.
        var output = build.StandardOutput.ReadToEndAsync();
        var errors = build.StandardError.ReadToEnd();
        build.WaitForExit();
        return (build.ExitCode, output.Result + errors);
    }

    /// <summary>
    /// The compiler fills in the path of the calling file, so this must be called without an
    /// argument and from this file.
    /// </summary>
    static string ThisFile([CallerFilePath] string path = "") => path;
}
