namespace DuskQuirion.Game;

public sealed class GameData_ScriptableObject : IShared
{
    /// <summary>The first is the gun that every ship starts with.</summary>
    public required Weapon_CS[] playerWeapons;
}
