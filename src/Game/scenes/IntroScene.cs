namespace DuskQuirion.Game;

/// <summary>The story, between the logo and the menu.</summary>
static class IntroScene
{
    public static void Build(Node scene)
    {
        scene.Attach(Cameras.Plain.Copy());

        // TODO(intro): the story, in place of this.
        scene.AddChild("Intro").Add(new StraightToMenu());
    }

    sealed class StraightToMenu : Component
    {
        protected override void OnStart()
        {
            GameManager_cs.Instance.currentScene = BuildScene.CarSelect;
            Scenes.Load(BuildScene.CarSelect);
        }
    }
}
