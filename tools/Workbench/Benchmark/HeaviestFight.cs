using DuskQuirion.Desktop.Rendering;

namespace DuskQuirion.Workbench;

/// <summary>
/// The most that the real game asks: two ships with six helpers each, super powers running, against a dark boss.
/// </summary>
static class HeaviestFight
{
    const int DarkWraith = 13;

    public static Headless Stage()
    {
        var options = new HeadlessOptions { Draws = true, Typeface = new SystemTypeface() };
        var game = Headless.Level(options, coop: true, prepare: run => (run.isDarkMode, run.currentLevel) = (true, 5));
        var boss = BossTable.Templates[DarkWraith].Spawn().GetInChildren<Boss_CS>();

        for (var player = 0; player < 2; player++)
        {
            game.Give(player, Helpers.DroneFactory, Helpers.MysteryPair, Helpers.LaserDrone);
            game.Give(player, Helpers.RocketDrone, Helpers.GunDrone, Helpers.OrbitTwins);
            game.SetAction(Actions.Fire, 1, player);
        }

        // Nobody wins.
        game.BeforeFrame += () =>
        {
            boss.actualHp = boss.maxHp / 4;
            foreach (var ship in LevelManager_CS.Instance.players)
            {
                ship.actualHealth = ship.maxHealth;
                ship.LaunchDuskQuirion();
            }
        };
        game.Run(10);
        return game;
    }
}
