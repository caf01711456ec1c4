namespace DuskQuirion.Game;

/// <summary>One level of a run. It is loaded anew for each.</summary>
static class LevelScene
{
    public static void Build(Node scene)
    {
        // TODO(level): the real level controller comes first, then the ships; then the pools, the spawners and the interface.
        scene.AddChild("LevelManager").Add(new LevelManager_CS());
        scene.AddChild("ProjectilePool").Add(new ProjectilePooling_CS());
        scene.Attach(Pickups.Spawner.Copy());
        scene.Attach(ComboBanner.Banner.Copy());
        scene.Attach(Cameras.Level.Copy());
        scene.Attach(LevelBackdrop.Manager.Copy());
    }
}
