/*
 * Builds one object that carries the pools for explosions, hostile bullets and meteors. It is made
 * at the first read of All, and later reads return the same one, so its users share it.
 */
namespace DuskQuirion.Game;

public static class EnemyPools
{
    /// <summary>The pools of explosions, hostile bullets and meteors, for a scene in which anything fights.</summary>
    public static Node All => field ??= Build();

    static Node Build()
    {
        var root = new Node("EnemyPools");
        root.Add(new ExplosionsPooling_CS
        {
            _smallEnemyExplosionPref = Explosions.Small,
            _mediumEnemyExplosionPref = Explosions.Medium,
            _bigEnemyExplosionPref = Explosions.Big,
            _smallExplosionGreenPref = Explosions.SmallGreen,
            _mediumGreenExplosionPref = Explosions.MediumGreen,
            _bigEnemyExplosionNoFlashPref = Explosions.BigNoFlash,
            _collisionVioletPref = Explosions.VioletSpark,
            _collisionRedPref = Explosions.RedSpark,
            _collisionGreenPref = Explosions.GreenSpark,
            _collisionMissilePref = Explosions.MissileSpark,
        });
        // Unlike the explosions, these two pools are given no templates here.
        root.Add(new BulletsPooling_CS());
        root.Add(new MeteorsPooling_CS());
        return root;
    }
}
