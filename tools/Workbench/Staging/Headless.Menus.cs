namespace DuskQuirion.Workbench;

public sealed partial class Headless
{
    /// <summary>The main menu with its intro skipped and play highlighted.</summary>
    public static Headless Menu(HeadlessOptions? options = null, Action<GameManager_cs>? prepare = null)
    {
        var game = InScene(BuildScene.CarSelect, options, prepare);
        game.Press(Actions.AnyButton);
        game.Run(0.4f);
        return game;
    }

    /// <summary>Presses keys in turn, and gives the screens time to answer each.</summary>
    public Headless Presses(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Press(key);
            Run(0.3f);
        }
        return this;
    }
}
