namespace DuskQuirion.Game;

// TODO(core): only what the items call.
public sealed class GameManager_cs : SingleInstance<GameManager_cs>
{
    public DataManager_CS dataManager = null!;
    public PowerupManager_CS powerupManager = null!;
    public bool player2Active, isDarkMode, DQBossEncountered;
}
