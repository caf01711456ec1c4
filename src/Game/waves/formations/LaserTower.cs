namespace DuskQuirion.Game;

/// <summary>Where a ray tower stands, which of its cannons it uses, and whether it can be hurt.</summary>
public abstract class LaserTower(Node spawn, bool[] activeCannons, bool invincible)
{
    public Node spawn = spawn;
    public bool[] activeCannons = activeCannons;
    public bool invincible = invincible;
}

/// <summary>A tower of the drifting field.</summary>
public sealed class LaserTower10(Node spawn, bool[] activeCannons, bool invincible)
    : LaserTower(spawn, activeCannons, invincible);

/// <summary>A tower of the cage. Its point is where it waits, out of sight.</summary>
public sealed class LaserTowerMid3(Node spawn, bool[] activeCannons, bool invincible)
    : LaserTower(spawn, activeCannons, invincible);
