/*
 * Turns the command line into a RunPlan, has Playthrough play it and prints the report as JSON.
 * Each option is checked while the plan is built, and combinations that exclude each other right
 * after, so a bad request throws before any game starts. The exit code comes from the report's
 * outcome.
 */
using System.Text.Json;

namespace DuskQuirion.Workbench.Commands;

sealed class RunCommand : ICommand
{
    public string Name => "run";
    public string Arguments =>
        "--seed N [--coop] [--dark] [--secret] [--chips best] [--invulnerable] [--shots FOLDER] [--player autopilot|weave] "
        + "[--care 0..1] [--from-level 1..7] [--levels N] [--hits]";
    public string Summary => "Lets the autopilot play the game from its start, and prints how it went as one line of JSON.";

    public int Run(string[] args)
    {
        var options = new Options(args);
        // An option left out is null and falls to its default, while one that is present but unfit
        // throws. Levels count from 1 on the command line and from 0 in the plan: --from-level 3
        // gives FirstLevel 2.
        var plan = new RunPlan(options.Number<int>("--seed") ?? throw new UsageException("Which seed?"))
        {
            Coop = options.Flag("--coop"),
            Dark = options.Flag("--dark"),
            Secret = options.Flag("--secret"),
            BestChips = options.Text("--chips") is { } chips && (chips == "best" ? true : throw new UsageException()),
            Invulnerable = options.Flag("--invulnerable"),
            Shots = options.Text("--shots"),
            Player = options.Text("--player") is { } player
                ? player is RunPlan.Autopilot or RunPlan.Weave ? player : throw new UsageException("Which player?")
                : RunPlan.Autopilot,
            Care = options.Number<float>("--care") is { } care
                ? care is >= 0 and <= 1 ? care : throw new UsageException("Care goes from 0 to 1.")
                : 1,
            Levels = options.Number<int>("--levels"),
            FirstLevel = options.Number<int>("--from-level") is { } first
                ? first is >= 1 and <= 7 ? first - 1 : throw new UsageException("Levels go from 1 to 7.")
                : 0,
            TallyHits = options.Flag("--hits"),
        };
        if (options.Rest().Length > 0)
            throw new UsageException();
        if (plan is { Dark: true, Secret: true })
            throw new UsageException("Dark mode has no portal.");
        // FirstLevel counts from 0, so anything above it starts past the first boss.
        if (plan is { Secret: true, FirstLevel: > 0 })
            throw new UsageException("The portal comes after the first boss.");

        var report = Playthrough.Play(plan);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        // Only a stalled run or an error counts as failure; any other outcome returns 0. The
        // report is printed in either case.
        return report.Outcome is RunReport.Stalled or RunReport.Error ? 1 : 0;
    }
}
