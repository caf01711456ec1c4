namespace DuskQuirion.Game;

/// <summary>The pincer wasp. It flies straight, the way its wave sends it, and its shells always burst on screen.</summary>
public sealed class A1_Enemy : DirectedGunner
{
    protected override Action<EnemyBullet_CS> BulletSetup => FragShot_eBullet_CS.KeepOnScreen;
}
