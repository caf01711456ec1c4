namespace DuskQuirion.Game;

/// <summary>
/// What all enemies share: life and worth, a weapon, perhaps a shield, and a way out when they have left the screen.
/// </summary>
public abstract partial class Base_Enemy_CS : Component, IDestructible_CS
{
    const float CoinsPerLife = 0.8f, ShieldPerLife = 0.5f;
    const float ShieldChancePerLevel = 0.01f;

    /// <summary>What an enemy loses of its life for each level by which it is met before its time.</summary>
    const int WeakeningPercent = 5;

    /// <summary>The one enemy that may be made in plain sight.</summary>
    const string Drill = "Drill_Enemy" + Node.CloneSuffix;

    public float _life;

    /// <summary>It drops a weapon when it is killed.</summary>
    public bool _isCargo;

    /// <summary>The centre of the shield bubble and of the explosion.</summary>
    public Node? _shieldSpawn;

    /// <summary>The weapon's place and aim.</summary>
    public Node _spawnpoint = null!;

    public Base_eWeapon_CS? _weaponPrefab;
    public EnemyBullet_CS? _bulletPrefab;
    public EnemySize _enemySize;
    public ShieldEquip _shieldEquip;
    public ShieldColor _shieldColor;
    public Body _rb = null!;
    public Renderer _renderer = null!;
    public float _destroyTimeIfInvisible = 1;

    protected Base_eWeapon_CS _weapon = null!;
    protected EnemyShield_CS? _shield;
    protected int _coins;
    protected bool _initialized, _invisible;

    /// <summary>It has been on screen.</summary>
    protected bool _spawned;

    float _invisibleTime;

    public float Life => _life;
    public bool IsVisible => !_invisible;
    public bool IsCargo => _isCargo;
    public EnemySize Size => _enemySize;

    /// <summary>Scales the life, and makes the weapon and the shield. Only the first call acts.</summary>
    public virtual void Init()
    {
        if (_initialized)
            return;

        _initialized = true;
        ReduceLife();
        if (_renderer.Exists() && _renderer.IsVisible && Node.Name != Drill)
            Log.Error($"Attenzione! il nemico {Node.Name} + visibile appena istanziato");

        _coins = (int)(_life * CoinsPerLife);
        if (_weaponPrefab is not null)
            _weapon = Mount(_weaponPrefab, _bulletPrefab, rotation: 0);
        if (WantsShield() && _enemySize is EnemySize.Small or EnemySize.Medium)
            RaiseShield();
    }

    public abstract void Shoot();
    public abstract void Move();

    public virtual void SetCargo(bool cargo) => _isCargo = cargo;

    public int GetLife() => (int)_life;
    public void SetLife(int life) => _life = life;
    public Body GetRigidBody() => _rb;
    public Renderer GetRenderer() => _renderer;
    public Base_eWeapon_CS GetWeapon() => _weapon;
    public void SetDestroyTimeIfInvisible(float t) => _destroyTimeIfInvisible = t;

    public void Invisible() => _invisible = true;
    public void Visible() => (_invisibleTime, _invisible, _spawned) = (0, false, true);

    public void OnShieldDestroy() => EnableAllColliders();
    public void EnableAllColliders() => Node.FindAllInChildren<Collider>().ForEach(collider => collider.Enabled = true);
    public void DisableAllColliders() => Node.FindAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);

    public void ReduceLife()
    {
        if (Node.FindInParents<Base_Wave_CS>() is not { } wave)
            return;

        var levelsEarly = Math.Max(0, wave._level - LevelManager_CS.Instance.GetCurrentLevel());
        _life = GetLife() * (100 - WeakeningPercent * levelsEarly) / 100;
    }

    protected override void OnFrame()
    {
        if (!_invisible || !_spawned)
            return;

        _invisibleTime += Time.Delta;
        if (_invisibleTime > _destroyTimeIfInvisible)
            Node.Destroy();
    }

    /// <summary>Makes a loaded weapon at the spawn point, or at another place.</summary>
    protected Base_eWeapon_CS Mount(Base_eWeapon_CS template, EnemyBullet_CS? bullet, float rotation, Node? place = null)
    {
        var weapon = template.Spawn(place ?? _spawnpoint);
        weapon.Node.LocalPosition = Vector2.Zero;
        weapon.Node.LocalRotation = rotation;
        weapon.Set(bullet, _enemySize);
        return weapon;
    }

    bool WantsShield() => _shieldEquip switch
    {
        ShieldEquip.Random =>
            Rng.Game.Chance((LevelManager_CS.Instance.GetCurrentLevel() + 1) * ShieldChancePerLevel) && !_isCargo,
        ShieldEquip.Equip => true,
        _ => false,
    };

    void RaiseShield()
    {
        DisableAllColliders();
        var color = _shieldColor == ShieldColor.Blue ? "blue" : "violet";
        _shield = Resources.Load<EnemyShield_CS>($"Shield/{_enemySize}EnemyShield_{color}").Spawn(_shieldSpawn ?? Node);
        _shield.Node.LocalPosition = Vector2.Zero;
        _shield.SetLife(_life * ShieldPerLife);
        _shield.OnShieldDestroy += OnShieldDestroy;
    }
}
