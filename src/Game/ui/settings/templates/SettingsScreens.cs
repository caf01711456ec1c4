/*
 * Builds the options and the graphics menu from uniform rows, and binds their controls to the
 * components that run them. Build fills the fields of an options component made by its caller,
 * then has the two sub-screens built, which get the options in return so that they can hand
 * control back. The graphics menu holds its countdown in its own group. Sliders and toggles report
 * by index, so their order here must match the arrays and index tests in OptionsScreen_CS and
 * GraphicsMenu_CS.
 */
namespace DuskQuirion.Game;

/// <summary>The options and the graphics menu, which the main menu and the pause screen both hold.</summary>
static class SettingsScreens
{
    const float RowWidth = 1180, RowHeight = 76, RowPitch = 88;

    /// <summary>Where a row's control has its middle, and how wide it is.</summary>
    const float ControlX = 310, ControlWidth = 440;

    /// <param name="options">The component for the screen.</param>
    /// <param name="page">Where the options and the graphics menu go: about 1640 by 800.</param>
    /// <param name="wholeScreen">Where the control map goes.</param>
    public static T Build<T>(T options, Component page, Component wholeScreen) where T : OptionsScreen_CS
    {
        // The component is attached first and its fields are set afterwards. Its OnCreate reads
        // the sliders, toggles and buttons, so it must not run before they are filled in below.
        var screen = page.AddGroup("Options").Hidden().With(options);
        screen.AddTitle(MenuText.Options).At(0, 320);

        options.defaultSelected = options._graphicsButton = screen.AddLink(MenuText.Graphics, line: 0);
        options._musicSlider = screen.AddRowOf(MenuText.Music, line: 1).AddScale(0, 1, 0.1f);
        options._sfxSlider = screen.AddRowOf(MenuText.Effects, line: 2).AddScale(0, 1, 0.1f);
        options._sensitivitySlider = screen.AddRowOf(MenuText.Sensitivity, line: 3).AddScale(DataManager_CS.LeastSensitivity, DataManager_CS.GreatestSensitivity, 1);
        options._rumble = screen.AddRowOf(MenuText.Vibration, line: 4).AddPair();
        // OnCreate switches this row off, and on the last line it leaves no gap. The pair must
        // exist all the same, as OnCreate reaches the row through it and the toggle indices count
        // it.
        options._vhs = screen.AddRowOf(MenuText.Vhs, line: 6).AddPair();
        options._controlsMapButton = screen.AddLink(MenuText.Controls, line: 5);
        screen.AddBackButton(options.OnBackClick).At(Anchor.BottomRight, -70, 30);

        Slider[] sliders = [options._musicSlider, options._sfxSlider, options._sensitivitySlider];
        // Vibration is left out because its neighbours must lead to whichever toggle is chosen.
        // SetNavigation of the options puts it between sensitivity and controls, and has to run
        // after this, or these links would replace its own.
        Navigation.LinkColumn([options._graphicsButton, .. sliders, options._controlsMapButton]);
        // Each pass has its own index, so every handler keeps the number of its slider: 0 music, 1
        // effects, 2 sensitivity.
        foreach (var (index, slider) in sliders.Index())
            slider.OnHighlight(() => options.OnSliderSelect(index), () => options.OnSliderDeselect(index));
        BindToggles(options._rumble, options._vhs, options.OnToggleSelect, options.OnToggleDeselect);
        options._graphicsButton.OnHighlight(options.OnGraphicsSelect, options.OnGraphicsDeselect);
        options._graphicsButton.Clicked += options.OnGraphicsOpen;
        options._controlsMapButton.OnHighlight(options.OnControlSelect, options.OnControlDeselect);
        options._controlsMapButton.Clicked += options.OnControlsOpen;
        // OnCancel is virtual, so inside a level this reaches the override, which cancels the
        // pause instead of selecting the options button.
        screen.OnCancelAnywhere(options.OnCancel);

        // Both sub-screens stand outside the options group, because HandOver deactivates its
        // canvas before it shows either of them.
        options._graphicsMenu = BuildGraphics(page, options);
        options._controlsMap = ControlsScreen.Build(wholeScreen, options);
        return options;
    }

    static GraphicsMenu_CS BuildGraphics(Component page, OptionsScreen_CS options)
    {
        var screen = page.AddGroup("Graphics").Hidden();
        screen.AddTitle(MenuText.Graphics).At(0, 320);
        // The rows have a parent of their own so that the cancel handler below covers them and not
        // the countdown, which is their sibling and answers a cancel itself.
        var rows = screen.AddRect("Rows").Stretched();
        var row = rows.AddRowOf(MenuText.Resolution, line: 1);
        var resolution = row.AddButton("Resolution").Sized(ControlWidth, 60).At(ControlX, 0).Plated();
        // Only links set by hand count. GraphicsMenu_CS sets the one downward, and reads left and
        // right itself to step through the resolutions.
        resolution.Navigation = NavigationMode.Explicit;
        rows.AddProse(size: 26, align: Anchor.Center).Localized(MenuText.GraphicsNote).Sized(RowWidth, 60).At(0, -170);

        var menu = screen.Node.Add(new GraphicsMenu_CS
        {
            defaultSelected = resolution,
            _resolutionButton = resolution,
            _selectedResolutionText = resolution.AddCaption("", 30).Stretched(80, 6),
            _vhs = rows.AddRowOf(MenuText.Vhs, line: 2).AddPair(),
            _postProcess = rows.AddRowOf(MenuText.PostProcessing, line: 3).AddPair(),
            _optionScreen = options,
            _graphicConfirm = BuildCountdown(screen),
        });
        // The steps call methods of the menu, so they can be made only now. The row lights its
        // label by itself; the resolution and both arrows must be added to change colour with it.
        row.Tinted.AddRange(menu._selectedResolutionText, AddStep(-1, menu.PrevResolution), AddStep(1, menu.NextResolution));
        resolution.OnHighlight(menu.OnResolutionSelect, menu.OnResolutionDeselect);
        BindToggles(menu._vhs, menu._postProcess, menu.OnToggleSelect, menu.OnToggleDeselect);
        rows.AddBackButton(() => menu.OnCancel(close: false)).At(Anchor.BottomRight, -70, 30);
        rows.OnCancelAnywhere(() => menu.OnCancel(close: false));
        return menu;

        Image AddStep(int side, Action step)
        {
            // The centres are 310 - 172 = 138 and 310 + 172 = 482, so at 90 wide both lie within
            // the ends of the resolution button, which runs from 90 to 530.
            var button = row.AddButton(side < 0 ? "Previous" : "Next").Sized(90, RowHeight).At(ControlX + side * 172, 0);
            // The selection belongs on the resolution button: StepResolution selects it after a
            // click, and the stick is read only while it is selected.
            button.TakesSelection = false;
            button.Clicked += step;
            return button.AddArrow(28).Scaled(side, 1);
        }
    }

    /// <summary>
    /// The menu must be the group that holds the GraphicsMenu_CS, since the panel looks for that
    /// among its parents when it closes.
    /// </summary>
    static GraphicSettinsConfirmPanel_CS BuildCountdown(Component menu)
    {
        var popup = menu.AddGroup("Countdown").Hidden();

        // It reaches beyond the page: a second "back" would make the settings on trial the ones to fall back on.
        popup.AddVeil().Stretched(-400, -400);
        var window = popup.AddWindow(940, 400);
        // Both colours of the window are made opaque, so that the rows behind do not show through
        // the question.
        window.Fill = window.Fill.WithAlpha(1);
        window.FillTop = Look.PlateTop.WithAlpha(1);
        window.AddText(MenuText.KeepSettings, 44).Colored(Look.Highlight).Sized(780, 70).At(0, 120);
        var keep = window.AddMenuButton(MenuText.Keep, 340).At(-195, -110);
        var revert = window.AddMenuButton(MenuText.Revert, 340).At(165, -110);
        Navigation.LinkRow([keep, revert]);

        var panel = popup.Node.Add(new GraphicSettinsConfirmPanel_CS
        {
            defaultSelected = keep,
            _timeText = window.AddCaption("", 80).Sized(300, 110).At(0, 20),
        });
        keep.Clicked += panel.OnConfirm;
        // Revert, a cancel and the end of the countdown all take the same way, which puts the
        // previous settings back. Only Keep confirms the new ones.
        revert.Clicked += panel.OnCancel;
        popup.OnCancelAnywhere(panel.OnCancel);
        return panel;
    }

    /// <summary>
    /// Numbers the toggles 0 to 3 as first on, first off, second on, second off. The handlers take
    /// an index below 2 as the first setting and 0 or 2 as "on", so highlighting second.Off sends 3
    /// and turns the second setting off.
    /// </summary>
    static void BindToggles(TogglePair first, TogglePair second, Action<int> selected, Action<int> deselected)
    {
        foreach (var (index, toggle) in new[] { first.On, first.Off, second.On, second.Off }.Index())
            toggle.OnHighlight(() => selected(index), () => deselected(index));
    }

    static SettingRow AddRowOf(this Component screen, int textId, int line)
    {
        var strip = screen.AddPanel(Look.Track.WithAlpha(0.45f), Look.Slant).Named($"Row{textId}")
            .Sized(RowWidth, RowHeight).At(0, 200 - line * RowPitch);
        var marker = strip.AddArrow().At(Anchor.Left, 34).With(new PauseArrow_CS()).Node;
        marker.Active = false;
        var label = strip.AddText(textId, 34, Anchor.Left).Sized(540, 56).At(Anchor.Left, 96);
        return strip.Node.Add(new SettingRow { Marker = marker, Tinted = [label] });
    }

    /// <summary>A row that is one button, and leads to another screen.</summary>
    static Button AddLink(this Component screen, int textId, int line)
    {
        var row = screen.AddRowOf(textId, line);
        var button = row.AddButton($"Button{textId}").Sized(RowWidth, RowHeight).Plated();
        // The button is as large as the row and was added last, so it goes first among the
        // children to lie behind the label and the marker.
        button.Node.SetSiblingIndex(0);
        row.Tinted.AddRange(button.AddArrow(24).At(Anchor.Right, -64), button.AddArrow(24).At(Anchor.Right, -86));
        return button;
    }

    static Slider AddScale(this SettingRow row, float min, float max, float step) =>
        row.AddSlider(min, max, step, ControlWidth).At(ControlX, 0);

    /// <summary>
    /// Two halves of 220 centred at 200 and 420 fill the same 90 to 530 as a slider. Only left and
    /// right are linked here; up and down depend on the choice and come from LinkBetween.
    /// </summary>
    static TogglePair AddPair(this SettingRow row)
    {
        var on = row.AddChoice(MenuText.On, width: 220).At(ControlX - 110, 0);
        var off = row.AddChoice(MenuText.Off, width: 220).At(ControlX + 110, 0);
        Navigation.LinkRow([on, off]);
        return new TogglePair(on, off);
    }
}
