namespace DuskQuirion.Game;

/// <summary>
/// Makes hostile guns, a new template with every call. An enemy loads the gun that it is armed with; one that is attached
/// anywhere else needs <see cref="Loaded"/>. A gun fires to its right.
/// </summary>
public static class Guns
{
    public static Gun_eWeapon_CS Single(float angle = 0) => Gun(new Gun_eWeapon_CS { _baseAngle = angle });

    /// <summary>Fires at the nearest ship, and misses by up to some degrees.</summary>
    public static PrecisionGun_eWeapon_CS Aimed(float error = 0) => Gun(new PrecisionGun_eWeapon_CS { _randomize = error });

    public static CrossGuns_eWeapon_CS Cross(EnemyBullet_CS bullet) => Gun(new CrossGuns_eWeapon_CS { _bulletPrefab = bullet });

    public static ShotgunNWay_eWeapon_CS Fan(int bullets, float halfAngle) =>
        Gun(new ShotgunNWay_eWeapon_CS { _projectiles = bullets, _maxAngle = halfAngle });

    /// <summary>A machine gun that fires a number of bullets.</summary>
    public static MachineGun_eWeapon_CS Burst(int bullets, float interval, float stray = 0) =>
        Gun(new MachineGun_eWeapon_CS { _shoot_N_Bullets = bullets, _shootInterval = interval, _randomAngle = stray });

    /// <summary>A machine gun that fires for some seconds.</summary>
    public static MachineGun_eWeapon_CS Stream(float seconds, float interval, float stray = 0) =>
        Gun(new MachineGun_eWeapon_CS { _shootTime = seconds, _shootInterval = interval, _randomAngle = stray });

    /// <summary>Charges and then holds a beam for some seconds. Its bullet is <see cref="Bullets.Beam"/>.</summary>
    public static LaserGun_eWeapon_CS Laser(float seconds)
    {
        var root = new Node("LaserGun");
        return root.Add(new LaserGun_eWeapon_CS
        {
            _bullet = Bullets.Beam,
            _muzzleFlahType = MuzzleFlashType.None,
            _shootForSeconds = seconds,
            _explosion = EnemyEffects.AddLaserBurst(root),
            _sightLine = EnemyEffects.AddSightLine(root),
        });
    }

    /// <summary>
    /// Sends a number of <see cref="Bullets.Wall"/> bullets, which all stop some seconds after the first has left.
    /// </summary>
    public static WallsOfBullets_eWeapon_CS Walls(FragMachinegun_eBullet_CS bullet, int walls, float seconds) =>
        Gun(new WallsOfBullets_eWeapon_CS { _fragBullet = bullet, _shoots = walls, _maxTime = seconds });

    /// <summary>Gives a gun its own bullet and flash. Its bullets then start right at the gun.</summary>
    public static T Loaded<T>(this T gun, EnemyBullet_CS bullet, MuzzleFlashType flash = MuzzleFlashType.Medium)
        where T : Base_eWeapon_CS =>
        gun.Tuned(_ => (gun._bullet, gun._muzzleFlahType, gun._projectileSpawn) = (bullet, flash, gun.Node));

    /// <summary>Attaches a gun at a place and an angle. On a hull, 180 is ahead; on a cannon, 0 is.</summary>
    public static T AddGun<T>(this Node parent, T gun, Vector2 at, float angle) where T : Base_eWeapon_CS =>
        parent.Attach(gun).Turned(angle).Tuned(_ => gun.Node.LocalPosition = at);

    static T Gun<T>(T gun) where T : Base_eWeapon_CS => new Node(typeof(T).Name).Add(gun);
}
