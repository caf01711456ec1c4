/*
 * Starts each transition in the scene that it leaves and then asks the game itself to load the
 * next one, so filming begins with the overlay's first frame. Warp is a Transition from the game
 * level to itself, and its variants differ only in the flags set on the run. LevelEnd does not ask
 * for a scene but ends a level and films what follows.
 */
namespace DuskQuirion.Workbench;

/// <summary>The transitions of the loading overlay, each from the scene that it leaves.</summary>
sealed class LoadingExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Transition("Launch", BuildScene.CarSelect, BuildScene.GameLevel, 3, _ => { }),
        Transition("Homecoming", BuildScene.GameLevel, BuildScene.CarSelect, 3.6f, _ => { }),
        Warp("Warp", _ => { }),
        Warp("DarkWarp", run => run.isDarkMode = run.player2Active = true),
        Warp("BlackWarp", run => run.DQBossShouldPlay = true),
        LevelEnd("LevelEnd", coop: false),
        LevelEnd("CoopLevelEnd", coop: true),
    ];

    /// <summary>From the ships taking their rewards to the next level's map.</summary>
    static Exhibit LevelEnd(string name, bool coop) =>
        new($"Loading.{name}", 15, options =>
        {
            var game = Headless.Level(options, coop);
            LevelManager_CS.Instance.LevelEnd();
            return game;
        });

    static Exhibit Warp(string name, Action<GameManager_cs> prepare) =>
        Transition(name, BuildScene.GameLevel, BuildScene.GameLevel, 8, prepare);

    static Exhibit Transition(string name, BuildScene from, BuildScene to, float seconds, Action<GameManager_cs> prepare) =>
        new($"Loading.{name}", seconds, options =>
        {
            var game = Headless.InScene(from, options, run =>
            {
                // Both marks of the first lesson are cleared away, so that the lesson does not
                // come between the two scenes. The caller's prepare runs last and can overrule
                // them.
                run.FirstPlayTutorial = false;
                run.dataManager.SetFirstTutorialDone();
                prepare(run);
            });
            GameManager_cs.Instance.LoadSceneWithLoadingScreen(to);
            return game;
        });
}
