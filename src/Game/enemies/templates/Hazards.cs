namespace DuskQuirion.Game;

using static EnemyBuilding;
using Pictures = Art.Enemies.Hazards;

/// <summary>The structures that drift through a level. Each is built for a pool, 0 to 6.</summary>
public static class Hazards
{
    /// <summary>A turret on a turning frame dips out of the picture and comes back.</summary>
    const float TurretPatience = 8;

    static Hull Satellite => new(Pictures.A, null, HitBox: new(1.29f, 1.58f)) { Muzzle = new(-0.7f, 0) };
    static Hull MortarDrum => new(Pictures.B, null, HitBox: new(1.3f)) { Muzzle = new(-0.78f, 0) };
    static Hull Pylon => new(Pictures.D, null, HitBox: new(1.03f, 1.73f)) { Muzzle = new(-0.68f, 0), Core = new(0.06f, 0) };
    static Hull Buoy => new(Pictures.G, null, HitBox: new(1.22f, 1.18f)) { Muzzle = new(-0.56f, 0.48f), Core = new(0.08f, 0) };

    public static H_A_CS Sentry(Pool pool) => Drifter<H_A_CS>(Satellite, pool, life: 40, drift: new(-1.7f, 0))
        .Armed(Guns.Aimed(error: 4), Bullets.MediumOrb);

    /// <summary>A sentry that fires four ways from its core.</summary>
    public static H_A_CS CrossSentry(Pool pool) =>
        Drifter<H_A_CS>(Satellite with { Muzzle = default }, pool, life: 40, drift: new(-1.7f, 0))
            .Armed(Guns.Cross(Bullets.MediumOrb), Bullets.MediumOrb);

    public static H_B_CS Mortar(Pool pool) => Drifter<H_B_CS>(MortarDrum, pool, life: 45, drift: new(-1.4f, 0))
        .Armed(Guns.Single(), Bullets.Frag($"Mortar shell {pool}", Calibre.Big, speed: 3.5f, fuse: 1.5f, fragments: 7 + pool));

    /// <summary>Its one order starts a long burst, which the turning frame winds into a spiral.</summary>
    public static H_C_CS GunCross(Pool pool) => Hub<H_C_CS>(Pictures.CHub, pool, drift: new(-1.3f, 0))
        .Framed(Pictures.CFrame, radius: 1.12f, turrets: 4, () => Turret(Pictures.CGun, pool, barrel: 0.4f)
            .Armed(Guns.Stream(seconds: 9, interval: pool < 4 ? 0.6f : 0.42f), MidEnemies.SlowOrb))
        .Tuned(hub => hub._rotation = 32);

    public static H_D_CS WavePylon(Pool pool) => Drifter<H_D_CS>(Pylon, pool, life: 35, drift: new(-1.5f, 0))
        .Armed(Guns.Burst(bullets: 3 + pool / 2, interval: 0.2f), PylonWave);

    public static H_E_CS LaserWheel(Pool pool) => Hub<H_E_CS>(Pictures.EHub, pool, drift: new(-1.2f, 0))
        .Framed(Pictures.EFrame, radius: 0.96f, turrets: 4, () => Turret(Pictures.EGun, pool, barrel: 0.48f)
            .Armed(Guns.Laser(seconds: 1.2f), Bullets.Beam))
        .Tuned(hub => (hub._rotation, hub._basesSprites) = (13, [Pictures.EHub, Pictures.EHubB]));

    public static H_F_CS FlakBarge(Pool pool)
    {
        // Only the core can be hit, or the deck would shield the towers.
        var deck = new Hull(Pictures.FBase, null, HitBox: new(0.6f))
        {
            HitCentre = new(0.22f, 0), Core = new(0.22f, 0), Engines = [new(1.22f, 0.2f)],
        };
        var barge = Hub<H_F_CS>(deck, pool, drift: new(-1.2f, 0));
        barge._main = barge.Node.AddChild("Towers");
        barge._2TowerTime = 0.9f;
        barge._enemies =
        [
            Tower(new(0.34f, 0.64f)).Armed(Guns.Burst(bullets: 3, interval: 0.16f), Bullets.Orb),
            Tower(new(0.34f, -0.64f)).Armed(Guns.Burst(bullets: 3, interval: 0.16f), Bullets.Orb),
            Tower(new(-0.66f, 0)).Armed(Guns.Fan(bullets: pool < 6 ? 3 : 5, halfAngle: 26), Bullets.MediumOrb),
        ];
        AddWreckage(barge);
        return barge;

        HazardTurret Tower(Vector2 at) => barge._main.Attach(Turret(Pictures.FTower, pool, barrel: 0.4f))
            .Turned(180).With(new Hazard_LookPlayer_CS { _precision = 2.5f })
            .Tuned(tower => (tower.Node.LocalPosition, tower._destroyTimeIfInvisible) = (at, 1));
    }

    /// <summary>Its wave turns it round, so it is built back to front.</summary>
    public static H_G_CS MissileBuoy(Pool pool)
    {
        var buoy = Drifter<H_G_CS>(Buoy, pool, life: 40, drift: new(-1.3f, 0)).Armed(Guns.Single(), Bullets.Missile);
        buoy._renderer.Turned(180).Node.AddSprite("Dish", Pictures.GDish, Depth.Enemy + 4, at: Buoy.Core)
            .With(new Hazard_LookPlayer_CS { _precision = 4 });
        return buoy;
    }

    /// <summary>
    /// It sinks through the field, since the border is nearest that way. Each cannon points left when its turn comes.
    /// </summary>
    public static H_H_CS Scythe(Pool pool) => Hub<H_H_CS>(Pictures.HHub, pool, drift: new(-0.45f, -1))
        .Framed(Pictures.HFrame, radius: 0.96f, turrets: 3, turn: 90, turret: () => Turret(Pictures.HCannon, pool, barrel: 0.3f)
            .Armed(Guns.Fan(bullets: 7, halfAngle: 42), Bullets.MediumOrb))
        .Tuned(hub => hub._rotationVelocity = 75);

    static Sinusoide_eBullet_CS PylonWave => field ??= Bullets.Weaving("Pylon wave", speed: 4, amplitude: 5.2f, omega: 2.6f);

    static T Drifter<T>(Hull hull, Pool pool, float life, Vector2 drift) where T : Base_Enemy_CS, new() =>
        Enemy<T>(EnemySize.Hazard, hull, pool, life).With(new Linear_Enemy_CS { _direction = drift });

    static T Hub<T>(Sprite picture, Pool pool, Vector2 drift) where T : CompoundHazard, new() =>
        Hub<T>(new Hull(picture, null, HitBox: new(0.8f)), pool, drift);

    internal static T Hub<T>(Hull hull, Pool pool, Vector2 drift) where T : CompoundHazard, new() =>
        MidEnemy<T>(hull, pool, life: 110).Shielded(ShieldEquip.None).With(new Linear_Enemy_CS { _direction = drift })
            .Tuned(hub => hub._destroyTimeIfInvisible = 2);

    /// <summary>It points right.</summary>
    internal static HazardTurret Turret(Sprite picture, Pool pool, float barrel, Sprite? trim = null) =>
        SmallEnemy<HazardTurret>(new Hull(picture, trim, HitBox: new(0.62f)) { Muzzle = new(barrel, 0) }, pool, life: 16)
            .Shielded(ShieldEquip.None)
            .Tuned(turret => (turret._spawnpoint.LocalRotation, turret._destroyTimeIfInvisible) = (0, TurretPatience));

    /// <summary>Puts turrets round a hub, clockwise and pointing outwards, on a frame that starts at some turn.</summary>
    internal static T Framed<T>(this T hub, Sprite picture, float radius, int turrets, Func<HazardTurret> turret, float turn = 0)
        where T : CompoundHazard
    {
        hub._main = hub.Node.AddChild("Main");
        var frame = hub._main.AddSprite("Frame", picture, hub._renderer.Order - 2).Turned(turn).Node;
        hub._enemies = new Base_Enemy_CS[turrets];
        for (var i = 0; i < turrets; i++)
        {
            var angle = -360f / turrets * i;
            hub._enemies[i] = frame.Attach(turret()).Turned(angle);
            hub._enemies[i].Node.LocalPosition = Maths.Direction(angle) * radius;
        }
        return hub;
    }

    /// <summary>
    /// Makes the deck and its armour into loose pieces round a base that flings them apart when the barge goes.
    /// </summary>
    static void AddWreckage(H_F_CS barge)
    {
        var wreckage = barge.Node.AddChild("Wreckage");
        var order = barge._renderer.Order;
        wreckage.Attach(barge._renderer).With(new Body { Kinematic = true, Mass = 3, Inertia = 6 });
        Piece(Pictures.FPieceProw, new(-1.06f, 0));
        Piece(Pictures.FPieceTank, new(0.8f, 0));
        Piece(Pictures.FPiecePlate, new(-0.26f, 0.52f));
        Piece(Pictures.FPiecePlate, new(-0.26f, -0.52f)).FlipY = true;

        var glow = wreckage.AddGlow("Base", Palette.Red.WithAlpha(0.3f), width: 3, order - 2);
        glow.With(new HazardTurret { _renderer = glow, _enemySize = EnemySize.Small })
            .With(new EnemyOnBecomeInvisible_CS())
            .With(new H_F_BaseExplosion_CS());

        SpriteRenderer Piece(Sprite picture, Vector2 at) =>
            wreckage.AddSprite("Piece", picture, order + 1, at).With(new Body { Kinematic = true });
    }
}
