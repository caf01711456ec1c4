using static DuskQuirion.Game.PlayerWeapons;

namespace DuskQuirion.Game;

/// <summary>
/// Which guns are found where. On one target the tiers deal about 40, 50 and 60 a second, and the starting gun 30.
/// </summary>
public static class Armoury
{
    public static Weapon_CS[] Tier0 =>
        [MachineGun, Shotgun, RadiusShot, CorrosiveShot, Rocket, FragShot, Boomerang, DartsPunk, Helix];

    public static Weapon_CS[] Tier1 =>
        [DarkGun, DualCoil, Shocker, Flamethrower, Geyser, Swarm, FragGrenade, Orbitang, CorruptingRocket];

    public static Weapon_CS[] Tier2 => [RailGun, Laser, CorruptionShot, BlastingRocket, EmpGrenade, Hedgehog, Kalvern];

    /// <summary>Every gun that a ship can carry, the starting gun first.</summary>
    public static Weapon_CS[] All => [BaseGun, .. Tier0, .. Tier1, .. Tier2];

    /// <summary>What the Dusk Quirion draws from: guns that reach across the field and leave the ship alone.</summary>
    public static Weapon_CS[] ForQuirion =>
        [MachineGun, Shotgun, DarkGun, Laser, Shocker, Helix, DartsPunk, Rocket, BlastingRocket, Swarm, FragShot, RailGun];
}
