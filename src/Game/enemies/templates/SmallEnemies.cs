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

    static Hull Blunderbuss => new(Art.Enemies.Small.A4, Art.Enemies.Small.A4Trim, HitBox: new(0.82f, 0.77f))
    {
        Engines = [new(0.46f, 0.13f)], Muzzle = new(-0.46f, 0), Core = new(-0.04f, 0),
    };

    static Hull LongLens => new(Art.Enemies.Small.G3, Art.Enemies.Small.G3Trim, HitBox: new(1.01f, 0.74f))
    {
        Engines = [new(0.58f, 0.09f)], Muzzle = new(-0.58f, 0), Core = new(0.08f, 0), Light = Palette.Violet,
    };

    static Hull HuntingDrill => new(Art.Enemies.Small.Drill, Art.Enemies.Small.DrillTrim, HitBox: new(0.95f, 0.59f))
    {
        Engines = [new(0.52f, 0.09f)], Core = new(0.13f, 0),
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

    public static A4_Enemy A4(int pool) => SmallEnemy<A4_Enemy>(Blunderbuss, pool, life: 16)
        .With(new Linear_Enemy_CS { _direction = new(-1.5f, 0) })
        .Armed(Guns.Fan(bullets: 3, halfAngle: 20), Bullets.Orb);

    public static G3_Enemy G3(int pool) => SmallEnemy<G3_Enemy>(LongLens, pool, life: 16)
        .With(new Linear_Enemy_CS { _direction = new(-1.5f, 0) })
        .Armed(Guns.Laser(seconds: 1), Bullets.Beam);

    public static Drill_Enemy Drill(int pool) => SmallEnemy<Drill_Enemy>(HuntingDrill, pool, life: 10)
        .With(new Kamikaze_Enemy_CS { _precision = 2.2f + 0.2f * pool });
}
