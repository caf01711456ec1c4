/*
 * Offers a chip at a price that the market derives from its power. Confirming an offer that can be
 * paid only puts the garage in buy mode with this slot; the purchase goes on when the player picks
 * an equipped or store slot as its destination. SetBuyed then greys the offer out until the next
 * Set.
 */
namespace DuskQuirion.Game;

/// <summary>An offer of the market. Once bought it stays in its place, marked as sold.</summary>
public sealed class ChipSlot_Market_CS : ChipSlot_CS
{
    public required Label _priceText;
    public required Node _coin;

    public override ChipSlotType slotType => ChipSlotType.Market;
    public bool Buyed { get; private set; }
    public int Price { get; private set; }
    public bool CanBuy => IsEquipped && !Buyed && _dataManager.GetMoney() >= Price;

    protected override CursorType Cursor => CanBuy ? CursorType.WhitePulsing : CursorType.White;
    protected override int ConfirmText => GarageText.Buy;

    ChipMarket_CS _chipMarket => Node.GetInParents<ChipMarket_CS>();

    /// <summary>
    /// Puts the slot back on sale, whatever was sold here before. The price is fixed now, from the
    /// power of the new chip, and stays until the next call.
    /// </summary>
    public override void Set(int index, ChipProprieties chip)
    {
        base.Set(index, chip);
        (Buyed, Price) = (false, _chipMarket.PriceOf(chip.Power));
        _dataManager.SetMarketChipSlot(index, chip);
    }

    public override void SetChipUI()
    {
        base.SetChipUI();
        preview.Color = Buyed ? Color.Grey : Color.White;
        _coin.Active = !Buyed;
        _priceText.Text = Buyed ? GarageText.Of(GarageText.Sold) : LocalizationManager_CS.Instance.Figure(Price);
        CheckPrice();
    }

    /// <summary>
    /// Chip and price stay in place; the flag alone makes CanBuy false.
    /// </summary>
    public void SetBuyed()
    {
        Buyed = true;
        SetChipUI();
    }

    public void EnableButton(bool enable) => Button.Interactable = enable;

    public override void OnSelect()
    {
        _chipMarket.SetMarketSlotSelected(this);
        base.OnSelect();
    }

    public override void OnSubmit()
    {
        if (CanBuy)
            _garageScreen.SetBuyMode(true, this);
        else
            Refuse();
    }

    public override void OnCancel() => _garageScreen.Cancel();

    protected override void OnCoinsAdded() => CheckPrice();

    protected override void ShowStats() => _chipMarket.ShowChipStat(this);

    /// <summary>
    /// The statistics stay while a purchase is under way, or when the highlight went to another
    /// chip slot. They are hidden only when it went to some other control.
    /// </summary>
    protected override void OnLeft()
    {
        base.OnLeft();
        if (!_garageScreen.IsBuyMode && GUI_Manager_CS.Instance.EventSystem.Selected?.Node.Find<ChipSlot_CS>() is null)
            _chipMarket.HideChipStats();
    }

    /// <summary>
    /// Sold and empty offers also get the refusal colour, since CanBuy is false for them.
    /// </summary>
    void CheckPrice() => _priceText.Color = CanBuy ? Look.Text : Look.Refusal;
}
