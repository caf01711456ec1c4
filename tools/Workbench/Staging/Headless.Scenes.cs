namespace DuskQuirion.Workbench;

public sealed partial class Headless
{
    /// <summary>A camera and the process-wide managers, but no scene.</summary>
    public static Headless Managed(HeadlessOptions? options = null)
    {
        var game = Bare(options);
        ProcessObjects.Spawn();
        return game;
    }

    /// <summary>
    /// A scene just loaded, without the way there. <paramref name="prepare"/> can set the run and the save up before.
    /// </summary>
    public static Headless InScene(BuildScene scene, HeadlessOptions? options = null, Action<GameManager_cs>? prepare = null)
    {
        var game = new Headless(options);
        Boot.Prepare();
        ProcessObjects.Spawn();
        GameManager_cs.Instance.currentScene = GameManager_cs.Instance.nextScene = scene;
        prepare?.Invoke(GameManager_cs.Instance);
        Scenes.Load(scene);
        game.Frames();
        return game;
    }
}
