namespace DuskQuirion.Game;

/// <summary>Sends a scene straight on to the one named "Menu", once. None of the game's own scenes holds it.</summary>
public sealed class StartScene_CS : SingleInstance<StartScene_CS>
{
    protected override void OnBecomeInstance() => Scenes.Load("Menu");
}
