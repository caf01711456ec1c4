/*
 * Builds the enemies that fly in formations, from small wasps to turret frames. A public method
 * takes one of the hulls below, hands it to SmallEnemy, MidEnemy or Hazards.Hub, and then chains
 * on a path, guns and bullets. The hull properties make a new Hull on every read, and the methods
 * build a new enemy on every call, while the bullets in Tracer, UpperNote and LowerNote are built
 * once and shared. The pool raises the number of bullets or shortens the interval for some
 * enemies; for the others it is only passed on to the builders.
 */
namespace DuskQuirion.Game;

using static EnemyBuilding;
using Parts = Art.Enemies.Parts;
using Pictures = Art.Enemies.Formations;

/// <summary>The enemies that are made for the formations. Each is built for a pool, 0 to 6.</summary>
public static class FormationEnemies
{
    /// <summary>
    /// The distance from a cannon's pivot to its muzzle, along its own x axis. It belongs to the
    /// cannon's picture, so TwinBarrel goes with CannonTwin and GatlingBarrel with CannonGatling.
    /// </summary>
    const float GatlingBarrel = 0.5f, TwinBarrel = 0.42f;

    /// <summary>
    /// Positions on a hull are relative to its centre. The enemies face left, so muzzles have a
    /// negative x and engines a positive one.
    /// </summary>
    static Hull BombWasp => new(Pictures.FragGunner, Pictures.FragGunnerTrim, HitBox: new(1.11f, 0.96f))
    {
        Engines = [new(0.5f, 0.24f)], Muzzle = new(-0.66f, 0), Core = new(-0.08f, 0),
    };

    static Hull DiggerWasp => new(Pictures.MeteorA1, Pictures.MeteorA1Trim, HitBox: new(0.93f, 0.67f))
    {
        Engines = [new(0.48f, 0.12f)], Muzzle = new(-0.4f, 0),
    };

    static Hull MasonWasp => new(Pictures.MeteorA2, Pictures.MeteorA2Trim, HitBox: new(0.97f, 0.8f))
    {
        Engines = [new(0.36f, 0.17f)], Muzzle = new(-0.56f, 0), Core = new(-0.04f, 0),
    };

    static Hull BatteryWasp => new(Pictures.BatteryA1, Pictures.BatteryA1Trim, HitBox: new(1.03f, 0.82f))
    {
        Engines = [new(0.56f, 0.1f)], Muzzle = new(-0.62f, 0), Core = new(0.06f, 0),
    };

    /// <summary>
    /// This hull and the turret hulls below name no muzzle, since their enemies get a cannon from
    /// AddTurret.
    /// </summary>
    static Hull ShieldBug => new(Pictures.C1Sweeper, Pictures.C1SweeperTrim, HitBox: new(0.84f))
    {
        Engines = [new(0.52f, 0.08f)], Light = Palette.Gold,
    };

    static Hull Anchor => new(Pictures.D1Sweeper, Pictures.D1SweeperTrim, HitBox: new(0.86f)) { Light = Palette.Fire };

    static Hull Pod => new(Pictures.D2Turret, Pictures.D2TurretTrim, HitBox: new(0.74f))
    {
        Engines = [new(0.5f, 0)], Light = Palette.Fire,
    };

    static Hull TowerEscort => new(Pictures.D2Escort, Pictures.D2EscortTrim, HitBox: new(0.94f, 0.75f))
    {
        Engines = [new(0.52f, 0.24f)], Light = Palette.Fire,
    };

    static Hull TowerWarden => new(Pictures.D2Mid, Pictures.D2MidTrim, HitBox: new(1.89f, 1.52f))
    {
        Engines = [new(1.04f, 0.16f)], Light = Palette.Fire,
    };

    /// <summary>
    /// The muzzle is the upper horn. Organ adds the lower one by hand at the same x and the
    /// opposite y, so move both together.
    /// </summary>
    static Hull WaveOrgan => new(Pictures.SineMid, Pictures.SineMidTrim, HitBox: new(1.67f, 1.3f))
    {
        Engines = [new(0.92f, 0.18f)], Muzzle = new(-1, 0.64f), Core = new(-0.04f, 0), Light = Palette.Magenta,
    };

    static Hull GatlingRay => new(Pictures.MachinegunMid, Pictures.MachinegunMidTrim, HitBox: new(1.94f, 1.41f))
    {
        Engines = [new(0.84f, 0.3f)], Muzzle = new(-1.12f, 0), Core = new(-0.1f, 0), Light = Palette.Fire,
    };

    static Hull DevilRay => new(Pictures.B1Mid, Pictures.B1MidTrim, HitBox: new(2.06f, 1.49f))
    {
        Engines = [new(0.96f, 0.16f)], Muzzle = new(-1.04f, 0), Core = new(-0.18f, 0), Light = Palette.Fire,
    };

    /// <summary>
    /// Both sweepers fire this one template in every pool, so a change to its speed or radius
    /// affects them all.
    /// </summary>
    static Linear_eBullet_CS Tracer => field ??= Bullets.Straight("Tracer", Art.Bullets.Needle, radius: 0.07f, speed: 5.6f);

    // A bullet that has once been mirrored stays so, which is why each horn has its own.
    static Sinusoide_eBullet_CS UpperNote => field ??= Bullets.Weaving("Organ upper", speed: 4.5f, amplitude: 3, omega: 3);
    /// <summary>
    /// The first read also builds UpperNote if it is not there yet. As a copy it takes over the
    /// speed, amplitude and omega, which keeps the two streams matched.
    /// </summary>
    static Sinusoide_eBullet_CS LowerNote => field ??= UpperNote.Copy("Organ lower");

    /// <summary>
    /// The shell is built anew for each call, because its number of fragments depends on the pool:
    /// 8 in pool 0 and 14 in pool 6. The pool in its name keeps the shells apart.
    /// </summary>
    public static Frag_Formation5_Enemy_CS Bomber(Pool pool, float speed) =>
        SmallEnemy<Frag_Formation5_Enemy_CS>(BombWasp, pool, life: 24).Flying(speed)
            .Armed(Guns.Single(),
                Bullets.Frag($"Pincer shell {pool}", Calibre.Big, speed: 4.2f, fuse: 1.4f, fragments: 8 + pool));

    /// <summary>
    /// The division drops the remainder, so a burst has 2 bullets in pools 0 to 2, 3 in pools 3 to
    /// 5 and 4 in pool 6.
    /// </summary>
    public static Formation6_Meteors_A1_Enemy Digger(Pool pool, float speed) =>
        SmallEnemy<Formation6_Meteors_A1_Enemy>(DiggerWasp, pool, life: 12).Flying(speed)
            .Armed(Guns.Burst(bullets: 2 + pool / 3, interval: 0.16f), Bullets.FastOrb);

    public static Formation6_meteors_A2_Enemy Mason(Pool pool, float speed) =>
        SmallEnemy<Formation6_meteors_A2_Enemy>(MasonWasp, pool, life: 14).Flying(speed)
            .Armed(Guns.Fan(bullets: 3, halfAngle: 22), Bullets.Orb);

    /// <summary>Its burst fills its own lane and leaves those beside it free.</summary>
    public static Formation9_A1_Enemy FrontGunner(Pool pool, float speed) =>
        SmallEnemy<Formation9_A1_Enemy>(BatteryWasp, pool, life: 12).Flying(speed)
            .Armed(Guns.Burst(bullets: 3 + pool / 2, interval: 0.11f), Bullets.FastOrb);

    /// <summary>
    /// Shares its type and hull with FrontGunner but flies the other way: the speed is positive, so
    /// it moves right, and the half turn makes its nose lead.
    /// </summary>
    public static Formation9_A1_Enemy BackGunner(Pool pool) =>
        SmallEnemy<Formation9_A1_Enemy>(BatteryWasp, pool, life: 10).Flying(speed: 2).Turned(180)
            .Armed(Guns.Aimed(error: 3), MidEnemies.SlowOrb);

    /// <summary>
    /// Adds a weaving path, which Sweeper itself does not. The stream lasts ten seconds at an
    /// interval of 0.22 up to pool 4 and 0.18 above, so about 45 or 55 needles.
    /// </summary>
    public static Formation8_C1_Enemy BugSweeper(Pool pool) =>
        Sweeper<Formation8_C1_Enemy>(ShieldBug, pool).With(new Sinusoide_Enemy_CS());

    /// <summary>
    /// Neither this method nor Sweeper adds a path, unlike the other small enemies here.
    /// </summary>
    public static Formation8_D1_Enemy AnchorSweeper(Pool pool) => Sweeper<Formation8_D1_Enemy>(Anchor, pool);

    /// <summary>
    /// The speed of -0.1 is barely a drift to the left. The turret has to be stored in _cannon as
    /// well as added, because the component reaches it through that field.
    /// </summary>
    public static Formation7_D2_Enemy FunnelTurret(Pool pool) => SmallEnemy<Formation7_D2_Enemy>(Pod, pool, life: 14)
        .Flying(speed: -0.1f).Armed(Guns.Burst(bullets: 2 + pool / 3, interval: 0.16f), Bullets.MediumOrb)
        .Tuned(turret => turret._cannon = turret.AddTurret(Parts.CannonTwin, Vector2.Zero, TwinBarrel));

    /// <summary>
    /// A burst grows from 4 bullets in pool 0 to 10 in pool 6. At 0.09 seconds apart, the longest
    /// one takes about 0.8 seconds from first shot to last.
    /// </summary>
    public static Formation7_B1_mid_Enemy Gunship(Pool pool) => MidEnemy<Formation7_B1_mid_Enemy>(DevilRay, pool, life: 100)
        .Flying(speed: -0.1f).Armed(Guns.Burst(bullets: 4 + pool, interval: 0.09f, stray: 7), Bullets.Needle);

    /// <summary>
    /// The gun sweeps by its mount, and the turret that AddTurret returns is not stored, in
    /// contrast to FunnelTurret.
    /// </summary>
    public static Formation10_D2_Enemy Escort(Pool pool) => SmallEnemy<Formation10_D2_Enemy>(TowerEscort, pool, life: 14)
        .Flying(speed: -2).Armed(Guns.Burst(bullets: 3, interval: 0.25f).With(Mounts.Sweeping(20, seconds: 0.5f)), Bullets.Orb)
        .Tuned(escort => escort.AddTurret(Parts.CannonTwin, Vector2.Zero, TwinBarrel));

    public static FormationMid3_D2_mid_Enemy Warden(Pool pool)
    {
        // Each weapon gets its own call of SweptBurst, so that they do not share one gun and
        // mount. The second weapon fires from the rear cannon, at x 0.52.
        var warden = MidEnemy<FormationMid3_D2_mid_Enemy>(TowerWarden, pool, life: 90)
            .Armed(SweptBurst(), Bullets.MediumOrb)
            .AlsoArmed(SweptBurst(), Bullets.Orb)
            .WithSecondCannon(Parts.CannonTwin, new(0.52f, 0), TwinBarrel);
        // AddTurret returns the cannon and not the enemy, so it cannot end the chain above. This
        // is the front cannon.
        warden.AddTurret(Parts.CannonTwin, new(-0.5f, 0), TwinBarrel);
        return warden;

        static MachineGun_eWeapon_CS SweptBurst() =>
            Guns.Burst(bullets: 6, interval: 0.2f).With(Mounts.Sweeping(30, seconds: 0.6f));
    }

    /// <summary>Its two streams close and open again, and a ship is safe in the bulges.</summary>
    public static Sinusoide_mid_Formation6_Enemy Organ(Pool pool) =>
        MidEnemy<Sinusoide_mid_Formation6_Enemy>(WaveOrgan, pool, life: 70).With(Darting())
            .Armed(Guns.Stream(seconds: 2.6f, interval: 0.2f), UpperNote)
            .AlsoArmed(Guns.Stream(seconds: 2.6f, interval: 0.2f), LowerNote)
            .Tuned(organ => organ._bottomSpawn = organ.AddMuzzle(new(-1, -0.64f)));

    /// <summary>
    /// The stream always lasts 2.6 seconds, so the interval sets the number of bullets: about 13 in
    /// pools 0 to 2 and about 18 from pool 3 on.
    /// </summary>
    public static Machinegun_mid_Formation6_Enemy Gatling(Pool pool) =>
        MidEnemy<Machinegun_mid_Formation6_Enemy>(GatlingRay, pool, life: 70).With(Darting())
            .Armed(Guns.Stream(seconds: 2.6f, interval: pool < 3 ? 0.2f : 0.14f, stray: 13), Bullets.Orb);

    /// <summary>Its formation moves it, so its path has no speed.</summary>
    public static Formation11_H_C_CS GunFrame(Pool pool) =>
        Hazards.Hub<Formation11_H_C_CS>(HubOf(Pictures.GunFrameHub, Pictures.GunFrameHubTrim), pool, drift: Vector2.Zero)
            .Framed(Pictures.GunFrame, radius: 0.88f, turrets: 4, () =>
                Hazards.Turret(Pictures.GunFrameGun, pool, barrel: 0.46f, Pictures.GunFrameGunTrim)
                    .Armed(Guns.Burst(bullets: 3, interval: 0.2f), MidEnemies.SlowOrb))
            .Tuned(frame => frame._rotation = 60);

    /// <summary>
    /// Unlike GunFrame it drifts left by itself. Framed calls the lambda once for each of the four
    /// turrets, so each has its own laser, and sets them at 0, -90, -180 and -270 degrees. The
    /// first base sprite is the picture that the hub starts with.
    /// </summary>
    public static Formation11_H_E_CS LaserFrame(Pool pool) =>
        Hazards.Hub<Formation11_H_E_CS>(HubOf(Pictures.LaserFrameHub, trim: null), pool, drift: new(-0.9f, 0))
            .Framed(Pictures.LaserFrame, radius: 0.9f, turrets: 4, () =>
                Hazards.Turret(Pictures.LaserFrameGun, pool, barrel: 0.5f, Pictures.LaserFrameGunTrim)
                    .Armed(Guns.Laser(seconds: 0.9f), Bullets.Beam))
            .Tuned(frame => (frame._rotation, frame._basesSprites) = (8, [Pictures.LaserFrameHub, Pictures.LaserFrameHubB]));

    /// <summary>
    /// Lets a hub have a trim and a hit area of 0.76, where the Hub overload that takes a sprite
    /// has no trim and 0.8. It needs no muzzle, because the turrets on the frame do the shooting.
    /// </summary>
    static Hull HubOf(Sprite picture, Sprite? trim) => new(picture, trim, HitBox: new(0.76f));

    /// <summary>Its needles show which turret they come from, and a ship fits between two of them.</summary>
    static T Sweeper<T>(Hull hull, Pool pool) where T : RatchetTurret, new() => SmallEnemy<T>(hull, pool, life: 16)
        .Armed(Guns.Stream(seconds: 10, interval: pool < 5 ? 0.22f : 0.18f), Tracer)
        .Tuned(turret => turret._cannon = turret.AddTurret(Parts.CannonGatling, Vector2.Zero, GatlingBarrel));

    /// <summary>
    /// Organ and Gatling each get a new component with these values, so a change here alters both.
    /// </summary>
    static Coward_Enemy_CS Darting() => new() { _endPositionView = 0.85f, _duration = 1.3f, _delay = 3.4f, _randomY = 0.3f };

    /// <param name="speed">Along x, so negative for one that flies left.</param>
    static T Flying<T>(this T enemy, float speed) where T : Base_Enemy_CS =>
        enemy.With(new Linear_Enemy_CS { _direction = new(speed, 0) });
}
