namespace DuskQuirion.Game;

/// <summary>Tells the player what to do next: in a line of advice, and with a legend or with buttons for the mouse.</summary>
public sealed class GarageButtonsController_CS : Component
{
    public required GarageLegend_CS _legendButtons;
    public required Node _mobileButtons;
    public required Label _backMobile, _confirmMobile, _advice;
    public required Image _confirmImage;
    public required Sprite _confirmOn, _confirmOff;
    public required EquippedChipsManager_CS _equippedManager;
    public required ChipMarket_CS _chipMarket;

    GarageScreen_CS _garageScreen => Node.GetInParents<GarageScreen_CS>();

    /// <summary>The slot on which the confirm button would act.</summary>
    ChipSlot_CS? Target => _chipMarket.AMarketSlotSelected ? _chipMarket.LastMarketSlotSelected
        : _equippedManager.GetLastSelectedSlot() is { Selected: true } slot && (!slot.Unlocked || HasChipInHand) ? slot
        : null;

    bool HasChipInHand => _garageScreen.ChipInHand is not null;

    int Advice => _garageScreen switch
    {
        { IsDeleteMode: true } => GarageText.AdviceDelete,
        { IsBuyMode: true } => GarageText.AdviceBuy,
        { IsSwapChipMode: true } => GarageText.AdviceSwap,
        { IsStorageMode: true } => GarageText.AdviceStorehouse,
        _ => GarageText.AdviceBrowse,
    };

    public void SetButtonsText(string back, string confirm)
    {
        _legendButtons.SetButtonsText(back, confirm);
        (_backMobile.Text, _confirmMobile.Text) = (back, confirm);
    }

    public void Hide() => _legendButtons.Node.Active = _mobileButtons.Active = false;

    public void OnBackMobileClick() => _garageScreen.Cancel();

    public void OnConfirmMobileClick() => Target?.OnSubmit();

    protected override void OnFrame()
    {
        // A press beside the slots clears the selection for a moment, in which the buttons should not blink.
        if (_garageScreen.IsOnFocus && GUI_Manager_CS.AButtonSelected)
            Set(RewiredManager_CS.Instance.GetPlayerControllerType(0));
    }

    void Set(ControllerType device)
    {
        _mobileButtons.Active = device == ControllerType.Mouse;
        _legendButtons.Node.Active = !_mobileButtons.Active;
        _advice.Text = GarageText.Of(Advice);
        _advice.Color = HasChipInHand ? Look.Highlight : Look.Prose;

        // In the menu, its own buttons are the way out.
        _backMobile.Node.Parent!.Active = HasChipInHand || _garageScreen is GarageGameOver_CS;
        _confirmImage.Node.Active = Target is not null;

        var refused = Target is ChipSlot_Market_CS { CanBuy: false }
            or ChipSlot_Equipped_CS { Unlocked: false, CanUnlock: false };
        _confirmImage.Sprite = refused ? _confirmOff : _confirmOn;
        _confirmMobile.Color = refused ? Look.Muted : Look.Highlight;
    }
}
