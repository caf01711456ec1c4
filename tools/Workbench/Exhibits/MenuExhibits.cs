/*
 * Walks to each screen with the keys a player would press, from the main menu or from a running
 * level. Options, Pause and GameOver bring the game to a shared starting point, and the entries of
 * the list add the remaining keys. Those keys count steps through a menu, so adding or moving a
 * menu entry means going over the sequences here.
 */
namespace DuskQuirion.Workbench;

/// <summary>The main menu, the pause and game-over screens and the settings, each reached as a player would reach it.</summary>
sealed class MenuExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("Menu.Intro", 5.5f, options => Headless.InScene(BuildScene.CarSelect, options)),
        new("Menu.Main", 1, options => Headless.Menu(options)),
        new("Menu.Launch", 3, options => Headless.Menu(options).Presses(Key.Enter)),
        new("Menu.DarkCoop", 1, DarkCoop),
        new("Menu.SaveBackup", 1, options => SaveNotices(options, SaveNotice.Kind.SetAside, SaveNotice.Kind.FromBackup)),
        new("Menu.SaveRefused", 1, options => SaveNotices(options, SaveNotice.Kind.Refused)),
        new("Menu.Options", 1, options => Options(options).Presses(Key.Down)),
        new("Menu.Graphics", 1, options => Options(options).Presses(Key.Enter)),
        new("Menu.Countdown", 1, options => Options(options).Presses(Key.Enter, Key.Left, Key.Escape)),
        new("Controls.Keyboard", 1, options => Pause(options).Presses(Key.Up, Key.Up, Key.Enter)),
        new("Controls.Mouse", 1, FirstLevel),
        new("Controls.Controller", 1, ControllerMap),
        new("Pause.Solo", 1, options => Pause(options).Presses(Key.Right)),
        new("Pause.Coop", 1, options => Pause(options, coop: true)),
        new("Pause.Options", 1, options => Pause(options).Presses(Key.Down, Key.Down, Key.Enter)),
        new("GameOver.Figures", 1, options => GameOver(options, dark: false)),
        new("GameOver.DarkBounty", 1, options => GameOver(options, dark: true).Presses(Key.Up, Key.Right, Key.Right)),
    ];

    static Headless Options(HeadlessOptions options) => Headless.Menu(options).Presses(Key.Right, Key.Right, Key.Enter);

    /// <summary>The usual place of the save on Linux, whose paths are the longest.</summary>
    static Headless SaveNotices(HeadlessOptions options, params SaveNotice.Kind[] notices) => Headless.Menu(options, _ =>
    {
        const string save = "/home/pilot/.local/share/DuskQuirion/dat.sav";
        // The notices are told in the callback that Menu is given, not after Menu has returned.
        // SetAside ends in "dat.sav.damaged-1", FromBackup in "dat.sav.bak", and Refused names the
        // save itself.
        foreach (var notice in notices)
            TaviPrefs.Tell(notice, notice switch
            {
                SaveNotice.Kind.SetAside => save + ".damaged-1",
                SaveNotice.Kind.FromBackup => save + ".bak",
                _ => save,
            });
    });

    static Headless DarkCoop(HeadlessOptions options)
    {
        var game = Headless.Menu(options, run => run.dataManager.IsDarkModeUnlocked = true);
        // Dark mode is unlocked during preparation and the pad is plugged in before the first key,
        // so both are in place when the keys reach the choices.
        game.PlugGamepad();
        return game.Presses(Key.Right, Key.Enter, Key.Right);
    }

    /// <summary>
    /// FirstPlayTutorial is what sets this apart from the ordinary opening of a level.
    /// Controls.Mouse films it as it stands, and ControllerMap goes on from it with a pad.
    /// </summary>
    static Headless FirstLevel(HeadlessOptions options) =>
        Headless.LevelOpening(options, prepare: run => run.FirstPlayTutorial = true);

    static Headless ControllerMap(HeadlessOptions options)
    {
        var game = FirstLevel(options);
        game.Press(game.PlugGamepad(), PadButton.North);
        return game;
    }

    static Headless Pause(HeadlessOptions options, bool coop = false)
    {
        var game = Headless.Level(options, coop);
        // Alone, the ship gets all three items. In co-op the one at index 2 goes to the second
        // ship, so both players have something to show on the pause screen.
        foreach (var (index, item) in new[] { Upgrades.Adrenaline, Helpers.BladeDrone, Upgrades.PocketShip }.Index())
            (coop && index == 2 ? game.ShipTwo : game.Ship).AddItem(item.Spawn());
        // The items are added before the game is paused, so they are there when the screen opens.
        return game.Presses(Key.P);
    }

    static Headless GameOver(HeadlessOptions options, bool dark)
    {
        // One assignment sets both fields of the run, before the level is built.
        var game = Headless.Level(options, prepare: run => (run.currentLevel, run.isDarkMode) = (3, dark));
        // Time and money are added before the screen is opened, so that it has figures to show.
        GameManager_cs.Instance.dataManager.AddPlayTime(512);
        GameManager_cs.Instance.dataManager.AddMoney(4200);
        LevelManager_CS.Instance.ShowGameOver();
        // The screen gets 0.3 seconds to open before the keys that DarkBounty adds.
        game.Run(0.3f);
        return game;
    }
}
