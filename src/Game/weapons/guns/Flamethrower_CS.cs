namespace DuskQuirion.Game;

/// <summary>Keeps one flame burning while the trigger is held, and rolls for rear and double flames at intervals.</summary>
public sealed class Flamethrower_CS : Weapon_CS
{
    const float ReportPeriod = 0.5f, MainFlameAngle = 1, RaySeconds = 1;
    static readonly ExtraShots ExtraFlames = new([135, -135], [180], [40, -40]);

    /// <summary>Seconds between two rolls, and for which an extra flame burns.</summary>
    public required float rearAndDoubleShotDuration;

    FlamethrowerProjectile_CS? proj;
    bool _sounding;

    /// <summary>Only tells the ship and the ear of the flame; it is the trigger that lights it.</summary>
    public override void Fire()
    {
        ReportShot();
        _sounding = true;
        Sound.StartFlamethrower();
    }

    public override void FireRay(float angle, bool cheatShell) => Light(angle, RaySeconds).isFromRadiatingRage = true;

    public override void updateStats(float attackSpeed, float att)
    {
        base.updateStats(attackSpeed, att);
        proj?.updateStats(attack);
    }

    protected override void Listening()
    {
        if (!AnswersTrigger || IsLetGo)
        {
            Stop();
        }
        else if (player._fireButton == Player_CS.FireButtonState.Hold && proj is null && _waitOnSwitch > WAIT_ON_SWITCH_TIME)
        {
            _firing = true;
            proj = Light(MainFlameAngle, float.MaxValue);
            CallRepeating(0, ReportPeriod, Fire);
            CallRepeating(0, rearAndDoubleShotDuration, RearAndDoubleShot);
        }
    }

    protected override void OnDisable() => Stop();

    FlamethrowerProjectile_CS Light(float angle, float seconds)
    {
        var flame = (FlamethrowerProjectile_CS)InstantiateProjectile(spawnPoint.Position);
        flame.ActivateFlame(this, angle, seconds);
        return flame;
    }

    void RearAndDoubleShot()
    {
        foreach (var angle in RollExtraShots(ExtraFlames))
            Light(angle, rearAndDoubleShotDuration);
    }

    void Stop()
    {
        proj?.DeactivateFlame();
        CancelCalls();

        // The sound is shared, so a gun that is not burning leaves it to the one that is.
        if (_sounding && Sound.Exists())
            Sound.StopFlamethrower();
        (proj, _firing, _sounding) = (null, false, false);
    }
}
