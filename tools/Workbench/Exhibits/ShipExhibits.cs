/*
 * Films single events of a ship. InPlay starts a level, puts the ship in the middle, lets half a
 * second pass and then makes the event happen, so that filming opens on the event. What must hold
 * before the level is built goes into prepare, and what happens in play goes into happen.
 */
namespace DuskQuirion.Workbench;

/// <summary>What can happen to a ship, in the level and with its display.</summary>
sealed class ShipExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("Ships.One", 4.5f, options => Headless.LevelOpening(options)),
        new("Ships.Two", 4.5f, options => Headless.LevelOpening(options, coop: true)),

        // The display needs the level that it reports on.
        new("Huds.Level", 3, options => Headless.Level(options)),
        InPlay("Ship.Firing", 1, game => game.SetAction(Actions.Fire, 1)),
        InPlay("Ship.Armed", 1, game =>
        {
            // The weapon is spawned under the ship's node and handed over before the trigger is
            // held, so the first shot is already the shotgun's.
            game.Ship.collectingWeapon(PlayerWeapons.Shotgun.Spawn(game.Ship.Node));
            game.SetAction(Actions.Fire, 1);
        }),
        InPlay("Ship.Hit", 0.7f, game => game.Shoot(game.Ship, 30)),
        InPlay("Ship.Shielded", 0.7f, game =>
        {
            // The shield has to be up before the shot, and its 20 exceeds the 10 of the shot.
            game.Ship.setShield(20);
            game.Shoot(game.Ship, 10);
        }),
        InPlay("Ship.Dodge", 0.5f, game => game.Ship._dodgeShield.PlayEffect()),
        InPlay("Ship.Repair", 1, game => game.Ship.HealEffectPlay()),
        InPlay("Ship.Charged", 1.2f, game => game.Ship.chargeQuirion(1)),
        InPlay("Ship.Death", 4.4f, game => game.Shoot(game.Ship, 100)),
        InPlay("Ship.Dark", 3, Launch, run => run.isDarkMode = true),
        InPlay("Quirions.Drone", 9, Launch),
    ];

    static void Launch(Headless game)
    {
        // Charged first, so that the launch does not depend on what the ship has gathered in play.
        game.Ship.chargeQuirion(1);
        game.Ship.LaunchDuskQuirion();
    }

    static Exhibit InPlay(string name, float seconds, Action<Headless> happen, Action<GameManager_cs>? prepare = null) =>
        new(name, seconds, options =>
        {
            var game = Headless.Level(options, prepare: prepare);
            game.Ship.Node.Position = Vector2.Zero;
            game.Run(0.5f);
            happen(game);
            return game;
        });
}
