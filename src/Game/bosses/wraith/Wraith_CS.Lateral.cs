namespace DuskQuirion.Game;

// The lateral gun: three rings of shells are parked round it, fire from there, and at last fly out and burst.
public partial class Wraith_CS
{
    const int Cycles = 3;
    const float SlideSeconds = 1, LaunchSpeed = 8, CycleLaunchGap = 0.01f;

    /// <summary>Fires a counted burst of shells that have no speed of their own.</summary>
    public MachineGun_eWeapon_CS _lateralGun = null!;

    /// <summary>The template of the gun that is planted on each parked shell.</summary>
    public MachineGun_eWeapon_CS _lateralGun_defragMachine = null!;

    public Node _lateralBulletsContainer = null!;

    protected virtual IEnumerable<Wait> a3_LateralGunRoutine()
    {
        // Each shell's cycle. One that the pool hands out again simply moves on to the later cycle.
        var parked = new Dictionary<FragShot_eBullet_CS, int>();
        yield return MoveToCentre();

        for (var cycle = 0; cycle < Cycles; cycle++)
        {
            yield return _lateralCannon.RotateTo(150 + 7 * cycle, 0.3f).Done;
            var fired = 0;
            _lateralGun.Fire(bullet =>
            {
                parked[(FragShot_eBullet_CS)bullet] = cycle;
                Park((FragShot_eBullet_CS)bullet, cycle);
                if (++fired == _lateralGun._shoot_N_Bullets)
                    StartRoutine(ExplodeBullets(parked, cycle));
            });
            _lateralGun.Node.Get<RoteatingGun_CS>().Fire();
            yield return Wait.While(() => _lateralGun.Shooting);
        }
        yield return Wait.Seconds(10);
        EndAttack(Pause);
    }

    void Park(FragShot_eBullet_CS shell, int cycle)
    {
        Sound.BigShot();
        shell.Node.SetParent(_lateralBulletsContainer);
        shell._forceExoplodeOutScreen = true;
        shell.Node.MoveLocalTo(shell.Node.Right * (cycle + 1) / Cycles, SlideSeconds).Relative();
    }

    /// <summary>Starts with the last shell of a cycle. It goes by the clock, so a shell that is lost holds nothing up.</summary>
    IEnumerable<Wait> ExplodeBullets(Dictionary<FragShot_eBullet_CS, int> parked, int cycle)
    {
        yield return Wait.Seconds(SlideSeconds);
        foreach (var shell in parked.Keys.Where(shell => parked[shell] == cycle && IsParked(shell)))
        {
            var gun = _lateralGun_defragMachine.Spawn(shell.Node.Position, shell.Node.Rotation, _lateralBulletsContainer);
            gun.OnStopShooting += () => gun.Node.Destroy();
            gun.Fire();
        }
        Sound.ShadowGatlingStart();
        if (cycle < Cycles - 1)
            yield break;

        _lateralBulletsContainer.RotateLocalTo(90, 3).Relative().Eased(Ease.Linear).Forever(LoopType.Incremental);
        yield return Wait.While(() => _lateralBulletsContainer.FindInChildren<MachineGun_eWeapon_CS>().Exists());
        Sound.ShadowGatlingStop();
        _lateralBulletsContainer.KillTweens();
        _lateralBulletsContainer.LocalRotation = 0;

        // The ring springs back to the way it was laid, and flies apart from the outermost cycle in.
        List<FragShot_eBullet_CS> launched = [];
        for (var outer = Cycles - 1; outer >= 0; outer--)
        {
            foreach (var shell in parked.Keys.Where(shell => parked[shell] == outer && IsParked(shell)).ToList())
            {
                Release(shell).Velocity = shell.Node.Right * LaunchSpeed;
                launched.Add(shell);
            }
            yield return Wait.Seconds(CycleLaunchGap);
        }
        yield return Wait.Seconds(0.5f);
        foreach (var shell in launched.Where(shell => shell.Exists() && shell.Node.Active))
            shell.ExplodeDelayed(0);
    }

    bool IsParked(EnemyBullet_CS shell) => shell.Exists() && shell.Node.Parent == _lateralBulletsContainer;

    /// <summary>Lets go of a bullet that the boss has been holding.</summary>
    static Body Release(EnemyBullet_CS bullet)
    {
        bullet.Node.KillTweens();
        bullet.Node.SetParent(BulletsPooling_CS.BulletsContainer);
        bullet._rb.Kinematic = false;
        return bullet._rb;
    }
}
