namespace DuskQuirion.Game;

/// <summary>The main menu and the garage.</summary>
static class MenuScene
{
    public static void Build(Node scene)
    {
        scene.Attach(Cameras.Plain.Copy());
        scene.Attach(MainMenuScreen.Build());
    }
}
