/*
 * Puts the main menu together in code and returns its canvas. Build makes the backdrop, then the
 * row of buttons, the mode panel and the monitor under one front rectangle, and hands them to
 * MainMenu_CS. Bind follows, as it joins the buttons' events to the handlers of a menu that must
 * exist by then. Every big button comes from AddBigButton, for the row as well as for the mode
 * panel.
 */
using Plates = DuskQuirion.Game.Art.Menu.Buttons;

namespace DuskQuirion.Game;

/// <summary>Assembles the main menu: the backdrop, the monitor, the row of buttons and the choice of solo or co-op.</summary>
static class MainMenuScreen
{
    const float RowY = -448;

    /// <summary>
    /// The offset runs with the share of the time, so half-way through it is (8.5, 14.5). The event
    /// falls on the last moment of the 0.25 seconds and switches the object off.
    /// </summary>
    static readonly Motion Static = new Motion("Static", 0.25f)
        .Fade("", [0.75f, 0.45f, 0.6f, 0])
        .Drive<Image, Vector2>("", noise => noise.Material.TextureOffset, (noise, at) => noise.Material.TextureOffset = at,
            (_, t) => new Vector2(t * 17, t * 29))
        .Event<MonitorNoise_CS>(0.25f, noise => noise.OnAnimationEnd());

    public static Canvas Build()
    {
        var canvas = Canvas.Overlay("Menu", CanvasOrder.Screen);
        var (backdrop, logo) = MenuBackdrop.Build(canvas);
        var front = canvas.AddRect("MainMenu").Stretched();

        var row = front.AddGroup("Buttons");
        var line = row.AddRow(spacing: 4).At(0, RowY);
        var play = AddBigButton(line, MenuText.Play, Plates.Play, Plates.PlayLit);
        var dark = AddBigButton(line, MenuText.DarkMode, Plates.Dark, Plates.DarkLit);
        var garage = AddBigButton(line, MenuText.Garage, Plates.Garage, Plates.GarageLit);
        var options = AddBigButton(line, MenuText.Options, Plates.Options, Plates.OptionsLit);
        var spare = AddBigButton(line, MenuText.Options, Plates.Options, Plates.OptionsLit);
        var exit = AddBigButton(line, MenuText.Quit, Plates.Exit, Plates.ExitLit);
        play._selectedAtStart = true;
        // This and the links below must come before MainMenu_CS.OnCreate, which may switch dark
        // mode's holder on and link it in. The spare's holder stays off, but the button keeps
        // index 4 in _buttons, which the cues leave out.
        dark.Node.Parent!.Active = spare.Node.Parent!.Active = false;
        Navigation.LinkRow([play.Button, garage.Button, options.Button, exit.Button]);

        // _buttons follows the indexes that the cues of MainMenuButtons_Anim_CS use, with options
        // at 2 and garage at 3, and not the order on the screen, where garage comes first.
        var menu = front.Node.Add(new MainMenu_CS
        {
            defaultSelected = play.Button,
            _logo = logo,
            _buttonsAnim = row.Node.Add(new MainMenuButtons_Anim_CS
            {
                _buttons = [play, dark, options, garage, spare, exit],
                _launchMenuAnimation = backdrop,
            }),
            _gameModePanel = AddModePanel(front, backdrop),
            _monitor = AddMonitor(front),
            _playB = play,
            _darkModeB = dark,
            _garageB = garage,
            _optionB = options,
            _exitB = exit,
            duskQAnim = backdrop._duskQuirion.Node.Get<Animator>(),
            orangeQAnim = backdrop._orangeQuirion.Node.Get<Animator>(),
        });
        Bind(menu);
        PaintShop.AddTo(front, menu._monitor._garage);
        RecordScreens.AddTo(front, row, RowY, menu);

        // Behind the monitor, nothing of the ship would show but its flame.
        var ship = backdrop._duskQuirion.Node.Get<CanvasGroup>();
        menu.OnShowingLogo += shown => ship.FadeTo(shown ? 1 : 0, 0.3f);
        AddSaveNotice(canvas);
        return canvas;
    }

    /// <summary>Above the logo, where it hides nothing that the player uses.</summary>
    static void AddSaveNotice(Component canvas) => SaveNotice_CS.AddPlate(canvas, 1560, 172).At(Anchor.Top, 0, -16);

    /// <summary>
    /// Play, dark mode and quit act on Clicked. Garage and options act on Submitted, which moves
    /// the highlight into a screen that highlighting the button has already opened.
    /// </summary>
    static void Bind(MainMenu_CS menu)
    {
        BindButton(menu._playB, menu.OnPlayButtonSelect).Clicked += menu.OnPlayButtonClick;
        BindButton(menu._darkModeB, menu.OnDarkButtonSelect).Clicked += menu.OnDarkButtonClick;
        BindButton(menu._exitB, menu.OnExitButtonSelect).Clicked += menu.OnExitButtonClick;

        // The pointer needs no leading into a screen.
        BindButton(menu._garageB, menu.OnGarageButtonSelect).Submitted += menu.OnGarageButtonClick;
        menu._garageB.Button.Deselected += menu.OnGarageButtonDeselect;
        BindButton(menu._optionB, menu.OnOptionButtonSelect).Submitted += menu.OnOptionsButtonClick;
        // The screens are built before the menu, so their references to it and to the buttons that
        // open them are filled in here.
        menu._monitor._options._optionButton = menu._optionB.Button;
        menu._monitor._options._mainMenu = menu;
        menu._monitor._garage._garageButton = menu._garageB.Button;
        menu._monitor._garage._mainMenu = menu;
        menu._garageB.Button.Up = menu._monitor._garage.defaultSelected;

        var modes = menu._gameModePanel;
        modes._solo.Button.Clicked += menu.OnSoloButtonClick;
        modes._coop.Button.Clicked += menu.OnCoopButtonClick;
        modes.AddBackButton(menu.ShowButtons).At(Anchor.BottomRight, -96, 60);
        // Cancel and the back button share ShowButtons, since leaving the panel any other way
        // would keep the row hidden and isDarkMode set.
        modes.OnCancelAnywhere(menu.ShowButtons);

        // Returns the button so that the caller can add the press in the same statement. Cancel
        // passes on which button it came from, because OnCancel treats play differently.
        Button BindButton(MainMenuButton_CS big, Action selected)
        {
            big.Button.Selected += selected;
            big.Button.Cancelled += () => menu.OnCancel(big);
            return big.Button;
        }
    }

    /// <summary>The button moves inside a holder, which is what the row places.</summary>
    static MainMenuButton_CS AddBigButton(Stack row, int textId, Sprite plate, Sprite lit)
    {
        // The component goes on the face and not on the holder: the row's animation shifts the
        // face and the highlight scales it, while the holder keeps its place and takes the pulse
        // of PulseInSequence. To switch a whole button off, use Node.Parent.
        var face = row.AddRect($"Holder{textId}").Sized(324, 112).AddImage(plate).Named($"Button{textId}").With(new Button());
        face.AddText(textId, 30).Sized(218, 60).At(41, 0).Tuned(label => (label.Italic, label.Wraps) = (true, false));
        return face.Node.Add(
            new MainMenuButton_CS { _selected = lit, _deselected = plate, _notInteractableTextColor = Look.Muted });
    }

    static GameModePanel_CS AddModePanel(Component front, LaunchMenuAnimation_CS backdrop)
    {
        // Starts hidden, with its buttons at the same height as the main row, whose place it takes
        // when ChooseMode swaps the two.
        var group = front.AddGroup("GameMode").Hidden();
        var line = group.AddRow(spacing: 24).At(0, RowY);
        var solo = AddBigButton(line, MenuText.Solo, Plates.Solo, Plates.SoloLit);
        var coop = AddBigButton(line, MenuText.Coop, Plates.Coop, Plates.CoopLit);
        Navigation.LinkRow([solo.Button, coop.Button]);

        var panel = new GameModePanel_CS { defaultSelected = solo.Button, _solo = solo, _coop = coop, _mainMenuAnim = backdrop };
        // The numbers must match GameModePanel_CS, where 0 is solo and anything else co-op. The
        // presses are joined in Bind, as they need the menu.
        solo.Button.OnHighlight(() => panel.OnButtonSelection(0), () => panel.onButtonDeselection(0));
        coop.Button.OnHighlight(() => panel.OnButtonSelection(1), () => panel.onButtonDeselection(1));
        return group.Node.Add(panel);
    }

    static MonitorPanel_CS AddMonitor(Component front)
    {
        // Starts at DownY, where CloseMonitor also leaves it, 1274.74 below its raised place.
        var frame = front.AddImage(Art.Menu.Monitor).Named("Monitor").At(0, MonitorPanel_CS.DownY).Blocking();
        var glass = frame.AddRect("Glass").Sized(1640, 800);

        var garage = GarageScreen.Build(new GarageScreen_CS(), glass, wholeScreen: front);
        var options = SettingsScreens.Build(new OptionsScreen_CS(), glass, wholeScreen: front);

        var noise = glass.AddImage(Art.Screen.TapeNoise).Stretched(6, 6).Playing(Static).With(new MonitorNoise_CS());
        noise.Material.Tiling = new Vector2(2, 1);
        // Off until MonitorPanel_CS.Noise switches it on.
        noise.Node.Active = false;
        // The frame's own rectangle is what slides, and the glass with both screens and the static
        // goes along as its children.
        return frame.Node.Add(
            new MonitorPanel_CS { _monitor = frame.Rect, _noise = noise.Node, _garage = garage, _options = options });
    }
}
