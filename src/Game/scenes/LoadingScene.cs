namespace DuskQuirion.Game;

/// <summary>The loading overlay. All of it starts hidden, and each transition shows its own part.</summary>
static class LoadingScene
{
    public static void Build(Node scene)
    {
        // TODO(overlay): the panels and the warp.
    }
}
