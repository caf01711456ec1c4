namespace DuskQuirion.Game;

/// <summary>Which guns are found where.</summary>
public static class Armoury
{
    // TODO(weapons): the catalogue.
    public static Weapon_CS[] Tier0 => [PlayerWeapons.BaseGun];
    public static Weapon_CS[] Tier1 => [PlayerWeapons.BaseGun];
    public static Weapon_CS[] Tier2 => [PlayerWeapons.BaseGun];
    public static Weapon_CS[] All => [PlayerWeapons.BaseGun];
    public static Weapon_CS[] ForQuirion => [PlayerWeapons.BaseGun];
}
