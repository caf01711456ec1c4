namespace DuskQuirion.Game;

// TODO(core): only what the weapons call.
public sealed class LocalizationManager_CS : SingleInstance<LocalizationManager_CS>
{
    public string GetTextTranslation(int idx) => "";
}
