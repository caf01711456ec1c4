/*
 * Makes the helper items, each built on first read and kept, so the recipes in Combos and the tier
 * lists refer to the same objects. Helper creates an item with its plain modules, and then
 * Bringing or Acting appends a drone maker and the modules that use it. The spawner of pick-ups
 * offers an item again after it was picked only if Stackable was called on it.
 */
using static DuskQuirion.Game.ItemBuilding;
using Icons = DuskQuirion.Game.Art.Items.Helpers;

namespace DuskQuirion.Game;

/// <summary>The items that bring company.</summary>
public static class Helpers
{
    public static Item_CS[] Common => [GunDrone, RepairDrone, BladeDrone, OrbitTwins, RearGuard];
    public static Item_CS[] Uncommon => [RocketDrone, ShieldDrone, HornetNest, MysteryPair];
    public static Item_CS[] Rare => [LaserDrone, DroneFactory, AdvancedAI];

    /// <summary>
    /// An item takes two text ids, here 600 for the name and 601 for the description, so ids in
    /// this list advance by two. Its modules end up as the boost, the spawner and one
    /// DroneOnCollect_CS.
    /// </summary>
    public static Item_CS RepairDrone => field ??=
        Helper("RepairDrone", Icons.RepairDrone, 600, Boost(health: 0.1f)).Bringing(Spawner(Drones.Repair)).Stackable();

    public static Item_CS GunDrone => field ??=
        Helper("GunDrone", Icons.FiringDrone, 602).Bringing(Spawner(Drones.Gunner)).Stackable();

    public static Item_CS OrbitTwins => field ??=
        Helper("OrbitTwins", Icons.BallDrone, 604).Bringing(Spawner(Drones.Ball), count: 2).Stackable();

    /// <summary>
    /// The activator holds the shield template itself, so no spawner is added.
    /// </summary>
    public static Item_CS RearGuard => field ??= Helper(
        "RearGuard", Icons.RearShield, 606, new RearShieldActivator_CS { rearShieldPref = Drones.RearShield },
        Boost(health: 0.2f));

    public static Item_CS BladeDrone => field ??=
        Helper("BladeDrone", Icons.BladeDrone, 608).Bringing(Spawner(Drones.Blade)).Stackable();

    public static Item_CS RocketDrone => field ??=
        Helper("RocketDrone", Icons.RocketDrone, 610).Bringing(Spawner(Drones.Rocketeer));

    public static Item_CS ShieldDrone => field ??= Helper("ShieldDrone", Icons.ShieldDrone, 612).Bringing(Spawner(Drones.Shield));

    /// <summary>
    /// Acting adds the spawner and the module that calls on it, but no DroneOnCollect_CS, unlike
    /// Bringing.
    /// </summary>
    public static Item_CS HornetNest => field ??= Helper("HornetNest", Icons.CounterDrones, 614)
        .Acting(Spawner(Drones.Kamikaze), spawner => new CounterDrones_CS { item = spawner });

    public static Item_CS MysteryPair => field ??= Helper("MysteryPair", Icons.RandomDrone, 616).Bringing(
        new ModuleWhatTheDrone_CS { drone = [Drones.Repair, Drones.Gunner, Drones.Blade, Drones.Ball, Drones.Shield] }, count: 2);

    public static Item_CS LaserDrone => field ??= Helper("LaserDrone", Icons.LaserDrone, 618).Bringing(Spawner(Drones.Lancer));

    public static Item_CS DroneFactory => field ??= Helper("DroneFactory", Icons.DroneFactory, 620)
        .Acting(Spawner(Drones.Kamikaze), spawner => new DronesFactory_CS { mod = spawner, delay = 4 });

    // It brings a drone of its own, or it would be worth nothing to most players.
    public static Item_CS AdvancedAI => field ??=
        Helper("AdvancedAI", Icons.AdvancedAi, 622, new AdvancedAIModule_CS()).Bringing(Spawner(Drones.Ace));

    /// <summary>
    /// The drone flag is set here for all helpers, so an item made with Item directly would lack
    /// it.
    /// </summary>
    static Item_CS Helper(string name, Sprite icon, int textId, params ItemModule_CS[] modules) =>
        Item(name, icon, textId, modules).Tuned(item => item.drone = true);

    static DroneSpawner_CS Spawner(Drone template) => new() { drone = template };

    /// <summary>Has the item bring some drones into every level.</summary>
    static Item_CS Bringing(this Item_CS item, DroneMaker spawner, int count = 1)
    {
        // The maker is added once and shared: a count of 2 gives one maker and two
        // DroneOnCollect_CS modules that both point to it.
        item.Including(spawner);
        for (var i = 0; i < count; i++)
            item.Including(new DroneOnCollect_CS { spawner = spawner });
        return item;
    }
}
