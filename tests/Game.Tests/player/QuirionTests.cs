/*
 * Follows the ship's drone from charging to launch and end, with its effects on the display, on
 * targets and on the run. Charge comes from hits, from collecting or from being set directly; a
 * launch needs a full charge and spends it. The secret fight and the portal that leads to it
 * change these rules and have tests of their own.
 */
namespace DuskQuirion.Game.Tests;

public class QuirionTests
{
    [Fact]
    public void AFullChargeLaunchesADroneThatShootsWhatIsAheadUntilTheChargeIsSpent()
    {
        using var game = Headless.Level();
        var ship = game.Ship;
        var (ahead, behind) = (PracticeTarget.At(3, 2), PracticeTarget.At(-12, -3));
        // One short of the 500 that make a full charge, so the key must do nothing yet.
        ship.enemyHit(499);
        game.Press(Key.F);
        Assert.False(ship.duskQuirionRunning);

        ship.enemyHit(50);
        Assert.True(ship._duskQuirionChargedEffect.IsPlaying && ship.Hud().quirionGlow.Node.Active);
        game.Press(Key.F);
        Assert.False(ship._duskQuirionChargedEffect.IsPlaying || ship.Hud().quirionGlow.Node.Active);

        // These hits land while the drone is out. The bar must still be empty once it is gone, so
        // they are not saved for the next launch.
        ship.enemyHit(500);
        Assert.InRange(game.RunUntil(() => !ship.activeQuirion.Exists()), 8.1f, 8.4f);
        Assert.True(ahead.Taken > 50);
        Assert.Equal(0, behind.Taken);
        Assert.Equal(0, ship.Hud().quirionBar.FillAmount);
    }

    [Fact]
    public void EveryWeaponOfTheDroneDoesHarm()
    {
        // The weapons are read only after a game has started, so the loop has no condition and
        // ends from within, once the index has passed the last weapon. Each weapon gets a new
        // game.
        for (var index = 0; ; index++)
        {
            using var game = Headless.Level();
            Weapon_CS[] weapons = [.. Quirions.Drone.possibleWeapons, Quirions.Drone.uniqueWeapon];
            if (index == weapons.Length)
                break;

            var target = PracticeTarget.At(2, 2);
            // Changes a copy, so the shared drone keeps its full list. With a single weapon to
            // choose from, the drone cannot pick another.
            game.Ship.duskQuirionPref = Quirions.Drone.Copy().Tuned(drone => drone.possibleWeapons = [weapons[index]]);
            game.Ship.chargeQuirion(1);
            game.Ship.LaunchDuskQuirion();
            game.Run(10);
            Assert.True(target.Taken > 30, $"{weapons[index]} dealt {target.Taken}");
        }
    }

    [Fact]
    public void DeathPutsOutAFullCharge()
    {
        using var game = Headless.Level();
        game.Ship.chargeQuirion(1);
        game.Shoot(game.Ship, 40);
        Assert.Equal(0, game.Ship.duskQuirionCharged);
        Assert.False(game.Ship._duskQuirionChargedEffect.IsPlaying);
    }

    [Fact]
    public void InTheSecretFightNothingChargesAndALaunchOnlyTellsTheBoss()
    {
        using var game = Headless.Level(prepare: run => run.DQBossShouldPlay = true);
        var (ship, launches) = (game.Ship, 0);
        ship.OnDuskQuirionLaunch += () => launches++;
        ship.enemyHit(100);
        ship.CollectDuskQuirion(100);
        Assert.Equal(0, ship.duskQuirionCharged);

        // Set directly, because hits and collecting have just been shown to add nothing here. The
        // launch then spends the charge and raises the event once, but no drone appears.
        ship.duskQuirionCharged = Player_CS.DUSKQUIRIONMAX;
        ship.LaunchDuskQuirion();
        Assert.Equal((1, 0f, false), (launches, ship.duskQuirionCharged, ship.activeQuirion.Exists()));
    }

    [Fact]
    public void PartnersWhoBothDiveIntoThePortalEndTheLevelOnce()
    {
        using var game = Headless.Level(coop: true, prepare: run => run.currentLevel = 1);
        var (level, data) = (LevelManager_CS.Instance, GameManager_cs.Instance.dataManager);
        level.BossDefeated(new Vector2(4, 0));
        game.Run(7);
        var portal = Scenes.Find<CollectiblePowerUp_CS>()!;
        // Turns the pickup at hand into a portal, so the test need not wait for chance to offer
        // one.
        portal.ActivateDQPortal();
        game.Ship.Node.Position = portal.Node.Position;
        game.Run(0.5f);
        game.ShipTwo.Node.Position = portal.Node.Position;

        game.RunUntil(() => level.IsLevelEnd, within: 3);
        // Play time serves as the sign of a second ending: it must not grow after the first,
        // though both ships are in the portal.
        var played = data.GetPlayTime();
        game.Run(1);
        Assert.Equal(played, data.GetPlayTime());
    }
}
