namespace DuskQuirion.Game;

/// <summary>The plain homing rocket: it hits like any shot.</summary>
public sealed class RocketProjectile_CS : HomingRocket;
