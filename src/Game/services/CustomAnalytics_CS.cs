/*
 * Turns game events into calls on the device's analytics service. Runs, levels and the tutorial
 * use standard events, some with parameters, while the rest build a custom event name from their
 * argument. The service is looked up for each call, so no state is kept here.
 */
namespace DuskQuirion.Game;

/// <summary>Names the moments of play for the analytics service.</summary>
public sealed class CustomAnalytics_CS : SingleInstance<CustomAnalytics_CS>
{
    static IAnalytics Service => Device.Current.Analytics;

    public void GameStart(bool multiplayer) => Service.Send(StandardEvent.GameStart, level: null, ("Multiplayer", multiplayer));

    public void LevelEnd(int lv, bool multiplayer) =>
        Service.Send(StandardEvent.LevelComplete, $"level {lv}", ("Multiplayer", multiplayer));

    public void GameOver(int lv, int playerLevel, bool multiplayer) =>
        Service.Send(StandardEvent.GameOver, $"level {lv}", ("Multiplayer", multiplayer), ("CarLevel", playerLevel));

    public void TutorialStart() => Service.Send(StandardEvent.TutorialStart);
    public void TutorialComplete() => Service.Send(StandardEvent.TutorialComplete);

    public void SlotUnlock(int idx) => Service.SendCustom($"Slot{idx}Unlocked");
    public void PowerupCollected(string name) => Service.SendCustom($"Powerup{name}Collected");
    public void WeaponCollected(string name) => Service.SendCustom($"Weapon{name}Collected");
    public void BossReached(string name) => Service.SendCustom($"Boss{name}Reached");
    /// <summary>
    /// The name is sent as it is, with no prefix or suffix.
    /// </summary>
    public void BugLevelEnd(string name) => Service.SendCustom(name);

    /// <summary>
    /// Sends two separate events: type 2 at level 3 gives ChipOfTypeshieldUnlocked and
    /// ChipOfLevel3Unlocked.
    /// </summary>
    public void LogScreenChipBuy(int type, int lv)
    {
        Service.SendCustom($"ChipOfType{SuffixOf(type)}");
        Service.SendCustom($"ChipOfLevel{lv}Unlocked");
    }

    protected override void OnStart() => Service.Flush();

    /// <summary>
    /// These texts become part of event names, so changing one starts a new event. Other types
    /// leave the bare name ChipOfType.
    /// </summary>
    static string SuffixOf(int chipType) => chipType switch
    {
        1 => "RepairUnlocked",
        2 => "shieldUnlocked",
        3 => "DodgeUnlocked",
        4 => "TripleUnlocked",
        5 => "MissileUnlocked",
        6 => "RearUnlocked",
        _ => "",
    };
}
