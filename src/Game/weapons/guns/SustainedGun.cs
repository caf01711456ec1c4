namespace DuskQuirion.Game;

/// <summary>
/// A gun that runs for as long as its trigger is held, with a looping sound and a shot reported twice a second.
/// </summary>
public abstract class SustainedGun : Weapon_CS
{
    const float ReportPeriod = 0.5f;

    /// <summary>In degrees to either side.</summary>
    public required float _maxInaccuracy;

    protected float _inaccuracy;

    bool _sounding;

    protected override void Listening()
    {
        if (!AnswersTrigger)
            return;

        if (IsTriggerHeld && IsSwappedIn)
        {
            _firing = true;
            Fire();
            if (!IsCallPending(PlayerShoot))
                CallRepeating(0, ReportPeriod, PlayerShoot);
        }
        else if (player._fireButton == Player_CS.FireButtonState.Up && IsPrimary && !IsLevelPaused)
        {
            StopFiring();
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // A swap, a lifted finger or a death ends the fire without the trigger ever being seen to come up.
        if (_firing && _rateCooldown > 2 * _weaponRate)
            StopFiring();
    }

    protected override void OnDisable() => StopFiring();

    protected void KeepFiring()
    {
        _rateCooldown = 0;
        _firing = _sounding = true;
        Sound.MachinegunStart();
    }

    void PlayerShoot() => player.PlayerShoot();

    void StopFiring()
    {
        CancelCall(PlayerShoot);
        if (_sounding && Sound.Exists())
            Sound.MachinegunStop();
        _firing = _sounding = false;
    }
}
