/*
 * Turns game events and ship figures into unlocks, each reported online and then flagged in the
 * save. Callers use the static methods when something happens; a rule with a condition goes
 * through UnlockIf to Unlock. The rules read GameManager_cs.Instance, so it must exist first.
 * Flags are set but not cleared here, so an achievement stays earned once its condition no longer
 * holds.
 */
namespace DuskQuirion.Game;

/// <summary>
/// Decides when achievements are earned, remembers them in the save and reports them. A report may get lost, so all that
/// were earned are reported again at every start.
/// </summary>
public sealed class Achievements_CS : SingleInstance<Achievements_CS>
{
    public const string Leaderboard = "BestScore";

    const int DarkBossesToBeat = 10;

    /// <summary>No rule of the game earns these, so a flag of theirs in the save is not reported.</summary>
    static readonly Achievement[] WithoutRule =
    [
        Achievement.ChipMaster, Achievement.Unbeatable, Achievement.DroneMaster, Achievement.QuirionMaster,
        Achievement.MasterSalvager, Achievement.CounterMaster, Achievement.HiveMind,
    ];

    static DataManager_CS Data => GameManager_cs.Instance.dataManager;

    /// <summary>
    /// Only the presence of the key counts, not its value.
    /// </summary>
    public static bool IsEarned(Achievement achievement) => MyPlayerPrefs_CS.HasKey(FlagOf(achievement));

    public static void UnlockBoss(int level)
    {
        if (GameManager_cs.Instance.isDarkMode)
        {
            // Counts this boss before the test, so with 9 already stored the total becomes 10 and
            // unlocks at once.
            Data.addDarkBossesDefeated();
            UnlockIf(Data.GetDarkBossesDefeated() >= DarkBossesToBeat, Achievement.FightDarkness);
        }

        // Without a ship for player 0 the comparison with null is false, and nothing is unlocked.
        UnlockIf(Owners.ShipOf(0)?.GetHealthPercentage() >= 1, Achievement.InsaneMaster);
        // Relies on the order of the enum: level 0 gives FuryRoad and level 6 TheQuirion, while
        // level 7 would give ChipMaster and is rejected by the range test.
        var ofLevel = Achievement.FuryRoad + level;
        UnlockIf(ofLevel is >= Achievement.FuryRoad and <= Achievement.TheQuirion, ofLevel);
    }

    public static void OnCalculateStats()
    {
        foreach (var ship in GameManager_cs.Instance.Ships)
            CheckStats(ship.actualAttack, ship.actualSpeed, ship.maxHealth, ship.actualAttackSpeed);
    }

    public static void CheckSlots() => UnlockIf(Data.GetChipSlotUnlocked(2) && Data.GetChipSlotUnlocked(3), Achievement.CarFire);

    /// <summary>
    /// One slot of type 0 is enough to withhold this.
    /// </summary>
    public static void ChipBought() => UnlockIf(
        Enumerable.Range(0, DataManager_CS.EquippedSlots).All(slot => Data.GetEquippedChipType(slot) != 0),
        Achievement.FullUpgraded);

    public static void First_Upgrade() => Unlock(Achievement.FirstUpgrade);
    public static void Needy_Customer() => Unlock(Achievement.NeedyCustomer);
    public static void Who_Am_I() => Unlock(Achievement.WhoAmI);

    /// <summary>No achievement depends on items.</summary>
    public static void OnItemCollected(List<Item_CS> items) { }

    /// <inheritdoc cref="OnItemCollected"/>
    public static void SalvagerStatMax(Salvager_CS salvager) { }

    /// <summary>There is only one leaderboard, whichever is named.</summary>
    public static void ReportScore(string leaderboard, long points) => Device.Current.Online.ReportScore(Leaderboard, points);

    internal static void CheckStats(float attack, float speed, float maxHealth, float attackSpeed)
    {
        UnlockIf(attack >= 2, Achievement.AttackMaster);
        UnlockIf(speed >= 16, Achievement.SpeedOfSound);
        UnlockIf(maxHealth >= 80, Achievement.Bulky);
        UnlockIf(attackSpeed >= 2, Achievement.Weaponry);
    }

    protected override void DismissCopy() => Node.DestroyNow();

    protected override void OnStart() => Initialize();

    static void Initialize()
    {
        // These two test the saved data instead of the flags, so a save that meets a condition
        // without its flag gains the flag here.
        CheckSlots();
        ChipBought();
        foreach (var achievement in Enum.GetValues<Achievement>().Except(WithoutRule))
            UnlockIf(IsEarned(achievement), achievement);
    }

    static string FlagOf(Achievement achievement) => $"{achievement}_Achieved";

    static void UnlockIf(bool earned, Achievement achievement)
    {
        if (earned)
            Unlock(achievement);
    }

    /// <summary>
    /// Does not ask whether the flag is already set, so repeated calls report again. It does not
    /// save either; that is left to the callers.
    /// </summary>
    static void Unlock(Achievement achievement)
    {
        Device.Current.Online.ReportProgress(achievement.ToString(), percent: 100);
        MyPlayerPrefs_CS.SetInt(FlagOf(achievement), 1);
    }
}
