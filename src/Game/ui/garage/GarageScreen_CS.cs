/*
 * Runs the garage panel's opening and closing, the switch between the ship and the storehouse, and
 * the figures on show. ShowGarage and CloseGarage flip _isOpen at once and let the fade follow, so
 * input stops counting before the picture is gone. The storage key and the storage button both end
 * in ToggleStorage, which checks whether the player may switch and then calls ShowStorage for the
 * work. The fields are filled by the static GarageScreen builder before the panel is used. The
 * coins follow the data manager's event from OnCreate to OnDestroy.
 */
namespace DuskQuirion.Game;

/// <summary>
/// Where coins become chips. The slots turn input into the operations here; the modes are in the Trading half of the class,
/// and the ways between the slots in the Navigation half.
/// </summary>
public partial class GarageScreen_CS : UIPanel_CS
{
    public static readonly Vector2 PortraitShown = new(-339, 330), PortraitHidden = new(344, 330);

    const float FadeSeconds = 0.1f, PortraitSeconds = 0.3f;

    public UiRect? _girl;
    public LevelBar_CS _health = null!, _attack = null!, _speed = null!, _fireRate = null!;
    public Label _coins = null!;
    public DeletePopup_CS _deletePopup = null!;
    public OverWritePopup_CS _overWritePopup = null!;
    public SlotsChipStats_CS statsTop = null!;
    public ChipStats_CS statsBottom = null!;
    public CanvasGroup _carStats = null!;
    public EquippedChipsManager_CS _equippedChipManager = null!;
    public ChipMarket_CS _chipMarket = null!;
    public StoreHouse_CS _storeHouse = null!;
    public ChipManagement_CS _chipManagement = null!;
    public GarageButtonsController_CS _legend = null!;

    // Only the menu's garage has these.
    public MainMenu_CS? _mainMenu;
    public Button? _garageButton, _paintButton;

    bool _isOpen;

    public bool IsStorageMode => _storeHouse.IsOpen;

    /// <summary>The garage has the player's attention, and no chip is waiting for a slot.</summary>
    public bool IsBrowsing => TakesShortcuts && ChipInHand is null;

    static DataManager_CS _dataManager => GameManager_cs.Instance.dataManager;

    CanvasGroup _canvas => Node.Get<CanvasGroup>();

    /// <summary>
    /// A popup over the garage blocks shortcuts even while _isOpen is still true, so the storage
    /// key can't change the slots behind an open question.
    /// </summary>
    bool TakesShortcuts => _isOpen && IsOnFocus && !_overWritePopup.IsOnFocus && !_deletePopup.IsOnFocus;

    /// <summary>
    /// Does nothing when already open, which lets FocusDefault call it freely. With fast, pace is 0
    /// and each duration and delay below becomes 0.
    /// </summary>
    public void ShowGarage(bool fast)
    {
        if (_isOpen)
            return;

        _isOpen = true;
        var pace = fast ? 0 : 1;
        _canvas.KillTweens();
        _canvas.ActivateCanvas(0);
        _canvas.FadeTo(1, FadeSeconds * pace);
        OnFocus();
        MovePortrait(PortraitShown, PortraitSeconds * pace, delay: 0.5f * pace);
    }

    /// <summary>
    /// onClosed runs when the fade ends, not on return. If the garage isn't open, the method
    /// returns early and onClosed is not called.
    /// </summary>
    public void CloseGarage(Action? onClosed)
    {
        if (!_isOpen)
            return;

        _isOpen = false;
        LeaveModes();
        _canvas.KillTweens();
        _canvas.Interactable = false;
        // The storehouse is put away after the fade, so the columns don't swap in view. By then
        // _isOpen is false, and ShowStorage therefore makes no noise on the monitor.
        _canvas.FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            _canvas.DeactivateCanvas();
            onClosed?.Invoke();
            LoseFocus();
            ShowStorage(false);
            statsTop.HideStats();
            HideLegend();
        });
        MovePortrait(PortraitHidden, PortraitSeconds, delay: 0.2f);
    }

    public override void FocusDefault()
    {
        ShowGarage(false);
        base.FocusDefault();
    }

    public virtual void Back() => _garageButton?.Select();

    public void SetStatitics()
    {
        // The full bar is what all slots would give at the highest points. Two equipped chips with
        // 2 and 3 health, for example, set 5 out of that maximum.
        const int most = DataManager_CS.EquippedSlots * ChipOffers.MaxPoints;
        var chips = Array.FindAll(_equippedChipManager.slots, slot => slot.IsEquipped);
        _health.Set(chips.Sum(chip => chip.Healt), most);
        _attack.Set(chips.Sum(chip => chip.Attack), most);
        _speed.Set(chips.Sum(chip => chip.Speed), most);
        _fireRate.Set(chips.Sum(chip => chip.AttackSpeed), most);
    }

    /// <summary>Describes a slot, and below it the chip in hand for comparison.</summary>
    public void ShowChipStats(ChipSlot_CS? slot)
    {
        statsTop.ShowChipStats(slot);
        // The lower box and the restock card share the foot of one column, so a chip in hand must
        // send the card away and an empty hand bring it back.
        statsBottom.ShowChipStats(ChipInHand);
        if (ChipInHand is null)
            _chipManagement.Appear();
        else
            _chipManagement.Disappear();
    }

    public void ToggleStorage()
    {
        if (!TakesShortcuts || IsDeleteMode)
            return;

        SoundManager_cs.Instance.ButtonClick();
        ShowStorage(!IsStorageMode);
    }

    public void ShowStorage(bool show)
    {
        // Asking for the state it already has changes nothing, so closing the garage can pass
        // false without knowing the mode.
        if (show == IsStorageMode)
            return;

        if (IsSwapChipMode)
            SetSwapChipMode(false, null);
        if (_isOpen)
            Node.FindInParents<MonitorPanel_CS>()?.Noise();
        _storeHouse.Show(show);
        // Ship and storehouse stand in the same place, so one must be hidden whenever the other
        // shows.
        _carStats.SetShown(!show);
        SetButtonNavigation();
        _chipManagement.SetStorageText(show);

        // The selection may sit on something that has just been hidden, the paint button or a
        // spare slot, and would be lost there. The null test comes first because _paintButton may
        // be null too and would equal an empty selection.
        var selected = GUI_Manager_CS.Instance.EventSystem.Selected;
        if (selected is not null && (selected == _paintButton || selected.Node.IsWithin(_storeHouse.Node)))
            _equippedChipManager.SelectFirstSlot();
    }

    public void SelectFirstVendingMarketChip() => _chipMarket.SelectFirstVendingMarketChip();

    public void SetLegend(string back, string confirm) => _legend.SetButtonsText(back, confirm);

    public void HideLegend() => _legend.Hide();

    public void OnPaintSelect()
    {
        SoundManager_cs.Instance.UiNavigate();
        ShowChipStats(null);
        SetLegend(GarageText.Of(MenuText.Back), GarageText.Of(MenuText.Select));
    }

    /// <summary>
    /// Paired with OnDestroy: without the removal there, the data manager would go on calling a
    /// destroyed panel.
    /// </summary>
    protected override void OnCreate() => _dataManager.onCoinsAdded += OnCoinsAdded;

    protected override void OnStart()
    {
        // The event tells of later changes only, so the first figures are written by hand.
        OnCoinsAdded();
        SetStatitics();
        SetButtonNavigation();
    }

    protected override void OnFrame()
    {
        if (Input.Players[0].Pressed(Actions.Storage))
            ToggleStorage();
    }

    protected override void OnDestroy() => _dataManager.onCoinsAdded -= OnCoinsAdded;

    void OnCoinsAdded() => _coins.Text = LocalizationManager_CS.Instance.Figure(_dataManager.GetMoney());

    void MovePortrait(Vector2 place, float seconds, float delay)
    {
        // An earlier slide may still run or wait for its delay when the garage is closed soon
        // after opening; two slides would pull the portrait both ways.
        _girl?.Node.KillTweens();
        _girl?.SlideTo(place, seconds).Delayed(delay);
    }
}
