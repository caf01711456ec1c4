/*
 * Holds one chip and handles its display, cursor and button events; the derived slots add storage
 * and what confirming does. A chip comes in through EquipSlot, which calls Set to keep the record
 * and then SetChipUI to draw it. The first Set also initializes the slot, so a slot needs one
 * before it reacts to coins. Selecting a slot leads to Present, which asks the derived class for
 * cursor and legend and the garage for its mode. Refusals replace the cursor for a moment, after
 * which Present restores it.
 */
namespace DuskQuirion.Game;

/// <summary>A place for a chip in the garage. Every slot writes what it receives to the save store.</summary>
public abstract class ChipSlot_CS : Component
{
    const float RefusalSeconds = 0.3f;

    public Sprite[] spriteType = [];
    public SlotCursor _selection = null!;
    public Image preview = null!;
    public Label _name = null!, _level = null!;

    ChipProprieties _chipProprieties;
    bool _initialized;

    public abstract ChipSlotType slotType { get; }
    public int Index { get; private set; }
    public string Description { get; private set; } = "";
    /// <summary>
    /// Changes at once with the highlight, whereas the cursor of a slot that was left is only
    /// updated at the end of the frame.
    /// </summary>
    public bool Selected { get; private set; }
    public string Name => _name.Text;
    public int Type => _chipProprieties.type;
    public int Level => _chipProprieties.level;
    public int Healt => _chipProprieties.healt;
    public int Attack => _chipProprieties.attack;
    public int Speed => _chipProprieties.speed;
    public int AttackSpeed => _chipProprieties.attackSpeed;
    public int Power => _chipProprieties.Power;

    /// <summary>The level that the player is told: 1 for the weakest chip.</summary>
    public int Grade => Power - ChipOffers.MinPower + 1;

    /// <summary>Whether the slot holds a chip.</summary>
    public bool IsEquipped => Type != ChipKinds.Empty;

    public Button Button => Node.Get<Button>();

    protected static DataManager_CS _dataManager => GameManager_cs.Instance.dataManager;
    protected static SoundManager_cs Sound => SoundManager_cs.Instance;

    protected GarageScreen_CS _garageScreen => Node.GetInParents<GarageScreen_CS>();

    /// <summary>The cursor of the selected slot.</summary>
    protected abstract CursorType Cursor { get; }

    /// <summary>What the legend says that confirming does.</summary>
    protected virtual int ConfirmText => _garageScreen.IsDeleteMode ? GarageText.Delete : MenuText.Select;

    public ChipProprieties GetChipProprieties() => _chipProprieties;

    /// <summary>
    /// Set must come first, as SetChipUI draws from what it stored.
    /// </summary>
    public void EquipSlot(int index, ChipProprieties chip)
    {
        Set(index, chip);
        SetChipUI();
    }

    /// <summary>
    /// The first call initializes the slot without animation; later ones pop the preview, unless
    /// the slot is being emptied. Overrides call this first, because IsEquipped and the other
    /// properties describe the old chip until it returns.
    /// </summary>
    public virtual void Set(int index, ChipProprieties chip)
    {
        if (!_initialized)
            Initialize(index);
        else if (chip.type != ChipKinds.Empty)
            Pop();
        _chipProprieties = chip;
    }

    /// <summary>
    /// An empty slot only has its parts hidden: Name and Description keep the text of the previous
    /// chip, so check IsEquipped before using them.
    /// </summary>
    public virtual void SetChipUI()
    {
        preview.Node.Active = _name.Node.Active = _level.Node.Active = IsEquipped;
        if (!IsEquipped)
            return;

        var (name, description) = GarageText.OfKind(Type);
        // Kinds that hold a chip count from 1 and sprites from 0, so kind 1 takes spriteType[0].
        // The early return above keeps an empty slot from indexing out of range.
        preview.Sprite = spriteType[Type - 1];
        _level.Text = GarageText.Of(GarageText.Level, $"{Grade}");
        _name.Text = GarageText.Of(name);
        Description = GarageText.Of(description, $"<color=cyan>{LocalizationManager_CS.Instance.Percent(Level * ChipKinds.PercentPerLevel(Type))}</color>");
    }

    public void SetCursor(bool enable, CursorType type = CursorType.White)
    {
        // Drops the timer of an earlier refusal, which would otherwise end the new cursor too
        // soon. Two refusals in quick succession thus show red for 0.3 seconds from the second.
        CancelCall(RemoveCursorError);
        (_selection.Node.Active, _selection.Type) = (enable, type);
        if (type == CursorType.RedPulsing)
            CallAfter(RefusalSeconds, RemoveCursorError);
    }

    /// <summary>Shows the cursor, the legend and the statistics that go with the slot in the garage's present mode.</summary>
    public void Present()
    {
        SetCursor(true, Cursor);
        ShowStats();
        _garageScreen.SetLegend(GarageText.Of(MenuText.Back), GarageText.Of(ConfirmText));
    }

    public virtual void OnTouchClicked() => Button.Select();

    public virtual void OnSelect()
    {
        Selected = true;
        StopRoutine(nameof(DeselectRoutine));
        Sound.UiNavigate();
        Present();
    }

    /// <summary>
    /// Leaves the cursor alone for now. DeselectRoutine calls OnLeft only if another button has the
    /// selection by the end of the frame, and selecting this slot again stops the routine.
    /// </summary>
    public virtual void OnDeselect()
    {
        Selected = false;
        StartRoutine(DeselectRoutine());
    }

    public virtual void OnSubmit() { }

    public virtual void OnCancel()
    {
        _garageScreen.Cancel();
        Sound.ButtonError();
    }

    /// <summary>
    /// Called once, by the first Set and before the chip is stored. Overrides call the base first,
    /// so that Index is known and the slot follows changes of money.
    /// </summary>
    protected virtual void Initialize(int index)
    {
        (Index, _initialized) = (index, true);
        _dataManager.onCoinsAdded += OnCoinsAdded;
    }

    protected virtual void OnCoinsAdded() { }

    protected virtual void ShowStats() => _garageScreen.ShowChipStats(this);

    /// <summary>The highlight has moved on to another control.</summary>
    protected virtual void OnLeft() => SetCursor(_garageScreen.ChipInHand == this, CursorType.Red);

    protected override void OnCreate()
    {
        Button.OnHighlight(OnSelect, OnDeselect);
        Button.Clicked += OnTouchClicked;
        Button.Submitted += OnSubmit;
        Button.Cancelled += OnCancel;
    }

    /// <summary>
    /// Ends the subscription made in Initialize, since the data manager would otherwise keep
    /// calling a destroyed slot. For a slot that was never set this does nothing.
    /// </summary>
    protected override void OnDestroy() => _dataManager.onCoinsAdded -= OnCoinsAdded;

    protected void Refuse()
    {
        Sound.ButtonError();
        SetCursor(true, CursorType.RedPulsing);
        Button.Shudder();
    }

    /// <summary>
    /// An empty slot only flashes red, without the sound and the shudder of Refuse.
    /// </summary>
    protected void ChooseForDeletion()
    {
        if (IsEquipped)
            _garageScreen.DeleteChipFromSlot(this);
        else
            SetCursor(true, CursorType.RedPulsing);
    }

    /// <summary>
    /// One of the two slots must hold a chip. A chip in hand can therefore go to an empty slot, and
    /// an empty slot in hand can receive one, but two empty slots are refused.
    /// </summary>
    protected void ChooseForSwap()
    {
        if (IsEquipped || _garageScreen.SlotSelectedToSwap is { IsEquipped: true })
            _garageScreen.SwapChips(this, save: true);
        else
            Refuse();
    }

    void Pop()
    {
        // Stops a pop that is still running, so that two tweens do not drive the same scale.
        preview.Node.KillTweens();
        preview.Node.LocalScale = new Vector2(1.45f);
        preview.Node.ScaleTo(1, 0.25f).Unscaled();
    }

    /// <summary>
    /// Presents the slot afresh instead of restoring the earlier cursor, as the garage's mode or
    /// the money may have changed meanwhile. A slot that has been left is not touched, or it would
    /// take over the legend and the statistics.
    /// </summary>
    void RemoveCursorError()
    {
        if (!Selected)
            return;

        Log.Info("Remove cursor error");
        Present();
    }

    // By the end of the frame it is known whether the selection moved on, or was only cleared by a press beside the slots.
    IEnumerable<Wait> DeselectRoutine()
    {
        yield return Wait.EndOfFrame;
        if (!Selected && GUI_Manager_CS.AButtonSelected)
            OnLeft();
    }
}
