namespace DuskQuirion.Game;

/// <summary>
/// The run's memory of what each player has taken. It carries items and weapons from one level to the next,
/// and ends a level when its rewards have been picked.
/// </summary>
public sealed class PowerupManager_CS : Component
{
    readonly Inventory[] _inventories = [new(), new()];
    readonly Dictionary<string, Weapon_CS> _allWeapons = [];

    /// <summary>The pick-ups of the present reward choice. One that has been taken stays listed.</summary>
    readonly List<CollectiblePowerUp_CS> bossItems = [];

    /// <summary>How many of <see cref="bossItems"/> have not been taken.</summary>
    int spawnedAmount;

    /// <summary>The players who have taken one of <see cref="bossItems"/>.</summary>
    readonly HashSet<int> _pickers = [];

    ComboText_CS? texts;

    /// <summary>The spawner of the level that is being played.</summary>
    public PowerupSpawner_CS spawner => field.Exists() ? field : field = Scenes.Find<PowerupSpawner_CS>()!;

    /// <summary>A boss's rewards are on offer.</summary>
    public bool IsChoiceOpen => bossItems.Count > 0;

    bool EveryLivingShipHasPicked => bossItems.Count - spawnedAmount >= Owners.LivingShips;

    /// <summary>Unlike the count above, it leaves a pick to the partner of a ship that has picked and died.</summary>
    bool NoLivingShipWaits =>
        Enumerable.Range(0, _inventories.Length).All(idx => Owners.LivingShipOf(idx) is null || _pickers.Contains(idx));

    public void Init()
    {
        bossClear();
        var data = GameManager_cs.Instance.dataManager.powerupData;
        foreach (var weapon in data.weapons.SelectMany(tier => tier.weapon).Prepend(data.baseGun))
        {
            _allWeapons.TryAdd(weapon.Node.Name, weapon);
            Array.ForEach(_inventories, inventory => inventory.Know(weapon));
        }
    }

    public void addItem(Item_CS it, int playerIdx)
    {
        InventoryOf(playerIdx)?.Count(it);
        spawnedAmount--;
        _pickers.Add(playerIdx);
        foreach (var pickup in bossItems)
            pickup.setCantCollect(playerIdx);

        if (EveryLivingShipHasPicked || !GameManager_cs.Instance.player2Active)
        {
            CloseChoice();
            return;
        }

        CustomAnalytics_CS.Instance.BugLevelEnd(
            $"livello non finito. playernumber = {Owners.LivingShips}, spawnedamount = {spawnedAmount}, " +
            $"bossitem.count = {bossItems.Count}");
    }

    public bool itemAlreadyPicked(Item_CS it) => itemAlreadyPicked(it, 0) || itemAlreadyPicked(it, 1);

    public bool itemAlreadyPicked(Item_CS it, int playerIdx) => InventoryOf(playerIdx)?.HasTaken(it) == true;

    public bool weaponAlreadyPicked(Weapon_CS wp) => weaponAlreadyPicked(wp, 0) || weaponAlreadyPicked(wp, 1);

    public bool weaponAlreadyPicked(Weapon_CS wp, int playerIdx) => InventoryOf(playerIdx)?.Carries(wp) == true;

    public void itemSpawned(CollectiblePowerUp_CS? it)
    {
        if (!it.Exists())
        {
            Log.Error("mi è stato passato un collectiblepowerup null");
            return;
        }

        bossItems.Add(it);
        spawnedAmount = bossItems.Count;
    }

    public void bossClear()
    {
        bossItems.Clear();
        _pickers.Clear();
    }

    public void PortalEntered() => EndLevel();

    public void sobstituteWeapon(Weapon_CS? oldWeapon, Weapon_CS newWeapon, int playerIdx)
    {
        if (InventoryOf(playerIdx) is not { } inventory)
            return;
        inventory.Know(newWeapon);
        inventory.Put(oldWeapon, WeaponSlot.None);
        inventory.Put(newWeapon, WeaponSlot.Main);
    }

    public void SetMainWeapon(Weapon_CS? main, Weapon_CS? secondary, int playerIDX)
    {
        var inventory = _inventories[playerIDX == 0 ? 0 : 1];
        inventory.Put(secondary, WeaponSlot.Secondary);
        inventory.Put(main, WeaponSlot.Main);
    }

    /// <summary>Takes a player's items out of the level that is about to be unloaded.</summary>
    public void StoreItems(Item_CS[] equip, int idx)
    {
        _inventories[idx == 0 ? 0 : 1].StoredItems = equip;
        foreach (var item in equip)
            item.Node.SetParent(Node);
    }

    /// <summary>Gives the ships of a new level what their players had at the end of the last.</summary>
    public void ReassignItems()
    {
        for (var idx = 0; idx < _inventories.Length; idx++)
        {
            var (ship, inventory) = (LevelManager_CS.Instance.GetPlayer(idx), _inventories[idx]);
            foreach (var item in inventory.StoredItems)
            {
                item.Node.Position = ship.Node.Position;
                item.Node.SetParent(ship.Node);
                item.ResetItem();
                ship.AddItem(item);
            }

            Equip(ship, inventory.WeaponsIn(WeaponSlot.Secondary));
            ship.SwitschWeapons();
            Equip(ship, inventory.WeaponsIn(WeaponSlot.Main));
        }
    }

    /// <summary>Forgets the run.</summary>
    public void ResetItems()
    {
        bossClear();
        Array.ForEach(_inventories, inventory => inventory.Empty());
    }

    /// <summary>Shows the banner of a combo.</summary>
    public void TextsActivate(Item_CS reward)
    {
        if (!texts.Exists())
            texts = Scenes.Find<ComboText_CS>();
        texts?.SetStrings(reward.GetName());
        texts?.Explain(reward);
        texts?.EnterScreen();
    }

    public void DepositWeaponInCollectible(Weapon_CS weapon, CollectiblePowerUp_CS collectible) =>
        collectible.SetWeapon(_allWeapons[weapon.Node.Name]);

    protected override void OnStart()
    {
        Scenes.Loaded += OnSceneLoaded;
        Init();
    }

    protected override void OnFrame()
    {
        // The ship that the choice is still waiting for may die before it picks.
        if (_pickers.Count > 0 && bossItems.Count > 0 && Owners.LivingShips > 0 && NoLivingShipWaits)
            CloseChoice();
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(Scene scene) => Init();

    Inventory? InventoryOf(int playerIdx) => _inventories.ElementAtOrDefault(playerIdx);

    void CloseChoice()
    {
        foreach (var pickup in bossItems.Where(pickup => pickup.Exists()))
            pickup.Node.Destroy();
        EndLevel();
    }

    void EndLevel()
    {
        bossClear();
        spawnedAmount = 0;
        LevelManager_CS.Instance.LevelEnd();
    }

    void Equip(Player_CS ship, string[] weaponNames)
    {
        foreach (var name in weaponNames)
            ship.ReCollectingWeapon(_allWeapons[name].Spawn(ship.Node).NamedAsTemplate());
    }
}
