/*
 * Plays the garage through real input and checks what it sells, stores, refuses and shows. The
 * tests start a headless game with a given sum of coins, send keys, clicks or pad buttons, and
 * then compare the stored data and the widgets on screen. Key sequences depend on where the focus
 * stands, so a change in the garage's layout or in its first selected control can break them. The
 * trading test also starts a second game on the same folder, to see that everything was saved.
 */
namespace DuskQuirion.Game.Tests;

public class GarageTests
{
    const int Fortune = 500_000;

    /// <summary>
    /// This and the properties below look their object up at each use, since every game brings new
    /// ones.
    /// </summary>
    static DataManager_CS Data => GameManager_cs.Instance.dataManager;
    static GarageScreen_CS Garage => Scenes.Find<GarageScreen_CS>()!;
    static ChipSlot_Market_CS[] Offers => Garage._chipMarket._slots;
    static ChipSlot_Equipped_CS[] Equipped => Garage._equippedChipManager.slots;
    static ChipSlot_StoreHouse_CS[] Spare => Garage._storeHouse._slots;

    [Theory]
    [InlineData(ControllerType.Keyboard, false), InlineData(ControllerType.Keyboard, true)]
    [InlineData(ControllerType.Joystick, false), InlineData(ControllerType.Joystick, true)]
    [InlineData(ControllerType.Mouse, false), InlineData(ControllerType.Mouse, true)]
    public void One_device_is_enough_to_trade_and_all_of_it_outlasts_a_restart(ControllerType device, bool afterGameOver)
    {
        var folder = Directory.CreateTempSubdirectory();
        var options = new HeadlessOptions { DataFolder = folder.FullName };
        var coins = Fortune;
        ChipProprieties overwriting, stored;
        using (var game = Headless.Garage(coins, afterGameOver, options))
        {
            var customer = new GarageCustomer(game, device, Garage);
            Buy(Offers[0], Equipped[0]);
            // The slot is taken by now, so this purchase raises the overwrite popup, and its
            // default button agrees to it.
            overwriting = Buy(Offers[1], Equipped[0]);
            customer.Choose(Garage._overWritePopup.defaultSelected!);
            Assert.Equal(overwriting, Equipped[0].GetChipProprieties());

            customer.Restock();
            customer.Restock();
            // The second restock in a row costs more than the first.
            coins -= 1000 + 1200;
            customer.ToggleStorehouse();
            stored = Buy(Offers[0], Spare[4]);
            // This slot is still locked: confirming it pays 20000 and opens it, which the swap
            // below needs.
            customer.Confirm(Equipped[3]);
            coins -= 20000;

            // Backing out of a swap changes nothing. The second try passes over a slot that is still locked.
            customer.Confirm(Spare[4]);
            customer.Back();
            Assert.True(Garage.IsBrowsing);
            customer.Confirm(Spare[4]);
            customer.Confirm(Equipped[3]);
            Assert.Equal(device == ControllerType.Mouse, Garage._legend._mobileButtons.Active);

            ChipProprieties Buy(ChipSlot_Market_CS offer, ChipSlot_CS place)
            {
                // The price is noted before the purchase. The offer can still be read afterwards,
                // because it keeps its chip until the next restock.
                coins -= offer.Price;
                customer.Confirm(offer);
                customer.Confirm(place);
                return offer.GetChipProprieties();
            }
        }

        // The same options mean the same folder, so this game knows only what the first one saved.
        using (var game = Headless.Level(options))
        {
            Assert.Equal(coins, Data.GetMoney());
            Assert.Equal([overwriting, default, default, stored], Equipped.Select(slot => slot.GetChipProprieties()));
            Assert.DoesNotContain(Spare, slot => slot.IsEquipped);
            // Each point of health adds 4 percent to a base of 40: with 5 points between the two
            // chips, the ship has 40 * 1.2 = 48.
            Assert.Equal(40 * (1 + 0.04f * (overwriting.healt + stored.healt)), game.Ship.maxHealth, 0.01f);
            Assert.Equal(overwriting.Power + stored.Power, Scenes.FindAll<Chip_CS>().Sum(chip => chip.GetTotLevel()));
        }
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Offers_are_priced_by_power_and_the_first_is_within_the_players_means()
    {
        using var game = Headless.Garage(coins: 2150);
        // With 2150 coins a chip of power 4 is just affordable and one of power 7 is not, so the
        // first offer has to be kept cheap for CanBuy to hold in each round.
        Assert.Equal([1000, 2150, 6522, 13772, 46244], new float[] { 3, 4, 7, 10, 15 }.Select(Garage._chipMarket.PriceOf));
        for (var round = 0; round < 260; round++)
        {
            Garage._chipMarket.NewChips();
            Assert.True(Offers[0].CanBuy);
            Assert.NotEqual(Offers[0].Type, Offers[1].Type);

            // Runs through the powers 3 to 15 and the kinds 1 to 7. They make 91 pairs, so 260
            // rounds roll each pair at least twice.
            var power = 3 + round % 13;
            var chip = ChipOffers.Roll(kind: 1 + round % 7, power);
            // A chip spends its power on exactly three values, its level and two others, each from
            // 1 to 5. That gives 3 as the lowest power and 15 as the highest.
            int[] points = [chip.level, .. new[] { chip.healt, chip.attack, chip.speed, chip.attackSpeed }.Where(n => n != 0)];
            Assert.Equal((power, 3), (chip.Power, points.Length));
            Assert.All(points, n => Assert.InRange(n, 1, 5));
        }
    }

    [Fact]
    public void Nothing_is_sold_to_a_player_who_is_short()
    {
        // One coin short of the cheapest offer and of the first restock. The keys also try a
        // locked slot and a colour, and none of it may change the data.
        using var game = Headless.Garage(coins: 999).Presses(Key.Enter, Key.R, Key.Up, Key.Enter);
        game.Presses(Key.Left, Key.Enter, Key.Right, Key.Enter, Key.Enter, Key.Escape);
        Assert.True(Garage.IsBrowsing);
        Assert.Equal((999, 1, 0), (Data.GetMoney(), Data.GetRestockLv(), Data.GetSelectedColor()));
        Assert.False(Data.GetChipSlotUnlocked(2) || Data.GetColorUnlocked(1));
    }

    /// <summary>White, and a filled plate, are the focus's alone; the restock button never takes the focus.</summary>
    [Theory]
    [InlineData(999), InlineData(Fortune)]
    public void The_restock_button_says_whether_it_can_be_paid_without_looking_focused(int coins)
    {
        using var game = Headless.Garage(coins);
        var restock = Garage._chipManagement._restockIcon;
        // The first restock costs 1000, so the two cases lie on either side of it.
        Assert.Equal(coins >= 1000 ? Art.Garage.ButtonOn : Art.Garage.ButtonOff, restock.Sprite);
        var words = restock.Node.FindAllInChildren<Label>().Where(label => label.Node.FindInParents<ButtonPrompt>() is null);
        Assert.DoesNotContain(words, label => label.Color == Look.Highlight);
    }

    [Fact]
    public void A_refused_purchase_shakes_its_head_and_sounds_an_error()
    {
        using var game = Headless.Garage(coins: 999).Presses(Key.Enter);
        // Lets the opening key press play out before the errors are counted.
        game.Run(1);
        var errors = 0;
        Device.Current.Sound = command => errors += command.Clip?.Name.EndsWith("Error") == true ? 1 : 0;
        var picker = Scenes.FindAll<ColorManager_CS>().Single();

        // Select runs the refusals one by one, and each pair reads the count after its shake has
        // been watched. The numbers 1, 2, 3 therefore mean exactly one error sound for each
        // refusal.
        Assert.Equal(
            [(true, 1), (true, 2), (true, 3)],
            new (Component Control, Action Press)[]
            {
                (Offers[0].Button, () => game.Press(Key.Enter)),
                (Garage._chipManagement._restockIcon, () => game.Press(Key.R)),
                (picker.playText, () =>
                {
                    picker.Show();
                    game.Run(0.5f);
                    picker.MoveRight();
                    game.Run(0.5f);
                    picker.PlayClicked();
                }),
            }.Select(refusal => (Shudders(refusal.Control, refusal.Press), errors)));

        bool Shudders(Component control, Action press)
        {
            // The resting place is noted before the press. Within 20 frames the control must have
            // moved more than 5 units sideways and be back where it was, so a shake that leaves it
            // displaced fails too.
            var rect = control.Node.Get<UiRect>();
            var (home, farthest) = (rect.AnchoredPosition.X, 0f);
            press();
            for (var frame = 0; frame < 20; frame++)
            {
                game.Frames();
                farthest = Math.Max(farthest, Math.Abs(rect.AnchoredPosition.X - home));
            }
            return farthest > 5 && Math.Abs(rect.AnchoredPosition.X - home) < 0.01f;
        }
    }

    [Fact]
    public void A_game_over_brings_the_restock_price_back_down()
    {
        // Raises the restock price above its first step of 1000, which the last key pays again
        // after the game over.
        using var game = Headless.Level(prepare: run => run.dataManager.IncreaseRestockLV());
        Data.AddMoney(1000);
        LevelManager_CS.Instance.ShowGameOver();
        game.Run(0.5f);
        // Read only now, so that whatever the game over does to the money stays out of the
        // comparison.
        var coins = Data.GetMoney();
        game.Presses(Key.Right, Key.Enter, Key.R);
        Assert.Equal(coins - 1000, Data.GetMoney());
    }

    [Fact]
    public void No_mode_lets_a_restock_through_or_leaves_the_offers_disabled()
    {
        // The restock key is pressed while an offer is waiting for its slot, and again below
        // during a swap. The untouched fortune proves that neither press was paid for.
        using var game = Headless.Garage(Fortune).Presses(Key.Enter, Key.R, Key.Tab, Key.Escape);
        Assert.True(Offers[0].Selected && Offers[1].Button.IsUsable);

        game.Presses(Key.Left, Key.Enter, Key.R);
        Assert.True(Garage.IsSwapChipMode);
        Assert.Equal(Fortune, Data.GetMoney());

        // Leaves the garage in the middle of the swap and comes back, which must end that mode and
        // make the offers usable again.
        Scenes.Find<MainMenu_CS>()!._playB.Button.Select();
        game.Run(1);
        game.Presses(Key.Right, Key.Enter);
        Assert.True(Garage.IsBrowsing && Offers[0].Button.IsUsable);
    }

    [Fact]
    public void Delete_mode_keeps_the_displaced_chip_at_the_cost_of_another()
    {
        using var game = Headless.Garage(Fortune).Presses(Key.Enter, Key.Enter);
        // This chip is the one to be given up: the displaced chip takes its place in the
        // storehouse.
        Spare[2].EquipSlot(2, ChipOffers.Roll(ChipKinds.Parry, power: 15));
        game.Presses(Key.R, Key.Enter);
        // Noted before the trade, which changes what the slots hold.
        var (displaced, bought) = (Equipped[0].GetChipProprieties(), Offers[0].GetChipProprieties());

        Garage.ShowDeletePopup(true, Equipped[0]);
        game.Presses(Key.Enter, Key.Enter);
        Assert.Equal((bought, displaced), (Data.GetEquippedChipSlot(0), Data.GetStoreHouseSlot(2)));
        Assert.True(Garage.IsBrowsing);
    }

    [Fact]
    public void A_bought_colour_is_worn_in_play()
    {
        using var game = Headless.Garage(coins: 2000);
        Data.SetFirstTutorialDone();
        // Starts from another selection, so that the purchase itself has to set the new colour. It
        // leaves 500 of the 2000 coins.
        Data.SetSelectedColor(99);
        game.Presses(Key.Left, Key.Enter, Key.Right, Key.Enter, Key.Enter, Key.Enter);
        game.RunUntil(() => LevelManager_CS.Instance.Exists() && !GameManager_cs.Instance.IsLoading());
        game.Run(1);

        var paint = game.Ship.Node.GetInChildren<HullPaint>().Node.Get<SpriteRenderer>();
        Assert.Equal((500, ShipPaint.All[1].Color, true), (Data.GetMoney(), paint.Color, paint.IsActiveAndEnabled));
        Assert.True(GUI_Manager_CS.Instance.EventSystem.Enabled);
    }

    [Fact]
    public void The_records_open_from_the_menu_and_lead_back_to_the_button_that_opened_them()
    {
        using var game = Headless.Garage(Fortune).Presses(Key.Enter, Key.Enter, Key.Escape);
        Achievements_CS.ReportScore(Achievements_CS.Leaderboard, 4321);
        var buttons = Scenes.Find<MobileAchievementsButton_CS>()!;
        game.Presses(Key.Right, Key.Right, Key.Right, Key.Enter);
        game.RunUntil(() => buttons._achievements.IsOnFocus);
        Assert.Equal("1 / 18", ((AchievementsPanel)buttons._achievements).Tally.Text);

        game.Presses(Key.Escape);
        // Closing a panel must give the focus back to the button that opened it, as the next keys
        // move on from there.
        Assert.True(buttons._androidAchievements.IsSelected);
        // Gives the row of buttons time to fade back in before its final state is checked.
        game.Run(0.5f);
        Assert.Equal((1f, true), (buttons._android.Alpha, buttons._android.Interactable));

        game.Presses(Key.Right, Key.Enter);
        game.RunUntil(() => buttons._leaderboard.IsOnFocus);
        Assert.Equal("4,321", buttons._leaderboard._points!.Text);
        game.Presses(Key.Escape);
        Assert.True(buttons._androidLeaderboard.IsSelected);

        // A click is as good as a key, and the button's own cancel still goes back to the row's start.
        game.Run(0.5f);
        game.Click(buttons._androidLeaderboard);
        game.Run(1);
        Assert.Equal("4,321", buttons._leaderboard._points!.Text);
        game.Click(buttons._leaderboard.defaultSelected!);
        Assert.True(buttons._androidLeaderboard.IsSelected);
        game.Presses(Key.Escape);
        Assert.True(buttons._playButton.IsSelected);
    }
}
