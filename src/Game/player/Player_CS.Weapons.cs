namespace DuskQuirion.Game;

// The two weapons, and the missiles that items and chips add to their fire.
public sealed partial class Player_CS
{
    const int AnySwitchSound = -1;

    /// <summary>Shots that follow each other more closely than this many seconds share one roll for a missile.</summary>
    const float MissileRollInterval = 0.07f;

    /// <summary>A weapon with at least this many seconds between shots rolls with a bonus, as it rolls so seldom.</summary>
    const float SlowWeaponRate = 0.5f, SlowWeaponBonus = 1.75f;

    const float MissileAttack = 2;

    public required GameData_ScriptableObject _gameData;
    public required Projectile_CS missilePrefab;

    /// <summary>The muzzle of a weapon that has none of its own.</summary>
    public required Node spawnPoint;

    public Weapon_CS _weapon = null!;
    public Weapon_CS? _weapon2;

    bool canShotMissile = true;

    public Weapon_CS getWeapon() => _weapon;
    public Weapon_CS? getWeapon2() => _weapon2;

    public void SwitschWeapons()
    {
        if (!_weapon2.Exists())
            return;

        (_weapon, _weapon2) = (_weapon2, _weapon);
        _weapon.ResetWaitOnSwitch();
        Sound.WeaponSwitch(AnySwitchSound);
        OnPlayerWeaponSwitch?.Invoke();
        Run.powerupManager.SetMainWeapon(_weapon, _weapon2, idx);
    }

    /// <summary>Makes a picked weapon the primary. The old one is lost, unless the second place is free for it.</summary>
    public void collectingWeapon(Weapon_CS wp)
    {
        Run.powerupManager.sobstituteWeapon(_weapon2.Exists() ? _weapon : null, wp, idx);
        ReCollectingWeapon(wp);
        Sound.WeaponSwitch(AnySwitchSound);
    }

    /// <summary>The same for a weapon that the player brings from the last level.</summary>
    public void ReCollectingWeapon(Weapon_CS wp)
    {
        if (_weapon2.Exists())
            _weapon.Node.Destroy();
        else
            _weapon2 = _weapon;

        _weapon = wp;
        wp.SetPlayerIndex(idx);
        OnWeaponCollect?.Invoke();
    }

    /// <summary>For the debug screen: exchanges the primary for the next of all weapons.</summary>
    public void NextWeapon()
    {
        var all = _gameData.playerWeapons;
        var index = Array.FindIndex(all, weapon => weapon.GetName() == _weapon.GetName());
        if (index < 0)
            return;

        _weapon.Node.Destroy();
        _weapon = Mount(all[(index + 1) % all.Length]);
        OnWeaponCollect?.Invoke();
    }

    /// <summary>The ship's weapons report every shot here.</summary>
    public void PlayerShoot()
    {
        TellItems(item => item.PlayerShoot());
        OnPlayerShoot?.Invoke();
    }

    public void ShineWeapon() => _weapon.Node.Find<WeaponShineController_CS>()?.Shine(true);
    public void StopShineWeapon() => _weapon.Node.Find<WeaponShineController_CS>()?.StopShine();

    Weapon_CS Mount(Weapon_CS template)
    {
        var weapon = template.Spawn(Node).NamedAsTemplate();
        weapon.SetPlayerIndex(idx);
        return weapon;
    }

    void WeaponCollected() => _weapon.updateStats();

    void CheckMissileShot()
    {
        if (!canShotMissile)
            return;

        if (Rolls(missileChance * (_weapon.GetWeaponRate() >= SlowWeaponRate ? SlowWeaponBonus : 1)))
        {
            LaunchMissile();
            if (Rolls(doubleShotChance))
            {
                LaunchMissile();
                LaunchMissile();
            }
        }

        Run.dataManager.AddShotBullets();
        canShotMissile = false;
        CallAfter(MissileRollInterval, ResetMissileShot);
    }

    void ResetMissileShot() => canShotMissile = true;

    void LaunchMissile()
    {
        var missile = missilePrefab.Spawn(Node.Position, Rng.Game.Int(0, 360), Node.Parent);
        missile.SetPlayerIndex(idx);
        missile.updateStats(MissileAttack * actualAttack);
        missile.Shoot();
    }
}
