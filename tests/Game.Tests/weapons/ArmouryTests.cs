/*
 * Holds the list of guns to the same demands: they hurt under the right player's index, do damage
 * that fits their tier, and leave no shot or looping sound behind. The names come by reflection
 * from the properties of PlayerWeapons and feed the theories, so a new gun is tested as soon as it
 * has a property there. A FiringRange sets up a game with the named gun and its ship, and dummy
 * targets record hits. The clean-up tests stop the gun in some way, let time pass, and then look
 * for what is left.
 */
using Xunit.Abstractions;

namespace DuskQuirion.Game.Tests;

/// <summary>What must hold for every gun.</summary>
public class ArmouryTests(ITestOutputHelper output)
{
    /// <summary>Longer than any shot stays in flight or any acid burns.</summary>
    const float SettlingSeconds = 5.5f;

    static readonly string[] Guns = [.. typeof(PlayerWeapons).GetProperties().Select(property => property.Name)];

    public static TheoryData<string> AllGuns => [.. Guns];
    public static TheoryData<string> ShipGuns => [.. Guns.Where(gun => gun != nameof(PlayerWeapons.KalvernSpecial))];

    [Theory, MemberData(nameof(AllGuns))]
    public void AGunHurtsInItsOwnersNameAndLeavesNothingBehindWhenSwappedAway(string gun)
    {
        // Both players, without and with the extras. An extraShots of 1 also serves as a chance of
        // 1, so the extra shots are certain to come.
        foreach (var (player, extraShots) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
        {
            using var range = new FiringRange(gun, player);
            var (ship, target) = (range.Ship, range.AddTarget());
            ship.rearShotChance = ship.doubleShotChance = ship.vampireChance = extraShots;
            ship.assistedAim = ship.cheatShell = extraShots > 0;
            range.Pull();
            range.Game.Run(2);

            // The swap comes while the trigger is still down, so the gun is put away in the middle
            // of its fire.
            ship.SwitschWeapons();
            range.Pull(false);
            range.Game.Run(0.5f);
            var reports = 0;
            // Subscribed half a second after the release, so reports made up to then are not
            // counted.
            ship.OnPlayerShoot += () => reports++;
            range.Game.Run(SettlingSeconds);

            Assert.NotEmpty(target.Hits);
            // Hits with a negative index belong to no player and are left out. The rest must share
            // a single index, the owner's.
            Assert.Equal(player, Assert.Single(target.Hits.Select(hit => hit.Player).Where(idx => idx >= 0).Distinct()));
            Assert.Empty(FiringRange.Shots);
            Assert.Empty(LoopingEffects());
            Assert.Equal(0, reports);
            Assert.Empty(range.Game.Errors);
        }
    }

    [Theory, MemberData(nameof(AllGuns))]
    public void AGunThatIsFiringFallsSilentWithItsLevel(string gun)
    {
        using var range = new FiringRange(gun);
        range.AddTarget();
        range.Pull();
        range.Game.Run(1.5f);

        // Loads the level anew with the trigger still down, so the gun gets no release before its
        // scene goes.
        Scenes.Load(BuildScene.GameLevel);
        range.Pull(false);
        range.Game.Run(1.5f);

        Assert.Empty(FiringRange.Shots);
        Assert.Empty(LoopingEffects());
    }

    [Theory, MemberData(nameof(ShipGuns))]
    public void AGunThatIsFiringLeavesNothingBehindWhenItIsReplacedOrItsShipDies(string gun)
    {
        foreach (var dies in new[] { false, true })
        {
            using var range = new FiringRange(gun, player: 1);
            range.Pull();
            range.Game.Run(1.3f);

            if (dies)
                range.Game.Shoot(range.Ship, range.Ship.MaxHealt);
            else
                range.Ship.GiveSecondWeapon();
            range.Pull(false);
            range.Game.Run(SettlingSeconds);

            Assert.Empty(FiringRange.Shots);
            Assert.Empty(LoopingEffects());
        }
    }

    [Theory, MemberData(nameof(ShipGuns))]
    public void ACounterAttacksRingHurtsBehindTheShipAndEnds(string gun)
    {
        using var range = new FiringRange(gun, player: 1);
        var behind = Dummy.At(range.Gun.Node.Position + new Vector2(-2.4f, 0), radius: 1.2f);

        range.Ship.Node.AddChild("Ring").Add(new RadialShot_CS()).LaunchRadialShot(default, range.Gun, cheatShell: false);
        range.Game.Run(SettlingSeconds + 1);

        Assert.Contains(behind.Hits, hit => hit.Player == 1);
        Assert.Empty(FiringRange.Shots);
        // The ring must not leave a tween running on the ship's node.
        Assert.False(range.Ship.Node.IsTweening());
    }

    [Theory, MemberData(nameof(ShipGuns))]
    public void DamageASecondFitsTheGunsTier(string gun)
    {
        const float seconds = 20;
        using var range = new FiringRange(gun);
        var target = range.AddTarget();
        range.Pull();
        range.Game.Run(3);
        // The hits of the first three seconds are dropped, so that the rate comes from the 20 s of
        // steady fire that follow.
        target.Hits.Clear();
        range.Game.Run(seconds);

        var template = Catalogue.Get<Weapon_CS>($"{nameof(PlayerWeapons)}.{gun}");
        // The aim is 40, 50 or 60 for tiers 0, 1 and 2, so a gun of tier 1 passes between 37.5 and
        // 62.5. Contains needs Catalogue.Get to give the same template that the tier holds.
        var aim = 40 + 10 * Array.FindIndex([Armoury.Tier0, Armoury.Tier1, Armoury.Tier2], tier => tier.Contains(template));
        var measured = target.Damage / seconds;
        output.WriteLine($"{gun}: {measured:0} a second, in a tier of {aim}");

        // Homing and piercing cost up to a quarter, and short reach earns as much.
        Assert.InRange(measured, aim * 0.75f, aim * 1.25f);
    }

    [Fact]
    public void EveryGunOfTheQuirionFiresWithoutATriggerAndNeverCountsAsTheShipsShot()
    {
        using var range = new FiringRange("BaseGun", player: 1);
        range.Ship.OnPlayerShoot += () => Assert.Fail("A drone's shot was reported.");

        foreach (var template in Armoury.ForQuirion.Append(PlayerWeapons.KalvernSpecial))
        {
            var (gun, target) = (template.Spawn(new Vector2(-4, 2)), Dummy.At(new Vector2(2, 2), radius: 1));
            gun.Node.Tag = Tags.DroneWeapon;
            gun.SetPlayerIndex(1);
            gun.updateStats(attackSpeed: 2, att: 2);
            // Calls Fire before each frame with no trigger involved. It is unsubscribed before the
            // gun is destroyed, or later frames would call a gun that is gone.
            range.Game.BeforeFrame += gun.Fire;
            range.Game.RunUntil(() => target.Hits.Exists(hit => hit.Player == 1), within: 3);
            range.Game.BeforeFrame -= gun.Fire;
            gun.Node.Destroy();
            target.Node.Destroy();
            range.Game.Run(SettlingSeconds);

            Assert.Empty(FiringRange.Shots);
            Assert.Empty(LoopingEffects());
        }
    }

    [Fact]
    public void EveryGunHasItsOwnTextsAndEveryProjectileItsOwnPlaceInThePool()
    {
        var shots = Catalogue.Of<Projectile_CS>();
        using var game = Headless.Managed();
        Weapon_CS[] guns = [.. Armoury.All, PlayerWeapons.KalvernSpecial];

        // Ties the armoury to PlayerWeapons: a gun added to one and not to the other changes one
        // count alone.
        Assert.Equal(Guns.Length, guns.Length);
        // Names and descriptions go into one list, so a name that equals another gun's description
        // fails as well.
        Assert.Distinct(guns.SelectMany(gun => new[] { gun.GetName(), gun.GetDescription() }));
        Assert.Distinct(shots.Select(name => Catalogue.Get<Projectile_CS>(name).Node.Name));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Music may loop too, so its source is left out. The clips are returned so that a failed
    /// Assert.Empty shows what still plays.
    /// </summary>
    static IEnumerable<AudioClip?> LoopingEffects() => SoundManager_cs.Instance.Node.FindAllInChildren<AudioSource>()
        .Where(source => source is { IsPlaying: true, Loop: true } && source != SoundManager_cs.Instance._musicSource)
        .Select(source => source.Clip);
}
