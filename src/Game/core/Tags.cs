/*
 * Keeps the tag strings in one place, as constants that also work in switch cases and patterns.
 * Tags are compared as exact text, including case.
 */
namespace DuskQuirion.Game;

/// <summary>What an object is to those who touch it.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerBullet = "PlayerBullet";
    public const string DroneWeapon = "DroneWeapon";
    public const string DroneBullet = "DroneBullet";
    public const string Enemy = "Enemy";
    public const string EnemyBullet = "EnemyBullet";
    public const string EnemyCannon = "Enemy_Cannon";
    /// <summary>
    /// The text differs from the constant's name, so nameof cannot replace it.
    /// </summary>
    public const string RayCannon = "H_O_Cannon";
    public const string Powerup = "Powerup";
    public const string RepairKit = "RepairKit";
    public const string QuirionBattery = "QuirionBattery";
}
