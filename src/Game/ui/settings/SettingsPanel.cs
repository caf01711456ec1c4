namespace DuskQuirion.Game;

/// <summary>A screen made of <see cref="SettingRow"/>s.</summary>
public abstract class SettingsPanel : UIPanel_CS
{
    protected static DataManager_CS DataManager => GameManager_cs.Instance.dataManager;
    protected static SoundManager_cs Sound => SoundManager_cs.Instance;

    /// <summary>Lights the row of a control. The pointer can get there from outside, so this also takes the focus.</summary>
    protected void Enter(Selectable control)
    {
        OnFocus();
        control.Node.GetInParents<SettingRow>().Light();
        Sound.UiNavigate();
    }

    protected static void Leave(Selectable control) => control.Node.GetInParents<SettingRow>().Leave();
}
