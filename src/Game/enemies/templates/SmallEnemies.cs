/*
 * Assembles the small enemies by chaining calls on what SmallEnemy returns for a hull, a pool and
 * a life: usually a path, then a turret if the hull carries one, then a gun and its bullet. The
 * pool acts as an int in sums and comparisons, where division drops the remainder, and its Calm
 * also tells the first level's version apart. The builders keep no enemy between calls. The
 * bullets at the end are made once and shared by the enemies that fire them.
 */
namespace DuskQuirion.Game;

using static Art.Enemies;
using static EnemyBuilding;
using static SmallHulls;

/// <summary>The rank and file. Each is built for a pool, 0 to 6, which sets its life, its trim and how hard it fights.</summary>
public static partial class SmallEnemies
{
    /// <summary>
    /// One length for each cannon picture: C1 and C2 share the scarab's, D1 and D2 the bastion's.
    /// </summary>
    const float ScarabBarrel = 0.38f, BastionBarrel = 0.44f;

    /// <summary>
    /// Calm shells break into only 2 fragments, so a wasp of pool 2 in the first level gives 2
    /// where a later one gives 5. Without Calm the count runs from 4 in pool 1 to 7 in pool 6. The
    /// name holds the pool and the first level's mark, which keeps these shells apart.
    /// </summary>
    public static A1_Enemy A1(Pool pool) => SmallEnemy<A1_Enemy>(PincerWasp, pool, life: 12)
        .With(new Linear_Enemy_CS { _direction = new(-2.6f, 0) })
        .Armed(Guns.Single(), Bullets.Frag(
            $"Wasp shell {pool}", Calibre.Small, speed: 4, fuse: 1.3f, fragments: pool.Calm ? 2 : 4 + pool / 2));

    /// <summary>
    /// The gun is the same for each pool. Only Calm picks the bullet, so pool 2 fires orbs in the
    /// first level and needles later.
    /// </summary>
    public static A2_Enemy A2(Pool pool) => SmallEnemy<A2_Enemy>(Hornet, pool, life: 10)
        .With(Darting(seconds: 1.2f, stay: 2))
        .Armed(Guns.Aimed(error: 6), pool.Calm ? Bullets.Orb : Bullets.Needle);

    /// <summary>A hornet that lobs grenades.</summary>
    public static A2_Enemy Grenadier(Pool pool) => SmallEnemy<A2_Enemy>(Hornet, pool, life: 14)
        .With(Darting(seconds: 1.2f, stay: 2.6f))
        .Armed(Guns.Aimed(error: 14), Bullets.Grenade);

    /// <summary>
    /// The burst has 2 shots in pools 0 and 1, and one more at every second pool, up to 5 in pool
    /// 6.
    /// </summary>
    public static A3_Enemy A3(Pool pool) => SmallEnemy<A3_Enemy>(Lancer, pool, life: 14)
        .With(new Linear_Enemy_CS { _direction = new(-2.1f, 0) })
        .Armed(Guns.Burst(bullets: 2 + pool / 2, interval: 0.16f), Bullets.FastOrb);

    /// <summary>
    /// The pool changes neither gun nor bullet here. A half angle of 20 makes the fan 40 degrees
    /// wide in all.
    /// </summary>
    public static A4_Enemy A4(Pool pool) => SmallEnemy<A4_Enemy>(Blunderbuss, pool, life: 16)
        .With(new Linear_Enemy_CS { _direction = new(-1.5f, 0) })
        .Armed(Guns.Fan(bullets: 3, halfAngle: 20), Bullets.Orb);

    /// <summary>It climbs steeply from an edge and levels out near the middle, so a file ends up in one line of fire.</summary>
    public static B1_Enemy B1(Pool pool) => SmallEnemy<B1_Enemy>(Skate, pool, life: 10)
        .With(new Curve_Enemy_CS
        {
            _velocity = 3.6f, _startAngle = 95, _angleForUpdate = 38,
            _decreaseAfter = 1.8f, _angleDecrease = 43, _stopAtZero = true,
        })
        .Armed(pool < 3 ? Guns.Single() : Guns.Fan(bullets: 3, halfAngle: 18), pool < 3 ? QuickOrb : Bullets.FastOrb);

    /// <summary>
    /// A single crescent in pools 0 and 1 grows to a burst of 4 in pool 6.
    /// </summary>
    public static B2_Enemy B2(Pool pool) => SmallEnemy<B2_Enemy>(SickleRay, pool, life: 12)
        .With(new RandomY_Enemy_CS { _velocity = 2.3f, _Y_Velocity = 1.2f, _Y_Range = 2.4f })
        .Armed(Guns.Burst(bullets: 1 + pool / 2, interval: 0.22f), Bullets.Crescent);

    /// <summary>
    /// The turret sits at the hull's Core, so moving Core in SmallHulls moves the cannon too. The
    /// beetle keeps the turret in _cannon, which the bastions do not do. Fragments rise at every
    /// third pool: 5, then 6 from pool 3, and 7 in pool 6.
    /// </summary>
    public static C1_Enemy C1(Pool pool) => SmallEnemy<C1_Enemy>(Scarab, pool, life: 14)
        .With(Snaking(speed: 2.2f, amplitude: 1.6f, omega: 2.2f))
        .Tuned(beetle => beetle._cannon = beetle.AddTurret(Parts.CannonScarab, Scarab.Core, ScarabBarrel))
        .Armed(Guns.Single(), Bullets.Frag($"Scarab shell {pool}", Calibre.Small, speed: 4, fuse: 1.6f, fragments: 5 + pool / 3));

    /// <summary>It flies a wide loop over the field, and leaves by the edge that it came from.</summary>
    public static C2_Enemy C2(Pool pool) => SmallEnemy<C2_Enemy>(Firefly, pool, life: 12)
        .With(new Curve_Enemy_CS { _velocity = 3.2f, _startAngle = 62, _angleForUpdate = 33 })
        .Tuned(beetle => beetle._cannon = beetle.AddTurret(Parts.CannonScarab, Firefly.Core, ScarabBarrel))
        .Armed(Guns.Burst(bullets: pool / 3 + 1, interval: 0.14f), QuickOrb);

    /// <summary>It comes from behind, and so faces right.</summary>
    public static D1_Enemy D1(Pool pool) => SmallEnemy<D1_Enemy>(BastionRing, pool, life: 16).Turned(180)
        .Tuned(ring => ring.AddTurret(Parts.CannonBastion, BastionRing.Core, BastionBarrel))
        .Armed(Guns.Burst(5 + pool, interval: 1f / (5 + pool)).With(Mounts.Sweeping(55, seconds: 1, legs: 1)), Bullets.Orb);

    /// <summary>
    /// The longest burst just fits the sweep. In pool 6 it has 5 shots with four gaps of 0.15,
    /// which makes 0.6 seconds, the length of the single leg. A longer burst would need a longer
    /// sweep.
    /// </summary>
    public static D2_Enemy D2(Pool pool) => SmallEnemy<D2_Enemy>(RingRacer, pool, life: 14)
        .With(new Accelleration_Enemy_CS
        {
            _baseVelocity = 3, _stopAfter = 1.3f, _randStopAfter = 0.3f, _accelleration = 400, _randAccDirection = 6,
            _stop = true, _decelerationTIme = 0.8f, _stopTime = 1.8f,
        })
        .Tuned(racer => racer.AddTurret(Parts.CannonBastion, RingRacer.Core, BastionBarrel))
        .Armed(Guns.Burst(bullets: 2 + pool / 2, interval: 0.15f).With(Mounts.Sweeping(32, seconds: 0.6f, legs: 1)), Bullets.Orb);

    /// <summary>
    /// Armed fills only the first weapon, so the lower muzzle, gun and bullet are set by hand. Both
    /// guns fire at the same interval, but the upper one has 18 shots and the lower one 10, so the
    /// lower stream ends sooner if they start together.
    /// </summary>
    public static E1_Enemy E1(Pool pool) => SmallEnemy<E1_Enemy>(TwinCoil, pool, life: 16)
        .Armed(Guns.Burst(bullets: 18, interval: 0.13f), UpperCoil)
        .Tuned(coil => (coil._bottomSpawn, coil._amplitude) = (coil.AddLowerMuzzle(), 0.6f))
        .Tuned(coil => (coil._weapon2Pref, coil._weapon2Bullet) = (Guns.Burst(bullets: 10, interval: 0.13f), LowerCoil));

    /// <summary>
    /// The upper needles go from 2 in pool 0 to 4 in pool 6. The lower gun is set directly and not
    /// through Armed, so it must be loaded with its bullet here.
    /// </summary>
    public static E2_Enemy E2(Pool pool) => SmallEnemy<E2_Enemy>(Catamaran, pool, life: 14)
        .With(new Linear_Enemy_CS())
        .Armed(Guns.Burst(bullets: 2 + pool / 3, interval: 0.14f), Bullets.Needle)
        .Tuned(boat => (boat._bottomSpawn, boat._weapon2Delay) = (boat.AddLowerMuzzle(), 0.6f))
        .Tuned(boat => boat._bottomWeaponPrefab = Guns.Aimed(error: 5).Loaded(Bullets.MediumOrb, MuzzleFlashType.Small));

    /// <summary>
    /// From pool 4 on, one needle becomes a fan of three.
    /// </summary>
    public static F1_Enemy F1(Pool pool) => SmallEnemy<F1_Enemy>(Kestrel, pool, life: 12)
        .With(Darting(seconds: 0.8f, stay: 2.4f))
        .Armed(pool < 4 ? Guns.Single() : Guns.Fan(bullets: 3, halfAngle: 20), Bullets.Needle);

    /// <summary>It comes in level and stoops ever more steeply across the field. In later pools it lobs bombs.</summary>
    public static F2_Enemy F2(Pool pool) => SmallEnemy<F2_Enemy>(Shrike, pool, life: 10)
        .With(new Curve_Enemy_CS { _velocity = 4, _startAngle = 180, _angleIncrease = -10, _decreaseAfter = 3.4f })
        .Armed(pool < 4 ? Guns.Aimed(error: 8) : Guns.Single(angle: -25), pool < 4 ? Bullets.Orb : Bullets.FragBomb);

    /// <summary>
    /// Guns.Cross is given the bullet as well as Armed. Change both together, or the cross could
    /// mix two kinds of shot.
    /// </summary>
    public static G1_Enemy G1(Pool pool) => SmallEnemy<G1_Enemy>(TuningFork, pool, life: 10)
        .With(Snaking(speed: 2.8f, amplitude: 1.8f, omega: 2.4f))
        .Armed(pool < 2 ? Guns.Single() : Guns.Cross(QuickOrb), QuickOrb);

    /// <summary>
    /// The beam's 0.6 seconds leave ample room within the 2.3 of _stopFor. Keep the beam the
    /// shorter of the two if either is changed.
    /// </summary>
    public static G2_Enemy G2(Pool pool) => SmallEnemy<G2_Enemy>(PrismKite, pool, life: 12)
        .With(new RectAngle_Enemy_CS
        {
            _startAngle = -90, _time = 1.1f, _stopBeforeTurn = true, _stopFor = 2.3f,
            _curveAplitude = 3.5f, _curveVelocity = 4, _exitTime = 3.6f,
        })
        .Armed(Guns.Laser(seconds: 0.6f), Bullets.Beam);

    /// <summary>
    /// It drifts left at 1.5 while its beam lasts a full second, longer than the kite's 0.6.
    /// </summary>
    public static G3_Enemy G3(Pool pool) => SmallEnemy<G3_Enemy>(LongLens, pool, life: 16)
        .With(new Linear_Enemy_CS { _direction = new(-1.5f, 0) })
        .Armed(Guns.Laser(seconds: 1), Bullets.Beam);

    /// <summary>Its wave gives it its arc.</summary>
    public static H1_Enemy H1(Pool pool) => SmallEnemy<H1_Enemy>(Piranha, pool, life: 10)
        .With(new Curve_Enemy_CS { _velocity = 3.6f + 0.1f * pool })
        .Armed(Guns.Single(), Bullets.FastOrb);

    /// <summary>
    /// The two ranges mirror each other about 0.5, since 1 - 0.88 is 0.12 and 1 - 0.7 is 0.3.
    /// Change them as a pair to keep its turns even.
    /// </summary>
    public static H2_Enemy H2(Pool pool) => SmallEnemy<H2_Enemy>(LanternFish, pool, life: 14)
        .With(new AlternateY_Enemy_CS
        {
            _velocity = 2, _randomizeVelocity = 0.3f, _Y_Velocity = 2.4f, _randomizeY_Velocity = 0.4f,
            _topRange = new(0.7f, 0.88f), _bottomRange = new(0.12f, 0.3f),
        })
        .Armed(Guns.Burst(bullets: pool < 5 ? 1 : 2, interval: 0.4f), Bullets.Note);

    /// <summary>
    /// It gets no gun, so the pool shows in _precision instead: 2.2 in pool 0 and 3.4 in pool 6.
    /// </summary>
    public static Drill_Enemy Drill(Pool pool) => SmallEnemy<Drill_Enemy>(HuntingDrill, pool, life: 10)
        .With(new Kamikaze_Enemy_CS { _precision = 2.2f + 0.2f * pool });

    /// <summary>It waits beyond the right edge, since one of its waves starts it before placing it.</summary>
    public static DrillSin_Enemy DrillSin(Pool pool) => SmallEnemy<DrillSin_Enemy>(TwinDrill, pool, life: 10)
        .With(new Sinusoide_Enemy_CS { _velocity = 3.2f + 0.3f * pool, _amplitude = 1.4f, _omega = 3.5f })
        .Tuned(drill => drill.Node.LocalPosition = new Vector2(WaveBuilding.OffRight, 0));

    /// <summary>
    /// The pool adds speed to the left, from 5 in pool 0 to 6.5 in pool 6.
    /// </summary>
    public static Drill_kami_Enemy DrillKami(Pool pool) => SmallEnemy<Drill_kami_Enemy>(NeedleDrill, pool, life: 6)
        .With(new Linear_Enemy_CS { _direction = new(-5 - 0.25f * pool, 0) });

    /// <summary>
    /// Built like Drill and also without a gun, with a _precision that is 0.4 higher at the same
    /// pool.
    /// </summary>
    public static Roll_Enemy Roll(Pool pool) => SmallEnemy<Roll_Enemy>(HuntingSaw, pool, life: 12)
        .With(new Kamikaze_Enemy_CS { _precision = 2.6f + 0.2f * pool });

    /// <summary>
    /// The wheel is a child of the hull's picture, so it follows the picture, and its order lies
    /// one below Depth.Enemy. Its node is kept in _roll so that the wheel can be handled apart from
    /// the hull.
    /// </summary>
    public static RollSin_Enemy RollSin(Pool pool) => SmallEnemy<RollSin_Enemy>(WeavingSaw, pool, life: 12)
        .With(new Sinusoide_Enemy_CS { _velocity = 2.8f + 0.2f * pool, _amplitude = 3.6f, _omega = 2.4f })
        .Tuned(saw => saw._roll = saw._renderer.Node.AddSprite("Wheel", Small.RollSinWheel, Depth.Enemy - 1).Node);

    /// <summary>
    /// The hull is made on the spot, with neither trim nor engines. Framed takes a function and not
    /// a finished turret, so that it can make one for each of the two places. The turrets get a
    /// third of the pool, which is 0, 1 or 2.
    /// </summary>
    public static BiLaser_Enemy_CS BiLaser(Pool pool) =>
        SmallEnemy<BiLaser_Enemy_CS>(new Hull(Small.BiLaser, null, HitBox: new(0.62f)) { Light = Palette.Violet }, pool, life: 24)
            .Shielded(ShieldEquip.None)
            .With(new Linear_Enemy_CS { _direction = new(-1.8f, 0) })
            .Framed(Small.BiLaserFrame, radius: 0.72f, turrets: 2, turn: 40, turret: () =>
                Hazards.Turret(Small.BiLaserGun, pool / 3, barrel: 0.44f, Small.BiLaserGunTrim)
                    .Armed(Guns.Laser(seconds: 1), Bullets.Beam))
            .Tuned(hub => (hub._basesSprites, hub._rotation) = ([Small.BiLaser, Small.BiLaserB], -16));

    /// <summary>For enemies that are fast themselves, and would otherwise keep up with their own shots.</summary>
    static Linear_eBullet_CS QuickOrb => field ??= Bullets.Straight("Quick orb", Calibre.Small, speed: 5.6f);

    // The twin coil changes its bullets as it fires them, so they must not be shared.
    static Sinusoide_eBullet_CS UpperCoil => field ??= Bullets.Weaving("Upper coil", speed: 5, amplitude: 1, omega: 4);
    /// <summary>
    /// Speed and omega equal the upper coil's, so the two streams keep pace and differ only in
    /// amplitude, 4 against 1.
    /// </summary>
    static Sinusoide_eBullet_CS LowerCoil => field ??= Bullets.Weaving("Lower coil", speed: 5, amplitude: 4, omega: 4);

    /// <summary>
    /// The paths of the hornets and the kestrel differ only in these two times; the place and its
    /// spread are common to them.
    /// </summary>
    static Coward_Enemy_CS Darting(float seconds, float stay) =>
        new() { _endPositionView = 0.8f, _randomX = 0.12f, _randomY = 1, _duration = seconds, _delay = stay };

    /// <summary>All start in the same phase, so that a file follows its leader from the moment that it enters.</summary>
    static Sinusoide_Enemy_CS Snaking(float speed, float amplitude, float omega) =>
        new Sinusoide_Enemy_CS { _velocity = speed, _amplitude = amplitude, _omega = omega }
            .Tuned(path => path.SetPhase(MathF.PI / 2));

    /// <summary>
    /// Flips the first muzzle across the middle line: (-0.54, 0.29) gives (-0.54, -0.29). The enemy
    /// must have its _spawnpoint by then, and a muzzle on the middle line would give a second one
    /// in the same spot.
    /// </summary>
    static Node AddLowerMuzzle(this Base_Enemy_CS enemy) => enemy.AddMuzzle(enemy._spawnpoint.LocalPosition * new Vector2(1, -1));
}
