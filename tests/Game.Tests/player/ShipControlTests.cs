/*
 * Drives the ship through actions, mouse gestures and direct calls, and checks how it moves, fires
 * and handles its weapons. An action that is set stays set while frames run, whereas a press or a
 * hold ends by itself, so some tests combine a lasting input with a passing one. Positions and
 * damage are compared with ranges, since they depend on frame timing.
 */
namespace DuskQuirion.Game.Tests;

public class ShipControlTests
{
    /// <summary>
    /// Points on the screen as fractions of its width and height, one in each half.
    /// </summary>
    static readonly Vector2 LeftSide = new(0.2f, 0.5f), RightSide = new(0.8f, 0.5f);

    [Fact]
    public void TheShipAnswersAtOnceMovesEvenlyAndStopsAtTheEdge()
    {
        using var game = Headless.Level();
        game.SetAction(Actions.Horizontal, 1);
        List<float> strides = [];
        for (var frame = 0; frame < 20; frame++)
        {
            var before = game.Ship.Node.X;
            game.Frames();
            // Distance per frame divided by the frame's length gives units per second, so the
            // ranges below are speeds.
            strides.Add((game.Ship.Node.X - before) / Time.FrameLength);
        }

        Assert.InRange(strides[0], 5, 10);
        // The first three frames are left out, as the ship may still be gaining speed in them.
        Assert.All(strides[3..], speed => Assert.InRange(speed, 9.7f, 10.01f));

        // The horizontal action is still set, so the ship is pushed into the lower right corner
        // and both edges are tested together.
        game.Hold(Actions.Vertical, 2, sign: -1);
        Assert.Equal(8.18f, game.Ship.Node.X, 0.01f);
        Assert.Equal(-4.75f, game.Ship.Node.Y, 0.01f);
    }

    [Fact]
    public void HoldingFireHurtsATargetButABrushOfTheKeyDoesNot()
    {
        using var game = Headless.Level();
        var target = PracticeTarget.At(0, 0);
        game.Press(Actions.Fire);
        game.Run(1);
        Assert.Equal(0, target.Taken);

        game.Hold(Actions.Fire, 1);
        // Shots fired late in the hold get another second to reach the target.
        game.Run(1);
        Assert.InRange(target.Taken, 24, 36);
    }

    [Fact]
    public void TheMouseSteersShipOneLetsGoOfItsTriggerAndLeavesShipTwoItsController()
    {
        using var game = Headless.Level(coop: true);
        game.SetAction(Actions.Fire, 1);
        game.SetAction(Actions.Horizontal, 1, player: 1);
        game.Frames(3);
        var (one, two) = (game.Ship.Node.Position, game.ShipTwo.Node.Position);

        game.Drag(LeftSide, LeftSide - new Vector2(0, 0.05f), frames: 10);
        // The fire action is still set to 1, so it is the mouse that made the ship let go.
        Assert.Equal(Player_CS.FireButtonState.None, game.Ship.FireButton);
        Assert.True(game.Ship.Node.Y < one.Y - 0.5f);
        Assert.Equal(two.Y, game.ShipTwo.Node.Y);
        Assert.True(game.ShipTwo.Node.X > two.X + 3);
    }

    [Fact]
    public void ADoubleClickLaunchesAndASwipeSwapsButNotWhilePaused()
    {
        using var game = Headless.Level();
        var ship = game.Ship;
        ship.chargeQuirion(1);
        ship.GiveSecondWeapon();
        var primary = ship._weapon;
        game.Run(1);

        game.Click(LeftSide);
        LevelManager_CS.Instance.PauseGameButtonClick();
        // This would complete the double click begun just before the pause; the drag after it
        // would be a swipe.
        game.Click(new Vector2(0.01f, 0.5f));
        game.Drag(new Vector2(0.99f, 0.3f), new Vector2(0.99f, 0.6f));
        Assert.False(ship.duskQuirionRunning);
        Assert.Same(primary, ship._weapon);

        LevelManager_CS.Instance.PauseGameButtonClick();
        // Lets the earlier clicks grow old, so that only the next two can count as a double click.
        game.Run(1.5f);
        game.Click(LeftSide);
        game.Click(LeftSide);
        game.Drag(RightSide, RightSide + new Vector2(0, 0.3f));
        Assert.True(ship.duskQuirionRunning);
        Assert.Same(primary, ship._weapon2);
    }

    [Fact]
    public void AThirdWeaponReplacesThePrimaryAndTheDisplayNamesBoth()
    {
        using var game = Headless.Level();
        var (ship, hud, first) = (game.Ship, game.Ship.Hud(), game.Ship._weapon);
        game.Press(Actions.SwapWeapon);
        // With one weapon a swap changes nothing, and the empty place shows dashes.
        Assert.Equal((first.GetName(), "------"), (hud.weapon1.Text, hud.weapon2.Text));

        ship.GiveSecondWeapon();
        // The weapon just given has become the primary and the first one the secondary. The third
        // therefore replaces this one, and the swap then brings the first back to the front.
        var second = ship._weapon;
        var third = Armoury.Tier2[0].Spawn(ship.Node);
        ship.collectingWeapon(third);
        game.Press(Actions.SwapWeapon);
        Assert.False(second.Exists());
        Assert.Equal((first.GetName(), third.GetName()), (hud.weapon1.Text, hud.weapon2.Text));
    }

    [Fact]
    public void ExtraMissilesBelongToTheShipThatFiredAndCloseShotsShareOneRoll()
    {
        using var game = Headless.Level(coop: true);
        // A chance of 1 takes luck out of the count, and no frame runs between the two shots.
        game.ShipTwo.missileChance = game.ShipTwo.doubleShotChance = 1;
        game.ShipTwo.PlayerShoot();
        game.ShipTwo.PlayerShoot();

        Assert.Equal([1, 1, 1], Scenes.FindAll<RocketProjectile_CS>().Select(missile => missile.GetPlayerIndex()));
    }
}
