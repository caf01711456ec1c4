namespace DuskQuirion.Workbench;

public sealed partial class Headless
{
    /// <summary>The garage with its first offer highlighted, for a player who has so many coins.</summary>
    public static Headless Garage(int coins, bool afterGameOver = false, HeadlessOptions? options = null)
    {
        void Fund(GameManager_cs run) => MyPlayerPrefs_CS.SetInt("money" + run.dataManager.slotString, coins);

        var game = afterGameOver ? Level(options, prepare: Fund) : Menu(options, Fund);
        if (afterGameOver)
        {
            game.Shoot(game.Ship, 1000);
            game.RunUntil(() => LevelManager_CS.Instance._gameOverPanel.IsOpen);
            game.Run(0.5f);
        }
        game.Presses(Key.Right, Key.Enter);
        game.Run(0.5f);
        return game;
    }
}
