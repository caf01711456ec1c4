/*
 * Runs the program headless and checks what happens between scenes: booting, loading behind the
 * loading screen, the warp between levels, and what of a run is carried over or cleared. Several
 * tests start from Leaving, which opens a scene through Playing and asks for the next one at once,
 * and then run frames until IsLoading is false. Requests made before that are ignored, so a test
 * with several transitions must wait out each one.
 */
namespace DuskQuirion.Game.Tests;

public sealed class SceneFlowTests
{
    static GameManager_cs Run => GameManager_cs.Instance;

    [Fact]
    public void TheProgramBootsToTheMenu()
    {
        using var game = Headless.Start();
        game.RunUntil(() => Scenes.IsLoaded(BuildScene.CarSelect), within: 180);
        Assert.Equal(BuildScene.CarSelect, Run.currentScene);
    }

    [Theory]
    [InlineData(BuildScene.CarSelect, BuildScene.GameLevel, 3.5f)]
    [InlineData(BuildScene.GameLevel, BuildScene.CarSelect, 3.9f)]
    [InlineData(BuildScene.GameLevel, BuildScene.GameLevel, 9)]
    public void ATransitionSavesIgnoresFurtherRequestsAndUncoversTheNextScene(BuildScene from, BuildScene to, float seconds)
    {
        using var game = Leaving(from, to);
        // Both calls come in the middle of the transition: the request for the intro must be
        // dropped, and the hold on time must not keep the transition from ending.
        Run.LoadSceneWithLoadingScreen(BuildScene.Intro);
        Run.HoldTime(GameManager_cs.TimeHold.PauseScreen, held: true);

        // RunUntil gives back the seconds it took. From level to level they include the warp,
        // hence 9 rather than less than 4.
        Assert.InRange(game.RunUntil(() => !Run.IsLoading()), seconds, seconds + 0.4f);
        game.Run(1.2f);
        Assert.Equal((to, to, false), (Run.currentScene, Scenes.Active.Id, Scenes.IsLoaded(BuildScene.LoadingScene)));
        Assert.Equal(0, GUI_Manager_CS.Instance.Fade.Alpha);
        Assert.True(File.Exists(Path.Combine(Device.Current.DataFolder, TaviSaver.Filename)));
    }

    /// <summary>
    /// From level to level takes 9 s if left alone. A tap at 2 s ends it at 4 s; a key at 2 s
    /// changes nothing, while one at 5 s ends it at 6 s.
    /// </summary>
    [Theory]
    [InlineData(2, false, 9)]
    [InlineData(2, true, 4)]
    [InlineData(5, false, 6)]
    public void AnEarlyTapSkipsTheWarpButAnEarlyKeyDoesNot(float at, bool tap, float end)
    {
        using var game = Leaving(BuildScene.GameLevel, BuildScene.GameLevel);
        game.Run(at);
        if (tap)
            game.Click(new Vector2(0.5f));
        else
            game.Press(Key.Space);

        game.RunUntil(() => !Run.IsLoading());
        Assert.InRange(Time.UnscaledNow, end, end + 0.5f);
    }

    /// <summary>Before the prompts can be used, a key or a controller's button only changes their words.</summary>
    [Theory]
    [InlineData(BuildScene.GameLevel)]
    [InlineData(BuildScene.Intro)]
    public void TheSkipPromptsSpeakOfTheDeviceInUse(BuildScene film)
    {
        using var game = film == BuildScene.Intro ? Headless.InScene(film) : Leaving(BuildScene.GameLevel, film);
        game.Run(1);
        // The two films keep their prompts in different classes and have different words for a
        // controller, but share those for the keyboard.
        var (prompt, forController) = film == BuildScene.Intro
            ? (Scenes.Find<Intro_CS>()!._pressAnyButton, StoryText.PressToSkip)
            : (Scenes.Find<LoadingAnimation_CS>()!._pressToSkip, 319);

        game.Press(Key.Left);
        game.Run(0.1f);
        Assert.Equal(Text(StoryText.ClickToSkip), prompt.Text);

        game.Press(game.PlugGamepad(), PadButton.Left);
        game.Run(0.1f);
        Assert.Equal(Text(forController), prompt.Text);

        // The pad is still plugged in, so the words must follow the last press and not the mere
        // presence of a controller.
        game.Press(Key.Left);
        game.Run(0.1f);
        Assert.Equal(Text(StoryText.ClickToSkip), prompt.Text);

        static string Text(int id) => LocalizationManager_CS.Instance.GetTextTranslation(id);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWarpRumblesOnlyIfAllowed(bool allowed)
    {
        using var game = Leaving(BuildScene.GameLevel, BuildScene.GameLevel);
        var pad = game.PlugGamepad();
        Run.dataManager.CanRumble = allowed;
        // Six seconds in, the nine-second transition is still under way, so the motor is read
        // during the warp.
        game.Run(6);
        Assert.Equal(allowed, pad.MotorLevel(0) > 0.1f);
    }

    [Fact]
    public void EachShipTakesItsOwnItemsThroughTheWarpButNotThroughTheMenu()
    {
        using var game = Headless.Level(coop: true);
        var items = Run.dataManager.powerupData.powerups[0].powerup;
        // The shares are unequal, two items and one, so that a swap or a merge between the ships
        // would show.
        game.Give(0, items[0], items[1]);
        game.Give(1, items[2]);
        var carried = ItemsByShip();

        Run.LoadSceneWithLoadingScreen(BuildScene.GameLevel);
        game.AwaitNextLevel();
        Assert.Equal(carried, ItemsByShip());

        // The last level follows by warp, so items dropped at the menu would also show if they
        // came back one level late.
        foreach (var scene in new[] { BuildScene.CarSelect, BuildScene.GameLevel, BuildScene.GameLevel })
        {
            Run.LoadSceneWithLoadingScreen(scene);
            game.RunUntil(() => !Run.IsLoading());
            game.Run(1.2f);
        }
        Assert.Empty(game.Ship.items);

        static string[] ItemsByShip() =>
            [.. Run.Ships.Select(ship => string.Join(' ', ship.items.Select(item => item.Node.Name)))];
    }

    [Fact]
    public void GoingBackToTheMenuEndsTheRun()
    {
        using var game = Leaving(BuildScene.GameLevel, BuildScene.CarSelect);
        // The values below are set two seconds into the transition, so they must be cleared later
        // than that and before loading ends.
        game.Run(2);
        (Run.currentLevel, Run.player2Active, Run.DQBossShouldPlay) = (3, true, true);
        game.RunUntil(() => !Run.IsLoading());
        Assert.Equal((0, false, false), (Run.currentLevel, Run.player2Active, Run.DQBossShouldPlay));
    }

    [Fact]
    public void ARestartBringsANewLevel()
    {
        using var game = Playing(BuildScene.GameLevel);
        var old = LevelManager_CS.Instance;
        Run.RestartGameLevel();
        game.Frames(3);
        Assert.True(!old.Exists() && LevelManager_CS.Instance.Exists());
    }

    [Fact]
    public void ASlowMachineLosesResolutionFirstAndThenTheEffects()
    {
        using var game = Headless.Managed();
        var data = Run.dataManager;
        List<(int, bool, bool)> steps = [];
        while (Time.Now < 30)
        {
            GameLoop.Frame(1f / 15, drawList: null);
            steps.Add((Device.Current.Resolution.Height, data.VHS_Effect, data.PostProcessEffects));
        }
        // Distinct keeps each state where it first appears, which turns the many frames into the
        // order of the steps.
        Assert.Equal(
            [(1080, true, true), (810, true, true), (540, true, true), (540, false, true), (540, false, false)],
            steps.Distinct());
    }

    static Headless Playing(BuildScene scene) => Headless.InScene(scene, prepare: run =>
    {
        run.FirstPlayTutorial = false;
        run.dataManager.SetFirstTutorialDone();
    });

    /// <summary>
    /// No frame is run after the request, so the seconds a test counts start with the transition.
    /// </summary>
    static Headless Leaving(BuildScene from, BuildScene to)
    {
        var game = Playing(from);
        Run.LoadSceneWithLoadingScreen(to);
        return game;
    }
}
