namespace DuskQuirion.Game;

/// <summary>The main menu and the garage.</summary>
static class MenuScene
{
    public static void Build(Node scene)
    {
        scene.Attach(Cameras.Plain.Copy());
        scene.Attach(Backdrops.Canyons.Copy());

        // TODO(menu): the menu, in place of this.
        scene.AddChild("Menu").Add(new AnyButtonStarts());
    }

    sealed class AnyButtonStarts : Component
    {
        protected override void OnFrame()
        {
            if (Input.Players[0].Pressed(Actions.AnyButton))
                GameManager_cs.Instance.LoadSceneWithLoadingScreen(BuildScene.GameLevel);
        }
    }
}
