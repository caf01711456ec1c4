namespace DuskQuirion.Game;

/// <summary>The options inside the pause screen.</summary>
public sealed class OptionsScreen_GameLevel_CS : OptionsScreen_CS
{
    public override void OnCancel() => Node.GetInParents<PauseManager_CS>().Cancel();
}
