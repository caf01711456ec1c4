/*
 * Assembles the heavier enemies by chaining calls on what MidEnemy returns for a hull, a pool and
 * a life. Armed gives the first weapon and AlsoArmed the second, while Tuned reaches what the
 * chain has no call for. The pool turns into a plain int wherever it meets a number, so pool / 2
 * drops the remainder and rises only at every second pool. The builders here keep no enemy between
 * calls, but SlowOrb and Roe are made once and shared.
 */
namespace DuskQuirion.Game;

using static Art.Enemies;
using static EnemyBuilding;
using static HeavyBuilding;
using static HeavyHulls;

/// <summary>The heavier members of each family, with two weapons. Each is built for a pool, 0 to 6.</summary>
public static class MidEnemies
{
    /// <summary>
    /// The shell breaks into 6 fragments in pool 0 and 12 in pool 6. Its name carries the pool, and
    /// the first level's mark if there is one, so that shells with different counts do not go by
    /// one name.
    /// </summary>
    public static A1_mid_Enemy A1(Pool pool) => MidEnemy<A1_mid_Enemy>(StagWasp, pool, life: 80)
        .With(new Linear_Enemy_CS())
        .Armed(Guns.Fan(bullets: pool < 3 ? 3 : 5, halfAngle: 24), Bullets.MediumOrb)
        .AlsoArmed(
            Guns.Single(),
            Bullets.Frag($"Stag shell {pool}", Calibre.Medium, speed: 3.5f, fuse: 1.5f, fragments: 6 + pool));

    /// <summary>She scatters grenades at first, and in later pools lays walls of fire.</summary>
    public static A2_mid_Enemy A2(Pool pool) => MidEnemy<A2_mid_Enemy>(HornetQueen, pool, life: 80)
        .With(new Coward_Enemy_CS { _endPositionView = 0.82f, _randomY = 0.8f, _duration = 1.6f, _delay = 5.5f })
        .Armed(Guns.Fan(bullets: 5, halfAngle: 32), Bullets.Orb)
        .AlsoArmed(
            pool < 3 ? Guns.Fan(bullets: 3, halfAngle: 22) : Guns.Walls(Bullets.WallLayer, walls: 3, seconds: 2),
            Bullets.Grenade);

    /// <summary>
    /// Calm covers pool 0 and anything in the first level, which get 3 orbs. Otherwise the burst
    /// starts at 5 in pool 1 and reaches 10 in pool 6.
    /// </summary>
    public static B1_mid_Enemy B1(Pool pool) => MidEnemy<B1_mid_Enemy>(Manta, pool, life: 70)
        .With(new RandomY_Enemy_CS { _velocity = 1.5f, _Y_Velocity = 2, _Y_Range = 2.5f })
        .Armed(Guns.Burst(bullets: pool.Calm ? 3 : 4 + pool, interval: 0.22f), Bullets.Orb)
        .AlsoArmed(Guns.Aimed(error: 3), Bullets.BigOrb);

    /// <summary>It comes from behind and faces right. A ship that slips in behind it has only the aimed shots to fear.</summary>
    public static B2_mid_Enemy B2(Pool pool) => MidEnemy<B2_mid_Enemy>(HorseshoeRay, pool, life: 70).Turned(180)
        .Armed(Guns.Burst(bullets: 5 + pool, interval: 0.14f, stray: 16), Bullets.Orb)
        .AlsoArmed(Guns.Aimed(), Bullets.BigOrb);

    /// <summary>
    /// The burst grows by one orb at every second pool: 3 in pools 0 and 1, and 6 in pool 6. The
    /// TNT goes out singly in each pool.
    /// </summary>
    public static C1_mid_Enemy C1(Pool pool) => MidEnemy<C1_mid_Enemy>(RhinocerosBeetle, pool, life: 90)
        .With(new Accelleration_Enemy_CS
        {
            _baseVelocity = 2.4f, _stopAfter = 1.8f, _randStopAfter = 0.3f, _accelleration = 300, _randAccDirection = 8,
            _stop = true, _decelerationTIme = 1, _stopTime = 4,
        })
        .WithCannon(Parts.CannonScarabMid, at: new(0.12f, 0), ScarabBarrel)
        .Armed(Guns.Burst(bullets: 3 + pool / 2, interval: 0.18f), Bullets.MediumOrb)
        .AlsoArmed(Guns.Single(angle: -20), Bullets.Tnt);

    /// <summary>
    /// As with the stag's shell, the pool is part of the name because the number of fragments
    /// depends on it.
    /// </summary>
    public static C2_mid_Enemy C2(Pool pool) => MidEnemy<C2_mid_Enemy>(GoliathBeetle, pool, life: 85)
        .With(new Sinusoide_Enemy_CS { _velocity = 1.5f, _amplitude = 1.5f, _omega = 1.5f })
        .WithCannon(Parts.CannonScarabMid, at: new(-0.06f, 0), ScarabBarrel)
        .Armed(Guns.Fan(bullets: 3, halfAngle: 16), Bullets.MediumOrb)
        .AlsoArmed(
            Guns.Single(),
            Bullets.Frag($"Goliath shell {pool}", Calibre.Big, speed: 4, fuse: 1.4f, fragments: 6 + pool));

    /// <summary>
    /// It comes from behind. An odd number of shots makes the spiral's second turn fall between those of the first.
    /// </summary>
    public static D1_mid_Enemy D1(Pool pool) => MidEnemy<D1_mid_Enemy>(WheelFort, pool, life: 90).Turned(180)
        .WithCannon(Parts.CannonBastionMid, at: default, BastionBarrel)
        .Armed(Guns.Burst(bullets: 23, interval: 1.6f / 23), SlowOrb)
        .AlsoArmed(Guns.Burst(bullets: 3 + pool / 2, interval: 0.16f), Bullets.MediumOrb);

    /// <summary>
    /// The two cannons mirror each other across the middle line, at 0.48 and -0.48, so move them
    /// together. The shells are 0.5 seconds apart, as long as one leg of their sweep. The seven
    /// orbs span six gaps of 0.14, or 0.84 seconds, which fits in a leg of 0.9.
    /// </summary>
    public static D2_mid_Enemy D2(Pool pool) => MidEnemy<D2_mid_Enemy>(DoubleBastion, pool, life: 90)
        .With(Arc())
        .Tuned(enemy => enemy.AddTurret(Parts.CannonBastion, at: new(-0.12f, 0.48f), barrel: 0.3f))
        .WithSecondCannon(Parts.CannonBastion, at: new(-0.12f, -0.48f), barrel: 0.3f)
        .Armed(
            Guns.Burst(bullets: 2, interval: 0.5f).With(Mounts.Sweeping(35, seconds: 0.5f)),
            Bullets.Frag($"Bastion shell {pool}", Calibre.Medium, speed: 4, fuse: 1.3f, fragments: 6))
        .AlsoArmed(Guns.Burst(bullets: 7, interval: 0.14f).With(Mounts.Sweeping(45, seconds: 0.9f)), Bullets.Orb);

    /// <summary>
    /// The needles of the second weapon and of the lower hull are turned by -14 and 14, so change
    /// both angles together to keep the pair even. WithLowerHull takes no bullet of its own, and so
    /// its gun must come loaded.
    /// </summary>
    public static E1_mid_Enemy E1(Pool pool) => MidEnemy<E1_mid_Enemy>(Dynamo, pool, life: 90)
        .Armed(Guns.Burst(bullets: 5 + pool / 2, interval: 0.18f).Loaded(Bullets.Crescent), Bullets.Crescent)
        .AlsoArmed(Guns.Burst(bullets: 4, interval: 0.2f).Turned(-14), Bullets.Needle)
        .WithLowerHull(Guns.Burst(bullets: 4, interval: 0.2f).Loaded(Bullets.Needle).Turned(14));

    /// <summary>
    /// The lower gun's angle of 35 and its hull's turn of -35 are equal and opposite, so a change
    /// to one calls for the same change to the other. The needles go from 2 in pool 0 to 5 in pool
    /// 6.
    /// </summary>
    public static E2_mid_Enemy E2(Pool pool) => MidEnemy<E2_mid_Enemy>(Trimaran, pool, life: 80)
        .With(Arc())
        .Armed(Guns.Burst(bullets: 5, interval: 0.15f).Loaded(Bullets.Crescent), Bullets.Crescent)
        .AlsoArmed(Guns.Burst(bullets: 2 + pool / 2, interval: 0.14f), Bullets.Needle)
        .WithLowerHull(Guns.Single(angle: 35).Loaded(Bullets.BigOrb), turn: -35)
        .Tuned(enemy => enemy._weapon2BottomDelay = 0.6f);

    public static F1_mid_Enemy F1(Pool pool) => MidEnemy<F1_mid_Enemy>(WarEagle, pool, life: 70)
        .With(new Coward_Enemy_CS { _endPositionView = 0.8f, _randomX = 0.06f, _randomY = 1, _duration = 1.1f, _delay = 4 })
        .Armed(Guns.Burst(bullets: 6 + pool, interval: 0.1f, stray: 14), Bullets.Needle)
        .AlsoArmed(Guns.Burst(bullets: 2, interval: 0.5f, stray: 35), Bullets.Missile);

    /// <summary>
    /// Both choices must switch at the same pool. They pair a fan with big orbs before pool 3 and a
    /// single shot with a cluster from then on; moved apart, they would fan out clusters or fire
    /// one lone orb.
    /// </summary>
    public static F2_mid_Enemy F2(Pool pool) => MidEnemy<F2_mid_Enemy>(CarrionBird, pool, life: 80)
        .With(new Linear_Enemy_CS { _direction = new(-1.6f, 0) })
        .Armed(pool < 3 ? Guns.Fan(bullets: 3, halfAngle: 28) : Guns.Single(), pool < 3 ? Bullets.BigOrb : Bullets.Cluster)
        .AlsoArmed(Guns.Burst(bullets: 5 + pool / 2, interval: 0.13f, stray: 7), Bullets.Needle);

    /// <summary>
    /// The pool goes only to MidEnemy, so the beam lasts equally long in each pool.
    /// </summary>
    public static G1_mid_Enemy G1(Pool pool) => MidEnemy<G1_mid_Enemy>(GreatFork, pool, life: 80)
        .With(new Sinusoide_Enemy_CS { _velocity = 1.3f, _amplitude = 1.1f, _omega = 1.1f })
        .Armed(Guns.Laser(seconds: 1.3f), Bullets.Beam);

    public static G2_mid_Enemy G2(Pool pool) => MidEnemy<G2_mid_Enemy>(Geode, pool, life: 75)
        .With(Roaming(speed: 1.4f))
        .Armed(Guns.Laser(seconds: 0.9f), Bullets.Beam);

    /// <summary>It sings notes that come in surges, and its lure lets go a shell that stalks the ships.</summary>
    public static H1_mid_Enemy H1(Pool pool) => MidEnemy<H1_mid_Enemy>(Angler, pool, life: 85)
        .With(new RandomY_Enemy_CS { _velocity = 1.4f, _Y_Velocity = 2.4f, _Y_Range = 2.5f })
        .Armed(Guns.Fan(bullets: pool < 4 ? 3 : 5, halfAngle: pool < 4 ? 18 : 30), Bullets.Note)
        .AlsoArmed(Guns.Aimed(), Bullets.Stalker)
        .Tuned(enemy => enemy._spawnpoint2 = enemy.AddMuzzle(Lure))
        .Tuned(enemy => enemy._spawnpoint2!.AddGlow("Lure", Palette.Gold, width: 0.8f, Depth.Enemy).Playing(Motions.Pulse));

    /// <summary>
    /// The same shell object serves as the weapon's bullet and as _frag, and Roe is both its
    /// fragment and _bulletsForMobile. Halving the pool gives a plain int, so the drills are built
    /// for a later level's pool: a brood shark of pool 5 carries drills of pool 2.
    /// </summary>
    public static H2_mid_Enemy H2(Pool pool)
    {
        var shell = Bullets.Frag($"Brood shell {pool}", Calibre.Big, speed: 3.5f, fuse: 1.4f, fragments: 7, fragment: Roe);
        return MidEnemy<H2_mid_Enemy>(BroodShark, pool, life: 110)
            .Armed(Guns.Single(), shell)
            .Carrying(SmallEnemies.Drill(pool / 2), most: 3, hatch: new(0.1f, -0.6f), pod: new(0.62f, 0.48f))
            .Tuned(enemy => (enemy._frag, enemy._bulletsForMobile) = (shell, Roe));
    }

    /// <summary>
    /// Where H1 puts its second muzzle. The glow hangs on that muzzle and so moves with it, which
    /// is why H1 must set _spawnpoint2 in one Tuned before the next one lights it.
    /// </summary>
    static Vector2 Lure => new(-0.96f, 0.64f);

    /// <summary>
    /// Made at the first use and then shared by each D1, so it must not be tuned for one enemy
    /// alone.
    /// </summary>
    internal static Linear_eBullet_CS SlowOrb => field ??= Bullets.Straight("Slow orb", Calibre.Small, speed: 3.2f);
    internal static Sinusoide_eBullet_CS Roe => field ??= Bullets.Weaving("Roe", speed: 3.4f, amplitude: 1.4f, omega: 5);

    /// <summary>Climbs steeply into the field, and levels out after about six units.</summary>
    static Curve_Enemy_CS Arc() => new()
    {
        _velocity = 1.9f, _startAngle = 112, _angleForUpdate = 14, _decreaseAfter = 4.4f, _angleDecrease = 15, _stopAtZero = true,
    };
}
