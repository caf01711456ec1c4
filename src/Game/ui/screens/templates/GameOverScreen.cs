/*
 * Builds the node tree of the game-over screen and hands its parts to GameOverPanel_CS, which runs
 * it. AddTo makes the posters, the two boxes and the three buttons, links them for navigation, and
 * only then creates the panel and connects the button events to it. The panel and
 * BossPreview_GO_CS reach some parts by child index, so the order in which children are added here
 * matters. The garage is built on the same screen, beside the main group, so that one can be
 * hidden while the other is in use.
 */
namespace DuskQuirion.Game;

/// <summary>Assembles the game-over screen: a wall of wanted posters above the figures of the run.</summary>
static class GameOverScreen
{
    const float Zoom = 1.15f, GarageZoom = 1.1f;

    public static GameOverPanel_CS AddTo(Node scene)
    {
        var screen = scene.Attach(Canvas.Overlay("Game over", CanvasOrder.Screen)).AddGroup("Screen").Hidden();
        screen.AddVeil(0.72f);
        var main = screen.AddGroup("Main");
        main.AddLegend((Actions.UISubmit, MenuText.Select)).UnlessPointing();
        // Two rects are nested because the scale and the slide must not disturb each other. The
        // outer one holds the zoom and offset, while the inner one waits at -1100 until
        // GameOverPanel_CS.Show slides it to -25.
        var panel = main.AddRect("Zoom").At(0, 15).Scaled(Zoom).AddRect("Panel").At(0, -1100);
        panel.AddTitle(MenuText.GameOver, 68).At(0, 372);

        BossPreviewData[] posters = [.. Enumerable.Range(0, BossTable.StoryBosses).Select(level => AddPoster(panel, level))];
        var figures = panel.AddWindow(700, 250).At(-358, -100).AddProse(size: 30, align: Anchor.Left).Stretched(86, 22);
        var box = panel.AddWindow(740, 250).At(338, -100);
        var noBoss = box.AddProse(size: 28, align: Anchor.Center).Localized(MenuText.PickAPoster)
            .Colored(Look.Muted).Stretched(110, 30);
        // The bounty starts hidden in the same box as the hint to pick a poster. The panel swaps
        // the two when a poster is highlighted and when the highlight returns to a button.
        var bounty = box.AddRect("Bounty").Tuned(it => it.Node.Active = false);
        var price = bounty.AddRow(spacing: 16).At(-10, -76);
        price.AddText(MenuText.Bounty, 30).FitToText(260);
        price.AddImage(Art.Ui.Coin).Within(40, 40);

        // The order fixes the ids that OnSelectButton and the clicks below rely on: 0 retry, 1
        // garage, 2 main menu.
        int[] textIds = [MenuText.Retry, MenuText.Garage, MenuText.MainMenu];
        Button[] buttons = [.. textIds.Select((id, index) => AddButton(panel, id, index))];
        Link(buttons, [.. posters.Select(poster => poster.slot.Node.Get<Selectable>())]);

        // The boss name starts with the first poster's picture, which stays unseen until
        // SetDescription replaces it. The text that shakes on cancel is child 1 of the retry
        // button, as AddButton lays it out.
        var gameOver = screen.Node.Add(new GameOverPanel_CS
        {
            _panel = panel,
            _mainPanel = main,
            _retry = buttons[0],
            _garageButton = buttons[1],
            _exit = buttons[2],
            _retryVibratingText = buttons[0].Node.Children[1].AsRect(),
            stats = figures.Node.Add(new GameOverStats_CS { text1 = figures }),
            _bossesData = posters,
            _bossName = bounty.AddImage(posters[0].bossTemplate.Looks.bossName).Within(560, 150).At(8, 36),
            _bossDescription = price.AddCaption("", 44).Colored(Palette.Gold).FitToText(200),
            _bossBounty = bounty.Node,
            _noBossDescription = noBoss.Node,
            _garageGameOver = AddGarage(screen),
        });

        // Must keep the order of the buttons, since the index serves both as the id and to choose
        // the handler.
        Action[] clicks = [gameOver.RetryClick, gameOver.OnGarageButtonClick, gameOver.ExitClick];
        foreach (var (id, button) in buttons.Index())
        {
            button.OnHighlight(() => gameOver.OnSelectButton(id), () => gameOver.OnDeselectButton(id));
            button.Clicked += clicks[id];
        }
        main.OnCancelAnywhere(gameOver.OnCancel);
        return gameOver;
    }

    static GarageGameOver_CS AddGarage(Component screen)
    {
        var glass = screen.AddRect("Glass").Sized(GarageScreen.Size.X, GarageScreen.Size.Y).Scaled(GarageZoom);
        var garage = GarageScreen.Build(new GarageGameOver_CS(), glass, wholeScreen: screen);
        // The frame is added after the garage's contents, so it is moved to index 0 to be drawn
        // behind them.
        var frame = new Panel { Fill = Look.Plate, Edge = Look.Edge, EdgeWidth = 2, Glow = 18 };
        garage.AddElement("Frame", frame).Stretched().Node.SetSiblingIndex(0);
        return garage;
    }

    /// <summary>
    /// Builds the poster from back to front, because later children are drawn over earlier ones:
    /// selector, paper, portrait, caption, holes, stamp. The story portrait goes in first, and the
    /// poster itself changes it to the dark one when it is created in dark mode.
    /// </summary>
    static BossPreviewData AddPoster(Component panel, int level)
    {
        var (story, dark) = (BossTable.OfLevel(level, dark: false), BossTable.OfLevel(level, dark: true));
        // Level 3 stands at the centre and level 0 at -612. The tilt repeats over three posters as
        // -1.6, 0 and 1.6 degrees.
        var slot = panel.AddElement("Poster", new Selectable()).Sized(190, 250).At((level - 3) * 204, 190)
            .Turned(level % 3 * 1.6f - 1.6f);
        var selector = slot.AddInkPanel(194, 254, Look.Text).Tuned(it => (it.Slant, it.EdgeWidth, it.Glow) = (0, 5, 26));
        var paper = slot.AddImage(Art.Wanted.Poster);
        var portrait = slot.AddImage(story.Looks.bigBoss).Within(176, 176).At(0, 8);
        slot.AddLabel("", 26).InBold().Localized(MenuText.Wanted).Colored(Color.Hex(0x3A1C10)).Sized(150, 34).At(-2, -90);
        var holes = slot.AddImage(Art.Wanted.Holes);
        var stamp = slot.AddInkPanel(212, 50, Palette.Red).Turned(18).Tuned(it => it.EdgeWidth = 4);
        stamp.AddText(MenuText.Busted, 26).Colored(Palette.Red).Stretched(12, 5);

        return new BossPreviewData(slot.Node.Add(new BossPreview_GO_CS
        {
            _box = paper,
            _boss = portrait,
            _selector = selector.Node,
            _busted = stamp.Node,
            _bulletsHole = holes.Node,
            darkVersion = dark.Looks.bigBoss,
        }), story, dark);
    }

    static Button AddButton(Component panel, int textId, int index)
    {
        var button = panel.AddButton($"Button{textId}").Sized(420, 76).At((index - 1) * 440 - 20, -305).Plated();
        // The arrow goes into the button's first child, at index 0, and the text becomes the
        // button's second child. GameOverPanel_CS.Mark finds the marker and the label by these
        // positions.
        var marker = button.Node.Children[0].AsRect().AddArrow(28).At(Anchor.Left, 28).With(new PauseArrow_CS()).Node;
        marker.SetSiblingIndex(0);
        marker.Active = false;
        button.AddText(textId, 34).Stretched(74, 10, 40, 10);
        return button;
    }

    /// <summary>
    /// Joins the row of posters to the row of buttons. Posters 0 and 1 lead down to retry, 2 to 4
    /// to the garage, and 5 onwards to the main menu, while the buttons lead up to posters 1, 3 and
    /// 5. With three buttons this needs at least six posters and at most eight, or an index falls
    /// outside its array.
    /// </summary>
    static void Link(Button[] buttons, Selectable[] posters)
    {
        Navigation.LinkRow(buttons);
        Navigation.LinkRow(posters);
        foreach (var (index, poster) in posters.Index())
            poster.Down = buttons[(index + 1) / 3];
        foreach (var (index, button) in buttons.Index())
            button.Up = posters[index * 2 + 1];
    }
}
