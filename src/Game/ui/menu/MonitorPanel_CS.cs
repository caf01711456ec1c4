/*
 * Slides the monitor and steers the two screens on it. ShowGarage and ShowOptions set a flag,
 * raise the monitor and open their screen; the Close methods clear the flag and give CloseMonitor
 * to the screen as its callback. CloseMonitor does nothing while either flag is set, so a change
 * from one screen to the other keeps the monitor up.
 */
namespace DuskQuirion.Game;

/// <summary>The monitor that slides up over the main menu, and shows the garage or the options.</summary>
public sealed class MonitorPanel_CS : Component
{
    public const float UpY = 74.74f, DownY = -1200;

    const int NoMenu = -1, GarageMenu = 0, OptionsMenu = 1;

    public required UiRect _monitor;
    public required Node _noise;
    public required GarageScreen_CS _garage;
    public required OptionsScreen_CS _options;

    /// <summary>
    /// _monitorOpening and _monitorClosing are never both true: starting one slide clears the flag
    /// of the other.
    /// </summary>
    bool _showinGarage, _showingOptions, _monitorOpening, _monitorClosing;
    int _lastMenu = NoMenu;

    public bool ShowingGarage => _showinGarage;
    public bool ShowingOptions => _showingOptions;
    public bool ShowinAPanel => _showinGarage || _showingOptions;
    public bool GarageOnFocus => _garage.IsOnFocus;
    public bool OptionsOnFocus => _options.IsOnFocus;

    public void ShowGarage(bool fast)
    {
        _showinGarage = true;
        ShowMonitor(fast);
        _garage.ShowGarage(fast);
        SwitchTo(GarageMenu);
    }

    public void ShowOptions()
    {
        _showingOptions = true;
        ShowMonitor(fast: false);
        _options.ShowOptions();
        SwitchTo(OptionsMenu);
    }

    public void CloseGarage()
    {
        _showinGarage = false;
        _garage.CloseGarage(CloseMonitor);
    }

    // No longer "showing" from the start of the fade, or a quick return to the button would leave the monitor down.
    public void CloseOptions()
    {
        _showingOptions = false;
        _options.CloseOptions(CloseMonitor);
    }

    public void FocusGarage()
    {
        var texts = LocalizationManager_CS.Instance;
        _garage.SetLegend(texts.GetTextTranslation(MenuText.Back), texts.GetTextTranslation(MenuText.Select));
        _garage.OnFocus();
    }

    public void FocusOptions() => _options.OnFocus();
    public void SelectGarageDefaultButton() => _garage.FocusDefault();
    public void SelectOptionsDefaultButton() => _options.FocusDefault();

    public void LoseFocus()
    {
        _garage.LoseFocus();
        _options.LoseFocus();
    }

    public void ShowMonitor(bool fast)
    {
        // A raise under way keeps its own pace, even if this call asks for a fast one.
        if (_monitorOpening)
            return;

        (_monitorOpening, _monitorClosing) = (true, false);
        _monitor.Node.KillTweens();
        _monitor.SlideYTo(UpY, fast ? 0 : 0.3f).Delayed(fast ? 0 : 0.2f).Eased(Ease.InOutSine)
            .OnComplete(() => _monitorOpening = false);
    }

    public void CloseMonitor()
    {
        // Both screens may report here after being closed together; the second call finds
        // _monitorClosing set and lets the slide go on.
        if (ShowinAPanel || _monitorClosing)
            return;

        (_monitorOpening, _monitorClosing) = (false, true);
        _monitor.Node.KillTweens();
        _monitor.SlideYTo(DownY, 0.4f).OnComplete(() => (_monitorClosing, _lastMenu) = (false, NoMenu));
    }

    public void Noise() => _noise.Active = true;

    void SwitchTo(int menu)
    {
        // The first menu after the monitor was down finds NoMenu and appears without static. Going
        // on from garage to options finds 0 and plays it.
        if (_lastMenu != NoMenu)
            Noise();
        _lastMenu = menu;
    }
}
