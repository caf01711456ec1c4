namespace DuskQuirion.Game;

/// <summary>Finds the ships for what outlives them: items, rewards and the run's bookkeeping.</summary>
public static class Owners
{
    /// <summary>How many ships are flying, from none to two.</summary>
    public static int LivingShips => (LivingShipOf(0) is null ? 0 : 1) + (LivingShipOf(1) is null ? 0 : 1);

    /// <summary>A player's ship, dead or alive; null while no level is loaded.</summary>
    public static Player_CS? ShipOf(int playerIdx) =>
        LevelManager_CS.Instance.Exists() ? LevelManager_CS.Instance.GetPlayer(playerIdx) : null;

    public static Player_CS? LivingShipOf(int playerIdx) => ShipOf(playerIdx) is { } ship && ship.IsAlive() ? ship : null;

    /// <summary>Items and weapons are known by the names of their objects, so a copy has to go by its template's.</summary>
    public static T NamedAsTemplate<T>(this T copy) where T : Component =>
        copy.Tuned(_ => copy.Node.Name = copy.Node.Name.Replace(Node.CloneSuffix, ""));
}
