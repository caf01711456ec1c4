/*
 * Walks the menus by pressing an action until the game's own state shows that the step is done,
 * rather than by a fixed count of presses. StartRun chains such steps, each relying on the screen
 * that the one before it reached, and returns with a level loaded and not paused.
 */
namespace DuskQuirion.Workbench;

/// <summary>Finds its way from the logo into a run with player one's menu actions.</summary>
public sealed class MenuWalker(Headless game)
{
    public void StartRun(bool dark, bool coop)
    {
        if (coop && Input.Gamepads.Count == 0)
            game.PlugGamepad();
        PressUntil(Actions.AnyButton, () => Scenes.Find<MainMenuButtons_Anim_CS>() is { IsOpen: true });

        var menu = Scenes.Find<MainMenu_CS>()!;
        PressUntil(Actions.UIHorizontal, () => menu._playB.Selected, sign: -1);
        if (dark)
            PressUntil(Actions.UIHorizontal, () => menu._darkModeB.Selected);
        if (coop)
        {
            PressUntil(Actions.UISubmit, () => menu._gameModePanel.IsOnFocus);
            PressUntil(Actions.UIHorizontal, () => menu._gameModePanel._coop.Selected);
        }
        PressUntil(Actions.UISubmit, () => LevelManager_CS.Instance.Exists());

        // The first level of a sitting opens on the controls map.
        game.Run(1);
        PressUntil(Actions.UISubmit, () => !LevelManager_CS.Instance.GamePaused);
    }

    public void PressUntil(string action, Func<bool> arrived, int sign = 1)
    {
        // The goal is tested before each press, so a step already reached takes none. The failure
        // after 100 presses makes Playthrough report the run as stalled.
        for (var presses = 0; !arrived(); presses++)
        {
            if (presses == 100)
                throw new HeadlessFailure($"Pressing {action} leads nowhere.");
            game.Press(action, sign);
            game.Run(0.4f);
        }
    }
}
