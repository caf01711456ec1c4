namespace DuskQuirion.Game;

// The fixed lists of the game's content.
public sealed partial class DataManager_CS
{
    /// <summary>A weapon that is never handed to the players.</summary>
    const string WithdrawnWeapon = "RadiusShot";

    public required GameData_ScriptableObject _gameData;
    public required PowerupData_CS powerupData;
    public required MeteorsData_CS meteorsData;

    public void InitPowerupDataForMobile()
    {
        ref var firstTier = ref powerupData.weapons[0];
        firstTier.weapon = WithoutWithdrawn(firstTier.weapon);
        _gameData.playerWeapons = WithoutWithdrawn(_gameData.playerWeapons);
    }

    static Weapon_CS[] WithoutWithdrawn(Weapon_CS[] weapons) =>
        Array.FindAll(weapons, weapon => weapon.Node.Name != WithdrawnWeapon);
}
