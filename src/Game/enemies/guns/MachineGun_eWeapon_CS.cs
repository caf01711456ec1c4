namespace DuskQuirion.Game;

/// <summary>Fires a burst of so many bullets, or else of so many seconds.</summary>
public sealed class MachineGun_eWeapon_CS : Base_eWeapon_CS
{
    public int _shoot_N_Bullets;

    /// <summary>The length of a burst whose bullets are not counted.</summary>
    public float _shootTime;

    /// <summary>Seconds between bullets, and by how much they vary from burst to burst, which must be less.</summary>
    public float _shootInterval, _randInterval;

    /// <summary>The most degrees that a bullet strays by.</summary>
    public float _randomAngle;

    public event Action? OnStopShooting;

    public bool Shooting { get; private set; }

    public void SetShootTime(float time) => _shootTime = time;

    public override void Fire(Action<EnemyBullet_CS>? setFunc = null)
    {
        if (!Shooting)
            StartRoutine(FireRoutine(setFunc));
    }

    public override void Stop()
    {
        StopRoutines();
        Shooting = false;
        OnStopShooting?.Invoke();
    }

    // Deactivation ends the burst's routine, and the gun must not be left jammed.
    protected override void OnDisable() => Shooting = false;

    IEnumerable<Wait> FireRoutine(Action<EnemyBullet_CS>? setFunc)
    {
        Shooting = true;
        var interval = _shootInterval + Rng.Game.Within(_randInterval);
        for (var fired = 0; _shoot_N_Bullets > 0 ? fired < _shoot_N_Bullets : fired * interval < _shootTime; fired++)
        {
            ShootBullet(setFunc);
            yield return Wait.Seconds(interval);
        }
        Stop();
    }

    void ShootBullet(Action<EnemyBullet_CS>? setFunc)
    {
        if (_bullet is null)
            return;

        Launch(Chamber(_bullet), setFunc, _randomAngle);
        if (_muzzleFlahType != MuzzleFlashType.None)
            ShowFlash();
    }
}
