/*
 * Checks what becomes of a reward from the moment it is offered until the next level begins: who
 * may take it, how its card and hint show, which items a choice may hold and what the ship carries
 * on. Each test starts its own headless game, puts pickups into the level, moves ships or calls
 * the pickup directly, and then runs game time before it looks at the outcome. That order matters,
 * since cards, hints and level changes are only checked after frames have passed. Tests that draw
 * many choices destroy the old pickups first, because they find the new ones by searching the
 * whole scene.
 */
namespace DuskQuirion.Game.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// Read anew at each use instead of being stored, so a test must have started its game before
    /// it touches this or Level.
    /// </summary>
    static PowerupManager_CS Manager => GameManager_cs.Instance.powerupManager;
    static LevelManager_CS Level => LevelManager_CS.Instance;

    [Fact]
    public void ASoloPlayerReadsARewardTakesItAndWarpsOnWithIt()
    {
        using var game = Headless.Level();
        var pickups = game.OfferRewards();
        // The order counts as well as the places: the first pickup is the one on the right, at x =
        // 3.
        Assert.Equal([3, -3], pickups.Select(pickup => MathF.Round(pickup.Node.X, 2)));
        var offered = pickups[0].item!;

        game.Ship.Node.Position = pickups[0].Node.Position;
        game.Run(0.3f);
        Assert.True(pickups[0].cardAbove.IsShown);
        Assert.Equal(offered.GetName(), pickups[0].cardAbove.nameText.Text);

        // With the mouse, neither the key nor the letter written on it is left under the reward.
        var prompt = pickups[0]._buttonContainer.Node.Get<Image>();
        // Key and letter are first seen to be showing, so the check after the change to the mouse
        // cannot pass on a prompt that never appeared.
        var letter = Assert.Single(prompt.Node.Get<KeyLegends>().legends).Node;
        game.Press(Key.Space);
        Assert.True(prompt.Enabled && letter.ActiveInHierarchy);
        pickups[0].OnControllerChange(0, ControllerType.Mouse);
        game.Frames();
        Assert.False(prompt.Enabled || letter.ActiveInHierarchy);

        game.Press(Actions.Collect);
        game.Frames();
        // Taking one reward removes the other too, so none of the pickups may be left.
        Assert.DoesNotContain(pickups, pickup => pickup.Exists());
        game.AwaitNextLevel();
        // Names are compared, not references, so the check holds whether the ship carries the
        // offered item itself or a copy of it.
        Assert.Equal(offered.Node.Name, Assert.Single(game.Ship.items).Node.Name);
        Assert.True(Manager.itemAlreadyPicked(offered));
    }

    /// <summary>
    /// What happens after the first ship has picked. Only SecondDies leaves the second ship without
    /// an item; in the other two cases it picks the remaining reward.
    /// </summary>
    public enum Ending { SecondPicks, SecondDies, FirstDies }

    [Theory]
    [InlineData(Ending.SecondPicks)]
    [InlineData(Ending.SecondDies)]
    [InlineData(Ending.FirstDies)]
    public void InCoopTheLevelWaitsUntilTheSecondShipPicksOrDies(Ending ending)
    {
        using var game = Headless.Level(coop: true);
        var pickups = game.OfferRewards();
        pickups[0].collectPowerup(game.Ship);
        // A pickup already taken gives the second ship nothing, and a ship that has picked gets
        // nothing from the other one: the counts below stay at 1 and 0.
        pickups[0].collectPowerup(game.ShipTwo);
        pickups[1].collectPowerup(game.Ship);
        game.Run(1);
        Assert.Equal((1, 0, false), (game.Ship.items.Count, game.ShipTwo.items.Count, Level.IsLevelEnd));

        if (ending == Ending.FirstDies)
        {
            game.Ship.Tuned(ship => ship.actualHealth = 0).CheckDeath();
            // The first ship has had its pick already, so its death must not end the wait for the
            // second.
            game.Run(1);
            Assert.False(Level.IsLevelEnd);
        }

        if (ending == Ending.SecondDies)
            game.ShipTwo.Tuned(ship => ship.actualHealth = 0).CheckDeath();
        else
            pickups[1].collectPowerup(game.ShipTwo);
        game.AwaitNextLevel();
        Assert.Equal((1, ending == Ending.SecondDies ? 0 : 1), (Level.GetCurrentLevel(), game.ShipTwo.items.Count));
    }

    [Fact]
    public void TheHowToChooseHintStaysUntilTheLastShipHasPicked()
    {
        using var game = Headless.Level(coop: true);
        var hint = Scenes.Find<RewardHint>()!.hint;
        game.Run(1);
        Assert.Equal(0, hint.Alpha);

        var pickups = game.OfferRewards();
        Assert.Equal(1, hint.Alpha);
        pickups[0].collectPowerup(game.Ship);
        // A full second passes, so a hint that began to fade at the first pick would no longer be
        // at 1.
        game.Run(1);
        Assert.Equal(1, hint.Alpha);

        pickups[1].collectPowerup(game.ShipTwo);
        game.Run(1);
        Assert.Equal(0, hint.Alpha);
    }

    [Fact]
    public void APickupKeepsItsCardWhileALivingShipIsInside()
    {
        using var game = Headless.Level(coop: true);
        var pickup = game.OfferRewards()[0];
        game.Ship.Node.Position = game.ShipTwo.Node.Position = pickup.Node.Position;
        game.Run(0.3f);
        // Only the first ship leaves. The second is still inside, so the card has to outlast this
        // departure.
        game.Ship.Node.Position = new Vector2(-7, 3);
        game.Run(1);
        Assert.True(pickup.cardAbove.IsShown || pickup.cardBelow.IsShown);

        // A ship that dies inside never leaves it.
        game.ShipTwo.Tuned(ship => ship.actualHealth = 0).CheckDeath();
        game.Run(1);
        Assert.False(pickup.cardAbove.IsShown || pickup.cardBelow.IsShown);
    }

    [Fact]
    public void TwoShipsReadingTwoOfThreeRewardsSeeTwoCardsApart()
    {
        using var game = Headless.Level(coop: true);
        // With this upgrade on one ship the choice holds three rewards instead of two, which
        // crowds the cards.
        game.Give(0, Upgrades.AceInTheHole);
        var pickups = game.OfferRewards();
        game.Ship.Node.Position = pickups[0].Node.Position;
        game.ShipTwo.Node.Position = pickups[1].Node.Position;
        game.Run(0.5f);

        var cards = Scenes.FindAll<PickupCard>().Where(card => card.IsShown).ToList();
        Assert.Equal(2, cards.Count);
        // Distances between the centres of the cards. Two cards of equal size are clear of each
        // other once the centres are two half widths apart sideways, or two half heights apart
        // vertically; with a half width of 2, a gap of 4 makes them just touch.
        var (gap, height) = (MathF.Abs(cards[0].Node.X - cards[1].Node.X), MathF.Abs(cards[0].Node.Y - cards[1].Node.Y));
        Assert.True(gap >= 2 * cards[0].halfWidth - 0.01f || height >= 2 * cards[0].halfHeight, $"{gap} {height}");
        // The centre has to stay a half width inside the view's edge. Taking the absolute value
        // covers the left and the right side at once.
        Assert.All(cards, card => Assert.InRange(MathF.Abs(card.Node.X), 0, Canvas.View.Max.X - card.halfWidth + 0.01f));
    }

    [Fact]
    public void AChoiceKeepsItsFirstTwoApartAndInTimeOffersEverythingStillToBeHad()
    {
        using var game = Headless.Level(coop: true);
        game.Give(0, Upgrades.AceInTheHole);
        game.Give(1, Upgrades.AceInTheHole);
        // Held by the second ship from the start, so it must never be offered; it is the one
        // exception in the last assertion.
        Manager.addItem(Upgrades.LuckyDice, playerIdx: 1);

        HashSet<Item_CS> seen = [];
        var lastRepeatsThird = 0;
        for (var boss = 0; boss < 400; boss++)
        {
            Manager.spawner.SpawnPowerup(Vector2.Zero);
            var pickups = Scenes.FindAll<CollectiblePowerUp_CS>();
            Item_CS[] items = [.. pickups.Select(pickup => pickup.item!)];
            Assert.Equal(4, items.Length);
            Assert.Equal(3, items[..3].Distinct().Count());
            // Only the third and the fourth reward may be alike: A, B, C, C passes, while A, B, C,
            // A fails.
            Assert.DoesNotContain(items[3], items[..2]);
            lastRepeatsThird += items[3] == items[2] ? 1 : 0;
            seen.UnionWith(items);
            // Destroyed at once, as the next round's search would otherwise count these four
            // again.
            pickups.ForEach(pickup => pickup.Node.DestroyNow());
        }

        // The repeat must be possible but not the rule: at least one of the 400 choices has it and
        // at least one does not.
        Assert.InRange(lastRepeatsThird, 1, 399);

        var data = GameManager_cs.Instance.dataManager.powerupData;
        // Except also drops duplicates, so an item listed in several tiers counts once. What
        // remains is what was never offered.
        Assert.Equal([Upgrades.LuckyDice], data.powerups.Concat(data.helpers).SelectMany(tier => tier.powerup).Except(seen));
    }

    [Fact]
    public void EveryRewardTriedLeavesALineInTheLogAndTheLastOfEachChoiceNamesWhatIsOffered()
    {
        using var game = Headless.Level();
        List<string> tries = [];
        // Keeps only the lines about reward tries; other log output is ignored.
        Log.Sink += (_, line) => tries.AddRange(line.StartsWith("obj = ") ? [line] : []);
        var data = GameManager_cs.Instance.dataManager.powerupData;
        // Builds the expected start of a line for each item in both groups. The rarity is the
        // tier's index within its own group, so it starts again at 0 for the helpers. The line
        // ends in True or False, which is added when comparing.
        string[] entries = [.. new[] { data.powerups, data.helpers }.SelectMany(group => group.SelectMany((tier, rarity) =>
            tier.powerup.Select(item => $"obj = {item.Node.Name}, multiple = {item.canBeMultiple} rarity = {rarity}, found = ")))];

        var refused = 0;
        for (var boss = 0; boss < 60; boss++)
        {
            tries.Clear();
            var offered = game.OfferRewards().ConvertAll(pickup => pickup.item!.Node.Name);
            Assert.All(tries, line => Assert.Contains(entries, entry => line == entry + "True" || line == entry + "False"));
            // The name begins after the six characters of "obj = " and ends before ", multiple".
            // The accepted tries have to match the offered items in order, not just in number.
            Assert.Equal(offered, tries.Where(line => line.EndsWith("True")).Select(line => line[6..line.IndexOf(", multiple")]));
            Assert.EndsWith("True", tries[^1]);
            // Each offered item accounts for one accepted try, so five tries for two rewards add
            // three refusals.
            refused += tries.Count - offered.Count;
            Scenes.FindAll<CollectiblePowerUp_CS>().ForEach(pickup => pickup.Node.DestroyNow());
        }

        // The second choice cannot be the first one's, so some tries are turned down.
        Assert.InRange(refused, 1, int.MaxValue);
    }

    [Fact]
    public void AWalkFromALongTierGoesRoundAShortOne()
    {
        using var game = Headless.Bare();
        // The walk starts in tier 0, whose nine entries are more than the next tier has. A
        // position carried over from there has to wrap, or "free" could be missed and "last"
        // returned instead.
        string[][] tiers = [[.. Enumerable.Repeat("taken", 9)], ["taken", "free"], ["last"]];
        for (var walk = 0; walk < 30; walk++)
        {
            Assert.Equal("free", new TierWalk<string>(tiers, 0).First(entry => entry != "taken"));
            // When nothing suits, the walk still returns an entry, the last one, rather than
            // failing.
            Assert.Equal("last", new TierWalk<string>(tiers, 0).First(_ => false));
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void BothWeaponsKeepTheirPlacesFromLevelToLevel(int pickedUp, bool swapped)
    {
        using var game = Headless.Level();
        for (var i = 0; i < pickedUp; i++)
        {
            Manager.spawner.SpawnWeapon(Vector2.Zero);
            Scenes.Find<CollectiblePowerUp_CS>()!.collectPowerup(game.Ship);
            game.Frames();
            if (swapped)
                game.Ship.SwitschWeapons();
        }

        // Primary and secondary weapon by name, taken before the first change of level. The order
        // within the pair is part of the comparison, so weapons that trade places fail the test.
        var carried = Carried();
        for (var level = 0; level < 2; level++)
        {
            Level.LevelEnd();
            game.AwaitNextLevel();
            Assert.Equal(carried, Carried());
        }

        (string, string?) Carried() => (game.Ship._weapon.Node.Name, game.Ship._weapon2?.Node.Name);
    }

    [Fact]
    public void ThePortalTakesTheFirstPlaceOnceInARunAndLeadsToTheSecretFight()
    {
        using var game = Headless.Level();
        CollectiblePowerUp_CS? portal = null;
        // Whether a choice holds the portal is left to chance, so choices are drawn until one
        // does. Should all 1000 go without, the portal stays null and the assertions below fail.
        for (var boss = 0; boss < 1000 && portal is null; boss++)
        {
            Scenes.FindAll<CollectiblePowerUp_CS>().ForEach(pickup => pickup.Node.DestroyNow());
            Manager.spawner.SpawnPowerup(new Vector2(6, 0));
            portal = Scenes.FindAll<CollectiblePowerUp_CS>().Find(pickup => pickup.isDQPortal);
        }

        Assert.True(GameManager_cs.Instance.DQBossEncountered);
        Assert.False(game.Ship._isPlayable);
        // The ship cannot be steered at first. It may enter only when the portal is active and
        // control is back, which has to happen within three seconds.
        game.RunUntil(() => portal!.activeDQPortal && game.Ship._isPlayable, within: 3);
        game.Ship.Node.Position = portal!.Node.Position;
        game.AwaitNextLevel();
        // The level number is still 0: the portal leads to the secret fight without counting as an
        // advance.
        Assert.Equal((true, 0), (GameManager_cs.Instance.DQBossShouldPlay, Level.GetCurrentLevel()));
    }

    [Fact]
    public void ADroppedWeaponCreepsTowardsALivingShipAndNeverAWreck()
    {
        using var game = Headless.Level(coop: true);
        game.Ship.Node.Position = new Vector2(-7, 3);
        GameManager_cs.Instance.powerupManager.spawner.SpawnWeapon(Vector2.Zero);
        game.Run(2.1f);
        var drop = Scenes.FindAll<CollectiblePowerUp_CS>()[0];
        // About 1.1 units from the drop, much nearer than the first ship at (-7, 3), so the drop
        // should come to this one.
        game.ShipTwo.Node.Position = drop.Node.Position + new Vector2(-1, 0.5f);
        game.Run(2);
        Assert.InRange(Vector2.Distance(drop.Node.Position, game.ShipTwo.Node.Position), 0, 0.5f);

        game.ShipTwo.Tuned(ship => ship.actualHealth = 0).CheckDeath();
        var wreck = game.ShipTwo.Node.Position;
        game.Run(4);
        // The only living ship is far to the left, so the drop has to pass the wreck and get more
        // than one unit beyond it.
        Assert.True(drop.Node.X < wreck.X - 1, $"{drop.Node.Position} by the wreck at {wreck}");
    }

    [Fact]
    public void TheDarkCrateToughensWithTheLevelAndDropsOneWeapon()
    {
        using var game = Headless.Level(prepare: run => run.currentLevel = 3);
        var crate = Pickups.DarkCrate.Spawn(new Vector2(4, 3));
        game.Frames();
        // Both hits come without a frame between them, and still only one pickup may drop.
        crate.DecreaseLife(500, idx: 0);
        crate.DecreaseLife(500, idx: 0);
        game.Frames();

        Assert.Equal(70, game.Ship.duskQuirionCharged);
        Assert.NotNull(Assert.Single(Scenes.FindAll<CollectiblePowerUp_CS>()).weapon);
    }

    [Fact]
    public void ASecondBannerInALevelShowsItsOwnNameInItsOwnLayout()
    {
        using var game = Headless.Level();
        var banner = Scenes.Find<ComboText_CS>()!;
        // One banner is used twice in the same level. The marker leaves one half of the name
        // empty, first the left and then the right, so leftovers of the first showing would turn
        // up in the second.
        foreach (var (name, shown) in new[] { ("[STOP]BELOW", "BELOW"), ("ABOVE[STOP]", "ABOVE") })
        {
            banner.SetStrings(name);
            banner.EnterScreen();
            game.Run(1);
            var texts = banner.Node.FindAllInChildren<Label>().Select(label => label.Text);
            // Empty labels are dropped and the rest sorted, so the order of the labels in the
            // scene does not matter; both names sort before "COMBO".
            Assert.Equal([shown, "COMBO"], texts.Except([""]).Order());
        }
    }

    /// <summary>
    /// The held numbers are indices into the ingredients, and the amounts run parallel to them.
    /// Without amounts each ingredient counts once, so two of the first make 1 of 2. With amounts 2
    /// and 1, three of the first count as 2 of 3, while two and one make 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, new int[0], 2, false)]
    [InlineData(new[] { 0, 1 }, new int[0], 2, true)]
    [InlineData(new[] { 0, 0, 1 }, new[] { 2, 1 }, 3, true)]
    [InlineData(new[] { 0, 0, 0 }, new[] { 2, 1 }, 3, false)]
    public void ARecipeCountsNoMoreCopiesThanItAllows(int[] held, int[] amounts, int required, bool completed)
    {
        using var game = Headless.Managed();
        Item_CS[] ingredients = [Upgrades.Overclock, Upgrades.Bulwark];
        var recipe = new ComboData(ingredients, amounts, required, Combos.Ripper);
        Assert.Equal(completed, recipe.IsCompletedBy([.. held.Select(i => ingredients[i])]));
    }
}
