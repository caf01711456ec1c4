/*
 * Runs short simulated scenes to check that shots and casings are reused, that a blast's damage
 * scales from its base, and that a drop heals nobody in place of a wreck. Each test builds its own
 * firing range or level and disposes it at the end. Run moves the game on by seconds, so its place
 * between setup and assertion decides what is proved.
 */
namespace DuskQuirion.Game.Tests;

/// <summary>Shots and casings come back to be used again, and a blast scales without compounding.</summary>
public class RecyclingTests
{
    [Fact]
    public void AShotPutAwayTwiceIsHandedOutOnce()
    {
        using var range = new FiringRange("BaseGun");
        var shot = ProjectilePooling_CS.GetBullet(PlayerShots.Bolt);
        ProjectilePooling_CS.StoreBullet(shot);
        // Had the second store queued the shot again, both calls below would return it.
        ProjectilePooling_CS.StoreBullet(shot);

        var (again, fresh) = (ProjectilePooling_CS.GetBullet(PlayerShots.Bolt), ProjectilePooling_CS.GetBullet(PlayerShots.Bolt));
        Assert.Same(shot, again);
        Assert.NotSame(again, fresh);
        Assert.Equal(PlayerShots.Bolt.Node.Name, fresh.Node.Name);
    }

    [Fact]
    public void AGunMakesOnlyAsManyCasingsAsFlyAtOnce()
    {
        using var range = new FiringRange("BaseGun");
        range.Pull();
        range.Game.Run(6);
        var made = AllCasings(range.Gun);
        // A second stretch of equal length must add no casing, which holds only if spent ones are
        // reused.
        range.Game.Run(6);

        // About five seconds of shots are in the air at once.
        var shotsASecond = 1 / (MathF.Ceiling(range.Gun.GetWeaponRate() / Time.FrameLength + 0.01f) * Time.FrameLength);
        Assert.InRange(made, 5 * shotsASecond - 2, 5 * shotsASecond + 2);
        Assert.Equal(made, AllCasings(range.Gun));
    }

    [Fact]
    public void ABlastHurtsAllInReachAfterItsDelayAndScalesFromItsOwnDamage()
    {
        using var game = Headless.Level();
        // From the blast's centre at (2, 0) these stand 0, about 1.58 and 4 units away, against a
        // radius of 2.
        var (near, far, outside) = (Dummy.At(new Vector2(2, 0)), Dummy.At(new Vector2(3.5f, 0.5f)), Dummy.At(new Vector2(6, 0)));
        var blast = PlayerBlasts.Area(radius: 2, damage: 5, delay: 0.7f).Spawn(Vector2.Zero);
        blast.UpdateStats(2);
        // The last factor applies to the base of 5 and gives 15; compounding would give 30.
        blast.UpdateStats(3);
        blast.LaunchAOE(new Vector2(2, 0), playerIdx: 1);
        game.Run(0.6f);
        Assert.True(blast.IsOperating());
        Assert.Empty(near.Hits);

        game.Run(0.2f);
        Assert.False(blast.IsOperating());
        Assert.Equal([(15f, 1)], near.Hits);
        Assert.Equal([(15f, 1)], far.Hits);
        Assert.Empty(outside.Hits);
    }

    [Fact]
    public void StolenLifeOnItsWayToAWreckGoesOutAndHealsNoPartner()
    {
        using var game = Headless.Level(coop: true);
        var (one, two) = (game.Ship, game.ShipTwo);
        game.Shoot(two, two.MaxHealt);
        game.Run(2.5f);
        // At full health the partner could not show an unwanted heal.
        one.HealFlat(-10);

        var drop = Resources.Load<VampiricBlood_CS>("VampiricBlood").Spawn(new Vector2(4, -3), parent: two.Node.Parent);
        drop.Set(1, 10);
        game.Run(2);
        one.Node.Position = two.Node.Position;
        game.Run(0.5f);

        Assert.False(drop.Exists());
        Assert.Equal(one.MaxHealt - 10, one.Healt);
    }

    /// <summary>
    /// Inactive casings count too, so that those waiting for reuse are included.
    /// </summary>
    static int AllCasings(Weapon_CS gun) =>
        gun.Node.Scene!.Roots.Sum(root => root.FindAllInChildren<Shell_CS>(includeInactive: true).Count);
}
