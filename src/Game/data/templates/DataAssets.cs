/*
 * Builds the three content containers that ProcessObjects hands to DataManager_CS as it creates
 * the game state. Each call makes a new container around arrays and templates defined elsewhere.
 */
namespace DuskQuirion.Game;

/// <summary>Fills the lists that the game draws its content from.</summary>
static class DataAssets
{
    public static GameData_ScriptableObject Game() => new() { playerWeapons = Armoury.All };

    /// <summary>
    /// The order of the groups matters: InitPowerupDataForMobile filters weapons[0], so Tier 0 has
    /// to stay first.
    /// </summary>
    public static PowerupData_CS Powerups() => new()
    {
        powerups = [new("Common", Upgrades.Common), new("Uncommon", Upgrades.Uncommon), new("Rare", Upgrades.Rare)],
        helpers = [new("Common", Helpers.Common), new("Uncommon", Helpers.Uncommon), new("Rare", Helpers.Rare)],
        dQUniquePowerups = [new("Secret", Upgrades.Secret)],
        collectibles = [Pickups.RepairKit, Pickups.Battery],
        baseGun = PlayerWeapons.BaseGun,
        weapons = [new("Tier 0", Armoury.Tier0), new("Tier 1", Armoury.Tier1), new("Tier 2", Armoury.Tier2)],
    };

    public static MeteorsData_CS Rocks() => new()
    {
        smallMeteors = [Meteors.ASmall, Meteors.BSmall],
        mediumMeteors = [Meteors.AMedium, Meteors.BMedium],
        bigMeteors = [Meteors.ABig, Meteors.BBig],
    };
}
