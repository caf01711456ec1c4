namespace DuskQuirion.Workbench;

/// <summary>The first and the last minutes of the game, and the overlays of a level.</summary>
sealed class StoryExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("Map.First", 4.5f, options => Headless.LevelOpening(options)),
        new("Map.Fifth", 4.5f, options => Headless.LevelOpening(options, prepare: run => run.currentLevel = 4)),
        new("Map.Dark", 4.5f, options => Headless.LevelOpening(options, prepare: run => (run.currentLevel, run.isDarkMode) = (3, true))),
        new("Map.Secret", 4.5f, options => Headless.LevelOpening(options, prepare: run => run.DQBossShouldPlay = true)),
        new("Overlays.Signs", 1.2f, Signs),
    ];

    static Headless Signs(HeadlessOptions options)
    {
        var game = Headless.Level(options, coop: true);
        game.Ship.chargeQuirion(1);
        game.ShipTwo.chargeQuirion(1);
        WarningsSystem_CS.Instance.SetWarningOnTarget(SmallEnemies.A1(pool: 0).Spawn(new Vector2(14, 2))._renderer);
        return game;
    }
}
