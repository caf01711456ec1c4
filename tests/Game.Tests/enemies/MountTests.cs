/*
 * Checks how gun mounts turn when they are told to fire, hold their angle and return to rest.
 * Place puts a mount on a cannon node at a chosen height, which decides whether the ship is above
 * or below it. AssertAims then compares its rotation at set times.
 */
namespace DuskQuirion.Game.Tests;

public class MountTests
{
    /// <summary>The ship rests at height 0, far to the left.</summary>
    static T Place<T>(T mount, float height = 0) where T : GunMount =>
        new Node("Cannon") { Tag = Tags.EnemyCannon }.Add(mount).Spawn(new Vector2(4, height));

    /// <summary>
    /// Angles are measured from 180, straight left, so 0 is a level aim to the left.
    /// </summary>
    static void AssertAims(float fromLeft, GunMount mount) =>
        Assert.Equal(fromLeft, Maths.DeltaAngle(180, mount.Node.Rotation), tolerance: 2f);

    [Theory]
    [InlineData(-2, 40)]
    [InlineData(2, -40)]
    public void ASweepGoesByTheShipsSideAndIgnoresFurtherOrders(float height, float turn)
    {
        using var game = Headless.Level();
        var mount = Place(Mounts.Sweeping(40, seconds: 0.5f, restAngle: 30), height);
        var (starts, stops) = (0, 0);
        mount.OnStartFiring += () => starts++;
        mount.OnStopFiring += () => stops++;
        game.Run(2);
        AssertAims(30, mount);

        mount.Fire();
        game.Run(0.5f);
        // The sweep has just reached its far end, 30 + 40 = 70 from below the ship or 30 - 40 =
        // -10 from above. A second order here must not start it again, hence one start and one
        // stop.
        mount.Fire();
        AssertAims(30 + turn, mount);

        game.Run(0.6f);
        AssertAims(30, mount);
        Assert.Equal((1, 1, false), (starts, stops, mount.Shooting));
    }

    [Fact]
    public void ASwingingMountTurnsToItsStartBeforeItSweeps()
    {
        using var game = Headless.Level();
        var mount = Place(Mounts.Swinging(from: 50, degrees: 80, seconds: 1), height: -2);

        mount.Fire();
        game.Run(0.5f);
        AssertAims(50, mount);
        game.Run(1);
        // The sweep covers 80 degrees from 50, which ends at -30.
        AssertAims(-30, mount);
        game.Run(1.1f);
        Assert.False(mount.Shooting);
    }

    [Fact]
    public void AnElevatingMountHoldsItsAngleUntilItIsStopped()
    {
        using var game = Headless.Level();
        var mount = Place(Mounts.Elevating(restAngle: 10, seconds: 0.5f));

        mount.Fire(-60);
        game.Run(2);
        AssertAims(-60, mount);
        mount.StopFiring();
        game.Run(0.6f);
        AssertAims(10, mount);
    }

    [Fact]
    public void MountsThatLookForTheShipFindIt()
    {
        using var game = Headless.Level();
        GunMount[] mounts = [Place(Mounts.Tracking(keenness: 5), height: 4), Place(Mounts.Sweeping(40, seconds: 1), height: -4)];

        game.Run(2);
        Assert.All(mounts, mount => AssertAims(Maths.DeltaAngle(180, mount.Node.ToNearestShip().Angle()), mount));
    }
}
