namespace DuskQuirion.Game;

/// <summary>A place for a spare chip. A click is enough to choose it, where the other slots wait to be confirmed.</summary>
public sealed class ChipSlot_StoreHouse_CS : ChipSlot_CS
{
    public required Node _innerText;

    public override ChipSlotType slotType => ChipSlotType.Store;

    protected override CursorType Cursor => CursorType.WhitePulsing;

    public override void Set(int index, ChipProprieties chip)
    {
        base.Set(index, chip);
        _dataManager.SetStoreHouseSlot(chip, index);
    }

    public override void SetChipUI()
    {
        base.SetChipUI();
        _innerText.Active = !IsEquipped;
    }

    public override void OnTouchClicked()
    {
        if (_garageScreen.IsDeleteMode)
            ChooseForDeletion();
        else if (_garageScreen.IsBuyMode)
            _garageScreen.TryBuyChipAndAssignToSlot(this);
        else if (_garageScreen.IsSwapChipMode)
            ChooseForSwap();
        else
            _garageScreen.SetSwapChipMode(true, this);
    }
}
