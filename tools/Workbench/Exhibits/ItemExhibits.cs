/*
 * Shows items in a level, by two routes that the name decides. A name that starts with "Combos"
 * gets Banner, which hands over the ingredients and leaves the combo to the game; any other gets
 * AtWork, which gives the item to a ship beside two dummies. The Rewards entries place pick-ups
 * and move ships up to them. All of them go through InLevel, which starts the level before the
 * stage runs.
 */
namespace DuskQuirion.Workbench;

/// <summary>Each helper and counter at work, the pick-ups, and the banner of each combo.</summary>
sealed class ItemExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Catalogue.Of<Item_CS>().Select(name => name.StartsWith(nameof(Combos)) ? Banner(name) : AtWork(name)),
        InLevel("Rewards.Choice", 1, game => Visit(game.Ship, game.OfferRewards()[0])),
        InLevel("Rewards.Coop", 1, coop: true, stage: game =>
        {
            game.Give(0, Upgrades.AceInTheHole);
            var pickups = game.OfferRewards();
            // SetItem replaces what was offered, so the two cards are the same in each filming: an
            // upgrade for the first ship and a drone for the second.
            pickups[0].SetItem(Upgrades.ReactiveArmour, drone: false);
            pickups[1].SetItem(Helpers.OrbitTwins, drone: true);
            Visit(game.Ship, pickups[0]);
            Visit(game.ShipTwo, pickups[1]);
        }),
        InLevel("Rewards.Drops", 3, game =>
        {
            Spawner.SpawnWeapon(new Vector2(-4, 0));
            Pickups.RepairKit.Spawn(new Vector2(5, 2)).Scaled(1.5f);
            Pickups.Battery.Spawn(new Vector2(6, -1)).Scaled(1.5f);
            Spawner.SpawnWeaponContainerDark();
        }),
        InLevel("Rewards.Cards", 0.6f, coop: true, stage: _ => ShowCards(solo: false)),
        InLevel("Rewards.CardsSolo", 0.6f, _ => ShowCards(solo: true)),
        InLevel("Rewards.Portal", 3, game =>
        {
            var portal = Pickups.Container.Spawn(new Vector2(6, 0));
            portal.Node.MoveTo(new Vector2(3, 0), 1);
            // The routine starts while the container is still on its one-second way from x = 6 to
            // x = 3.
            Spawner.StartRoutine(Spawner.DQPortalCoroutine(portal));
        }),
    ];

    /// <summary>
    /// Looked up at each use, since it belongs to the running game; it can be read only once a
    /// level has been started.
    /// </summary>
    static PowerupSpawner_CS Spawner => GameManager_cs.Instance.powerupManager.spawner;

    /// <summary>Weapons under the plates of the display and at the foot of the screen, each showing its card.</summary>
    static void ShowCards(bool solo)
    {
        // The drops are placed by the edges of the field, where a card has the least room: close
        // under the top and just above the bottom.
        var field = LevelManager_CS.Instance.MaxScreenPosition;
        (Vector2 At, Weapon_CS Weapon)[] drops = solo
            ?
            [
                (new(0.4f, field.Y - 0.5f), PlayerWeapons.CorruptingRocket),
                (new(-field.X + 0.6f, -field.Y + 0.3f), PlayerWeapons.EmpGrenade),
            ]
            :
            [
                (new(-field.X + 1.5f, field.Y - 0.4f), PlayerWeapons.Geyser),
                (new(field.X - 1, field.Y - 0.3f), PlayerWeapons.BlastingRocket),
                (new(1, -field.Y + 0.2f), PlayerWeapons.Flamethrower),
            ];
        foreach (var (at, weapon) in drops)
        {
            var pickup = Pickups.Container.Spawn(at, parent: Spawner.Node);
            pickup.SetWeapon(weapon);
            pickup.Appear(0);
        }
    }

    /// <summary>
    /// Puts the ship 1.05 to the left of the pick-up, at the same height. A pick-up at (3, 1) puts
    /// it at (1.95, 1).
    /// </summary>
    static void Visit(Player_CS ship, CollectiblePowerUp_CS pickup) =>
        ship.Node.Position = pickup.Node.Position - new Vector2(1.05f, 0);

    static Exhibit AtWork(string name) => InLevel(name, 7.2f, game =>
    {
        game.Ship.Node.Position = new Vector2(-2, 0);
        game.Give(0, Catalogue.Get<Item_CS>(name));
        Dummy.At(new Vector2(3, 1.5f));
        Dummy.At(new Vector2(4, -1.5f));
        // items[0] is looked up now and not a second later, so Give has to come first. The call
        // lets items that answer to damage show their effect without a hit.
        game.Ship.CallAfter(1, game.Ship.items[0].playerDamageTaken);
    });

    /// <summary>
    /// Single throws unless exactly one recipe has this reward. Only the first two ingredients are
    /// given, so a recipe has to list at least two.
    /// </summary>
    static Exhibit Banner(string name) => InLevel(name, 3.9f, game =>
        game.Give(0, Combos.Recipes.Single(recipe => recipe.reward == Catalogue.Get<Item_CS>(name)).comboItems[..2]));

    static Exhibit InLevel(string name, float seconds, Action<Headless> stage, bool coop = false) => new(name, seconds, options =>
    {
        var game = Headless.Level(options, coop);
        stage(game);
        return game;
    });
}
