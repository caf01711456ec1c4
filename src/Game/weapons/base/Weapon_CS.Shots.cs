namespace DuskQuirion.Game;

// The steps from which each gun puts its shot together.
public abstract partial class Weapon_CS
{
    public const string RecoilTrigger = "Recoil";

    /// <summary>The type of a gun whose template brings its own flash.</summary>
    public const MuzzleFlashType OwnMuzzleFlash = MuzzleFlashType.None + 1;

    /// <summary>With the cheat-shell item, one shot in so many explodes.</summary>
    protected const int CheatShellPeriod = 10;

    const float RingRadius = 0.3f;

    public MuzzleFlashType _muzzleFlashType;
    public Node _muzzleFlashSpawn = null!;
    public MuzzleFlash_CS? _muzzleFlash;
    public ShellController_CS? _shellController;
    public Node? _shellSpawn;

    protected int projectileCount;

    public string BulletTag => IsDroneWeapon ? Tags.DroneBullet : Tags.PlayerBullet;

    protected bool HasCheatShells => !IsDroneWeapon && player.cheatShell;

    /// <summary>Takes a projectile from the pool, facing the way the gun does and carrying its owner and attack.</summary>
    public virtual Projectile_CS InstantiateProjectile(Vector2 position) =>
        HandOver(ProjectilePooling_CS.GetBullet(_projectile), position);

    /// <summary>A projectile at the spawn point, turned to a world angle.</summary>
    public Projectile_CS InstantiateToward(float angle)
    {
        var projectile = InstantiateProjectile(spawnPoint.Position);
        projectile.Rotate(angle);
        return projectile;
    }

    /// <summary>One ray of the ring that a counter-attack throws out, towards a world angle.</summary>
    public virtual void FireRay(float angle, bool cheatShell) => ThrowRay(angle, cheatShell);

    /// <summary>The angles of this shot's rear and double shots. A drone's gun has none.</summary>
    public IEnumerable<float> RollExtraShots(ExtraShots pattern) => IsDroneWeapon ? [] : pattern.Roll(player);

    /// <summary>Rolls the usual rear and double shots and launches them through the shot module.</summary>
    public void LaunchExtraShots()
    {
        foreach (var turn in RollExtraShots(ExtraShots.Usual))
            LaunchShot(spawnPoint.Rotation + turn);
    }

    public void InitMuzzleFlash()
    {
        if (_muzzleFlashType == MuzzleFlashType.None)
            return;

        if (_muzzleFlashType < OwnMuzzleFlash)
        {
            var size = _muzzleFlashType == MuzzleFlashType.Default ? MuzzleFlashType.Medium : _muzzleFlashType;
            _muzzleFlash = Resources.Load<MuzzleFlash_CS>($"MuzzleFlash{size}").Spawn(_muzzleFlashSpawn);
        }

        var flash = _muzzleFlash!.Node;
        flash.LocalPosition = Vector2.Zero;
        flash.Right = _muzzleFlashSpawn.Right;
        flash.Active = false;
        OwnerLook.Dress(flash, _playerIdx);
    }

    protected Projectile_CS HandOver(Projectile_CS projectile, Vector2 position)
    {
        projectile.Node.Position = position;
        projectile.Rotate(spawnPoint.Rotation);
        projectile.SetPlayerIndex(_playerIdx);
        projectile.updateStats(attack);
        return projectile;
    }

    protected Projectile_CS ThrowRay(float angle, bool cheatShell)
    {
        var projectile = InstantiateProjectile(spawnPoint.Position + Maths.Direction(angle) * RingRadius);
        projectile.Node.Tag = BulletTag;
        projectile.SetCheatShell(cheatShell);
        projectile.Rotate(angle);
        projectile.Shoot();
        return projectile;
    }

    /// <summary>Launches one projectile through the shot module, at its template's speed.</summary>
    protected void LaunchShot(float rotation, bool cheatShell = false, float yOffset = 0) =>
        baseShot.LaunchBaseShot(this, rotation, _projectile.GetVelocity(), cheatShell, yOffset);

    /// <summary>Lets the ship's items know of a shot, unless it is a drone's.</summary>
    protected void ReportShot()
    {
        if (!IsDroneWeapon)
            player.PlayerShoot();
    }

    /// <summary>Counts a shot, and tells whether it is a cheat shell.</summary>
    protected bool CountCheatShell()
    {
        if (!HasCheatShells)
            return false;
        projectileCount = (projectileCount + 1) % CheatShellPeriod;
        return projectileCount == 0;
    }

    /// <summary>
    /// Restarts the cooldown, with the flash, the recoil and as many casings as are asked for, if the gun has any.
    /// </summary>
    protected void FinishShot(int casings = 1)
    {
        _rateCooldown = 0;
        _muzzleFlash?.Node.Active = true;
        Node.Find<Animator>()?.SetTrigger(RecoilTrigger);
        for (var i = 0; i < casings; i++)
            _shellController?.SpawnShell(_shellSpawn!.Position);
    }
}
