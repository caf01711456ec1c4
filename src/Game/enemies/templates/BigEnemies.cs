namespace DuskQuirion.Game;

using static Art.Enemies;
using static EnemyBuilding;
using static HeavyBuilding;
using static HeavyHulls;

/// <summary>The four heaviest enemies of the waves. They roam the right of the field until they are shot down.</summary>
public static class BigEnemies
{
    const float SunBeamWidth = 3.2f;

    /// <summary>Its ring of shells has a fuse longer than the attack, so that only the enemy itself sets them off.</summary>
    public static D1_big_Enemy D1(Pool pool) => BigEnemy<D1_big_Enemy>(Citadel, pool, life: 320)
        .With(Roaming(speed: 1.2f))
        .Tuned(enemy => enemy._cannon = enemy.AddTurret(Big.D1Ring, at: default, barrel: 0.6f))
        .WithSecondCannon(Parts.CannonBastionMid, at: new(-1.24f, 0), BastionBarrel)
        .Armed(
            Guns.Burst(bullets: 1, interval: 0.1f),
            Bullets.Frag($"Citadel shell {pool}", Calibre.Medium, speed: 0, fuse: 3.4f, fragments: pool < 4 ? 3 : 5))
        .AlsoArmed(Guns.Stream(seconds: 2.4f, interval: 0.2f).With(Mounts.Sweeping(50, seconds: 1.2f)), Bullets.MediumOrb);

    /// <summary>Two weaving streams straight ahead, or two sprays that part.</summary>
    public static E1_big_Enemy E1(Pool pool)
    {
        return BigEnemy<E1_big_Enemy>(Dreadnought, pool, life: 320)
            .With(Roaming(speed: 1.3f))
            .Armed(Weave(), Bullets.Crescent)
            .AlsoArmed(Spray().Turned(-12), Bullets.MediumOrb)
            .WithLowerHull(Spray().Turned(12))
            .Tuned(enemy => enemy._weapon1BottomPrefab = Weave());

        MachineGun_eWeapon_CS Weave() =>
            Guns.Burst(bullets: 7 + pool, interval: 0.16f).Loaded(Bullets.Crescent, MuzzleFlashType.Big);
        MachineGun_eWeapon_CS Spray() =>
            Guns.Burst(bullets: 4 + pool, interval: 0.26f, stray: 16).Loaded(Bullets.MediumOrb, MuzzleFlashType.Big);
    }

    /// <summary>It lingers for as long as its big laser takes, so that the beam sweeps slowly upwards.</summary>
    public static G1_big_Enemy G1(Pool pool) => BigEnemy<G1_big_Enemy>(SunLance, pool, life: 300)
        .With(Roaming(speed: 1.1f, lingerSeconds: 6.5f))
        .Armed(Guns.Laser(seconds: 0.7f), Bullets.Beam)
        .AlsoArmed(Guns.Laser(seconds: 2).Tuned(gun => gun._sightLine.LocalScale *= new Vector2(1, 2 * SunBeamWidth)), SunBeam);

    public static H1_big_Enemy H1(Pool pool) => BigEnemy<H1_big_Enemy>(Leviathan, pool, life: 300)
        .With(Roaming(speed: 1.3f))
        .Armed(Guns.Fan(bullets: pool.FirstLevel ? 3 : pool < 3 ? 5 : 7, halfAngle: pool < 3 ? 36 : 45), MidEnemies.Roe)
        .Carrying(SmallEnemies.Drill(pool / 2), most: 2 + pool / 3, hatch: new(0.1f, -1.04f), pod: new(1.08f, 0.74f))
        .Tuned(enemy => enemy._bulletsForMobile = MidEnemies.Roe);

    static Laser_ebullet_CS SunBeam => field ??= Bullets.Laser("Sun beam", width: SunBeamWidth);
}
