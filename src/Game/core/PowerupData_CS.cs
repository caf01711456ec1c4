/*
 * Groups the items and weapons that can be handed out under names, in arrays that start empty.
 */
namespace DuskQuirion.Game;

// TODO(core): only what the items call.
public sealed class PowerupData_CS
{
    public PowerUp[] powerups = [], helpers = [], dQUniquePowerups = [];
    public Weapons[] weapons = [];
    public Weapon_CS baseGun = null!;
    public CollectibleOnce_CS[] collectibles = [];
}

/// <summary>
/// Equality compares the array by reference, so equal contents in two arrays still differ.
/// </summary>
public record struct PowerUp(string name, Item_CS[] powerup);

public record struct Weapons(string name, Weapon_CS[] weapon);
