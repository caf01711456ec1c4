namespace DuskQuirion.Workbench;

/// <summary>What the autopilot is to play. All of it only prepares the save or the run: the rules stay the game's own.</summary>
public sealed record RunPlan(int Seed)
{
    public bool Coop { get; init; }
    public bool Dark { get; init; }

    /// <summary>The first reward choice holds the portal.</summary>
    public bool Secret { get; init; }

    /// <summary>All four slots hold the strongest chips that the market can offer.</summary>
    public bool BestChips { get; init; }

    /// <summary>The ships are hit as ever, and mended at once.</summary>
    public bool Invulnerable { get; init; }

    /// <summary>Another seed for decoration alone, which must leave the run as it was.</summary>
    public int? DecorSeed { get; init; }

    /// <summary>Where to save a frame every few seconds.</summary>
    public string? Shots { get; init; }

    /// <summary>Who flies: the autopilot, or a hand that only weaves with the trigger held.</summary>
    public string Player { get; init; } = Autopilot;

    /// <summary>How hard the autopilot keeps out of harm's way, from 0 to 1.</summary>
    public float Care { get; init; } = 1;

    /// <summary>How many levels to play before the run is left, if not all of them.</summary>
    public int? Levels { get; init; }

    /// <summary>
    /// The level to begin at, from 0, with the ship as the first level gives it: the first gun, no items and no coins.
    /// </summary>
    public int FirstLevel { get; init; }

    /// <summary>Tell where each hit on a ship came from.</summary>
    public bool TallyHits { get; init; }

    public const string Autopilot = "autopilot", Weave = "weave";
}

/// <summary>How a run went.</summary>
/// <param name="Outcome">"credits", "game-over", "left" (after the levels asked for), "stalled" or "error".</param>
/// <param name="Level">The number of the last level reached, from 0.</param>
/// <param name="Seconds">From the program's start.</param>
/// <param name="BossSeconds">The length of each boss fight that was won.</param>
/// <param name="Bosses">Who was beaten in each of those fights.</param>
/// <param name="Damage">The health that the ships lost, level by level, in the waves and then at the boss.</param>
/// <param name="Coins">What the run earned.</param>
/// <param name="LevelSeconds">How long each level was played, from its start to its end or to the last ship's death.</param>
/// <param name="BossesMet">How many boss fights began.</param>
/// <param name="Errors">What was logged as an error.</param>
/// <param name="Hash">A digest of the run's state in every frame.</param>
/// <param name="Hits">Each hit on a ship and where it came from, when a tally was asked for.</param>
public sealed record RunReport(
    string Outcome, int Level, int Seconds, int[] BossSeconds, string[] Bosses, int[][] Damage, int Coins, int[] LevelSeconds,
    int BossesMet, string[] Errors, string Hash, IReadOnlyList<Hit>? Hits = null)
{
    public const string Credits = "credits", GameOver = "game-over", Left = "left", Stalled = "stalled", Error = "error";
}
