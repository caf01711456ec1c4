namespace DuskQuirion.Game;

/// <summary>
/// The pause screen, with the ships' items, the options and the control map. Only <see cref="LevelManager_CS.pauseGame"/>
/// opens and closes it.
/// </summary>
public sealed class PauseManager_CS : UIPanel_CS
{
    /// <summary>Stands for the highlighted entry while an item slot has the highlight.</summary>
    public const int SlotID = -1;

    /// <summary>Resume and restart, the entries up to this one, need a controller in co-op.</summary>
    const int RestartID = 1;

    const float FadeRate = 5;

    public required Selectable[] _allOptions;

    /// <summary>The entries' labels. The first child of each one's parent is its marker.</summary>
    public required Label[] texts;

    public required CanvasGroup pausePanel;
    public required Node _main, singlePlayerPause, multiplayerPause;

    /// <summary>What stands in place of a description until an item has been collected.</summary>
    public required Node _noItems;

    public required OptionsScreen_GameLevel_CS _options;
    public required ControlsMap_CS _controls;
    public required Button _optionSelected, _controlsSelected;
    public required PauseItemPreview_CS[] items, items2P1, items2P2;

    Color unselectedColor;
    bool fadingIn, isMultiplayer;
    bool _wasShowingMainPanel = true;
    int _lastOptionID;
    PauseItemPreview_CS _lastSlotSelected = null!;

    public bool Paused => GameManager_cs.Instance.GamePaused;

    /// <summary>False while the options or the control map are open, which the pause action must not close.</summary>
    public bool CanToggle => _wasShowingMainPanel;

    static LevelManager_CS Level => LevelManager_CS.Instance;
    static SoundManager_cs Sound => SoundManager_cs.Instance;

    bool LacksController => isMultiplayer && Input.Gamepads.Count == 0;

    public override void OnFocus() => FocusDefault();

    /// <summary>Shows the pause that <see cref="LevelManager_CS.pauseGame"/> has just changed.</summary>
    public void SetPause(bool pause, bool playSound)
    {
        fadingIn = pause;
        if (pause)
        {
            GameManager_cs.Instance.HoldTime(GameManager_cs.TimeHold.PauseScreen, held: true);
            ShowMain(defaultSelected!);
            OnFocus();
            pausePanel.ActivateCanvas(0);
        }
        else
        {
            pausePanel.DeactivateCanvas();
            pausePanel.Alpha = 1;
            LoseFocus();
        }

        CameraShakeAndEffects_CS.Instance.Blur(pause ? 1 : 0);
        if (playSound)
            Sound.Pause();
        Sound.PauseMusic(pause);
    }

    public void OptionSelected(int id)
    {
        RemoveSlotMarkers();
        foreach (var (index, label) in texts.Index())
        {
            label.Color = index != id ? unselectedColor : id <= RestartID && LacksController ? Color.Grey : Look.Highlight;
            label.Node.Parent!.Children[0].Active = index == id;
        }

        if (id != SlotID && _lastSlotSelected.Used)
            _lastSlotSelected.SetSelected();
        if (Time.Scale == 0 && pausePanel.Alpha == 1)
            Sound.UiNavigate();
        _lastOptionID = id;
    }

    public void SetLastSlotSelected(PauseItemPreview_CS slot) => _lastSlotSelected = slot;

    public void ResumeClicked()
    {
        Sound.ButtonClick();
        Resume();
    }

    public void OptionsClicked()
    {
        LeaveMain();
        _options.FocusDefault();
        _controls.Hide();
    }

    /// <param name="play">The map is shown before the first level, and leaving it starts play.</param>
    public void ControlsClicked(bool play)
    {
        LeaveMain();
        _options.CloseOptions();
        _controls.Show(play);
    }

    public void RestartClicked()
    {
        if (LacksController)
            return;

        Sound.ButtonClick();
        Level.Restart();
    }

    public void ExitClicked()
    {
        // The scene stays for a moment, and must not be resumed in it.
        _wasShowingMainPanel = false;
        Sound.ButtonClick();
        Level.Exit();
        GUI_Manager_CS.Instance.EventSystem.Enabled = false;
    }

    public void OnPlay()
    {
        _wasShowingMainPanel = true;
        Resume();
    }

    public void Cancel()
    {
        Sound.ButtonError();
        if (!_main.Active)
            ShowMain(_options.IsOnFocus ? _optionSelected : _controlsSelected);
        else if (_lastOptionID == SlotID)
            ShowMain(defaultSelected!);
        else if (Paused)
            Resume();

        StopRoutine(nameof(SetShowingMainPanel));
        StartRoutine(SetShowingMainPanel());
    }

    public void UpdateItems()
    {
        Fill(items, Level.GetPlayer(0));
        Fill(items2P1, Level.GetPlayer(0));
        Fill(items2P2, Level.GetPlayer(1));

        void Fill(PauseItemPreview_CS[] slots, Player_CS ship)
        {
            foreach (var (slot, item) in slots.Zip(ship.items))
            {
                slot.SetItem(item);
                _noItems.Active = false;
            }
        }
    }

    // Not at start: before the first level, the controller's own start already opens this screen.
    protected override void OnCreate()
    {
        unselectedColor = texts[1].Color;
        isMultiplayer = GameManager_cs.Instance.player2Active;
        singlePlayerPause.Active = !isMultiplayer;
        multiplayerPause.Active = isMultiplayer;
        _lastSlotSelected = isMultiplayer ? items2P1[0] : items[0];
        foreach (var entry in _allOptions)
            entry.Right = _lastSlotSelected.Node.Get<Selectable>();
    }

    // The ships go with the scene, as this does, so there is nothing to unsubscribe from.
    protected override void OnStart()
    {
        foreach (var ship in Level.players)
            ship.OnItemCollect += UpdateItems;
        UpdateItems();
        OptionSelected(0);
        Sound.UiNavigate();
    }

    protected override void OnFrame()
    {
        if (fadingIn)
        {
            pausePanel.Alpha += FadeRate * Time.UnscaledDelta;
        }
        else if (pausePanel.Alpha > 0)
        {
            pausePanel.Alpha -= FadeRate * Time.UnscaledDelta;
            GUI_Manager_CS.Instance.EventSystem.Select(null);
            if (pausePanel.Alpha == 0)
                GameManager_cs.Instance.HoldTime(GameManager_cs.TimeHold.PauseScreen, held: false);
        }
    }

    static void Resume() => Level.pauseGame(0, playSound: true, force: false);

    void ShowMain(Selectable highlighted)
    {
        _main.Active = true;
        _options.CloseOptions();
        _options.LoseFocus();
        _controls.Hide();
        highlighted.Select();
        RemoveSlotMarkers();
        _lastSlotSelected.SetSelected();
    }

    void LeaveMain()
    {
        _wasShowingMainPanel = _main.Active = false;
        Sound.ButtonClick();
    }

    void RemoveSlotMarkers()
    {
        foreach (var slot in isMultiplayer ? items2P1.Concat(items2P2) : items)
            slot.RemoveSelection();
    }

    IEnumerable<Wait> SetShowingMainPanel()
    {
        yield return Wait.EndOfFrame;
        _wasShowingMainPanel = true;
    }
}
