/*
 * Reaches the garage's modes and the records by input, in chains that build on each other: Stocked
 * enters with 64000 coins, Buying goes on from Stocked, and the entries of the list add the last
 * keys. A change to the keys of Stocked or Buying therefore moves every exhibit that starts from
 * it. Mouse and controller have stagings of their own, which use the keyboard only for the way
 * there.
 */
namespace DuskQuirion.Workbench;

/// <summary>The garage in each of its modes, the paint shop and the player's records.</summary>
sealed class GarageExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("Garage.New", 1, options => Headless.Menu(options).Presses(Key.Right)),
        new("Garage.Browsing", 1, options => Stocked(options).Presses(Key.Down, Key.Down, Key.Right)),
        new("Garage.Buying", 1, options => Buying(options).Presses(Key.Tab)),
        new("Garage.Overwrite", 1, options => Buying(options).Presses(Key.Enter)),
        new("Garage.GameOver", 1, ByMouse),
        new("Garage.Paint", 1, options => Stocked(options).Presses(Key.Left, Key.Enter, Key.Right)),

        // A press at once, from a player who is short of coins: the offer shakes its head.
        new("Garage.Refused", 0.4f, Refused),
        new("Garage.Swapping", 1, ByController),
        new("Garage.Storehouse", 1, Storehouse),
        new("Garage.PaintedShip", 1, options => Headless.Level(options, prepare: run => run.dataManager.SetSelectedColor(1))),
        new("Records.Achievements", 1, options => Records(options).Presses(Key.Enter)),
        new("Records.BestScore", 1, options => Records(options).Presses(Key.Right, Key.Enter)),
        new("Records.Buttons", 1, Records),
    ];

    static Headless Stocked(HeadlessOptions options, bool afterGameOver = false) =>
        Headless.Garage(coins: 64000, afterGameOver, options).Presses(Key.Enter, Key.Enter);

    static Headless Buying(HeadlessOptions options) => Stocked(options).Presses(Key.R, Key.Enter);

    static Headless Refused(HeadlessOptions options)
    {
        // Stocked sends both of its Enters through Presses. Here the second goes through Press, so
        // that filming begins on the press itself, and 900 coins take the place of 64000.
        var game = Headless.Garage(coins: 900, options: options).Presses(Key.Enter);
        game.Press(Key.Enter);
        return game;
    }

    static Headless ByMouse(HeadlessOptions options)
    {
        var game = Stocked(options, afterGameOver: true);
        // The market can be searched for only once Stocked has opened the garage. Index 1 is the
        // second slot.
        game.Click(Scenes.Find<ChipMarket_CS>()!._slots[1].Button);
        return game;
    }

    static Headless ByController(HeadlessOptions options)
    {
        var game = Stocked(options).Presses(Key.Tab, Key.Left);
        // The pad is plugged in after the keyboard has moved the focus, and the button is pressed
        // on the pad that PlugGamepad returns.
        game.Press(game.PlugGamepad(), PadButton.South);
        return game;
    }

    /// <summary>The storehouse open, with a chip of every kind in its narrow slots.</summary>
    static Headless Storehouse(HeadlessOptions options)
    {
        var game = Stocked(options).Presses(Key.Tab);
        // Sorted by Index, so that the layout does not depend on the order in which the search
        // finds the slots.
        var slots = Scenes.FindAll<ChipSlot_StoreHouse_CS>().OrderBy(slot => slot.Index).ToList();
        for (var kind = ChipKinds.Repair; kind <= ChipKinds.Vampire; kind++)
        {
            // The first kind, Repair, goes to slots[0], the next to slots[1], up to and including
            // Vampire. There must be at least as many slots as kinds, or the lookup throws.
            var slot = slots[kind - ChipKinds.Repair];
            slot.EquipSlot(slot.Index, new ChipProprieties { type = kind, level = 3, healt = 2, attack = 2 });
        }
        return game;
    }

    static Headless Records(HeadlessOptions options)
    {
        var game = Headless.Menu(options);
        // The achievements and the score are reported before the keys lead to the records, so that
        // the lists have something to show.
        Achievements_CS.First_Upgrade();
        Achievements_CS.Needy_Customer();
        Achievements_CS.ReportScore(Achievements_CS.Leaderboard, 18450);
        game.Run(2);
        return game.Presses(Key.Right, Key.Right, Key.Right, Key.Right);
    }
}
