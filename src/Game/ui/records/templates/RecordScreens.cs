/*
 * Builds the trophy and podium buttons on a row of the main menu, together with the two windows
 * they open, and joins them all to one MobileAchievementsButton_CS. AddTo is the way in: it makes
 * the buttons, has both windows built while it fills in that component, and then wires highlight,
 * click and cancel to it. Either window takes the same path, in which AddWindow makes a hidden
 * screen with a veil and a titled window, the caller adds the contents, and Finish adds the back
 * button and attaches the panel that runs it. Text ids tie the parts together, since they name the
 * nodes as well as choosing the words.
 */
namespace DuskQuirion.Game;

/// <summary>Assembles the screens of the achievements and the best score, and the menu's buttons for them.</summary>
static class RecordScreens
{
    const int AchievementsText = 810, BestScoreText = 811, NoScoreText = 812, ScoreNoteText = 813;

    /// <summary>Each achievement has a name and then a description, in the order of <see cref="Earnable"/>.</summary>
    const int FirstAchievementText = 820;

    /// <summary>
    /// With 18 achievements, three columns give six full lines.
    /// </summary>
    const int Columns = 3;

    /// <summary>
    /// The position in this list picks the texts, so an entry put in the middle shifts the names of
    /// those after it. Entry 0 uses texts 820 and 821, and entry 17, the last, uses 854 and 855.
    /// </summary>
    static readonly Achievement[] Earnable =
    [
        Achievement.FuryRoad, Achievement.FastTrigger, Achievement.ChainBreaker, Achievement.Genocide, Achievement.Arcadia,
        Achievement.LichLord, Achievement.TheQuirion, Achievement.WhoAmI, Achievement.FightDarkness, Achievement.InsaneMaster,
        Achievement.AttackMaster, Achievement.SpeedOfSound, Achievement.Bulky, Achievement.Weaponry,
        Achievement.FirstUpgrade, Achievement.CarFire, Achievement.FullUpgraded, Achievement.NeedyCustomer,
    ];

    public static void AddTo(Component wholeScreen, Component row, float rowY, MainMenu_CS menu)
    {
        var group = row.AddGroup("Records").Hidden();
        // The order gives the ids used below: 0 is the trophy and 1 is the podium.
        Button[] buttons =
        [
            AddButton(group, Art.Garage.Trophy, AchievementsText, 842, rowY),
            AddButton(group, Art.Garage.Podium, BestScoreText, 910, rowY),
        ];
        var owner = row.Node.Add(new MobileAchievementsButton_CS
        {
            _mainMenu = menu,
            _playButton = menu._playB.Button,
            _android = group,
            _androidAchievements = buttons[0],
            _androidLeaderboard = buttons[1],
            _achievements = AddAchievements(wholeScreen, menu),
            _leaderboard = AddBestScore(wholeScreen, menu),
        });

        // The exit button leads the row, so that the highlight can move from the menu's own
        // buttons to these two.
        Navigation.LinkRow([menu._exitB.Button, .. buttons]);
        foreach (var (id, button) in buttons.Index())
            button.OnHighlight(() => owner.OnSelect(id), () => owner.OnDeselect(id));
        buttons[0].Clicked += owner.OnAchievementsClick;
        buttons[1].Clicked += owner.OnLeaderboardClick;
        group.OnCancelAnywhere(owner.OnCancel);
    }

    /// <summary>
    /// Both captions are placed at the same spot under the row, whatever the x of their button, and
    /// each is handed to the glow of its own button as its light.
    /// </summary>
    static Button AddButton(Component group, Sprite icon, int textId, float x, float y)
    {
        var button = group.AddButton($"Button{textId}").Sized(78, 66).At(x, y).Plated();
        button.AddImage(icon).Within(40, 40);
        var caption = group.AddText(textId, 28, Anchor.Right).Colored(Look.Highlight).Sized(400, 40).At(740, y + 70);
        return button.With(new SelectionGlow { Light = caption });
    }

    static AchievementsPanel AddAchievements(Component wholeScreen, MainMenu_CS menu)
    {
        var window = AddWindow(wholeScreen, AchievementsText, 1780, 940);
        return Finish(window, menu, new AchievementsPanel
        {
            Entries = [.. Earnable.Select((achievement, index) => AddEntry(window, achievement, index))],
            Tally = window.AddCaption("", 40).Colored(Palette.Gold).Sized(200, 56).At(Anchor.TopRight, -70, -40),
        });
    }

    static (Achievement, CanvasGroup, Image) AddEntry(Component window, Achievement achievement, int index)
    {
        var (column, line) = (index % Columns, index / Columns);
        var card = window.AddInkPanel(544, 102, Look.QuietEdge).At((column - 1) * 530 + 16 - line * 7, 280 - line * 114);
        var textId = FirstAchievementText + 2 * index;
        card.AddText(textId, 27, Anchor.Left).Sized(390, 36).At(44, 27);
        card.AddProse(size: 22, align: Anchor.Left).Localized(textId + 1).Sized(390, 56).At(44, -18);
        // The group sits on the card's own node, so that its alpha covers the texts and the trophy
        // together. The tuple hands the panel what it needs to show this entry.
        return (achievement, card.Node.Add(new CanvasGroup()), card.AddImage(Art.Garage.Trophy).Within(60, 60).At(-202, 0));
    }

    static LeaderboardPanel_CS AddBestScore(Component wholeScreen, MainMenu_CS menu)
    {
        // The points and the message for a missing score are both centred at (0, -36), so they
        // would overlap if shown together. The panel gets the parent of the points as well, to
        // switch the whole price and not just its number.
        var window = AddWindow(wholeScreen, BestScoreText, 1100, 640);
        window.AddImage(Art.Garage.Podium).Within(140, 140).At(0, 100);
        window.AddProse(size: 28, align: Anchor.Center).Localized(ScoreNoteText).Sized(860, 80).At(0, -136);
        var points = window.AddPrice(84, Anchor.Center, 0, -36).Colored(Palette.Gold);
        return Finish(window, menu, new LeaderboardPanel_CS
        {
            _points = points,
            _leaderboardList = points.Node.Parent,
            _noLeaderboardMessage = window.AddText(NoScoreText, 44).Sized(860, 70).At(0, -36).Node,
        });
    }

    static Panel AddWindow(Component wholeScreen, int titleId, float width, float height)
    {
        // The veil is added before the window so that it lies behind it. Finish later finds the
        // screen as the window's parent, and the veil in it by name, so this nesting has to stay.
        var screen = wholeScreen.AddGroup($"Screen{titleId}").Hidden();
        screen.AddVeil(0);
        // The window starts at the panel's hidden position, not in the middle of the screen. Its
        // fills are made opaque so that the menu doesn't show through.
        var window = screen.AddWindow(width, height).At(0, LeaderboardPanel_CS.HIDED_POSITION);
        (window.Fill, window.FillTop) = (Look.Plate.WithAlpha(1), Look.PlateTop.WithAlpha(1));
        window.AddTitle(titleId, 56, maxWidth: 700).At(0, height / 2 - 70);
        return window;
    }

    /// <summary>
    /// Completes a window from AddWindow for either kind of panel. The constraint is needed because
    /// the fields set here belong to LeaderboardPanel_CS. The panel joins the screen last, when its
    /// fields are filled.
    /// </summary>
    static T Finish<T>(Panel window, MainMenu_CS menu, T panel) where T : LeaderboardPanel_CS
    {
        var screen = window.Node.Parent!;
        var back = window.AddMenuButton(MenuText.Back, 340, 68).At(Anchor.Bottom, -24, 30);
        // The back button is the default selection and takes no part in navigation, so a direction
        // key can't carry the highlight out of the window to the menu behind.
        back.Navigation = NavigationMode.None;
        back.Clicked += panel.OnBack;
        back.Cancelled += panel.OnBack;
        (panel.defaultSelected, panel._mainMenu) = (back, menu);
        (panel._background, panel._panel) = (screen.GetChild("Veil").Get<Image>(), window.Rect);
        return screen.Add(panel);
    }
}
