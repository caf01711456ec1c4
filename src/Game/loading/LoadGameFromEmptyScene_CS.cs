namespace DuskQuirion.Game;

/// <summary>The second half of a restart: with the old level gone, it saves and loads a new one.</summary>
public sealed class LoadGameFromEmptyScene_CS : Component
{
    protected override void OnStart()
    {
        MyPlayerPrefs_CS.Save();
        Scenes.Load(BuildScene.GameLevel);
    }
}
