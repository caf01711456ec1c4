namespace DuskQuirion.Game;

/// <summary>The story, between the logo and the menu.</summary>
static class IntroScene
{
    public static void Build(Node scene)
    {
        scene.Attach(Cameras.Plain.Copy());
        scene.Attach(IntroPanels.Build());
    }
}
