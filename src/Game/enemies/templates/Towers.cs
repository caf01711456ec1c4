/*
 * Builds the towers complete with pictures, hit boxes, life, guns and child nodes, and sets the
 * fields that their classes read once they run. RayTower, SubTower and WallGun go through Fixture,
 * which lights the hull and gives no shield, while MissileTower is a hub and lights its hull
 * itself. The ray tower is put together from RayCannon and RayShield, and its owner must still
 * call SetActiveCannons before Init, which reads one flag for each cannon.
 */
namespace DuskQuirion.Game;

using static EnemyBuilding;
using Pictures = Art.Enemies.Towers;

/// <summary>The towers of the formations. Each is built for a pool, 0 to 6.</summary>
public static class Towers
{
    /// <summary>A ray tower has a place for a cannon at every eighth of a turn.</summary>
    public const int CannonPlaces = 8;

    /// <summary>A slow tower's cannons turn out of the picture and back in, and must not be given up meanwhile.</summary>
    const float CannonPatience = 60, RackPatience = 2.5f;

    /// <summary>
    /// _rotation keeps its default of 45 degrees, which is 360 / CannonPlaces, so each turn carries
    /// every cannon to the next place. A cycle lasts 1.5 + 2.5 = 4 seconds.
    /// </summary>
    public static H_O_CS RayTower(Pool pool)
    {
        var tower = Fixture<H_O_CS>(EnemySize.Medium, new(Pictures.RayTower, null, HitBox: new(0.9f)), pool, life: 40);
        // The order counts: entry i of the flags given to SetActiveCannons switches the cannon at
        // i eighths of a turn.
        tower._cannons = [.. Enumerable.Range(0, CannonPlaces).Select(place => tower.Node.Attach(RayCannon(pool, place)))];
        tower._towerShield = tower.Node.Attach(RayShield());
        tower._raysPrefab = Beams.TowerRay;

        // The turn is the warning, and must leave a ship the time to read the sights and move.
        (tower._rotationTime, tower._shotTime) = (1.5f, 2.5f);
        return tower;
    }

    public static LaserTower_Formation5_CS MissileTower(Pool pool) =>
        Hazards.Hub<LaserTower_Formation5_CS>(Lit(new(Pictures.LaserTower, null, HitBox: new(0.76f))), pool, drift: new(-1.5f, 0))
            .Framed(Pictures.LaserTowerFrame, radius: 0.78f, turrets: 3, () =>
                Hazards.Turret(Pictures.LaserTowerCannon, pool, barrel: 0.48f).Armed(Guns.Single(), Bullets.Missile)
                    .Tuned(rack => rack._destroyTimeIfInvisible = RackPatience))
            .Tuned(tower => tower._rotationVelocity = 50);

    /// <summary>It stands upright and fires upwards.</summary>
    public static SubTower_Enemy_CS SubTower(Pool pool)
    {
        var hull = new Hull(Pictures.SubTower, null, HitBox: new(0.7f, 1.5f))
        {
            HitCentre = new(0, -0.2f), Muzzle = new(0, 0.66f),
        };
        return Fixture<SubTower_Enemy_CS>(EnemySize.Small, hull, pool, life: 24)
            .Armed(Guns.Laser(seconds: 1), Bullets.Beam)
            .Tuned(tower => tower._spawnpoint.LocalRotation = 90);
    }

    public static W_A_TowerCannon_CS WallGun(Pool pool, Base_eWeapon_CS gun)
    {
        var hull = new Hull(Pictures.WallCannon, null, HitBox: new(0.76f)) { Muzzle = new(-0.58f, 0), Core = new(-0.05f, 0) };
        return Fixture<W_A_TowerCannon_CS>(EnemySize.Small, hull, pool, life: 14).Armed(gun, Bullets.Orb);
    }

    static H_O_Cannon_CS RayCannon(Pool pool, int place)
    {
        var angle = 360f / CannonPlaces * place;
        var cannon = Fixture<H_O_Cannon_CS>(EnemySize.Small, new(Pictures.RayCannon, null, HitBox: new(0.44f)), pool, life: 8);
        // One angle serves both turn and place, so the cannon's right points away from the hub,
        // and that is the way its ray search runs. Place 3 gives 45 * 3 = 135 degrees.
        cannon.Turned(angle).Node.LocalPosition = Maths.Direction(angle) * 0.62f;
        (cannon._layerMask, cannon._destroyTimeIfInvisible) = (Layers.H_O_Rays, CannonPatience);

        cannon._sight = cannon.Node.AddSprite("Sight", Pictures.RaySight, Depth.Enemy - 2).Tinted(Color.White.WithAlpha(0));
        // Cannons find each other by this child: the search hits its layer and tag, then climbs to
        // the cannon. Its layer also keeps its collider on when the tower is made invincible.
        var eye = cannon.Node.Attach(new Node("Eye") { Tag = Tags.RayCannon, Layer = Layers.H_O_Rays });
        eye.Add(new CircleCollider(0.2f));
        return cannon;
    }

    static H_O_Shield_CS RayShield()
    {
        // It stays inactive until the tower's MakeInvincible wakes it.
        var root = new Node("Shield") { Tag = Tags.Enemy, Layer = Layers.Enemies, Active = false };
        root.Add(new CircleCollider(1));
        root.Add(new H_O_DestroyProjectiles_CS());
        return root.Add(new H_O_Shield_CS
        {
            _rb = root.Add(new Body()),
            _renderer = root.AddSprite("Bubble", Pictures.RayShield, Depth.Enemy + 6)
                .Playing(Motions.Throb(0.03f, seconds: 0.9f)),
        });
    }

    static T Fixture<T>(EnemySize size, Hull hull, Pool pool, float life) where T : Base_Enemy_CS, new() =>
        Enemy<T>(size, Lit(hull), pool, life).Shielded(ShieldEquip.None);

    static Hull Lit(Hull hull) => hull with { Light = Palette.Magenta };
}
