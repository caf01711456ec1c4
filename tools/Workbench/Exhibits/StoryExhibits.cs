/*
 * Covers the start and end of the story, the maps, the lesson and the signs over a level. The maps
 * are openings of a level that differ only in the run's fields, and the credits are reached by
 * reporting a boss as beaten. The lesson gives one exhibit per step, from 0 up to and including
 * Reward, each played forward to its step by LearnUntil. Two more repeat parts of it with the
 * mouse and the controller.
 */
namespace DuskQuirion.Workbench;

/// <summary>The first and the last minutes of the game, and the overlays of a level.</summary>
sealed class StoryExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("Story.Logo", 2.7f, Headless.Start),
        new("Story.Intro", 30, options => Headless.InScene(BuildScene.Intro, options)),
        new("Story.Credits", 50, options => Credits(options, dark: false)),
        new("Story.DarkCredits", 30, options => Credits(options, dark: true)),
        new("Map.First", 4.5f, options => Headless.LevelOpening(options)),
        new("Map.Fifth", 4.5f, options => Headless.LevelOpening(options, prepare: run => run.currentLevel = 4)),
        new("Map.Dark", 4.5f, options =>
            Headless.LevelOpening(options, prepare: run => (run.currentLevel, run.isDarkMode) = (3, true))),
        new("Map.Secret", 4.5f, options => Headless.LevelOpening(options, prepare: run => run.DQBossShouldPlay = true)),
        new("Overlays.Signs", 1.2f, Signs),
        .. Enumerable.Range(0, TutorialManager_CS.Reward + 1)
            .Select(step => new Exhibit($"Lesson.{step}", 3.4f, options => Headless.Lesson(options).LearnUntil(step))),
        new("Lesson.Mouse", 3, LessonByMouse),
        new("Lesson.Controller", 3, LessonByController),
        new("Lesson.Card", 0.5f, Card),
    ];

    static Headless Credits(HeadlessOptions options, bool dark)
    {
        // The one flag decides both dark mode and co-op, so the dark credits are filmed with two
        // ships and the others with one.
        var game = Headless.Level(options, coop: dark, run => (run.currentLevel, run.isDarkMode) = (6, dark));
        LevelManager_CS.Instance.BossDefeated(Vector2.Zero);
        return game;
    }

    static Headless LessonByMouse(HeadlessOptions options)
    {
        var game = Headless.Lesson(options).LearnUntil(TutorialManager_CS.Launch);
        // The lesson is first brought to its Launch step by LearnUntil, and only then does the
        // mouse take over, with a second for the click to take effect.
        game.Click(new Vector2(0.3f, 0.5f));
        game.Run(1);
        return game;
    }

    static Headless LessonByController(HeadlessOptions options)
    {
        var game = Headless.Lesson(options);
        // The pad's button is the first input after the lesson has started, and three seconds pass
        // before filming begins.
        game.Press(game.PlugGamepad(), PadButton.South);
        game.Run(3);
        return game;
    }

    static Headless Card(HeadlessOptions options)
    {
        // The card is spawned by itself in a managed game, so no level has to be started for it.
        var game = Headless.Managed(options);
        ControlsCard.Build().Spawn();
        return game;
    }

    static Headless Signs(HeadlessOptions options)
    {
        var game = Headless.Level(options, coop: true);
        game.Ship.chargeQuirion(1);
        game.ShipTwo.chargeQuirion(1);
        // Both ships are charged and an enemy is marked, so the signs are seen together. The
        // warning is given the enemy's renderer, so the enemy has to be spawned first.
        WarningsSystem_CS.Instance.SetWarningOnTarget(SmallEnemies.A1(pool: 0).Spawn(new Vector2(14, 2))._renderer);
        return game;
    }
}
