namespace DuskQuirion.Workbench;

public sealed partial class Headless
{
    /// <summary>Player one's ship in the level that is loaded now.</summary>
    public Player_CS Ship => LevelManager_CS.Instance.GetPlayer(0);

    public Player_CS ShipTwo => LevelManager_CS.Instance.GetPlayer(1);

    /// <summary>
    /// A level in play, with no waves and the ships at rest where they fly in to, (-3.89, 0).
    /// In co-op player one is 2.5 higher and has the keyboard, and player two has a controller.
    /// </summary>
    public static Headless Level(HeadlessOptions? options = null, bool coop = false, Action<GameManager_cs>? prepare = null)
    {
        var game = LevelOpening(options, coop, prepare);
        game.SkipOpening();
        return game;
    }

    /// <summary>Brings a level that has just been loaded into play at once, and keeps its waves from starting.</summary>
    public void SkipOpening()
    {
        RunUntil(() => Ship.Node.IsTweening());

        var level = LevelManager_CS.Instance;
        level.StopRoutines();
        foreach (var ship in level.players)
            ship.Node.KillTweens(complete: true);
        Scenes.Find<MapProgression_CS>()?.Destroy();
        level.StartPlaying();
        Frames();
    }

    /// <summary>
    /// Plays on for at least a frame, and mends player one's ship before each. It is still hit, and still rammed.
    /// </summary>
    public void RunUnharmed(float seconds = 0)
    {
        for (var frame = 0; frame < Math.Max(1, MathF.Round(seconds / Time.FrameLength)); frame++)
        {
            Ship.HealFlat(Ship.maxHealth - Ship.actualHealth);
            Frames();
        }
    }

    /// <summary>A level just loaded for a player who knows the game. The ships fly in and the waves follow.</summary>
    public static Headless LevelOpening(
        HeadlessOptions? options = null, bool coop = false, Action<GameManager_cs>? prepare = null) =>
        InScene(BuildScene.GameLevel, options, run =>
        {
            run.FirstPlayTutorial = false;
            run.dataManager.SetFirstTutorialDone();
            run.SetPlayer2Active(coop);
            if (coop)
                Input.Plug();
            prepare?.Invoke(run);
        });
}
