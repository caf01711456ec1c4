namespace DuskQuirion.Game;

// TODO(enemies): only what the weapons call.
public sealed class EnemyShield_CS : Component;
