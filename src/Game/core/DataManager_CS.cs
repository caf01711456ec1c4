namespace DuskQuirion.Game;

// TODO(core): only what the items call.
public sealed class DataManager_CS : Component
{
    public PowerupData_CS powerupData = null!;
}
