/*
 * Fumbles through the garage and the menus around it with seeded random input, from the main menu
 * or from a game over. After each input the coins and chips are compared with a snapshot taken
 * just before, so a loss is caught at the step that caused it. Every hundredth press the test
 * backs out and must reach the home button. Controls that would leave the scene are spared
 * throughout, because the garage and home references are looked up only once.
 */
namespace DuskQuirion.Game.Tests;

/// <summary>Thousands of random presses and clicks over the menus. Any error that the game logs fails the test too.</summary>
public class RandomMenuInputTests
{
    const int Presses = 3000, PressesBetweenEscapes = 100;

    /// <summary>
    /// Enter stands three times among ten entries, so it is drawn about 30 percent of the time.
    /// </summary>
    static readonly Key[] Keys =
        [Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter, Key.Enter, Key.Enter, Key.Backspace, Key.Tab, Key.R];

    static DataManager_CS Data => GameManager_cs.Instance.dataManager;
    static Selectable? Selected => EventSystem.Current?.Selected;

    [Theory]
    [InlineData(false, 1), InlineData(false, 2), InlineData(true, 3)]
    public void Nothing_is_lost_and_there_is_always_a_way_back(bool afterGameOver, int seed)
    {
        // One seed feeds both the game and the dice, which makes a failing run repeatable.
        using var game = Headless.Garage(coins: 5_000_000, afterGameOver, new HeadlessOptions { Seed = seed });
        var garage = Scenes.Find<GarageScreen_CS>()!;
        var home = afterGameOver ? Scenes.Find<GameOverPanel_CS>()!._retry : Scenes.Find<MainMenu_CS>()!._playB.Button;
        var exits = Exits();
        var dice = new Rng(seed);
        var purchases = 0;
        for (var press = 1; press <= Presses; press++)
        {
            var before = Books.Of(garage);
            Fumble(game, dice, exits);
            game.Frames(dice.Int(1, 8));
            purchases += before.Audit(Books.Of(garage));
            if (press % PressesBetweenEscapes != 0)
                continue;

            game.Run(0.6f);
            // Stops as soon as home is selected, and allows eight steps back at most.
            for (var tries = 0; tries < 8 && Selected != home; tries++)
                game.Presses(Key.Backspace);
            Assert.True(Selected == home && home.IsUsable, $"Stranded on {Selected} after {press} presses.");
            // In about seven rounds of ten the next one starts from what lies to the right of
            // home.
            if (dice.Chance(0.7f))
                game.Presses(Key.Right, Key.Enter);
        }
        // Without purchases the audits would hardly test anything, so a run that buys too little
        // fails.
        Assert.True(purchases > 5, $"Only {purchases} chips were bought.");
    }

    /// <summary>The controls that leave the scene.</summary>
    static Selectable[] Exits()
    {
        if (Scenes.Find<GameOverPanel_CS>() is { } gameOver)
            return [gameOver._retry, gameOver._exit];

        var menu = Scenes.Find<MainMenu_CS>()!;
        return [menu._playB.Button, menu._exitB.Button, Scenes.Find<ColorManager_CS>()!.defaultSelected!];
    }

    static void Fumble(Headless game, Rng dice, Selectable[] exits)
    {
        if (dice.Chance(0.65f))
        {
            var key = dice.Pick(Keys);
            // Enter and Backspace are dropped while an exit is selected, or was the last selected
            // when nothing is now. The turn then passes without input.
            if (key is not (Key.Enter or Key.Backspace) || !exits.Contains(Selected ?? EventSystem.Current!.LastSelected))
                game.Press(key);
            return;
        }

        var place = new Vector2(dice.Value(), dice.Value());
        // Four clicks in five aim at the centre of a usable control, since blind ones mostly miss.
        // If no control is usable, the random place stands.
        if (dice.Chance(0.8f) && Scenes.FindAll<Selectable>().Where(it => it.IsUsable).ToArray() is { Length: > 0 } controls)
        {
            var control = dice.Pick(controls);
            place = Canvas.View.FractionAt(control.Node.LocalToWorld(control.Rect.Area.Center));
        }
        // Tests the final place, so aimed and blind clicks alike are kept off the usable exits.
        if (!exits.Any(exit => exit.IsUsable && exit.Rect.Contains(Canvas.View.PointAt(place))))
            game.Click(place);
    }

    /// <param name="Worth">The coins in hand, and those spent on restocks, slots and colours.</param>
    /// <param name="Chips">What the save holds on the ship and in the storehouse.</param>
    /// <param name="Sold">The offers that are marked as sold.</param>
    sealed record Books(int Worth, ChipProprieties[] Chips, (int Index, int Price, ChipProprieties Chip)[] Sold)
    {
        /// <summary>
        /// Adds what was spent back to the coins, so only a chip purchase can lower Worth. At
        /// restock level 3 that is 1000 + 1200 = 2200; the level must be at least 1, or Range
        /// throws. Range(2, 2) yields slots 2 and 3, which cost 10000 and 20000.
        /// </summary>
        public static Books Of(GarageScreen_CS garage) => new(
            Data.GetMoney()
            + Enumerable.Range(0, Data.GetRestockLv() - 1).Sum(restock => 1000 + 200 * restock)
            + Enumerable.Range(2, 2).Where(Data.GetChipSlotUnlocked).Sum(slot => 10000 * (slot - 1))
            + ShipPaint.All.Where((_, index) => Data.GetColorUnlocked(index)).Sum(paint => paint.Price),
            [
                .. Enumerable.Range(0, 4).Select(Data.GetEquippedChipSlot),
                .. Enumerable.Range(0, 9).Select(Data.GetStoreHouseSlot),
            ],
            [.. garage._chipMarket._slots.Where(it => it.Buyed).Select(it => (it.Index, it.Price, it.GetChipProprieties()))]);

        /// <summary>Checks that only a purchase took coins or changed a chip, and counts the purchases.</summary>
        public int Audit(Books after)
        {
            // Offers sold now but not before. A restock that clears old marks adds nothing here.
            var bought = after.Sold.Except(Sold).ToArray();
            Assert.Equal(Worth - bought.Sum(offer => offer.Price), after.Worth);

            var gained = after.Chips.ToList();
            // Takes away one match for each old chip, so duplicates are counted properly and a
            // chip that merely changed slots leaves nothing. What remains must come from the
            // purchases.
            foreach (var chip in Chips)
                gained.Remove(chip);
            Assert.Subset(bought.Select(offer => offer.Chip).ToHashSet(), gained.ToHashSet());
            Assert.All(bought, offer => Assert.Contains(offer.Chip, after.Chips));
            return bought.Length;
        }
    }
}
