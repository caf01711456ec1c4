/*
 * Runs the gunfire attacks as routines that wait on timers and on the guns' Shooting flags, and
 * that hand back control through EndAttack. The orbital laser is a separate routine, so it plays
 * alongside whatever attack is on and never calls EndAttack. The arc attack starts two endless
 * helpers and has to stop them by name before it finishes. Attacks that aim the lateral cannon
 * clear _lateralCannopnSleeping first and set it again at the end, because OnFrame turns the
 * cannon to its rest while the flag is set.
 */
namespace DuskQuirion.Game;

// The attacks that are plain gunfire: the two lasers, the eyes, and the arc from the mouth.
public partial class Wraith_CS
{
    public LaserGun_eWeapon_CS _a1_laserGun = null!;
    public MachineGun_eWeapon_CS _a1_machinegun = null!, _a2_missileGun = null!, _frontMachinegun = null!;
    public ShotgunNWay_eWeapon_CS _a2_radarShootgun = null!;
    public Gun_eWeapon_CS _gun2 = null!;

    /// <summary>It is no part of the boss's object, and points down.</summary>
    public LaserGun_eWeapon_CS _orbitalLaserGun = null!;

    /// <summary>A child of the orbital gun.</summary>
    public Node _orbitalIndicator = null!;

    protected virtual Interval PauseBetweenGlares => (0.5f, 1);
    protected virtual float PauseBetweenArcBursts => 0.4f;

    /// <summary>The lateral cannon during the arc: heavy shots by some chance, or else a burst, and then a pause.</summary>
    protected virtual (float HeavyChance, int HeavyShots, Interval Pause) CoveringFire => (0.5f, 1, (2, 3));

    protected void OrbitalLaser() => StartRoutine(OrbitalLaserRoutine());

    protected virtual IEnumerable<Wait> a1_BigLaserRoutine()
    {
        var mount = _a1_machinegun.Node.Get<RoteatingGun_CS>();
        (_lateralCannopnSleeping, mount._default) = (false, true);
        HoldPose(BossPoses.Firing, true);
        yield return Wait.Seconds(1);

        _a1_laserGun.Fire();
        // At 0.5 units a second the 2.2 units take 4.4 seconds. If the guns finish sooner,
        // KillTweens below cuts the move short.
        Node.MoveXTo(Node.X + 2.2f).AtSpeed(0.5f);
        for (var burst = 0; burst < 3; burst++)
            yield return Wait.For(FireBurst(_a1_machinegun, thenRest: 1));
        // The laser may outlast the three bursts, so the pose and the cannon are given back only
        // when both guns are done.
        yield return Wait.While(() => _a1_laserGun.Shooting);

        HoldPose(BossPoses.Firing, false);
        Node.KillTweens();
        (_lateralCannopnSleeping, mount._default) = (true, false);
        EndAttack(Pause);
    }

    protected virtual IEnumerable<Wait> MissileFromEyeRoutine()
    {
        Roaming.Move();
        yield return Wait.For(Glare());
        _a2_missileGun.Fire();
        yield return Wait.While(() => _a2_missileGun.Shooting);
        yield return Wait.For(Glare());
        Roaming.Stop();
        EndAttack(Pause);
    }

    IEnumerable<Wait> Glare()
    {
        // Four pairs, the shots of each 0.1 seconds apart. With pauses of 0.5 to 1 second, this
        // lasts about 2.4 to 4.4 seconds.
        for (var pair = 0; pair < 4; pair++)
        {
            Gesture(BossPoses.Strike);
            _a2_radarShootgun.Fire();
            Sound.BigShot();
            yield return Wait.Seconds(0.1f);
            _a2_radarShootgun.Fire();
            yield return Wait.Seconds(PauseBetweenGlares.Draw(Rng.Game));
        }
    }

    IEnumerable<Wait> OrbitalLaserRoutine()
    {
        // The spot is picked once, near the player but clamped to the screen, and does not follow
        // the player during the 1.3 seconds of warning.
        var x = Math.Clamp(NearestPlayer.Node.X + Rng.Game.Within(2), Level.MinScreenPosition.X, Level.MaxScreenPosition.X);
        _orbitalLaserGun.Node.Position = new Vector2(x, Camera.Main.ViewportToWorld(0, 1.2f).Y);
        _orbitalIndicator.Active = true;
        yield return Wait.Seconds(1.3f);
        _orbitalLaserGun.Fire();
        yield return Wait.Seconds(LaserGun_eWeapon_CS.ChargeSeconds);
        _orbitalIndicator.Active = false;
    }

    IEnumerable<Wait> a4_SkullMachineGunArcRoutine()
    {
        // Must come before CannonLookPlayer starts, or OnFrame would pull the cannon back to its
        // rest against it.
        _lateralCannopnSleeping = false;
        Roaming.Move();
        SkullOpen();
        HoldPose(BossPoses.Firing, true);
        yield return Wait.Seconds(1);

        var mount = _frontMachinegun.Node.Get<Wraith_RoteatingGun_CS>();
        mount.Fire();
        StartRoutine(GunRoutine());
        StartRoutine(CannonLookPlayer());
        // The sweep is checked only between bursts, so a burst begun just before its end still
        // plays out, rest included.
        while (mount.Shooting)
            yield return Wait.For(FireBurst(_frontMachinegun, PauseBetweenArcBursts));

        Roaming.Stop();
        // Neither helper ends by itself. Left running, they would go on firing and turning the
        // cannon after this attack.
        StopRoutine(nameof(GunRoutine));
        StopRoutine(nameof(CannonLookPlayer));
        HoldPose(BossPoses.Firing, false);
        SkullClose();
        yield return Wait.Seconds(1);
        _lateralCannopnSleeping = true;
        EndAttack(Pause);
    }

    IEnumerable<Wait> GunRoutine()
    {
        while (true)
        {
            if (Rng.Game.Chance(CoveringFire.HeavyChance))
            {
                for (var shot = 0; shot < CoveringFire.HeavyShots; shot++)
                {
                    // The wait falls only between heavy shots: one shot has none, two have a
                    // single wait of 1.6 seconds.
                    if (shot > 0)
                        yield return Wait.Seconds(1.6f);
                    Sound.BigShot();
                    _gun2.Fire();
                }
            }
            else
            {
                // The sound is stopped by the handler that OnStart adds to this gun's
                // OnStopShooting, not by this loop.
                Sound.ShadowGatlingStart();
                _a1_machinegun.Fire();
            }
            yield return Wait.Seconds(CoveringFire.Pause.Draw(Rng.Game));
        }
    }

    IEnumerable<Wait> CannonLookPlayer()
    {
        while (true)
        {
            _lateralCannon.LeanTowards(NearestPlayer.Node.Position - _lateralCannon.Position, rate: 1);
            yield return Wait.EndOfFrame;
        }
    }
}
