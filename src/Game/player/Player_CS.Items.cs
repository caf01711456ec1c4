namespace DuskQuirion.Game;

// Pick-ups, the items and combos that the ship holds, and what it tells them.
public sealed partial class Player_CS
{
    public required ComboChecker_CS comboChecker;
    public required Node _powerupTakeEffectPrefab;
    public required ParticleSystem _salvagerEffect;

    /// <summary>In the order in which they were taken.</summary>
    public List<Item_CS> items = [], combos = [];

    /// <summary>An item mirrors the steering, and a combo puts it right again.</summary>
    public bool axisymmetric, antisymmetric;

    public bool specialDQ, cheatShell, asteroidVolley, advancedAI, extraChoice, assistedAim;

    /// <summary>The pick-ups within reach, in the order in which the ship reached them.</summary>
    List<CollectiblePowerUp_CS> _triggeredCollectibles = [];

    bool enteringPortal;

    public List<Item_CS> GetItems() => items;
    public float GetDoubleShotChance() => doubleShotChance;
    public float GetMissileChance() => missileChance;
    public float GetRearShotChance() => rearShotChance;
    public float GetVampireChance() => vampireChance;
    public bool GetSpecialDQ() => specialDQ;
    public bool GetCheatShell() => cheatShell;
    public bool GetAsteroidVolley() => asteroidVolley;
    public bool GetAdvancedAI() => advancedAI;
    public bool GetExtraChoice() => extraChoice;
    public bool GetAssistedAim() => assistedAim;

    /// <summary>Takes the first pick-up within reach.</summary>
    public void Collect()
    {
        if (_triggeredCollectibles.Find(touched => touched.Exists()) is not { } pickup)
            return;

        _powerupTakeEffectPrefab.Spawn(pickup.Node.Position, rotation: 0);
        RumbleForPickup();
        pickup.collectPowerup(this);
    }

    public void collectItem(Item_CS it)
    {
        items.Add(it);
        Run.powerupManager.addItem(it, idx);
        OnItemCollect?.Invoke();
        comboChecker.ReassignCombos();
        Achievements_CS.OnItemCollected(items);
    }

    public void collectCombo(Item_CS it)
    {
        combos.Add(it);
        OnItemCollect?.Invoke();
        Achievements_CS.OnItemCollected(items);
    }

    /// <summary>Takes back an item that the player brings from the last level.</summary>
    public void AddItem(Item_CS it)
    {
        items.Add(it);
        OnItemCollect?.Invoke();
    }

    public void ReassignCombos() => comboChecker.ReassignCombos();

    public void enemykilled(float x, float y)
    {
        TellItems(item => item.enemyKilled(new Vector2(x, y)));
        Run.dataManager.AddKilledEnemies();
    }

    public void EnemyContact(IDestructible_CS? enemy) => TellItems(item => item.EnemyContact(enemy));
    public void UpgradeLuckyDice() => TellItems(item => item.UpgradeLuckydice());
    public void SalvagerEffect() => _salvagerEffect.Play();

    static bool Rolls(float chance) => chance > 0 && Rng.Game.Value() <= chance;

    void TellItems(Action<Item_CS> news) => items.ForEach(news);

    void RumbleForPickup() => Devices.Rumble(idx, motor: 1, intensity: 0.5f, seconds: 1);

    void AbsorbItems()
    {
        calculateStats();
        ItemCollected();
        CalculateItemFlags();
    }

    void ItemCollected()
    {
        foreach (var item in items.Concat(combos))
        {
            item.SetPlayer(idx);
            item.ItemCollected();
        }
    }

    void CalculateItemFlags()
    {
        axisymmetric = items.Exists(item => item.GetAxisymmetric());
        antisymmetric = combos.Exists(combo => combo.GetAntisymmetric());
        specialDQ = items.Exists(item => item.GetSpecialDQ());
        cheatShell |= items.Exists(item => item.GetCheatShell());
        asteroidVolley |= items.Exists(item => item.GetAsteroidVolley());
        advancedAI |= items.Exists(item => item.GetAdvancedAI());
        extraChoice |= items.Exists(item => item.GetExtraChoice());
        assistedAim |= items.Exists(item => item.GetAssistedAim());
    }

    void ReachPickup(CollectiblePowerUp_CS pickup)
    {
        if (!_isAlive)
            return;

        if (pickup.activeDQPortal)
        {
            if (!enteringPortal)
                StartRoutine(DQPortalRoutine(pickup.Node.Position));
            return;
        }

        pickup.Appear(idx);
        if (!_triggeredCollectibles.Contains(pickup))
            _triggeredCollectibles.Add(pickup);
    }

    void LeavePickup(CollectiblePowerUp_CS pickup)
    {
        if (!_isAlive)
            return;

        if (pickup.Exists())
            pickup.Disappear();
        _triggeredCollectibles.Remove(pickup);
    }

    /// <summary>A wreck offers its player nothing: the prompts of what it touched go, as if it had flown away.</summary>
    void LeaveEveryPickup()
    {
        foreach (var pickup in _triggeredCollectibles.Where(pickup => pickup.Exists()))
            pickup.Disappear();
        _triggeredCollectibles.Clear();
    }

    /// <summary>The ship noses up to the portal, takes a run-up, and is swallowed.</summary>
    IEnumerable<Wait> DQPortalRoutine(Vector2 portal)
    {
        enteringPortal = true;
        _isPlayable = false;
        Run.DQBossShouldPlay = true;
        yield return Wait.EndOfFrame;

        yield return Node.MoveTo(portal - new Vector2(1.5f, 0), 0.8f).Eased(Ease.InOutSine).Done;
        yield return Node.MoveTo(portal - new Vector2(4, 0), 0.5f).Eased(Ease.InOutSine).Done;
        yield return Wait.Seconds(0.3f);
        Node.MoveTo(portal, 1).Eased(Ease.OutSine);
        yield return Wait.Seconds(0.2f);
        Node.ScaleTo(0, 1).Eased(Ease.OutSine);

        // Partners may dive in one after the other, yet the level ends only once.
        if (!Level.IsLevelEnd)
            Run.powerupManager.PortalEntered();
    }
}
