namespace DuskQuirion.Game;

/// <summary>A hostile gun. It fires along its own right axis.</summary>
public abstract class Base_eWeapon_CS : Component
{
    /// <summary>How far ahead of the gun a bullet starts, if there is no spawn point.</summary>
    const float Barrel = 0.3f;

    public EnemyBullet_CS? _bullet;

    /// <summary>The default suits the size of the gun's owner.</summary>
    public MuzzleFlashType _muzzleFlahType;

    public Node? _muzzleFlashSpawn, _projectileSpawn;

    protected Node? _muzzleFlash;

    /// <param name="setFunc">Applied to each bullet after it has been placed and before it is shot.</param>
    public abstract void Fire(Action<EnemyBullet_CS>? setFunc = null);

    public virtual void Stop() { }

    public void Set(EnemyBullet_CS? bullet, EnemySize size)
    {
        _bullet = bullet;
        SetMuzzle(size);
    }

    public void SetMuzzle(EnemySize size)
    {
        if (_muzzleFlahType == MuzzleFlashType.None)
            return;

        if (_muzzleFlahType == MuzzleFlashType.Default)
        {
            _muzzleFlahType = size switch
            {
                EnemySize.Big => MuzzleFlashType.Big,
                EnemySize.Medium => MuzzleFlashType.Medium,
                _ => MuzzleFlashType.Small,
            };
        }
        _muzzleFlash = MakeFlash(_muzzleFlahType, _muzzleFlashSpawn ??= Node);
    }

    protected override void OnCreate()
    {
        if (_muzzleFlahType != MuzzleFlashType.Default)
            SetMuzzle(EnemySize.Small);
    }

    /// <param name="stray">The most degrees by which the bullet is turned at random, once it has been set up.</param>
    protected void Launch(EnemyBullet_CS bullet, Action<EnemyBullet_CS>? setFunc, float stray = 0)
    {
        setFunc?.Invoke(bullet);
        if (stray != 0)
            bullet.Node.Rotation += Rng.Game.Within(stray);
        bullet.Shoot();
        Node.FindInParents<HullRecoil>()?.Kick(-bullet.Node.Right);
    }

    /// <summary>A pooled bullet at the muzzle, turned from the gun's own direction by an angle.</summary>
    protected EnemyBullet_CS Chamber(EnemyBullet_CS template, float angle = 0)
    {
        var heading = Node.Rotation + angle;
        var muzzle = _projectileSpawn?.Position ?? Node.Position + Maths.Direction(heading) * Barrel;
        return BulletsPooling_CS.GetBullet(template, muzzle, heading);
    }

    /// <summary>Shows the gun's flash, or a medium one if it has none.</summary>
    protected void ShowFlash() => (_muzzleFlash ??= MakeFlash(MuzzleFlashType.Medium, Node)).Active = true;

    Node MakeFlash(MuzzleFlashType type, Node parent)
    {
        var flash = MuzzleFlash_CS.InstantiateMuzzleFlash(type, parent)!;
        flash.LocalPosition = Vector2.Zero;
        flash.Rotation = Node.Rotation;
        flash.Active = false;
        return flash;
    }
}
