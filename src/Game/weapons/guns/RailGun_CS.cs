namespace DuskQuirion.Game;

/// <summary>
/// Charges while the trigger is held, and fires a full charge when it is let go. A drone's fires as soon as it is full.
/// </summary>
public sealed class RailGun_CS : Weapon_CS
{
    /// <summary>Particles a second: what each second of charging adds, and the trickle into a full charge.</summary>
    const float EmissionGrowth = 500, ChargedEmission = 40;

    public required float _chargingTime;
    public required ParticleSystem chargingParticle, _chargedParticles;
    public required Node _chargeBall;

    float _chargingCooldown;
    bool _charged;

    public bool IsCharged => _charged;

    protected override (float Plain, float Advanced) DroneAttack => (0.2f, 0.3f);

    /// <summary>The ship's attack speed does not hurry a charge.</summary>
    public override void updateStats() => SetAttack(player.actualAttack);

    public override void updateStats(float attackSpeed, float att)
    {
        _weaponRate /= attackSpeed;
        SetAttack(att);
    }

    /// <summary>One frame of charging.</summary>
    public override void Fire()
    {
        if (_rateCooldown < _weaponRate)
            return;

        _chargingCooldown += Time.Delta;
        if (_charged)
            RewiredManager_CS.Instance.SmallRumble(_playerIdx);
        else if (_chargingCooldown <= _chargingTime)
            ChargeParticles();
        else if (IsDroneWeapon)
            ExplodeShot(0);
        else
            CompleteCharge();
    }

    public override void FireRay(float angle, bool cheatShell) => FireBeam(angle);

    /// <summary>Spends the charge on one beam, turned by an angle from the way the gun points.</summary>
    public void ExplodeShot(float angle)
    {
        ReportShot();
        FireBeam(spawnPoint.Rotation + angle).Node.Tag = BulletTag;
        DropCharge();
        chargingParticle.Clear();
        _chargedParticles.Clear();
        RewiredManager_CS.Instance.SmallRumble(_playerIdx);
        CameraShakeAndEffects_CS.Instance.SmallShake();
        // A drone's beam quiets the hum of the ship's own charge too, which starts afresh on the next held frame.
        Sound.RailgunStop();
        Sound.RailgunShot();
        FinishShot();
    }

    protected override void Listening()
    {
        if (!AnswersTrigger)
        {
            // The charge is kept for when the ship is back, but must not hum on until then.
            StopFiring();
        }
        else if (!IsTriggerHeld || !IsLoaded)
        {
            StopFiring();
            Release();
        }
        else if (IsSwappedIn)
        {
            _firing = true;
            Fire();
            Sound.RailgunStart();
        }
    }

    protected override void OnDisable() => StopFiring();

    void StopFiring()
    {
        if (_firing && Sound.Exists())
            Sound.RailgunStop();
        _firing = false;
    }

    void Release()
    {
        if (_charged)
        {
            ExplodeShot(0);
            foreach (var turn in RollExtraShots(ExtraShots.Usual))
                ExplodeShot(turn);
        }
        else if (_chargingCooldown > 0)
        {
            DropCharge();
        }
    }

    RailGunProjectile_CS FireBeam(float angle)
    {
        var beam = (RailGunProjectile_CS)InstantiateToward(angle);
        beam.ShootRailGun(spawnPoint);
        return beam;
    }

    void ChargeParticles()
    {
        if (chargingParticle.EmissionRate == 0)
            _chargeBall.ScaleTo(1.3f, 1).Delayed(0.2f).OnComplete(() => _chargeBall.ScaleTo(0.7f, 0.5f).Forever(LoopType.Yoyo));
        chargingParticle.EmissionRate += EmissionGrowth * Time.Delta;
        chargingParticle.Play();
    }

    void CompleteCharge()
    {
        _charged = true;
        _chargedParticles.Play();
        chargingParticle.EmissionRate = ChargedEmission;
    }

    void DropCharge()
    {
        (_charged, _chargingCooldown) = (false, 0);
        chargingParticle.Stop();
        chargingParticle.EmissionRate = 0;
        _chargedParticles.Stop();
        _chargeBall.KillTweens();
        _chargeBall.LocalScale = Vector2.Zero;
    }
}
