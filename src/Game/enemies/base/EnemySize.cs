namespace DuskQuirion.Game;

/// <summary>Picks an enemy's explosion, muzzle flash and shield.</summary>
public enum EnemySize { Big, Medium, Small, Hazard }
