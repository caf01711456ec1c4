namespace DuskQuirion.Game;

using static EnemyBuilding;

/// <summary>The rank and file. Each is built for a pool, 0 to 6, which sets its life, its trim and how hard it fights.</summary>
public static partial class SmallEnemies
{
    static Hull PincerWasp => new(Art.Enemies.Small.A1, Art.Enemies.Small.A1Trim, HitBox: new(0.96f, 0.72f))
    {
        Engines = [new(0.44f, 0.17f)], Muzzle = new(-0.42f, 0), Core = new(-0.04f, 0),
    };

    static Hull Hornet => new(Art.Enemies.Small.A2, Art.Enemies.Small.A2Trim, HitBox: new(1.02f, 0.96f))
    {
        Engines = [new(0.3f, 0.15f)], Muzzle = new(-0.5f, 0),
    };

    static Hull Lancer => new(Art.Enemies.Small.A3, Art.Enemies.Small.A3Trim, HitBox: new(1, 0.64f))
    {
        Engines = [new(0.54f, 0.09f)], Muzzle = new(-0.6f, 0), Core = new(0.02f, 0),
    };

    public static A1_Enemy A1(int pool) => SmallEnemy<A1_Enemy>(PincerWasp, pool, life: 12)
        .With(new Linear_Enemy_CS { _direction = new(-2.6f, 0) })
        .Armed(Guns.Single(), Bullets.Frag($"Wasp shell {pool}", Calibre.Small, speed: 4, fuse: 1.3f, fragments: 4 + pool / 2));

    public static A2_Enemy A2(int pool) => SmallEnemy<A2_Enemy>(Hornet, pool, life: 10)
        .With(new Coward_Enemy_CS { _endPositionView = 0.8f, _randomX = 0.08f, _randomY = 1, _duration = 1.2f, _delay = 1.2f })
        .Armed(Guns.Aimed(error: 6), Bullets.Needle);

    public static A3_Enemy A3(int pool) => SmallEnemy<A3_Enemy>(Lancer, pool, life: 14)
        .With(new Linear_Enemy_CS { _direction = new(-3, 0) })
        .Armed(Guns.Burst(bullets: 2 + pool / 2, interval: 0.16f), Bullets.FastOrb);
}
