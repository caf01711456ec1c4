/*
 * Prices, rolls and restocks the chips on sale. A restock takes the expected power from the
 * player's, shuffles the kinds, and gives each slot its own kind with a power rolled from dice;
 * the slot then works out its price here and stores the offer. On creation the offers are read
 * back from the data manager, or rolled anew if the player died. The market also remembers which
 * of its slots was selected last, and passes requests for chip statistics on to the garage.
 */
namespace DuskQuirion.Game;

/// <summary>The two chips on sale. They stay until a purchase, a restock or a game over makes them stale.</summary>
public sealed class ChipMarket_CS : Component
{
    public const int Offers = 2;

    const float DieSpread = 2;

    public required ChipStats_CS _stats;
    public required ChipSlot_Market_CS[] _slots;
    public required Label moneyText;
    public float basePrice = 1000, multiplyerPerPowerLv = 1.35f, extraPerLevel = 800;
    public int diceNumbers = 13;

    /// <summary>
    /// The centre of the dice rolls. NewChips sets it before it calls RollPower, which would
    /// otherwise roll round an old value or zero.
    /// </summary>
    float averageExpectedPower;
    ChipSlot_Market_CS? _marketSlotSelected;

    public bool AMarketSlotSelected => _marketSlotSelected is { Selected: true };
    public ChipSlot_Market_CS? LastMarketSlotSelected => _marketSlotSelected;

    static DataManager_CS Data => GameManager_cs.Instance.dataManager;

    GarageScreen_CS garage => Node.GetInParents<GarageScreen_CS>();

    /// <summary>
    /// The weakest chip costs basePrice; each step above it adds a fixed sum and multiplies the
    /// base. With the default values power 3 costs 1000, and power 4 costs 800 + 1350 = 2150. It
    /// takes a float because RollPower also asks the price of fractional powers.
    /// </summary>
    public int PriceOf(float power)
    {
        var steps = power - ChipOffers.MinPower;
        return (int)MathF.Round(extraPerLevel * steps + basePrice * MathF.Pow(multiplyerPerPowerLv, steps));
    }

    public void NewChips()
    {
        averageExpectedPower = ChipOffers.ExpectedPower(Data.GetPlayerPower());
        int[] kinds = [.. Enumerable.Range(ChipKinds.Repair, ChipKinds.Vampire)];
        kinds.Shuffle();
        // One more shuffle makes a repeat of this kind in the first slot less likely, but does not
        // rule it out.
        if (kinds[0] == Data.GetChipTypeForIdx(0))
            kinds.Shuffle();

        // The slots take different entries of the shuffled list, so no two offers share a kind.
        // Only the first is fitted to the player's money.
        foreach (var (index, slot) in _slots.Index())
            slot.EquipSlot(index, ChipOffers.Roll(kinds[index], RollPower(withinMeans: index == 0)));
        // With the flag cleared, the next creation of the market loads these offers instead of
        // rolling others.
        Data.SetPlayerDied(false);
    }

    public void ResetChips()
    {
        NewChips();
        StartRoutine(AfterRestock());
    }

    public void SelectFirstVendingMarketChip()
    {
        GUI_Manager_CS.Instance.EventSystem.Select(null);
        // Sold offers are passed over. If all are sold, nothing is selected after the clearing
        // above.
        _slots.FirstOrDefault(slot => !slot.Buyed)?.Button.Select();
    }

    /// <summary>
    /// Ignored while the remembered slot is still selected, so the old slot must be deselected
    /// before a new one can be recorded. Deselecting does not clear the field:
    /// LastMarketSlotSelected still returns the slot afterwards.
    /// </summary>
    public void SetMarketSlotSelected(ChipSlot_Market_CS? slot)
    {
        if (!AMarketSlotSelected)
            _marketSlotSelected = slot;
    }

    public void ShowChipStat(ChipSlot_Market_CS chip) => garage.ShowChipStats(chip);

    public void HideChipStats() => _stats.HideStats();

    protected override void OnCreate()
    {
        moneyText.Text = LocalizationManager_CS.Instance.Figure(Data.GetMoney());

        // In a level the market stays bare until the game is over.
        if (garage is GarageGameOver_CS)
            return;

        if (Data.GetPlayerDied())
        {
            NewChips();
            return;
        }

        foreach (var (index, slot) in _slots.Index())
            slot.EquipSlot(index, Data.GetMarketChipSlot(index));
    }

    /// <summary>
    /// Adds dice that average zero to the expected power, so results gather round it, and limits
    /// the sum to 3 to 15. For the offer within the player's means the power then drops a step at a
    /// time until the money is enough: with 3000 in hand and default prices, a 6 falls past 5
    /// (about 3420) to 4 (2150). The descent ends at 3 even if that is still too dear. The cast at
    /// the end drops any fraction.
    /// </summary>
    int RollPower(bool withinMeans)
    {
        var power = averageExpectedPower;
        for (var die = 0; die < diceNumbers; die++)
            power += Rng.Game.Range(-DieSpread, DieSpread);
        power = MathF.Round(power);

        if (withinMeans)
        {
            // Stepping down from within the range, since a step of 1 is lost on a power far beyond it.
            power = Math.Clamp(Math.Max(power, averageExpectedPower - DieSpread), ChipOffers.MinPower, ChipOffers.MaxPower);
            while (power > ChipOffers.MinPower && Data.GetMoney() < PriceOf(power))
                power--;
        }
        return (int)Math.Clamp(power, ChipOffers.MinPower, ChipOffers.MaxPower);
    }

    /// <summary>
    /// Runs once the frame is over: links the buttons, moves the selection to an unsold offer only
    /// if the player is browsing, and saves in either case.
    /// </summary>
    IEnumerable<Wait> AfterRestock()
    {
        yield return Wait.EndOfFrame;
        garage.SetButtonNavigation();
        if (garage.IsBrowsing)
            garage.SelectFirstVendingMarketChip();
        MyPlayerPrefs_CS.Save();
    }
}
