namespace DuskQuirion.Game;

/// <summary>
/// A player's ship. It is built anew for every level, and gets its items and weapons back from the power-up manager.
/// This file holds its life cycle and its statistics; the other parts hold one topic each.
/// </summary>
public sealed partial class Player_CS : Component
{
    /// <summary>The animator flag for the look of a boss rush.</summary>
    public const string DarkFlag = "isDark";

    /// <summary>The share of its attack that a ship keeps while a partner flies beside it.</summary>
    const float CoopAttackShare = 0.6f;

    const int ChipSlots = 4;

    public int idx;
    public float baseHealth = 40, baseAttack = 1, baseAttackSpeed = 1;

    /// <summary>Units a second.</summary>
    public float baseSpeed = 10;

    public float actualHealth = 40, maxHealth = 40, actualAttack = 1, actualSpeed = 10, actualAttackSpeed = 1;

    /// <summary>Sums over the items and chips. 1 or more means always.</summary>
    public float dodge, doubleShotChance, missileChance, rearShotChance, vampireChance;

    /// <summary>The ship may move, fire and be hurt.</summary>
    public bool _isPlayable;

    public required Chip_CS chipPref;
    public required Node normalEffects, darkEffects;
    public required Animator visualAnimator;
    public Chip_CS[] chips = [];

    bool _isAlive = true;

    public event Action? OnItemCollect;
    public event Action? OnWeaponCollect;
    public event Action? OnPlayerDamage;
    public event Action? OnPlayerDeath;
    public event Action? OnPlayerShoot;
    public event Action? OnPlayerHealthChange;
    public event Action? OnPlayerWeaponSwitch;
    public event Action? OnPlayerQuirionChange;

    /// <summary>A launch found the charge full. It is raised in the secret fight too, where no drone appears.</summary>
    public event Action? OnDuskQuirionLaunch;

    public bool IsPlayable => _isPlayable;
    public float Healt => actualHealth;
    public float MaxHealt => maxHealth;
    public float Attack => actualAttack;
    public float Speed => actualSpeed;
    public float AttackSpeed => actualAttackSpeed;

    static GameManager_cs Run => GameManager_cs.Instance;
    static LevelManager_CS Level => LevelManager_CS.Instance;
    static SoundManager_cs Sound => SoundManager_cs.Instance;
    static RewiredManager_CS Devices => RewiredManager_CS.Instance;

    bool LooksDark => idx == 0 && Run.isDarkMode;

    public bool IsAlive() => _isAlive && this.Exists() && Node.Active;
    public int getIdx() => idx;
    public float getAttack() => actualAttack;
    public float getAttackSpeed() => actualAttackSpeed;
    public float GetHealthPercentage() => actualHealth / maxHealth;
    public int GetChipsLevel() => chips.Sum(chip => chip.GetTotLevel());
    public void SetPlayable(bool playable) => _isPlayable = playable;

    /// <summary>Works out everything that items, combos and chips change. Their bonuses add up; they do not multiply.</summary>
    public void calculateStats()
    {
        dodge = Total(item => item.GetDodge(), chip => chip.getDodge());
        doubleShotChance = Total(item => item.GetDoubleShotChance(), chip => chip.getDoubleShotChance());
        missileChance = Total(item => item.GetMissileChance(), chip => chip.getMissileChance());
        rearShotChance = Total(item => item.GetRearChance(), chip => chip.getRearChance());
        vampireChance = Total(item => item.GetVampireChance(), chip => chip.getVampireChance());
        DQChargeAmount = 1 + items.Sum(item => item.GetDQExtraChargeMultiplyer());
        Node.LocalScale = new Vector2(1 + items.Sum(item => item.GetSizeModifier()));

        // The ship lacks as much health as it did before, but a change of statistics never kills it.
        var newMaximum = baseHealth * Multiplier(Stats.Health, chip => chip.GetHpModifier());
        actualHealth += newMaximum - maxHealth;
        if (actualHealth <= 0)
            actualHealth = 1;
        maxHealth = newMaximum;

        actualAttack = baseAttack * Multiplier(Stats.Attack, chip => chip.GetAttackModifier());
        actualSpeed = baseSpeed * Multiplier(Stats.Speed, chip => chip.GetSpeedModifier());
        actualAttackSpeed = baseAttackSpeed * Multiplier(Stats.AttackSpeed, chip => chip.GetAttackSpeedModifier());
        _weapon.updateStats();

        OnPlayerHealthChange?.Invoke();
        Achievements_CS.OnCalculateStats();
    }

    /// <summary>Gives back the attack that the ship gave up for having a partner.</summary>
    public void ResetAttackMultiPlayer()
    {
        baseAttack /= CoopAttackShare;
        calculateStats();
    }

    protected override void OnCreate()
    {
        _weapon = Mount(_gameData.playerWeapons[0]);
        _mobileControls = Node.Find<PlayerMobileControls_CS>();
    }

    // Animators forget their flags while the ship is away, so a revived ship has to be dressed again.
    protected override void OnEnable()
    {
        if (!LooksDark)
            return;

        normalEffects.Active = false;
        darkEffects.Active = true;
        visualAnimator.SetBool(DarkFlag, true);
    }

    protected override void OnStart()
    {
        _minScreenPos = Level.MinScreenPosition * ReachableShare;
        _maxScreenPos = Level.MaxScreenPosition * ReachableShare;
        if (Run.player2Active)
            baseAttack *= CoopAttackShare;
        maxHealth = actualHealth = baseHealth;
        playerDefaultMaterial = body.Material;
        shieldDefaultMaterial = shieldSprite.Material;

        SubscribeOwnHandlers();
        ItemCollected();
        CalculateItemFlags();
        InstallChips();
        calculateStats();
        SetChipShield();
    }

    protected override void OnFrame()
    {
        BlinkWhileInvulnerable();
        DrainQuirion();
        if (_isPlayable)
            ReadButtons();
    }

    protected override void OnContact(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.EnemyBullet:
                MeetBullet(other.Node);
                break;
            case Tags.Enemy:
                TouchEnemy(other.Node);
                break;
            case Tags.Powerup:
                ReachPickup(other.Node.Get<CollectiblePowerUp_CS>());
                break;
            case Tags.RepairKit:
                TakeRepairKit(other.Node);
                break;
            case Tags.QuirionBattery:
                TakeBattery(other.Node);
                break;
        }
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Tag == Tags.Enemy)
            TouchEnemy(other.Node);
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag == Tags.Powerup && other.Node.Find<CollectiblePowerUp_CS>() is { } pickup)
            LeavePickup(pickup);
    }

    float Total(Func<Item_CS, float> ofItem, Func<Chip_CS, float> ofChip) => items.Sum(ofItem) + chips.Sum(ofChip);

    float Multiplier(Stats stat, Func<Chip_CS, float> ofChip) =>
        1 + items.Concat(combos).Sum(item => item.getStatMultiplier(stat)) + chips.Sum(ofChip);

    void InstallChips() => chips =
    [
        .. Enumerable.Range(0, ChipSlots)
            .Select(Run.dataManager.GetEquippedChipSlot)
            .Where(slot => slot.type != 0)
            .Select(slot => chipPref.Spawn(Node).Tuned(chip => chip.SetChip(slot, this))),
    ];

    void SubscribeOwnHandlers()
    {
        OnItemCollect += AbsorbItems;
        OnWeaponCollect += WeaponCollected;
        OnPlayerDamage += damageEffects;
        OnPlayerShoot += CheckMissileShot;
    }

    void UnsubscribeOwnHandlers()
    {
        OnItemCollect -= AbsorbItems;
        OnWeaponCollect -= WeaponCollected;
        OnPlayerDamage -= damageEffects;
        OnPlayerShoot -= CheckMissileShot;
    }
}
