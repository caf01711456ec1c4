namespace DuskQuirion.Game;

/// <summary>The first scene: the start-up, behind the maker's logo.</summary>
static class LogoScene
{
    public static void Build(Node scene)
    {
        scene.Attach(Cameras.Plain.Copy());
        scene.AddChild("Initializer").Add(new Initializer_CS { _lumivexAnimationController = StudioLogo.AddTo(scene) });
    }
}
