namespace DuskQuirion.Game;

/// <summary>All that a pick-up can hold, in groups by tier.</summary>
public sealed class PowerupData_CS : IShared
{
    public PowerUp[] powerups = [], helpers = [];
    public Weapons[] weapons = [];
    public Weapon_CS baseGun = null!;

    /// <summary>Group 0 holds the rewards of the secret boss.</summary>
    public PowerUp[] dQUniquePowerups = [];

    public CollectibleOnce_CS[] collectibles = [];
}

public record struct PowerUp(string name, Item_CS[] powerup);

public record struct Weapons(string name, Weapon_CS[] weapon);
