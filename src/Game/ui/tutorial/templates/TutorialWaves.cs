namespace DuskQuirion.Game;

/// <summary>What the lesson gives a newcomer to shoot at. All of it keeps above the panel.</summary>
public static class TutorialWaves
{
    static Hull Target => new(Art.Enemies.Small.TargetDrone, Trim: null, HitBox: new(0.8f, 0.8f))
    {
        Engines = [new(0.44f, 0)], Muzzle = new(-0.35f, 0),
    };

    /// <summary>Slow enough to be still on screen when the super power is launched.</summary>
    public static A3_Enemy Drone => field ??= EnemyBuilding.SmallEnemy<A3_Enemy>(Target, pool: 0, life: 6)
        .With(new Linear_Enemy_CS { _direction = new(-2.2f, 0) })
        .Armed(Guns.Single(), Bullets.Orb).Shielded(ShieldEquip.None);

    public static Tutorial_Wave_CS Practice => field ??= BuildPractice();

    public static Tutorial_big_Wave_CS Cargo => field ??= new Tutorial_big_Wave_CS { _cargoWave = true }
        .As(WaveType.Big, pool: 0, seconds: 0, Carrier()).FromRight(apart: 0, 0.8f);

    static Tutorial_Wave_CS BuildPractice()
    {
        var wave = new Tutorial_Wave_CS { _firstShotAtTime = new(1.4f, 2.4f), _shootRandom = new(2.5f, 3.5f) }
            .As(WaveType.Small, pool: 0, seconds: 0, Drone)
            .From([new(9.8f, 2.6f), new(9.8f, 0.6f), new(9.8f, -1.4f)], apart: 1.6f);
        var pattern = wave.Node.Get<SpawnFromPoints_Wave_CS>();
        (pattern._enemiesInGroup, pattern._enemiesInterval, pattern._randomizePos) = (2, 0.55f, new(0, 0.7f));
        return wave;
    }

    /// <summary>It stays on the right, where it is easy to hit and runs nobody over.</summary>
    static H1_big_Enemy Carrier()
    {
        var carrier = BigEnemies.H1(pool: 0);
        var path = carrier.Node.Get<RandomOnScreen_Enemy_CS>();
        (path._alternate, path._stopMoveinArea, path._baseVelocity) = (false, false, 2.2f);
        (path.xRange, path.yRange) = (new(0.6f, 0.74f), new(0.45f, 0.68f));
        return carrier;
    }
}
