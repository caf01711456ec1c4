/*
 * Keeps a label at the current balance, rewriting it whenever the data manager raises
 * onCoinsAdded, even while Hide has the graphics switched off.
 */
namespace DuskQuirion.Game;

/// <summary>The coin balance.</summary>
public sealed class CoinsHUD_CS : Component
{
    public required Label coinsText;
    public required Image coinsSymbol;

    static DataManager_CS Data => GameManager_cs.Instance.dataManager;

    public void Show() => coinsText.Enabled = coinsSymbol.Enabled = true;
    public void Hide() => coinsText.Enabled = coinsSymbol.Enabled = false;

    protected override void OnStart()
    {
        Data.onCoinsAdded += UpdateCoins;
        // The event reports only later changes, so the opening balance is written here.
        UpdateCoins();
    }

    protected override void OnDestroy() => Data.onCoinsAdded -= UpdateCoins;

    void UpdateCoins() => coinsText.Text = LocalizationManager_CS.Instance.Figure(Data.GetMoney());
}
