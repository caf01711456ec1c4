namespace DuskQuirion.Game;

// The super power: damage dealt charges it, and the charge then keeps the Dusk Quirion in the air.
public sealed partial class Player_CS
{
    public const float DUSKQUIRIONMAX = 500;
    const int BatteryCharge = 100;

    public required DuskQuirion_CS duskQuirionPref;
    public required DuskQuirionChargedEffect_CS _duskQuirionChargedEffect;
    public required PlayerHealtEffect_CS _dqChargingEffect;

    /// <summary>The hint that shows how to launch it.</summary>
    public DuskQuirionButtons_CS? _dq_buttons;

    public float duskQuirionCharged;

    /// <summary>Charge for each point of damage.</summary>
    public float DQChargeAmount = 1;

    public float DuskQuirionDepletionPerSec = 60;
    public bool duskQuirionRunning;
    public DuskQuirion_CS? activeQuirion;

    bool IsCharged => duskQuirionCharged >= DUSKQUIRIONMAX;

    /// <summary>In the secret fight the Quirion is the enemy.</summary>
    bool CanCharge => !duskQuirionRunning && !Run.DQBossShouldPlay;

    public float GetQuirionPercentage() => duskQuirionCharged / DUSKQUIRIONMAX;
    public void ModifyDuskQuirionDepletion(float f) => DuskQuirionDepletionPerSec = f;

    /// <summary>Credits the ship with damage that its fire has dealt.</summary>
    public void enemyHit(float damage)
    {
        if (!CanCharge || IsCharged)
            return;

        SetCharge(duskQuirionCharged + damage * (DQChargeAmount > 0 ? DQChargeAmount : 1));
        if (IsCharged)
            Sound.QuirionCharged();
    }

    /// <summary>Adds to the charge; 0 empties it.</summary>
    public void CollectDuskQuirion(int value)
    {
        if (CanCharge)
            SetCharge(value == 0 ? 0 : duskQuirionCharged + value);
    }

    /// <summary>Adds a share of the full charge.</summary>
    public void chargeQuirion(float amount)
    {
        if (CanCharge)
            SetCharge(duskQuirionCharged + amount * DUSKQUIRIONMAX);
    }

    public void LaunchDuskQuirion()
    {
        if (!IsCharged || activeQuirion.Exists())
            return;

        HideReadiness();
        if (Run.DQBossShouldPlay)
        {
            duskQuirionCharged = 0;
            Sound.ButtonError();
        }
        else
        {
            duskQuirionRunning = true;
            activeQuirion = duskQuirionPref.Spawn(Node.Position, parent: Node.Parent);
            activeQuirion.SetPlayer(idx);
            Sound.BlackShift();
        }

        OnPlayerQuirionChange?.Invoke();
        OnDuskQuirionLaunch?.Invoke();
        TellItems(item => item.DuskQuirionLaunched());
    }

    void SetCharge(float charge)
    {
        var wasCharged = IsCharged;
        duskQuirionCharged = MathF.Min(charge, DUSKQUIRIONMAX);
        if (IsCharged)
        {
            _duskQuirionChargedEffect.Play();
            _dq_buttons?.ShowButtons(idx);
        }
        else if (wasCharged)
        {
            HideReadiness();
        }

        OnPlayerQuirionChange?.Invoke();
    }

    void HideReadiness()
    {
        _duskQuirionChargedEffect.Stop();
        _dq_buttons?.HideButtons();
    }

    void TakeBattery(Node battery)
    {
        RumbleForPickup();
        battery.Destroy();
        CollectDuskQuirion(BatteryCharge);
        _dqChargingEffect.Play();
        Sound.PlayerHealt();
    }

    void DrainQuirion()
    {
        if (!duskQuirionRunning)
            return;

        duskQuirionCharged = MathF.Max(0, duskQuirionCharged - DuskQuirionDepletionPerSec * Time.Delta);
        if (duskQuirionCharged == 0)
        {
            DismissQuirion();
            duskQuirionRunning = false;
        }

        OnPlayerQuirionChange?.Invoke();
    }

    void DismissQuirion()
    {
        if (activeQuirion.Exists())
            activeQuirion.Destroy();
    }
}
