/*
 * Carries a chip from an offer or a slot to another slot, and settles the payment and the save.
 * The fields that hold the chip in hand also define the mode, and delete mode is a further step
 * inside a purchase. TryBuyChipAndAssignToSlot fills an empty slot directly but asks before
 * overwriting a used one. In delete mode, DeleteChipFromSlot first moves the equipped chip into
 * the chosen slot and then completes the purchase. Entering or leaving buy or swap mode passes
 * through OnChipInHandChanged, which renews links and selection.
 */
namespace DuskQuirion.Game;

// Buying, swapping and deleting. Each is a mode in which a chip is in hand and waits for a slot.
public partial class GarageScreen_CS
{
    ChipSlot_Market_CS? _selectedChipToBuy;
    /// <summary>
    /// The equipped slot that the purchase will fill.
    /// </summary>
    ChipSlot_Equipped_CS? _selectedInDeleteMode;
    ChipSlot_CS? _selectedToOverWrite;

    public bool IsBuyMode => _selectedChipToBuy is not null;
    public bool IsSwapChipMode => SlotSelectedToSwap is not null;

    /// <summary>The purchase takes the place of an equipped chip, which in turn takes the place of one that is lost.</summary>
    public bool IsDeleteMode { get; private set; }

    public ChipSlot_CS? SlotSelectedToSwap { get; private set; }
    public ChipSlot_CS? ChipInHand => _selectedChipToBuy ?? SlotSelectedToSwap;

    /// <summary>One step back: out of the innermost mode, or out of the garage.</summary>
    public void Cancel()
    {
        // Tested before buy mode, which is still on underneath: the first Cancel returns to the
        // purchase, the next one drops it.
        if (IsDeleteMode)
            SetDeleteMode(false, back: true);
        else if (IsSwapChipMode)
            SetSwapChipMode(false, null);
        else if (IsBuyMode)
            SetBuyMode(false, null);
        else
            Back();
    }

    public void SetBuyMode(bool buyMode, ChipSlot_Market_CS? selected)
    {
        // Read before the change, because the selection goes back to this slot when the hand is
        // emptied.
        var previous = _selectedChipToBuy;
        _selectedChipToBuy = buyMode ? selected : null;
        OnChipInHandChanged(previous);
    }

    public void TryBuyChipAndAssignToSlot(ChipSlot_CS slot)
    {
        if (slot.IsEquipped)
            ShowOverridePopup(true, slot);
        else
            ConfirmBuyAndAssignToSlot(slot);
    }

    public void ShowOverridePopup(bool show, ChipSlot_CS? slot)
    {
        // Hiding passes null, which keeps the remembered slot for OverWrite and DontOverWrite to
        // use afterwards.
        _selectedToOverWrite = slot ?? _selectedToOverWrite;
        ShowPopup(_overWritePopup, show, slot);
    }

    public void OverWrite()
    {
        ShowOverridePopup(false, null);
        ConfirmBuyAndAssignToSlot(_selectedToOverWrite!);
    }

    public void DontOverWrite()
    {
        ShowOverridePopup(false, null);
        _selectedToOverWrite!.Button.Select();
    }

    public void SetSwapChipMode(bool enable, ChipSlot_CS? slotToSwap)
    {
        var previous = SlotSelectedToSwap;
        SlotSelectedToSwap = enable ? slotToSwap : null;
        OnChipInHandChanged(previous);
    }

    public void SwapChips(ChipSlot_CS chipSlot, bool save)
    {
        // Needs a chip in hand and a target of another slotType; otherwise nothing moves and the
        // mode stays on.
        if (SlotSelectedToSwap is not { } source || source.slotType == chipSlot.slotType)
        {
            Log.Error("Errore nello swap dei chip");
            return;
        }

        // Read before the first EquipSlot replaces it: with A in the source and B in the target,
        // the source gets B and the target then A.
        var chip = source.GetChipProprieties();
        source.EquipSlot(source.Index, chipSlot.GetChipProprieties());
        chipSlot.EquipSlot(chipSlot.Index, chip);
        SetSwapChipMode(false, null);
        SetStatitics();
        // Comes after SetSwapChipMode, which may select the source slot.
        chipSlot.Button.Select();
        SoundManager_cs.Instance.Buy();
        if (save)
            MyPlayerPrefs_CS.Save();
    }

    public void ShowDeletePopup(bool show, ChipSlot_Equipped_CS? slot)
    {
        _selectedInDeleteMode = slot ?? _selectedInDeleteMode;
        ShowPopup(_deletePopup, show, slot);
        // On a yes, delete mode is already on when the popup closes, so the slot stays remembered.
        // On a no, it is selected again and forgotten.
        if (show || IsDeleteMode)
            return;

        _selectedInDeleteMode?.Button.Select();
        _selectedInDeleteMode = null;
    }

    public void SetDeleteMode(bool enable, bool back)
    {
        ShowStorage(true);
        IsDeleteMode = enable;
        _selectedInDeleteMode?.SetCursor(false);
        _selectedInDeleteMode?.SetGreenCursor(enable);
        Log.Info($"Green cursor {enable}");
        if (enable)
        {
            _storeHouse.SelectFirstSlot();
        }
        else
        {
            // Only a step back returns the selection to the equipped slot; after a deletion the
            // purchase selects it.
            if (back)
            {
                _selectedInDeleteMode?.Button.Select();
                _selectedInDeleteMode?.Present();
            }
            _selectedInDeleteMode = null;
        }
    }

    public void DeleteChipFromSlot(ChipSlot_CS slot)
    {
        // Kept in a local, since SetDeleteMode clears the field before the purchase needs it.
        var target = _selectedInDeleteMode!;
        // The chip that was in this slot is lost here.
        slot.EquipSlot(slot.Index, target.GetChipProprieties());
        SetDeleteMode(false, back: false);
        ConfirmBuyAndAssignToSlot(target);
    }

    /// <summary>
    /// Expects an offer in hand, and replaces whatever the slot holds.
    /// </summary>
    void ConfirmBuyAndAssignToSlot(ChipSlot_CS slot)
    {
        var offer = _selectedChipToBuy!;
        _dataManager.AddMoney(-offer.Price);
        offer.SetBuyed();
        slot.EquipSlot(slot.Index, offer.GetChipProprieties());
        SoundManager_cs.Instance.Buy();
        _dataManager.SetPlayerDied(true);
        CustomAnalytics_CS.Instance.LogScreenChipBuy(offer.Type, offer.Power);
        Achievements_CS.First_Upgrade();
        // Reads the equipped types, so it has to follow EquipSlot.
        Achievements_CS.ChipBought();
        SetBuyMode(false, null);
        SetStatitics();
        // SetBuyMode may have selected the offer, so the filled slot is selected after it.
        slot.Button.Select();
        // Last, so that one save takes in all the changes above.
        MyPlayerPrefs_CS.Save();
    }

    /// <summary>A chip that is picked up leads to the ship's slots, and one that is put back to where it came from.</summary>
    void OnChipInHandChanged(ChipSlot_CS? previous)
    {
        _mainMenu?.SetInteractable(ChipInHand is null);
        SetButtonNavigation();
        previous?.SetCursor(false);
        // While the garage is closing, an emptied hand must not pull the selection back to a slot.
        if (ChipInHand is not null)
            _equippedChipManager.SelectFirstSlot();
        else if (_isOpen)
            previous?.Button.Select();
    }

    void LeaveModes()
    {
        // Hides the popups directly, because ShowDeletePopup would select a slot on the way out.
        _overWritePopup.Hide();
        _deletePopup.Hide();
        if (IsDeleteMode)
            SetDeleteMode(false, back: false);
        SetSwapChipMode(false, null);
        SetBuyMode(false, null);
        ShowChipStats(null);
    }

    void ShowPopup(ConfirmPopup_CS popup, bool show, ChipSlot_CS? slot)
    {
        if (!show)
        {
            popup.Hide();
            return;
        }

        popup.Show();
        StartRoutine(KeepCursor(popup, slot));
    }

    static IEnumerable<Wait> KeepCursor(ConfirmPopup_CS popup, ChipSlot_CS? slot)
    {
        // Lets the popup take the selection first, then marks the slot in question, unless the
        // popup has lost its focus by then.
        yield return Wait.Frame;
        if (popup.IsOnFocus)
            slot?.SetCursor(true);
    }
}
