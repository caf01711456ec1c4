/*
 * Keys the explosion pool, and selects a blast's template and sound.
 */
namespace DuskQuirion.Game;

public enum ExplosionType
{
    SmallEnemyExplosion,
    MediumEnemyExplosion,
    BigEnemyExplosion,
    SmallGreen,
    MediumGreen,
    BigExplosionNoFlash,
}
