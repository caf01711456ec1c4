namespace DuskQuirion.Game;

/// <summary>Resolution and screen effects. The choices are applied on the way out, and must then be confirmed.</summary>
public sealed class GraphicsMenu_CS : SettingsPanel
{
    const int ResolutionSteps = GraphicSettings.HighestResolutionIndex + 1;

    /// <summary>How far the stick goes for a step, and how far it must come back before the next.</summary>
    const float Push = 0.8f, Rest = 0.3f;

    public required Button _resolutionButton;
    public required Label _selectedResolutionText;
    public required TogglePair _vhs, _postProcess;
    public required OptionsScreen_CS _optionScreen;
    public required GraphicSettinsConfirmPanel_CS _graphicConfirm;

    bool _isOpen;
    bool _canChangeResolution = true;
    GraphicSettings _androidMenuSettings;

    CanvasGroup CanvasGroup => Node.Get<CanvasGroup>();
    Toggle[] Toggles => [_vhs.On, _vhs.Off, _postProcess.On, _postProcess.Off];

    public void Show()
    {
        if (_isOpen)
            return;

        _isOpen = true;
        DataManager.GraphicSettingsSettedByUser = true;
        _androidMenuSettings = new GraphicSettings
        {
            resolutionIndex = DataManager.LastAndroidResolutionIndex,
            vhsEffect = DataManager.VHS_Effect,
            postProcessingEffect = DataManager.PostProcessEffects,
        };
        ShowChoices();
        CanvasGroup.ActivateCanvas();
        FocusDefault();
    }

    public void Hide()
    {
        _isOpen = false;
        CanvasGroup.DeactivateCanvas();
        LoseFocus();
    }

    /// <param name="close">True at the end of the countdown, when there is nothing more to ask.</param>
    public void OnCancel(bool close)
    {
        Sound.UiNavigate();
        if (close || _androidMenuSettings.EqualCurrentSettings())
        {
            _optionScreen.OnGraphicsClose();
            return;
        }

        SetSettings();
        _graphicConfirm.Show();
    }

    public void SetSettings()
    {
        var data = DataManager;
        data.SavePreviousGraphicSettingsAndroid(data.LastAndroidResolutionIndex, data.VHS_Effect, data.PostProcessEffects);
        data.LastAndroidResolutionIndex = _androidMenuSettings.resolutionIndex;
        data.SetCurrentAndroidGraphicSettings();
        data.VHS_Effect = _androidMenuSettings.vhsEffect;
        data.PostProcessEffects = _androidMenuSettings.postProcessingEffect;
    }

    public void OnResolutionSelect() => Enter(_resolutionButton);
    public void OnResolutionDeselect() => Leave(_resolutionButton);
    public void PrevResolution() => StepResolution(ResolutionSteps - 1);
    public void NextResolution() => StepResolution(1);

    /// <param name="idx">0 and 1 the VHS filter on and off, 2 and 3 post-processing on and off.</param>
    public void OnToggleSelect(int idx)
    {
        if (idx < 2)
            _androidMenuSettings.vhsEffect = idx == 0;
        else
            _androidMenuSettings.postProcessingEffect = idx == 2;
        Enter(Toggles[idx]);
        ShowChoices();
    }

    public void OnToggleDeselect(int idx) => Leave(Toggles[idx]);

    protected override void OnFrame()
    {
        if (!_isOpen || !_resolutionButton.IsSelected)
            return;

        // In a pause, the menu belongs to whoever opened it.
        var push = Input.Players[RewiredManager_CS.Instance.GetPauseCalledByPlayerID()].RawAxis(Actions.Horizontal);
        if (Math.Abs(push) < Rest)
        {
            _canChangeResolution = true;
        }
        else if (_canChangeResolution && Math.Abs(push) > Push)
        {
            _canChangeResolution = false;
            if (push < 0)
                PrevResolution();
            else
                NextResolution();
        }
    }

    void StepResolution(int steps)
    {
        Sound.UiNavigate();
        _resolutionButton.Select();
        _androidMenuSettings.resolutionIndex = (_androidMenuSettings.resolutionIndex + steps) % ResolutionSteps;
        SetResolutionText();
    }

    void ShowChoices()
    {
        _vhs.IsOn = _androidMenuSettings.vhsEffect;
        _postProcess.IsOn = _androidMenuSettings.postProcessingEffect;
        SetNavigation();
        SetResolutionText();
    }

    // The links follow the choices made so far, or passing through a row would undo its choice.
    void SetNavigation()
    {
        _resolutionButton.Down = _vhs.Chosen;
        _vhs.LinkBetween(_resolutionButton, _postProcess.Chosen);
        _postProcess.LinkBetween(_vhs.Chosen, null);
    }

    void SetResolutionText()
    {
        var resolution = GraphicSettings.GetMobileResolutionAtIndex(_androidMenuSettings.resolutionIndex);
        _selectedResolutionText.Text = $"{resolution.Width}x{resolution.Height}";
    }
}
