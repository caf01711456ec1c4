namespace DuskQuirion.Workbench;

/// <summary>A boss of the table in a level without waves, against a ship that cannot die and does not shoot.</summary>
public sealed class BossFight : IDisposable
{
    /// <summary>Shares of a boss's health that between them show every phase of every boss.</summary>
    public static readonly float[] Stages = [1, 0.6f, 0.3f, 0.15f];

    const int PicksInAStage = 16;

    public BossFight(int index, HeadlessOptions? options = null, int level = 0)
    {
        Game = Headless.Level(options,
            prepare: run => (run.currentLevel, run.isDarkMode) = (level, BossTable.Entries[index].IsDark));
        Game.BeforeFrame += () => Game.Ship.actualHealth = Game.Ship.maxHealth = 1000;
        Boss = BossTable.Templates[index].Spawn().GetInChildren<DriftingBoss>();
        Boss.AttackPicked += () => Picks.Add(Boss.selectedAttack);
        Game.Frames();
    }

    public Headless Game { get; }
    public DriftingBoss Boss { get; }
    public List<int> Picks { get; } = [];

    /// <summary>How many attacks a boss of the table has. It runs a game of its own, so call it while no other runs.</summary>
    public static int CountAttacks(int index)
    {
        using var game = Headless.Bare();
        return BossTable.Templates[index].GetInChildren<Boss_CS>() switch
        {
            InsaneBrothers_CS => InsaneBrothers_CS.CrazyCharge + 1,
            RouletteBoss boss => boss.attackNumber,
            BossReaper_CS => BossReaper_CS.GunCycle + 1,
            BossQuantumBlack_CS => 7,
            _ => 0,
        };
    }

    /// <summary>Plays until the boss picks its next attack, and fails if it falls idle instead.</summary>
    public int NextPick()
    {
        var before = Picks.Count;
        Game.RunUntil(() => Picks.Count > before, within: 45, "the next attack");
        return Picks[^1];
    }

    /// <summary>Plays until an attack has just begun, wearing the boss down if it belongs to a later phase.</summary>
    public void Reach(int attack)
    {
        foreach (var stage in Stages)
        {
            WearDownTo(stage);
            for (var i = 0; i < PicksInAStage; i++)
            {
                if (NextPick() == attack)
                    return;
            }
        }
        throw new HeadlessFailure($"{Boss} never picked attack {attack}.");
    }

    /// <summary>Only works after the first pick, which ends the boss's invincibility.</summary>
    public void WearDownTo(float share)
    {
        for (var hits = 0; hits < 10_000 && Boss.getHpPercentage() > share; hits++)
            Boss.DecreaseLife(5, 0);
    }

    public void Dispose() => Game.Dispose();
}
