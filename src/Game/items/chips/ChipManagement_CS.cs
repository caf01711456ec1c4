/*
 * Sells restocks against the player's money and shows whether one can be paid. OnCoinsAdded works
 * out the price from the restock level, and CheckPrice turns it into text, colour, icon and
 * _canBuy. RestockPressed relies on that flag, so both must run again whenever money or level
 * changes.
 */
namespace DuskQuirion.Game;

/// <summary>The restock panel: it sells two new offers, at a price that climbs until the next game over.</summary>
public sealed class ChipManagement_CS : Component
{
    const int PriceStep = 200;
    const int RestocksForAchievement = 4;

    public required Label _priceText, _storageText;
    public required CanvasGroup group;
    public required ChipMarket_CS shop;
    public required Image _restockIcon;
    public required Sprite _greenOnButton, _greenOFFButton;
    public int basePrice = 1000;

    int price;
    /// <summary>
    /// It starts at 1, so the fourth restock brings it to 5 and passes the limit of 4.
    /// </summary>
    int _needyLv = 1;
    bool _canBuy;

    static DataManager_CS _dataManager => GameManager_cs.Instance.dataManager;

    GarageScreen_CS _garageScreen => Node.GetInParents<GarageScreen_CS>();

    public void CheckPrice()
    {
        _canBuy = _dataManager.GetMoney() >= price;
        _priceText.Text = LocalizationManager_CS.Instance.Figure(price);
        _priceText.Color = _canBuy ? Look.Text : Look.Refusal;
        _restockIcon.Sprite = _canBuy ? _greenOnButton : _greenOFFButton;
    }

    public void RestockPressed()
    {
        if (!_garageScreen.IsBrowsing)
            return;

        if (!_canBuy)
        {
            SoundManager_cs.Instance.ButtonError();
            _restockIcon.Shudder();
            return;
        }

        // The level rises before the money goes, so a coin event raised by the payment would
        // already find the new level.
        _dataManager.IncreaseRestockLV();
        _dataManager.AddMoney(-price);
        shop.ResetChips();
        SoundManager_cs.Instance.Buy();
        if (++_needyLv > RestocksForAchievement)
        {
            Achievements_CS.Needy_Customer();
            _needyLv = 0;
        }
    }

    public void OnCoinsAdded()
    {
        // With the default base, level 1 costs 1000 + 200 * 0 = 1000 and level 4 costs 1600. The
        // sum is done in long and capped, so a high level cannot overflow int.
        price = (int)Math.Min(basePrice + (long)PriceStep * (_dataManager.GetRestockLv() - 1), int.MaxValue);
        CheckPrice();
    }

    public void SetStorageText(bool isStorage) =>
        _storageText.Text = GarageText.Of(isStorage ? GarageText.CloseStorehouse : GarageText.OpenStorehouse);

    public void Appear() => group.ActivateCanvas();

    public void Disappear() => group.DeactivateCanvas();

    protected override void OnCreate()
    {
        _dataManager.onCoinsAdded += OnCoinsAdded;
        LocalizationManager_CS.Instance.OnLanguageChanged += OnLanguageChanged;
        OnLanguageChanged();
    }

    protected override void OnStart() => OnCoinsAdded();

    protected override void OnFrame()
    {
        if (Input.Players[0].Pressed(Actions.Restock))
            RestockPressed();
    }

    protected override void OnDestroy()
    {
        // Without this the managers would go on calling a destroyed panel.
        _dataManager.onCoinsAdded -= OnCoinsAdded;
        LocalizationManager_CS.Instance.OnLanguageChanged -= OnLanguageChanged;
    }

    void OnLanguageChanged() => SetStorageText(_garageScreen.IsStorageMode);
}
