namespace DuskQuirion.Game;

/// <summary>
/// The lesson that takes the place of a newcomer's first level. The level's waves wait for as long as this exists,
/// so it destroys itself when no lesson is due.
/// </summary>
public sealed partial class TutorialManager_CS : Component
{
    const float HealInterval = 1, HealShare = 0.1f;

    /// <summary>How close to the left edge the lesson's pick-up may drift.</summary>
    const float PickupMargin = 3;

    public required Tutorial_GUI_CS _gui;
    public required Tutorial_Wave_CS _wave;
    public required Tutorial_big_Wave_CS _cargoWave;
    public required Weapon_CS _cargoWeapon;

    Player_CS _player = null!;
    CollectiblePowerUp_CS? _powerup;
    bool _weaponSwitched, _duskQuirionUsed, _canChargeDuskQuirion;

    /// <summary>Seconds since the last heal.</summary>
    float _chargeTime;

    static GameManager_cs Run => GameManager_cs.Instance;
    static LevelManager_CS Level => LevelManager_CS.Instance;

    protected override void OnStart()
    {
        _player = Level.GetPlayer(0);
        if (Run.dataManager.GetFirstTutorialDone() || Run.player2Active)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        _player.OnPlayerDeath += BreakOff;
        StartRoutine(TutorialRoutine());
    }

    protected override void OnFrame()
    {
        if (_chargeTime > HealInterval)
        {
            _player.Heal(HealShare);
            _chargeTime = 0;
        }
        _chargeTime += Time.Delta;

        if (!_canChargeDuskQuirion)
            _player.CollectDuskQuirion(0);
        if (_powerup.Exists() && _powerup.Node.X < Level.MinScreenPosition.X + PickupMargin)
            StopPowerup();
    }

    protected override void OnDestroy()
    {
        if (_gui.Exists())
            _gui.Node.Destroy();
    }

    static T SpawnAWave<T>(T w) where T : Base_Wave_CS
    {
        var wave = w.Spawn(parent: null);
        wave.Spawn();
        return wave;
    }

    static void GoodFeedback()
    {
        CameraShakeAndEffects_CS.Instance.BloomUp(0.2f);
        CameraShakeAndEffects_CS.Instance.MediumShake();
        RewiredManager_CS.Instance.MediumRumble(0);
        SoundManager_cs.Instance.WeaponSwitch(0);
    }

    void OnSwitchWeapon() => _weaponSwitched = true;

    void DuskQuirionChange() => _duskQuirionUsed = true;

    void StopPowerup()
    {
        if (_powerup.Exists())
            _powerup.Enabled = false;
    }

    /// <summary>The game-over screen takes over, and the next run begins the lesson anew.</summary>
    void BreakOff()
    {
        Enabled = false;
        StopRoutines();
        _gui.HidePanel();
    }
}
