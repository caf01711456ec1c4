namespace DuskQuirion.Game;

// TODO(enemies): only what the border calls.
public sealed class Laser_ebullet_CS : EnemyBullet_CS;
