namespace DuskQuirion.Game;

/// <summary>Volumes, sensitivity and vibration, each stored at once, and the way to graphics and controls.</summary>
public class OptionsScreen_CS : SettingsPanel
{
    const float FadeSeconds = 0.1f;

    /// <summary>The button that leads here, and gets the highlight back.</summary>
    public Button _optionButton = null!;

    public Button _graphicsButton = null!, _controlsMapButton = null!;
    public Slider _musicSlider = null!, _sfxSlider = null!, _sensitivitySlider = null!;
    public TogglePair _rumble = null!, _vhs = null!;
    public ControlsMap_CS _controlsMap = null!;
    public GraphicsMenu_CS _graphicsMenu = null!;

    /// <summary>Absent in a level.</summary>
    public MainMenu_CS? _mainMenu;

    CanvasGroup _canvas = null!;
    bool _isOpen;

    public bool CanRumble
    {
        get => DataManager.CanRumble;
        set => DataManager.CanRumble = value;
    }

    public bool VhsEffect
    {
        get => DataManager.VHS_Effect;
        set => DataManager.VHS_Effect = value;
    }

    Slider[] Sliders => [_musicSlider, _sfxSlider, _sensitivitySlider];
    Toggle[] Toggles => [_rumble.On, _rumble.Off, _vhs.On, _vhs.Off];

    public override void FocusDefault()
    {
        ShowOptions();
        base.FocusDefault();
    }

    public void ShowOptions()
    {
        if (_isOpen)
            return;

        _isOpen = true;
        _canvas.KillTweens();
        _canvas.ActivateCanvas(0);
        _canvas.FadeTo(1, FadeSeconds).Unscaled();
    }

    /// <param name="onClose">Called after the fade, and only if the screen was open.</param>
    public void CloseOptions(Action? onClose = null)
    {
        if (!_isOpen)
            return;

        _isOpen = false;
        _canvas.KillTweens();
        _canvas.FadeTo(0, FadeSeconds).Unscaled().OnComplete(() =>
        {
            _canvas.DeactivateCanvas();
            onClose?.Invoke();
        });
    }

    public virtual void OnCancel()
    {
        LoseFocus();
        _optionButton.Select();
    }

    /// <summary>The pointer has no use for the step back to the options button, so for it the monitor closes as well.</summary>
    public void OnBackClick()
    {
        OnCancel();
        _mainMenu?.OnCancel(_mainMenu._optionB);
    }

    public void OnGraphicsSelect() => Enter(_graphicsButton);
    public void OnGraphicsDeselect() => Leave(_graphicsButton);
    public void OnGraphicsOpen() => HandOver(_graphicsMenu.Show);
    public void OnGraphicsClose() => TakeBack(_graphicsMenu.Hide, _graphicsButton);

    public void OnControlSelect() => Enter(_controlsMapButton);
    public void OnControlDeselect() => Leave(_controlsMapButton);
    public void OnControlsOpen() => HandOver(() => _controlsMap.Show(isTutorial: false));
    public void OnControlsClose() => TakeBack(_controlsMap.Hide, _controlsMapButton);

    /// <param name="idx">0 music, 1 effects, 2 sensitivity.</param>
    public void OnSliderSelect(int idx) => Enter(Sliders[idx]);

    public void OnSliderDeselect(int idx) => Leave(Sliders[idx]);

    /// <param name="idx">0 and 1 vibration on and off, 2 and 3 the VHS filter on and off.</param>
    public void OnToggleSelect(int idx)
    {
        if (idx < 2)
            CanRumble = _rumble.IsOn = idx == 0;
        else
            VhsEffect = _vhs.IsOn = idx == 2;

        if (idx == 0)
            MediumRumble(0);
        Enter(Toggles[idx]);
        SetNavigation();
    }

    public void OnToggleDeselect(int idx) => Leave(Toggles[idx]);

    public void ChangeMusicAudio()
    {
        Sound.SetMusicVolume(_musicSlider.Value);
        Sound.UiNavigate();
    }

    public void ChangeSfxAudio()
    {
        Sound.SetEffectsVolume(_sfxSlider.Value);
        Sound.UiNavigate();
    }

    public void ChangeSensitivity()
    {
        DataManager.Sensitivity = _sensitivitySlider.Value;
        Sound.UiNavigate();
    }

    /// <summary>A taste of the vibration, on both motors.</summary>
    public void MediumRumble(int playerIdx)
    {
        Rumble(playerIdx, motor: 0, intensity: 0.5f, seconds: 0.3f);
        Rumble(playerIdx, motor: 1, intensity: 0.5f, seconds: 0.3f);
    }

    /// <summary>The setting is for both players, so both controllers vibrate whoever asks.</summary>
    public void Rumble(int playerIdx, int motor, float intensity, float seconds)
    {
        if (!CanRumble)
            return;

        foreach (var player in Input.Players)
            player.Rumble(motor, intensity, seconds);
    }

    protected override void OnCreate()
    {
        _canvas = Node.Get<CanvasGroup>();
        _musicSlider.Value = Sound.GetMusicVolume();
        _sfxSlider.Value = Sound.GetEffectsVolume();
        _sensitivitySlider.Value = DataManager.Sensitivity;
        _rumble.IsOn = CanRumble;
        SetNavigation();

        // The filter is chosen in the graphics menu, where a change can be undone.
        _vhs.On.Node.Parent!.Active = false;

        // Only now, so that showing the stored values neither stores nor ticks.
        _musicSlider.Changed += ChangeMusicAudio;
        _sfxSlider.Changed += ChangeSfxAudio;
        _sensitivitySlider.Changed += ChangeSensitivity;
    }

    void SetNavigation()
    {
        _sensitivitySlider.Down = _controlsMapButton.Up = _rumble.Chosen;
        _rumble.LinkBetween(_sensitivitySlider, _controlsMapButton);
    }

    void HandOver(Action showSubScreen)
    {
        _mainMenu?.SetInteractable(false);
        _canvas.KillTweens();
        _canvas.DeactivateCanvas();
        showSubScreen();
        Sound.UiNavigate();
    }

    void TakeBack(Action hideSubScreen, Button opener)
    {
        _mainMenu?.SetInteractable(true);
        _canvas.ActivateCanvas();
        hideSubScreen();
        opener.Select();
        Sound.UiNavigate();
    }
}
