namespace DuskQuirion.Game;

/// <summary>Lasts for one frame, between a level and its restart.</summary>
static class EmptyScene
{
    public static void Build(Node scene) => scene.AddChild("Restart").Add(new LoadGameFromEmptyScene_CS());
}
