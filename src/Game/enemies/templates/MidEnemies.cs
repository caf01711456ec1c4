namespace DuskQuirion.Game;

using static EnemyBuilding;

/// <summary>The heavier members of each family, with two weapons. Each is built for a pool, 0 to 6.</summary>
public static partial class MidEnemies
{
    static Hull StagWasp => new(Art.Enemies.Mid.A1, Art.Enemies.Mid.A1Trim, HitBox: new(2.12f, 1.39f))
    {
        Engines = [new(0.92f, 0.34f)], Muzzle = new(-0.88f, 0),
    };

    public static A1_mid_Enemy A1(int pool) => MidEnemy<A1_mid_Enemy>(StagWasp, pool, life: 80)
        .With(new Linear_Enemy_CS())
        .Armed(Guns.Fan(bullets: pool < 3 ? 3 : 5, halfAngle: 24), Bullets.MediumOrb)
        .AlsoArmed(Guns.Single(),
            Bullets.Frag($"Stag shell {pool}", Calibre.Medium, speed: 3.5f, fuse: 1.5f, fragments: 6 + pool));
}
