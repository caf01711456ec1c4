/*
 * Measures what each item does to a ship and whether the effect lasts as long as it should. The
 * Effects table pairs every item's catalogue name with a probe and the values expected without and
 * with the item. The main theory gives the item to each player in turn and reads the probe when it
 * is taken, in the next level and after a restart. ItemProbes does the measuring, and many probes
 * act on the game by ramming, waiting or killing, so a reading can change the state that later
 * ones start from. Items with limits or single use have tests of their own below.
 */
namespace DuskQuirion.Game.Tests;

public sealed class ItemEffectTests
{
    /// <summary>What a probe reads on a ship without the item, and on one with it.</summary>
    sealed record Effect(Func<ItemProbes, float> Probe, float Without, float With, float Tolerance = 0.005f);

    /// <summary>
    /// The keys must match the catalogue: a new item without an entry here fails its test at the
    /// lookup. Some values are sums over several stats. The full refit, for instance, adds up four
    /// multipliers, 4 without it and 4.72 with it, which is 0.18 more for each on average. Where
    /// chance or the timing of hits plays a part, the entry sets a wider tolerance than the default
    /// of 0.005.
    /// </summary>
    static readonly Dictionary<string, Effect> Effects = new()
    {
        ["Upgrades.HollowPoints"] = new(p => p.Attack, 1, 1.25f),
        ["Upgrades.Overclock"] = new(p => p.FireRate, 1, 1.25f),
        ["Upgrades.HullPlating"] = new(p => p.Ship.actualHealth, 40, 52),
        ["Upgrades.GyroThrusters"] = new(p => p.Speed, 1, 1.2f),
        ["Upgrades.GlassCannon"] = new(p => p.Health, 1, 0.75f),
        ["Upgrades.Bulwark"] = new(p => p.Speed, 1, 0.85f),
        ["Upgrades.FullRefit"] = new(p => p.Health + p.Attack + p.Speed + p.FireRate, 4, 4.72f),
        ["Upgrades.BarbedWire"] = new(p => p.Ram(), 0, 80),
        ["Upgrades.AsteroidVolley"] = Flag(p => p.Ship.asteroidVolley),
        ["Upgrades.SharkLoan"] = Flag(_ => LevelManager_CS.Instance.GetSharkLoan()),
        ["Upgrades.SpareParts"] = Flag(_ => LevelManager_CS.Instance.GetSpareParts()),
        ["Upgrades.QuirionCell"] = new(p => p.Change(() => p.Ship.duskQuirionCharged, () => p.Ship.enemyHit(10)), 10, 13),
        ["Upgrades.SpiteEngine"] = new(p => p.Change(p.Ship.GetQuirionPercentage, () => p.Ram()), 0, 0.25f),
        ["Upgrades.ReactiveArmour"] = new(p => p.CounterDamageAt(new(2.5f, 0)), 0, 70),
        ["Upgrades.RingOfFire"] = Flag(p => p.CounterDamageAt(new(0, 3)) > 0),
        ["Upgrades.AcidBlood"] = new(p => p.CounterDamageAt(new(11, 5)), 0, 24, Tolerance: 1),
        ["Upgrades.PocketShip"] = new(p => p.Ship.Node.Scale.X, 1, 0.75f),
        ["Upgrades.PrimalRage"] = new(p => After(() => p.Ram(), () => p.Attack), 1, 1.1f),
        ["Upgrades.Capacitor"] = new(ChargedAndSpent, 0, 4),
        ["Upgrades.CalmShield"] = new(p => After(() => p.Wait(15.1f), () => p.Ship.shield), 0, 8),
        ["Upgrades.AssistedAim"] = Flag(p => p.Ship.assistedAim),
        ["Upgrades.Adrenaline"] = new(p => p.Healing(p.LaunchQuirion), 0, 0.15f),
        ["Upgrades.AceInTheHole"] = Flag(p => p.Ship.extraChoice),
        ["Upgrades.Salvager"] = new(p => p.Change(() => p.Health + p.Attack + p.Speed + p.FireRate, () => p.Kill(80)), 0, 0.04f),
        ["Upgrades.PhaseDrive"] = new(p => p.Ship.dodge, 0, 0.25f),
        ["Upgrades.NaniteSwarm"] = new(p => p.Healing(() => p.Wait(12)), 0, 0.05f),
        ["Upgrades.LuckyDice"] = new(p => p.Survivals(3000), 0, 0.4f, Tolerance: 0.03f),
        ["Upgrades.MirrorCore"] = Flag(p => p.Ship.axisymmetric && p.Speed > 1.39f),
        ["Upgrades.CheatShell"] = Flag(p => p.Ship.cheatShell),
        ["Upgrades.MasterChip"] = new(p => p.Ship.missileChance + p.Ship.rearShotChance + p.Ship.vampireChance, 0, 0.18f),
        ["Upgrades.QuirionSong"] = Flag(p => p.Ship.specialDQ && p.Ship.DQChargeAmount > 1.59f),
        ["Upgrades.QuirionHeart"] = new(p => p.Healing(p.LaunchQuirion), 0, 0.15f),

        ["Helpers.RepairDrone"] = new(p => p.Healing(() => p.Wait(7)), 0, 0.0175f, Tolerance: 0.002f),
        ["Helpers.GunDrone"] = Gunfire,
        ["Helpers.RocketDrone"] = Gunfire,
        ["Helpers.LaserDrone"] = Gunfire,
        ["Helpers.AdvancedAI"] = Flag(p => p.Ship.advancedAI && p.Drones<FiringDrone_CS>().Count == 1),
        ["Helpers.OrbitTwins"] =
            new(p => After(() => p.Wait(1), () => p.DamageAt(new(0, 1.3f), () => p.Wait(4))), 0, 45, Tolerance: 5),
        ["Helpers.RearGuard"] = new(p => p.DamageAt(new(-1.3f, 0), () => p.Wait(1), radius: 0.3f), 0, 5),
        ["Helpers.BladeDrone"] = new(p => p.Drones<BladeDrone_CS>().Sum(blade => blade.GetDamage()), 0, 20),
        ["Helpers.ShieldDrone"] = new(p => p.Drones<ShieldDrone_CS>().Count, 0, 1),
        ["Helpers.MysteryPair"] = new(p => p.Drones<Drone>().DistinctBy(drone => drone.GetType()).Count(), 0, 2),
        ["Helpers.HornetNest"] = new(p => p.CounterDamageAt(new(4, 0)), 0, 112.5f, Tolerance: 23),
        ["Helpers.DroneFactory"] = new(p => p.DamageAt(new(4, 0), () => p.Wait(17.8f)), 0, 202.5f, Tolerance: 23),

        ["Combos.TrueNorth"] = Flag(p => p.Ship.antisymmetric),
        ["Combos.BitterMedicine"] = Flag(p => p.DamageAt(new(1.6f, 0), () => p.Wait(20)) > 0),
        ["Combos.Ripper"] = new(p => p.Drones<BladeDrone_CS>().Sum(blade => blade.GetDamage()), 0, 40),
        ["Combos.SafeHaven"] =
            new(p => After(() => p.Wait(0.5f), () => p.Drones<BallDrone_CS>().Count(ball => ball.shield.Active)), 0, 2),
        ["Combos.LoadedDice"] = new(p => p.Survivals(3000), 0, 0.5f, Tolerance: 0.03f),
        ["Combos.GoldenDeath"] = new(p => p.Healing(() => p.Wait(12)) + p.FireRate, 1, 1.35f),
        ["Combos.LongDusk"] = new(p => p.Ship.DuskQuirionDepletionPerSec, 60, 45),
    };

    /// <summary>
    /// This has to be a property or a method. Static fields are initialised in the order of the
    /// text, so a field down here would still be null while the table above is being filled.
    /// </summary>
    static Effect Gunfire => Flag(p => p.Drones<FiringDrone_CS>().Count == 1 && p.DamageAt(new(4, 2), () => p.Wait(4)) > 10);

    /// <summary>The life hack works only once in a run, and has a test of its own.</summary>
    public static TheoryData<string> Items => [.. Catalogue.Of<Item_CS>().Except(["Upgrades.LifeHack"])];

    [Theory, MemberData(nameof(Items))]
    public void AnItemWorksOnceInEveryLevelOfItsRunAndNotInTheNextRun(string name)
    {
        var effect = Effects[name];
        // Each player gets a fresh two-player game, so effects that reach only the first player,
        // or spill over to the other, are found.
        for (var player = 0; player < 2; player++)
        {
            using var game = Headless.Level(coop: true);
            var probes = new ItemProbes(game, player);
            var item = Catalogue.Get<Item_CS>(name);
            // A combo is not handed out itself: the player gets the first two items of its recipe
            // and the game has to form the reward. Any other item has no recipe and is given
            // directly.
            game.Give(player, Combos.Recipes.FirstOrDefault(recipe => recipe.reward == item)?.comboItems[..2] ?? [item]);
            Expect(effect.With, "when taken");

            LevelManager_CS.Instance.LevelEnd();
            game.AwaitNextLevel();
            // Nothing is given this time, so the effect read next must come from what the run has
            // carried over.
            game.Give(player);
            Expect(effect.With, "in the next level");
            // 1 - player is the other one, who must not have received any drones.
            Assert.Empty(Drone.AllOf<Drone>(1 - player));
            // Carrying items into a new level must not form the same combo a second time.
            Assert.Distinct(probes.Ship.combos);

            LevelManager_CS.Instance.Restart();
            game.AwaitNextLevel();
            Expect(effect.Without, "in the next run");
            Assert.Empty(Scenes.FindAll<Item_CS>());

            // The probe runs anew on each call and may ram, wait or shoot, so the place of these
            // calls in the test matters. A difference equal to the tolerance still passes.
            void Expect(float expected, string when)
            {
                var read = effect.Probe(probes);
                var isClose = MathF.Abs(read - expected) <= effect.Tolerance;
                Assert.True(isClose, $"Player {player + 1} {when}: {read}, not {expected}.");
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheLifeHackIsCarriedOnAndSavesItsShipOnceInARun(int player)
    {
        using var game = Headless.Level(coop: true);
        var probes = new ItemProbes(game, player);
        game.Give(player, Upgrades.LifeHack);
        // The hack is given before the first LevelEnd, so it first has to survive a change of
        // level. With 5 health left the ram is deadly: the ship lives through it in the first
        // round and dies in the second, when the hack is used up.
        for (var level = 1; level <= 2; level++)
        {
            LevelManager_CS.Instance.LevelEnd();
            game.AwaitNextLevel();
            probes.Ship.actualHealth = 5;
            probes.Ram();
            Assert.Equal(level == 1, probes.Ship.IsAlive());
        }
    }

    [Fact]
    public void GrowingBonusesStopAtTheirCapsAndOnlyTheSalvagersOutlastTheLevel()
    {
        using var game = Headless.Level();
        var probes = new ItemProbes(game, 0);
        game.Give(0, Upgrades.PrimalRage, Upgrades.Salvager);
        // By the table, 80 kills add 0.04 over four stats, or 0.01 each, so 5000 would bring over
        // 0.6 of attack without a cap. Likewise ten rams at 0.1 would bring 1.
        probes.Kill(5000);
        for (var hit = 0; hit < 10; hit++)
            probes.Healing(() => probes.Ram());
        // The two caps together give 0.95. The next level keeps 0.25 of it, the salvager's share,
        // so the other 0.7 was the rage's and ends with the level.
        Assert.Equal(1.95f, probes.Attack, tolerance: 0.001f);

        LevelManager_CS.Instance.LevelEnd();
        game.AwaitNextLevel();
        Assert.Equal(1.25f, probes.Attack, tolerance: 0.001f);
    }

    [Fact]
    public void EquippedChipsAddUpAndOnlyTheRepairChipHeals()
    {
        // The chips are put into their slots before the level starts, so the ship is built with
        // them.
        using var game = Headless.Level(prepare: run =>
        {
            run.dataManager.SetEquippedChipSlot(0, new() { type = ChipKinds.Missile, level = 3, healt = 5, speed = 1 });
            run.dataManager.SetEquippedChipSlot(1, new() { type = ChipKinds.Repair, level = 5, healt = 1, attack = 2 });
        });
        var probes = new ItemProbes(game, 0);
        // The chip level is the sum of all levels and stat points: 3 + 5 + 1 for the first chip
        // and 5 + 1 + 2 for the second make 17.
        Assert.Equal((0.03f, 0, 17), (game.Ship.missileChance, game.Ship.dodge, game.Ship.GetChipsLevel()));
        // The health points of both chips add up, 5 + 1 = 6, and raise health by 0.24, which is
        // 0.04 a point.
        Assert.Equal(1.24f, probes.Health, tolerance: 0.001f);
        Assert.Equal(0.05f, probes.Healing(() => probes.Wait(30)), tolerance: 0.001f);
    }

    /// <summary>
    /// Turns a yes-or-no check into numbers, 0 without the item and 1 with it, so that it fits the
    /// same table.
    /// </summary>
    static Effect Flag(Func<ItemProbes, bool> isSet) => new(p => isSet(p) ? 1 : 0, 0, 1);

    /// <summary>
    /// Lets a table entry act first and read afterwards within one expression. The reading is
    /// passed as a function because a plain value would be taken before the deed.
    /// </summary>
    static float After(Action deed, Func<float> reading)
    {
        deed();
        return reading();
    }

    /// <summary>The attack that one shot takes away from a ship that has held its fire.</summary>
    static float ChargedAndSpent(ItemProbes p)
    {
        // The ship holds its fire for 1.6 seconds to build up the bonus, which must be there
        // before Change takes its first reading.
        p.Wait(1.6f);
        // Attack falls when the shot is fired, so the change is negative. The sign is turned to
        // match the 4 in the table.
        return -p.Change(() => p.Attack, () =>
        {
            p.Ship.PlayerShoot();
            p.Wait(0.2f);
        });
    }
}
