/*
 * Adds locking and purchase to a chip slot, and stores its chip as equipped. Initialize decides
 * whether the slot starts unlocked, and from then on it can only go from locked to unlocked, by
 * purchase or by receiving a chip. Confirming tries to buy a locked slot; on an unlocked one the
 * garage's mode decides between deleting, placing a bought chip and swapping.
 */
namespace DuskQuirion.Game;

/// <summary>One of the four slots whose chips fly with the ship. The last two must be bought.</summary>
public sealed class ChipSlot_Equipped_CS : ChipSlot_CS
{
    const int FreeSlots = 2, PricePerSlot = 10000;

    public required Label _innerText, _unlockPriceText;
    public required Node _greenCursor, _lock;

    public override ChipSlotType slotType => ChipSlotType.Equipped;
    public bool Unlocked { get; private set; }
    public bool CanUnlock => !Unlocked && _dataManager.GetMoney() >= unlockPrice;

    protected override CursorType Cursor =>
        _garageScreen.IsBuyMode || _garageScreen.IsDeleteMode || CanUnlock ? CursorType.WhitePulsing : CursorType.White;

    protected override int ConfirmText => Unlocked ? base.ConfirmText : GarageText.Buy;

    /// <summary>
    /// Rises by 10000 a slot: index 2 costs 10000 and index 3 costs 20000. Indexes 0 and 1 start
    /// unlocked, so they are never charged.
    /// </summary>
    int unlockPrice => PricePerSlot * (Index - FreeSlots + 1);

    public override void Set(int index, ChipProprieties chip)
    {
        base.Set(index, chip);
        // A slot that receives a chip counts as unlocked, and stays so when the chip is taken out
        // again.
        Unlocked |= IsEquipped;
        _dataManager.SetEquippedChipSlot(index, chip);
    }

    public override void SetChipUI()
    {
        base.SetChipUI();
        _lock.Active = !Unlocked;
        _innerText.Node.Active = !IsEquipped;
        _innerText.Text = GarageText.Of(Unlocked ? GarageText.Empty : GarageText.Locked);
        _unlockPriceText.Text = LocalizationManager_CS.Instance.Figure(unlockPrice);
        CheckPrice();
    }

    public void SetGreenCursor(bool enable) => _greenCursor.Active = enable;

    public override void OnSelect()
    {
        Node.GetInParents<EquippedChipsManager_CS>().SetSlotSelected(this);
        base.OnSelect();
    }

    public override void OnSubmit()
    {
        // The lock comes before the modes, so a locked slot never takes part in a deletion, a
        // purchase of a chip or a swap.
        if (!Unlocked)
            TryUnlock();
        else if (_garageScreen.IsDeleteMode)
            ChooseForDeletion();
        else if (_garageScreen.IsBuyMode)
            _garageScreen.TryBuyChipAndAssignToSlot(this);
        else if (_garageScreen.IsSwapChipMode)
            ChooseForSwap();
    }

    protected override void Initialize(int index)
    {
        base.Initialize(index);
        Unlocked = index < FreeSlots || _dataManager.GetChipSlotUnlocked(index);
    }

    protected override void OnCoinsAdded() => CheckPrice();

    void CheckPrice() => _innerText.Color = _unlockPriceText.Color = Unlocked || CanUnlock ? Look.Text : Look.Refusal;

    void TryUnlock()
    {
        if (CanUnlock)
            Unlock();
        else
            Refuse();
    }

    void Unlock()
    {
        // Set before the money changes, so that a price check set off by the payment already sees
        // an unlocked slot and does not colour it as too dear.
        Unlocked = true;
        _dataManager.UnlockChipSlot(Index);
        _dataManager.AddMoney(-unlockPrice);
        Achievements_CS.CheckSlots();
        SetChipUI();
        Present();
        Sound.Buy();
        CustomAnalytics_CS.Instance.SlotUnlock(Index);
        // Saved last, so that the unlocked slot and the payment are stored together.
        MyPlayerPrefs_CS.Save();
    }
}
