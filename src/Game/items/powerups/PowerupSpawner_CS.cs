namespace DuskQuirion.Game;

/// <summary>Makes the pick-ups of a level: the choice of rewards after a boss, dropped weapons and small drops.</summary>
public sealed class PowerupSpawner_CS : Component
{
    /// <summary>The lowest rolls, out of a hundred, that give an uncommon and a rare entry.</summary>
    readonly record struct Odds(int Uncommon, int Rare)
    {
        public int TierFor(int roll) => roll >= Rare ? 2 : roll >= Uncommon ? 1 : 0;
    }

    const int HelperRoll = 60;
    const int PortalPercentAtFirst = 3;
    const float Spread = 3;
    const float RewardGlideSeconds = 1.8f;
    const float WeaponGlideSeconds = 2;
    const float DropScale = 1.5f;
    const float CrateMargin = 1.7f;

    static readonly Odds UpgradeOdds = new(54, 91);
    static readonly Odds HelperOdds = new(60, 86);
    static readonly Odds WeaponOdds = new(52, 82);

    public required CollectiblePowerUp_CS pref;
    public required Node targetParent;
    public required WeaponContainerDark_CS weaponContainerDark;

    static GameManager_cs Game => GameManager_cs.Instance;
    static LevelManager_CS Level => LevelManager_CS.Instance;
    static PowerupData_CS data => Game.dataManager.powerupData;
    static PowerupManager_CS manager => Game.powerupManager;

    /// <summary>Lays out the rewards of a boss that died at a position.</summary>
    public void SpawnPowerup(Vector2 position)
    {
        manager.bossClear();
        var choices = 2 + Enumerable.Range(0, 2).Count(idx => Owners.LivingShipOf(idx)?.extraChoice == true);
        // Only the first two choices are kept apart from the rest: a fourth may repeat the third.
        string[] remembered = ["", ""];
        for (var place = 0; place < choices; place++)
        {
            var tierRoll = Roll();
            var pickup = LayOutReward(position, place, choices);
            if (place == 0 && PortalAppears())
            {
                StartRoutine(DQPortalCoroutine(pickup));
                continue;
            }

            var isHelper = Roll() >= HelperRoll;
            var item = ChooseItem(isHelper, tierRoll, remembered);
            if (place < remembered.Length)
                remembered[place] = item.Node.Name;
            pickup.SetItem(item, isHelper);
        }
    }

    /// <summary>Lays out the two rewards of the secret boss.</summary>
    public void SpawnDQPowerup(Vector2 position)
    {
        manager.bossClear();
        var rewards = data.dQUniquePowerups[0].powerup;
        for (var place = 0; place < rewards.Length; place++)
            LayOutReward(position, place, rewards.Length).SetItem(rewards[place], drone: false);
    }

    /// <summary>Drops a weapon that nobody carries, for each ship that is flying.</summary>
    public void SpawnWeapon(Vector2 pos)
    {
        var drops = Math.Max(Owners.LivingShips, 1);
        for (var place = 0; place < drops; place++)
        {
            var pickup = pref.Spawn(pos, parent: targetParent);
            pickup.SetWeapon(ChooseWeapon());
            pickup.Node.MoveTo(pos + PlaceOnCircle(place, drops), WeaponGlideSeconds);
        }
    }

    public void SpawnCollectible(Vector2 pos) =>
        Rng.Game.Pick(data.collectibles).Spawn(pos, parent: targetParent).Node.LocalScale *= DropScale;

    public void SpawnWeaponContainerDark()
    {
        var height = Rng.Game.Range(Level.MinScreenPosition.Y + CrateMargin, Level.MaxScreenPosition.Y - CrateMargin);
        weaponContainerDark.Spawn(new Vector2(Level.MaxScreenPosition.X + 1, height));
    }

    /// <summary>Draws a reward without making it, to try out the odds.</summary>
    public void SpawnPowerupTest() => Log.Info($"{ChooseItem(Roll() >= HelperRoll, Roll(), remembered: ["", ""]).Node.Name} spawned");

    /// <summary>The same for a weapon.</summary>
    public Weapon_CS SpawnWeaponTest() => ChooseWeapon();

    /// <summary>Holds the ships until a reward has come to rest, and then tears it open as the secret portal.</summary>
    public IEnumerable<Wait> DQPortalCoroutine(CollectiblePowerUp_CS item)
    {
        SetPlayable(false);
        item.SetIsDQPortal();
        Game.DQBossEncountered = true;
        yield return Wait.Seconds(0.1f);
        yield return Wait.While(() => item.Node.IsTweening());

        CameraShakeAndEffects_CS.Instance.BigShake();
        yield return Wait.Seconds(0.5f);

        CameraShakeAndEffects_CS.Instance.BloomUp(0.2f);
        item.ActivateDQPortal();
        Level.GetPlayer(0).Node.Position = Camera.Main.ViewportToWorld(0.25f, 0.5f);
        SetPlayable(true);
    }

    static int Roll() => Rng.Game.Int(0, 100);

    static Vector2 PlaceOnCircle(int place, int places) => Spread * Maths.Direction(360f * place / places);

    static bool PortalAppears() =>
        Game is { DQBossEncountered: false, isDarkMode: false, player2Active: false }
        && Roll() < Level.GetCurrentLevel() + PortalPercentAtFirst;

    static Item_CS ChooseItem(bool isHelper, int tierRoll, string[] remembered)
    {
        var (group, odds) = isHelper ? (data.helpers, HelperOdds) : (data.powerups, UpgradeOdds);
        return new TierWalk<Item_CS>([.. group.Select(tier => tier.powerup)], odds.TierFor(tierRoll))
            .First(item => !remembered.Contains(item.Node.Name) && (item.canBeMultiple || !manager.itemAlreadyPicked(item)),
                TraceTry);
    }

    /// <summary>A line in the log for each reward tried, to follow how the odds fall.</summary>
    static void TraceTry(Item_CS item, int tier, bool found) =>
        Log.Info($"obj = {item.Node.Name}, multiple = {item.canBeMultiple} rarity = {tier}, found = {found}");

    static Weapon_CS ChooseWeapon() =>
        new TierWalk<Weapon_CS>([.. data.weapons.Select(tier => tier.weapon)], WeaponOdds.TierFor(Roll()))
            .First(weapon => !manager.weaponAlreadyPicked(weapon));

    static void SetPlayable(bool playable)
    {
        foreach (var ship in Level.players)
            ship._isPlayable = playable;
    }

    CollectiblePowerUp_CS LayOutReward(Vector2 from, int place, int places)
    {
        var pickup = pref.Spawn(from, parent: targetParent);
        manager.itemSpawned(pickup);
        pickup.Node.MoveTo(PlaceOnCircle(place, places), RewardGlideSeconds);
        return pickup;
    }
}
