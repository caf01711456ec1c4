/*
 * Runs the front screen by answering the highlights and presses of its buttons, which the row's
 * handlers ignore until _buttonsAnim.IsOpen. A highlight goes through OnMainButtonSelect, which
 * moves the lit look to the new button, and then brings up the logo or one of the monitor's
 * screens. A press on play or dark mode goes through ChooseMode, by way of the solo or co-op panel
 * if there is a gamepad, to Launch and LoadingLevel. The chosen mode waits in
 * GameManager_cs.isDarkMode, and ShowButtons clears it on the way back.
 */
namespace DuskQuirion.Game;

/// <summary>The front screen. Highlighting a button shows what it stands for: the logo, or a screen on the monitor.</summary>
public sealed class MainMenu_CS : UIPanel_CS
{
    const float LogoSeconds = 0.2f, LaunchSeconds = 3;

    static readonly Vector2 LogoHidingPlace = new(0, 800);

    public required UiRect _logo;
    public required MainMenuButtons_Anim_CS _buttonsAnim;
    public required MonitorPanel_CS _monitor;
    public required GameModePanel_CS _gameModePanel;
    public required MainMenuButton_CS _playB, _darkModeB, _garageB, _optionB, _exitB;
    public required Animator duskQAnim, orangeQAnim;

    Vector2 _logoAnchoredPos, _logoScale;
    bool _logoDoingAnimation;

    public event Action<bool>? OnShowingLogo;
    public event Action? OnPlayAnimation;

    public bool LogoDoingAnimation => _logoDoingAnimation;

    static GameManager_cs Run => GameManager_cs.Instance;

    bool IsOpen => _buttonsAnim.IsOpen;
    MainMenuButton_CS[] Buttons => [_playB, _darkModeB, _garageB, _optionB, _exitB];

    /// <summary>On the way back from a run there are coins to spend.</summary>
    public void SelectGarageOnStart() => StartRoutine(SkipAnimationAndSelectGarage());

    public void SetInteractable(bool interactable) => Array.ForEach(Buttons, button => button.SetInteractable(interactable));

    public void OnPlayButtonSelect() => SelectBeforeLogo(_playB);
    public void OnDarkButtonSelect() => SelectBeforeLogo(_darkModeB);
    public void OnExitButtonSelect() => SelectBeforeLogo(_exitB);

    /// <summary>A small button beside the row has the highlight.</summary>
    public void OnMobileAchievementsButtonSelect() => SelectBeforeLogo(null);

    public void OnGarageButtonSelect()
    {
        if (!IsOpen)
            return;

        OnMainButtonSelect(_garageB);
        HideLogo();
        _monitor.CloseOptions();
        _monitor.FocusGarage();
        // Coming back to the button from inside the garage finds it still showing, so it is not
        // opened a second time.
        if (!_monitor.ShowingGarage)
            _monitor.ShowGarage(fast: false);
    }

    public void OnOptionButtonSelect()
    {
        if (!IsOpen)
            return;

        OnMainButtonSelect(_optionB);
        HideLogo();
        _monitor.FocusOptions();
        if (!_monitor.ShowingOptions)
            _monitor.ShowOptions();
        // Comes after ShowOptions, so that _showingOptions is already set when the closing garage
        // calls CloseMonitor, which then leaves the monitor up.
        _monitor.CloseGarage();
    }

    public void OnPlayButtonClick() => ChooseMode(dark: false);
    public void OnDarkButtonClick() => ChooseMode(dark: true);

    public void OnGarageButtonClick()
    {
        if (IsOpen)
            _monitor.SelectGarageDefaultButton();
    }

    public void OnOptionsButtonClick()
    {
        if (IsOpen)
            _monitor.SelectOptionsDefaultButton();
    }

    public void OnExitButtonClick()
    {
        if (IsOpen)
            Device.Current.Quit();
    }

    public void OnSoloButtonClick() => Launch(coop: false);
    public void OnCoopButtonClick() => Player2Assigned();
    public void Player2Assigned() => Launch(coop: true);

    public void OnCancel(MainMenuButton_CS button)
    {
        // Cancel leads to play first, and quits only from there.
        if (button != _playB)
        {
            _playB.Button.Select();
            return;
        }

        Log.Info("Quit");
        OnExitButtonClick();
    }

    /// <summary>Unlike the options, the garage's button goes dark once the highlight has gone on into its screen.</summary>
    public void OnGarageButtonDeselect()
    {
        // Restarts the wait, so that several deselections in a row end in one check.
        StopRoutine(nameof(OnGarageButtonDeselectRoutine));
        StartRoutine(OnGarageButtonDeselectRoutine());
    }

    /// <summary>Comes back from the choice of solo or co-op, to the button that led there.</summary>
    public void ShowButtons()
    {
        // Must be read before isDarkMode is cleared, or the highlight would return to play even
        // after dark mode was chosen.
        var opener = Run.isDarkMode ? _darkModeB : _playB;
        Run.isDarkMode = false;
        // Opens the row before the opener is selected, as the handler that answers the highlight
        // does nothing while IsOpen is false.
        _buttonsAnim.Show();
        _gameModePanel.ClosePanel();
        opener.Button.Select();
    }

    protected override void OnCreate()
    {
        GUI_Manager_CS.Instance.FadeOut(Color.Black, 1);
        if (Run.dataManager.GetStoryDefeated() || Run.dataManager.IsDarkModeUnlocked)
        {
            // The builder switches this holder off. Once it is on, the links are laid again, with
            // dark mode between play and garage.
            _darkModeB.Node.Parent!.Active = true;
            Navigation.LinkRow([_playB.Button, _darkModeB.Button, _garageB.Button]);
        }

        (_logoAnchoredPos, _logoScale) = (_logo.AnchoredPosition, _logo.Node.LocalScale);
        OnFocus();
    }

    protected override void OnStart()
    {
        Run.dataManager.ResetGameOverStats();
        Run.isDarkMode = false;
    }

    /// <summary>A button keeps its look while the highlight is inside its screen, and loses it to another button.</summary>
    void OnMainButtonSelect(MainMenuButton_CS? selected)
    {
        _gameModePanel.LoseFocus();
        _monitor.LoseFocus();
        // With null, no button stays lit, and both animators are told that it is not dark.
        foreach (var button in Buttons.Where(button => button != selected))
            button.Deselect();
        selected?.Select();
        duskQAnim.SetBool("isDark", selected == _darkModeB);
        orangeQAnim.SetBool("isDark", selected == _darkModeB);
    }

    void SelectBeforeLogo(MainMenuButton_CS? button)
    {
        if (!IsOpen)
            return;

        OnMainButtonSelect(button);
        _monitor.CloseGarage();
        _monitor.CloseOptions();
        ShowLogo();
        _buttonsAnim._launchMenuAnimation.ShowDuskQuirion();
    }

    void ChooseMode(bool dark)
    {
        if (!IsOpen)
            return;

        Run.isDarkMode = dark;
        // Without a gamepad the choice is skipped and solo starts at once. Launch makes the click
        // sound on that path, so it is played below only for the panel.
        if (Input.Gamepads.Count == 0)
        {
            OnSoloButtonClick();
            return;
        }

        SoundManager_cs.Instance.ButtonClick();
        _buttonsAnim.Hide();
        _gameModePanel.ShowPanel();
    }

    void Launch(bool coop)
    {
        SoundManager_cs.Instance.ButtonClick();
        Run.SetPlayer2Active(coop);
        CustomAnalytics_CS.Instance.GameStart(coop);
        StartRoutine(LoadingLevel());
    }

    /// <summary>
    /// The logo waits 0.2 seconds and then moves for 0.2, so showing it takes about 0.4 seconds and
    /// hiding it 0.2.
    /// </summary>
    void ShowLogo() => MoveLogo(shown: true, _logoAnchoredPos, _logoScale, delay: LogoSeconds);

    void HideLogo() => MoveLogo(shown: false, LogoHidingPlace, new Vector2(0.2f), delay: 0);

    void MoveLogo(bool shown, Vector2 position, Vector2 scale, float delay)
    {
        // Cleared only when the slide ends; LaunchMenuAnimation_CS waits for that before it starts
        // the flight.
        _logoDoingAnimation = true;
        _logo.Node.KillTweens();
        _logo.Node.ScaleTo(scale, LogoSeconds).Delayed(delay);
        _logo.SlideTo(position, LogoSeconds).Delayed(delay).OnComplete(() => _logoDoingAnimation = false);
        OnShowingLogo?.Invoke(shown);
    }

    IEnumerable<Wait> SkipAnimationAndSelectGarage()
    {
        // The row starts its intro in its own OnStart, and SkipAnimation can stop only what has
        // begun.
        yield return Wait.EndOfFrame;
        // The garage is selected in the callback because the row sets its open flag just before
        // calling it; an earlier highlight would be ignored by OnGarageButtonSelect.
        _buttonsAnim.SkipAnimation(fast: false, selectPlay: false, () =>
        {
            _buttonsAnim._launchMenuAnimation.ShowDuskQuirion();
            _garageB.Button.Select();
        });
    }

    // Only once it is known where the highlight went, and only if it went somewhere.
    IEnumerable<Wait> OnGarageButtonDeselectRoutine()
    {
        yield return Wait.EndOfFrame;
        if (!GUI_Manager_CS.AButtonSelected || _garageB.Button.IsSelected)
            yield break;

        // The screen stays if the highlight went into it, and closes if it went to another button.
        if (!_monitor.GarageOnFocus)
            _monitor.CloseGarage();
        _garageB.Deselect();
    }

    IEnumerable<Wait> LoadingLevel()
    {
        OnPlayAnimation?.Invoke();
        // Stays off from here to the change of scene, so that no other button can be chosen during
        // the three seconds of the launch.
        GUI_Manager_CS.Instance.EventSystem.Enabled = false;
        _gameModePanel.ClosePanel();
        // The row may be hidden behind the choice of solo or co-op; this call shows it again
        // before its buttons drop.
        _buttonsAnim.LoadingLevelAnimation();
        yield return Wait.Seconds(LaunchSeconds);
        Run.LoadSceneWithLoadingScreen(BuildScene.GameLevel);
    }
}
