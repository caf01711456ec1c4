namespace DuskQuirion.Game;

/// <summary>
/// A gun on a ship or a drone. A ship's gun listens to the ship's trigger; one tagged <see cref="Tags.DroneWeapon"/>
/// waits for its carrier to call <see cref="Fire"/>.
/// </summary>
public abstract partial class Weapon_CS : Component
{
    /// <summary>Seconds after a swap before a gun without a rate may fire.</summary>
    public const float WAIT_ON_SWITCH_TIME = 0.3f;

    /// <summary>The share of the time between two shots for which the ship stays slowed.</summary>
    const float CooldownShare = 0.75f;

    /// <summary>The share of a template's slowing that is felt.</summary>
    const float SlowingShare = 0.8f;

    public required Projectile_CS _projectile;

    /// <summary>Seconds between two shots.</summary>
    public float _weaponRate = -1;

    /// <summary>A factor on the ship's speed while the gun fires.</summary>
    public float _slowingPercentage = 1;

    public float _damage;
    public int _nameTranslationID, _descTranslationID;

    /// <summary>Where shots appear and, by its rotation, where they head.</summary>
    public Node spawnPoint = null!;

    /// <summary>The module that launches the shots of those guns that do not build their own.</summary>
    public ItemModule_CS baseShot = null!;

    public string name = "";

    /// <summary>Seconds since the last shot, and since the gun was swapped in.</summary>
    protected float _rateCooldown = float.MaxValue, _waitOnSwitch = float.MaxValue;

    /// <summary>The factor on the damage of every shot.</summary>
    protected float attack = 1;

    protected int _playerIdx;
    protected Player_CS player = null!;
    protected InputPlayer _inputPlayer = null!;
    protected bool _firing;

    float baseWeaponRate;
    bool _equippedByDrone, _showWeapon;
    SpriteRenderer? sprite;

    public bool IsPrimary => player.Exists() && player._weapon == this;
    public bool IsDroneWeapon => Node.Tag == Tags.DroneWeapon;
    public float SlowingPercentage => _slowingPercentage;
    public bool isOncooldown => _rateCooldown <= CooldownShare * _weaponRate;

    public bool isFiring
    {
        get => _firing;
        set => _firing = value;
    }

    /// <summary>The attack of a gun on an item's drone, without and with the advanced AI.</summary>
    protected virtual (float Plain, float Advanced) DroneAttack => (0.23f, 0.35f);

    /// <summary>The gun is a ship's own, and that ship is alive and in its player's hands.</summary>
    protected bool AnswersTrigger => !IsDroneWeapon && player.IsAlive() && player._isPlayable;

    protected bool IsTriggerHeld => player._fireButton == Player_CS.FireButtonState.Hold && IsPrimary && !IsLevelPaused;
    protected bool IsSwappedIn => _waitOnSwitch > _weaponRate;
    protected bool IsLoaded => _rateCooldown > _weaponRate;
    protected static bool IsLevelPaused => LevelManager_CS.Instance.GetPaused();
    protected static SoundManager_cs Sound => SoundManager_cs.Instance;

    /// <summary>The gun has been put away, or its trigger is at rest while the game runs.</summary>
    protected bool IsLetGo => !IsPrimary || player._fireButton == Player_CS.FireButtonState.None && !IsLevelPaused;

    /// <summary>Fires one shot or volley, if the gun is ready for it.</summary>
    public abstract void Fire();

    public virtual void SetPlayerIndex(int n)
    {
        _playerIdx = n;
        _inputPlayer = Input.Players[n];
        player = LevelManager_CS.Instance.GetPlayer(n);
        spawnPoint ??= player.spawnPoint;
        baseShot?.SetPlayer(n);
        OwnerLook.Dress(Node, n);
    }

    /// <summary>Takes rate and attack from the owning ship.</summary>
    public virtual void updateStats()
    {
        var ship = LevelManager_CS.Instance.GetPlayer(_playerIdx);
        updateStats(ship.actualAttackSpeed, ship.actualAttack);
    }

    public virtual void updateStats(float attackSpeed, float att)
    {
        LatchRate();
        _weaponRate = baseWeaponRate / attackSpeed;
        SetAttack(att);
    }

    public string GetName() => LocalizationManager_CS.Instance.InCapitals(Text(_nameTranslationID));
    public string GetDescription() => LocalizationManager_CS.Instance.InCapitals(Text(_descTranslationID));
    public int GetPlayerIndex() => _playerIdx;
    public Projectile_CS GetProjectile() => _projectile;
    public float GetDamage() => _damage;
    public float GetWeaponRate() => _weaponRate;
    public Node GetSpawnPoint() => spawnPoint;

    public void SetSpawnPoint(Node point) => spawnPoint = point;
    public void MoveSpawnPoint(Vector2 position) => spawnPoint.Position = position;
    public void RotateSpawnPoint(float rotation) => spawnPoint.LocalRotation = rotation;
    public void SetEquippedByDrone() => _equippedByDrone = true;
    public void ResetWaitOnSwitch() => _waitOnSwitch = 0;

    /// <summary>Keeps the gun in sight although it is no ship's primary weapon.</summary>
    public void ShowWeapon() => _showWeapon = true;

    protected override void OnCreate()
    {
        name = Text(_nameTranslationID);
        Node.Add(new WeaponShineController_CS());
        _slowingPercentage = 1 - SlowingShare * (1 - _slowingPercentage);
    }

    protected override void OnStart()
    {
        if (_weaponRate < 0)
            Log.Error("Devi settare il rate dell'arma");
        else
            LatchRate();

        InitMuzzleFlash();
        sprite = Node.Find<SpriteRenderer>();
    }

    protected override void OnFrame()
    {
        _rateCooldown += Time.Delta;
        if (player.Exists())
            Listening();
        _waitOnSwitch += Time.Delta;
        sprite?.Enabled = IsPrimary || _showWeapon;
    }

    protected virtual void Listening()
    {
        if (AnswersTrigger && Time.Scale != 0)
            FollowTrigger();
    }

    protected void FollowTrigger()
    {
        if (!IsTriggerHeld)
        {
            _firing = false;
        }
        else if (IsSwappedIn)
        {
            _firing = true;
            Fire();
        }
    }

    protected void SetAttack(float att) =>
        attack = !_equippedByDrone ? att : player.advancedAI ? DroneAttack.Advanced : DroneAttack.Plain;

    static string Text(int id) => LocalizationManager_CS.Instance.GetTextTranslation(id);

    void LatchRate()
    {
        if (baseWeaponRate == 0)
            baseWeaponRate = _weaponRate;
    }
}
