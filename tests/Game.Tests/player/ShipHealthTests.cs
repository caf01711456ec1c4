/*
 * Checks a ship's health, from shield and hits to death and revival, by playing it in a headless
 * level and reading both the ship and its display. Each test opens a level of its own with a ship
 * at 40 health and disposes of it at the end. Run, RunUntil and Frames let game time pass, which
 * contacts and blinking need before their effect can be read. Two nested item modules supply a
 * health bonus and a last rescue, handed over through Give.
 */
namespace DuskQuirion.Game.Tests;

public class ShipHealthTests
{
    [Theory]
    [InlineData(0, 10, 0, 30)]
    [InlineData(15, 10, 5, 40)]
    [InlineData(10, 10, 0, 40)]
    [InlineData(4, 10, 0, 34)]
    public void TheShieldGoesBeforeTheHealth(float shield, float power, float shieldLeft, float healthLeft)
    {
        using var game = Headless.Level();
        game.Ship.setShield(shield);
        game.Run(0.3f);
        game.Shoot(game.Ship, power);
        game.Run(0.3f);

        // The shield takes the shot first and only the remainder reaches the health: a shield of 4
        // against 10 leaves 6, and 40 - 6 = 34.
        Assert.Equal((shieldLeft, healthLeft), (game.Ship.shield, game.Ship.Healt));
        Assert.Equal(shieldLeft > 0 ? 1 : 0, game.Ship.shieldSprite.Alpha);
    }

    [Fact]
    public void ALastingContactHurtsOnceInEachWindowAndTheShipBlinksMeanwhile()
    {
        using var game = Headless.Level();
        var enemy = Dummies.Touching(game.Ship, Tags.Enemy, Layers.Enemies);
        game.Frames(2);
        Assert.Equal(1, game.Ship.body.Material.FlashAmount);

        game.Run(2.8f);
        enemy.Destroy();
        game.Run(1.5f);
        // The contact lasts about 2.8 seconds and costs three hits of 5, so 40 falls to 25. The
        // 1.5 seconds after the enemy is gone let the blinking end.
        Assert.Equal(40 - 3 * 5, game.Ship.Healt);
        Assert.Equal(0, game.Ship.body.Material.FlashAmount);
    }

    [Fact]
    public void ADodgeSparesTheShipFromEverythingForHalfASecondButNeverStartsOnAContact()
    {
        using var game = Headless.Level();
        game.Ship.dodge = 1;
        game.Shoot(game.Ship, 10);
        Dummies.Touching(game.Ship, Tags.Enemy, Layers.Enemies);
        game.Run(0.4f);
        Assert.Equal(40, game.Ship.Healt);

        // The contact outlasts the dodge and costs 5. With a dodge of 1 it would be spared again
        // if a contact could start one, and had the shot counted as well, 25 would be left.
        game.Run(0.2f);
        Assert.Equal(35, game.Ship.Healt);
    }

    [Fact]
    public void BonusesAddUpAndNeitherTheyNorADrainCanKill()
    {
        using var game = Headless.Level();
        var ship = game.Ship;
        game.Shoot(ship, 30);
        ship.Give(new HealthBonus(0.5f));
        ship.Give(new HealthBonus(0.5f));
        // The shot leaves 10. Two shares of 0.5 add up to 1, so the maximum goes from 40 to 80,
        // and the health gains the same 40.
        Assert.Equal((50, 80), (ship.Healt, ship.MaxHealt));

        ship.Give(new HealthBonus(-1.5f));
        // The shares now sum to -0.5, so the maximum is 20. The health would fall by 60 to -10 but
        // stops at 1.
        Assert.Equal((1, 20), (ship.Healt, ship.MaxHealt));

        ship.Heal(-0.5f);
        Assert.Equal(1, ship.Healt);
    }

    [Fact]
    public void AnItemsLastChanceComesBeforeDeath()
    {
        using var game = Headless.Level();
        game.Ship.Give(new LastChance());
        game.Shoot(game.Ship, 40);
        Assert.True(game.Ship.IsAlive());
    }

    [Fact]
    public void TheDisplayFollowsTheHealthAndSoundsTheAlarmAtThreeSegments()
    {
        using var game = Headless.Level();
        var (ship, segments) = (game.Ship, game.Ship.Hud().healthBars);
        game.Shoot(ship, 24);
        Assert.Equal((4, false), (segments.Shown(), ship.lowHealthRenderer.Node.Active));

        // The loss is a share of the maximum: 0.11 of 40 is 4.4, which takes 16 health to 11.6. A
        // segment stands for 4 health and a part of one still shows, so three remain.
        ship.Heal(-0.11f);
        for (var frame = 0; frame < 8; frame++)
        {
            ship.HealFlat(0.001f);
            game.Frames();
        }

        Assert.Equal((3, true), (segments.Shown(), ship.lowHealthRenderer.Node.Active));
        // The tiny heal in each frame has not restarted the blink, or the segment would be bright
        // here.
        Assert.InRange(segments[0].Alpha, 0, 0.2f);

        var kit = Dummies.Touching(ship, Tags.RepairKit, Layers.Pickups);
        game.Frames(2);
        Assert.False(kit.Exists());
        Assert.Equal((5, false, 1f), (segments.Shown(), ship.lowHealthRenderer.Node.Active, segments[0].Alpha));
    }

    // At 10 of 40 health, three segments blink; a hit or a heal that leaves three starts them again from bright.
    [Theory]
    [InlineData("hit", 3, true)]
    [InlineData("heal", 3, true)]
    [InlineData("hit to two", 2, true)]
    [InlineData("regeneration", 3, false)]
    [InlineData("recount", 3, false)]
    public void WhileTheBarBlinksEveryHitOrHealStartsItAgain(string change, int lit, bool bright)
    {
        using var game = Headless.Level();
        var (ship, segments) = (game.Ship, game.Ship.Hud().healthBars);
        game.Shoot(ship, ship.MaxHealt - 10);
        game.Run(1.5f);
        // Waiting for a dim segment first means that a bright one at the end shows a restart.
        game.RunUntil(() => segments[0].Alpha < 0.2f);

        switch (change)
        {
            case "hit":
                game.Shoot(ship, 1);
                break;
            case "heal":
                ship.HealFlat(1);
                break;
            case "hit to two":
                game.Shoot(ship, 2);
                break;
            case "regeneration":
                ship.HealFlat(0.01f);
                break;
            case "recount":
                ship.calculateStats();
                break;
        }

        Assert.Equal((lit, bright), (segments.Shown(), segments[0].Alpha > 0.9f));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    [InlineData(true, 3)]
    public void ARevivedShipStaysAndIsWholeWhetherOrNotItHadVanished(bool coop, float secondsDead)
    {
        using var game = Headless.Level(coop: coop, prepare: run => run.isDarkMode = true);
        var ship = game.Ship;
        game.Shoot(ship, 40);
        game.Run(secondsDead);
        Assert.Equal(0, ship.Hud().healthBars.Shown());

        ship.Revive();
        game.Run(3);
        Assert.True(ship.IsAlive() && ship.IsPlayable);
        Assert.Equal(10, ship.Hud().healthBars.Shown());
        Assert.Equal(Art.Ships.PlayerOneDark, ship.body.Sprite);

        // There is no Run between the two shots, and together they cost 5, not 10.
        game.Shoot(ship, 5);
        game.Shoot(ship, 5);
        Assert.Equal(35, ship.Healt);
    }

    [Fact]
    public void AShipThatDiesOnARewardTakesItsOfferAlong()
    {
        using var game = Headless.Level(coop: true);
        var reward = game.OfferRewards()[0];
        game.ShipTwo.Node.Position = reward.Node.Position;
        game.Run(0.3f);
        Assert.True(reward.cardAbove.IsShown);

        game.Shoot(game.ShipTwo, game.ShipTwo.MaxHealt);
        game.Run(4);
        Assert.False(reward.cardAbove.IsShown || reward._buttonContainer.Node.Active);
    }

    sealed class HealthBonus(float share) : ItemModule_CS
    {
        public override float getStatMultiplier(Stats stat) => stat == Stats.Health ? share : 0;
    }

    sealed class LastChance : ItemModule_CS
    {
        /// <summary>
        /// The heal happens inside the call, before death is settled, and goes to player 0, so the
        /// module rescues only the first ship.
        /// </summary>
        public override void AboutToDie() => LevelManager_CS.Instance.GetPlayer(0).HealFlat(1);
    }
}
