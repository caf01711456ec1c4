namespace DuskQuirion.Game;

/// <summary>One level of a run. It is loaded anew for each.</summary>
static class LevelScene
{
    public static void Build(Node scene)
    {
        // TODO(level): the level controller comes first, then the ships; then the pools, the spawners and the interface.
        scene.Attach(Cameras.Level.Copy());
        scene.Attach(LevelBackdrop.Manager.Copy());
    }
}
