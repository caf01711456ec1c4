namespace DuskQuirion.Game;

// TODO(core): only what the items call.
public sealed class CustomAnalytics_CS : SingleInstance<CustomAnalytics_CS>
{
    public void PowerupCollected(string name) { }
    public void WeaponCollected(string name) { }
    public void BugLevelEnd(string name) { }
}
