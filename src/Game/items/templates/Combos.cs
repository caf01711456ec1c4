using static DuskQuirion.Game.ItemBuilding;
using Icons = DuskQuirion.Game.Art.Items.Combos;

namespace DuskQuirion.Game;

/// <summary>
/// The sets of items that earn a reward, and those rewards. A ship tells a reward nothing of hits, kills or shots, and asks it
/// for no chances, so a reward is made of statistics and of what happens when it is collected.
/// </summary>
public static class Combos
{
    /// <summary>A run gives six items, so two have to be enough for any recipe.</summary>
    const int Ingredients = 2;

    public static ComboData[] Recipes =>
    [
        new([Upgrades.MirrorCore, Upgrades.GyroThrusters], [], Ingredients, TrueNorth),
        new([Helpers.RepairDrone, Upgrades.AcidBlood], [], Ingredients, BitterMedicine),
        new([Helpers.BladeDrone, Upgrades.BarbedWire], [2, 1], Ingredients, Ripper),
        new([Helpers.OrbitTwins, Upgrades.CalmShield], [2, 1], Ingredients, SafeHaven),
        new([Upgrades.LuckyDice, Upgrades.HullPlating], [], Ingredients, LoadedDice),
        new([Upgrades.NaniteSwarm, Upgrades.SharkLoan], [], Ingredients, GoldenDeath),
        new(
            [Upgrades.QuirionCell, Upgrades.SpiteEngine, Upgrades.Adrenaline, Upgrades.QuirionSong, Upgrades.QuirionHeart],
            [2, 1, 1, 1, 1], Ingredients, LongDusk),
    ];

    public static Item_CS TrueNorth => field ??= Item("TrueNorth", Icons.TrueSteering, 660, new Antysymmetric_CS());

    public static Item_CS BitterMedicine => field ??=
        Item("BitterMedicine", Icons.AcidRepair, 662, new CorrosiveSolution_CS(), Boost(attack: 0.15f));

    public static Item_CS Ripper => field ??= Item("Ripper", Icons.RippingBlades, 664, new RippingCombo_CS());

    public static Item_CS SafeHaven => field ??= Item("SafeHaven", Icons.SafeHaven, 666, new SafeHaven_CS());

    public static Item_CS LoadedDice => field ??=
        Item("LoadedDice", Icons.LifeMaster, 668, new LifeMaster_CS(), Boost(health: 0.15f));

    public static Item_CS GoldenDeath => field ??=
        Item("GoldenDeath", Icons.GoldenDeath, 670, new GoldenDeath_CS(), Boost(attack: 0.7f, fireRate: 0.4f));

    public static Item_CS LongDusk => field ??= Item("LongDusk", Icons.LastingQuirion, 672, new WomboCombo_CS());

    /// <summary>What a ship's template carries.</summary>
    public static ComboChecker_CS Checker() => new() { possibleCombos = Recipes };
}
