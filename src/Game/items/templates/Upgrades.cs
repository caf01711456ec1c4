/*
 * Defines the items that alter the ship and sorts them into four pools by rarity. An item is put
 * together on first read from the helpers imported here, out of modules, plain bonuses or both,
 * and the same object is returned afterwards. The pools are built anew on each read but hold those
 * shared items, so reading a pool also creates its items. A new item needs its own property and a
 * place in one of the pools.
 */
using static DuskQuirion.Game.ItemBuilding;
using Icons = DuskQuirion.Game.Art.Items.Upgrades;

namespace DuskQuirion.Game;

/// <summary>
/// The items that change the ship itself. A run gives only six, so each is worth about a quarter of a statistic or more;
/// an effect that seldom comes into play is made up to that with a plain bonus.
/// </summary>
public static class Upgrades
{
    /// <summary>
    /// Each read makes a new array, so reordering the result leaves the pool as it was; changing an
    /// item in it does not.
    /// </summary>
    public static Item_CS[] Common =>
    [
        HollowPoints, BarbedWire, Overclock, SharkLoan, QuirionCell, HullPlating,
        AsteroidVolley, SpiteEngine, GyroThrusters, SpareParts, ReactiveArmour, PocketShip,
    ];

    public static Item_CS[] Uncommon =>
    [
        GlassCannon, CalmShield, PrimalRage, Adrenaline, Bulwark, RingOfFire, PhaseDrive,
        Capacitor, NaniteSwarm, AssistedAim, AcidBlood, Salvager, LuckyDice, AceInTheHole,
    ];

    public static Item_CS[] Rare => [FullRefit, MirrorCore, CheatShell, LifeHack, MasterChip];

    /// <summary>What the secret boss leaves behind.</summary>
    public static Item_CS[] Secret => [QuirionSong, QuirionHeart];

    /// <summary>
    /// Bonuses are shares of a statistic: 0.25 adds a quarter. Of the items made of Boost alone,
    /// those without a negative share are stackable, and GlassCannon and Bulwark are not.
    /// </summary>
    public static Item_CS HollowPoints => field ??= Item("HollowPoints", Icons.Attack, 500, Boost(attack: 0.25f)).Stackable();

    public static Item_CS Overclock => field ??= Item("Overclock", Icons.FireRate, 502, Boost(fireRate: 0.25f)).Stackable();

    public static Item_CS HullPlating => field ??= Item("HullPlating", Icons.Health, 504, Boost(health: 0.3f)).Stackable();

    public static Item_CS GyroThrusters => field ??=
        Item("GyroThrusters", Icons.Speed, 506, Boost(speed: 0.2f, fireRate: 0.15f)).Stackable();

    public static Item_CS BarbedWire => field ??=
        Item("BarbedWire", Icons.BarbedWire, 508, new BarbedWire_CS { dmg = 80 }, Boost(health: 0.2f));

    public static Item_CS AsteroidVolley => field ??=
        Item("AsteroidVolley", Icons.AsteroidVolley, 510, new AsteroidVolleyModule_CS(), Boost(attack: 0.2f));

    public static Item_CS SharkLoan => field ??= Item("SharkLoan", Icons.SharkLoan, 512, new SharkLoan_CS(), Boost(attack: 0.1f));

    public static Item_CS SpareParts => field ??= Item("SpareParts", Icons.SpareParts, 514, new SpareParts_CS());

    /// <summary>
    /// Stackable although it carries a module besides its bonus. QuirionSong uses the same module
    /// twice.
    /// </summary>
    public static Item_CS QuirionCell => field ??=
        Item("QuirionCell", Icons.QuirionBattery, 516, new DQBatteryModule_CS(), Boost(fireRate: 0.1f)).Stackable();

    public static Item_CS SpiteEngine => field ??=
        Item("SpiteEngine", Icons.CounterCharge, 518, new CounterQuirionalRage_CS { chargeAmount = 0.25f });

    /// <summary>
    /// Acting takes the deed first and then a function that wraps it in its trigger. The function
    /// receives the blast, so the counter holds that very object. RingOfFire and CalmShield are put
    /// together in the same way.
    /// </summary>
    public static Item_CS ReactiveArmour => field ??= Item("ReactiveArmour", Icons.CounterBlast, 520, Boost(health: 0.1f)).Acting(
        new AOEAttack_CS { _blastRadius = 3, _blastDamage = 70, _blastDelay = 0.1f },
        blast => new CounterAOE_CS { item = blast, timeBetweenCounters = 2 });

    public static Item_CS PocketShip => field ??=
        Item("PocketShip", Icons.Shrink, 522, new MiniMe_CS { sizeModifier = -0.25f }, Boost(speed: 0.1f));

    /// <summary>
    /// A negative share takes away: more than half again as much attack costs a quarter of the
    /// health.
    /// </summary>
    public static Item_CS GlassCannon => field ??=
        Item("GlassCannon", Icons.GlassCannon, 524, Boost(attack: 0.55f, health: -0.25f));

    public static Item_CS Bulwark => field ??= Item("Bulwark", Icons.HeavyArmour, 526, Boost(health: 0.7f, speed: -0.15f));

    // The cap lies between two steps, so that the last one ends on 70 %.
    public static Item_CS PrimalRage => field ??=
        Item("PrimalRage", Icons.PrimalRage, 528, new PrimalRage_CS { stats = [Stats.Attack], increment = 0.1f, cap = 0.65f });

    public static Item_CS Capacitor => field ??=
        Item("Capacitor", Icons.Charger, 530, new Charger_CS { timeBeforePowerup = 1.5f, PowerupAmount = 4 },
            Boost(attack: 0.15f));

    public static Item_CS RingOfFire => field ??= Item("RingOfFire", Icons.CounterRing, 532, Boost(fireRate: 0.2f)).Acting(
        new RadialShot_CS { _shotsNumber = 16 },
        ring => new CounterRadialShot_CS { item = ring, timeBetweenCounters = 2 });

    public static Item_CS AcidBlood => field ??=
        Item("AcidBlood", Icons.CounterAcid, 534, new CounterCorrosive_CS { _damage = 8 }, Boost(health: 0.15f));

    /// <summary>
    /// Has no plain bonus and passes no module to Item; its whole effect comes from the activator
    /// and the trigger that holds it.
    /// </summary>
    public static Item_CS CalmShield => field ??= Item("CalmShield", Icons.CalmShield, 536).Acting(
        new ShieldActivator_CS(),
        activator => new NoDamageShield_CS { item = activator, timeBeforeShield = 15, shieldAmount = 8 });

    public static Item_CS AssistedAim => field ??=
        Item("AssistedAim", Icons.AssistedAim, 538, new AssistedAim_CS(), Boost(attack: 0.1f));

    /// <summary>
    /// QuirionHeart has its own copy of this module with the same 0.15, so a change of balance here
    /// does not reach it.
    /// </summary>
    public static Item_CS Adrenaline => field ??=
        Item("Adrenaline", Icons.Adrenaline, 540, new ModuleAdrenalineBurst_CS { healAmount = 0.15f });

    public static Item_CS AceInTheHole => field ??=
        Item("AceInTheHole", Icons.ExtraChoice, 542, new ExtraChoice_CS(), Boost(attack: 0.1f, health: 0.1f));

    public static Item_CS Salvager => field ??= Item("Salvager", Icons.Salvager, 544, new Salvager_CS { enemytoKill = 40 });

    /// <summary>
    /// ChipBonuses(0) sets all seven chances to nothing, and Tuned then raises one. What remains is
    /// a dodge of 0.25 and no other effect.
    /// </summary>
    public static Item_CS PhaseDrive => field ??=
        Item("PhaseDrive", Icons.Dodge, 546, ChipBonuses(0).Tuned(bonuses => bonuses.dodge = 0.25f));

    /// <summary>
    /// Built like PhaseDrive, with healing as the one value above zero.
    /// </summary>
    public static Item_CS NaniteSwarm => field ??=
        Item("NaniteSwarm", Icons.Regeneration, 548, ChipBonuses(0).Tuned(bonuses => bonuses.healtPerMinute = 0.25f));

    public static Item_CS LuckyDice => field ??= Item("LuckyDice", Icons.LuckyDice, 550, new LuckyDice_CS());

    /// <summary>
    /// Four shares of 0.18 make 0.72 in all, but each is smaller than the 0.25 that HollowPoints or
    /// Overclock gives to its one statistic.
    /// </summary>
    public static Item_CS FullRefit => field ??=
        Item("FullRefit", Icons.AllStats, 552, Boost(health: 0.18f, attack: 0.18f, speed: 0.18f, fireRate: 0.18f)).Stackable();

    public static Item_CS MirrorCore => field ??=
        Item("MirrorCore", Icons.MirroredSteering, 554, new AxisymmetricSolution_CS { statIncrease = 0.4f });

    public static Item_CS CheatShell => field ??=
        Item("CheatShell", Icons.ExplodingShell, 556, new CheatShell_CS(), Boost(fireRate: 0.15f));

    public static Item_CS LifeHack => field ??= Item("LifeHack", Icons.SecondLife, 558, new LifeHack_CS { healAmount = 0.75f });

    /// <summary>
    /// The only item to use all the chip bonuses at once: seven times 0.06, or 0.42 in sum.
    /// </summary>
    public static Item_CS MasterChip => field ??= Item("MasterChip", Icons.MasterChip, 560, ChipBonuses(0.06f));

    /// <summary>
    /// The two battery modules are separate objects, so each can keep its own state.
    /// </summary>
    public static Item_CS QuirionSong => field ??= Item(
        "QuirionSong", Art.Items.Secrets.QuirionSong, 640,
        new DQSpecialModule_CS(), new DQBatteryModule_CS(), new DQBatteryModule_CS());

    /// <summary>
    /// Joins the healing of Adrenaline to a health bonus larger than that of HullPlating, 0.4
    /// against 0.3.
    /// </summary>
    public static Item_CS QuirionHeart => field ??= Item(
        "QuirionHeart", Art.Items.Secrets.QuirionHeart, 642,
        new ModuleAdrenalineBurst_CS { healAmount = 0.15f }, Boost(health: 0.4f));

    /// <summary>
    /// Gives the same value to every bonus listed. Each call returns a new module, which is why
    /// PhaseDrive and NaniteSwarm can tune theirs without touching one another or MasterChip.
    /// </summary>
    static ChipStatsModule_CS ChipBonuses(float each) => new()
    {
        healtPerMinute = each, startShield = each, doubleChance = each, rearChance = each, dodge = each, vampire = each,
        missileChance = each,
    };
}
