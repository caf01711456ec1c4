/*
 * Builds the garage's objects in code and hands each one to the field of GarageScreen_CS or of the
 * component that drives it. Build adds the given garage to a hidden group first, because the
 * helpers hang their parts on it. Their order matters: the market takes the upper description box
 * and the coin label, the restock card takes the market, and the legend takes both the market and
 * the equipped slots. The popups come last and lie on the whole screen. AddQuestion also serves
 * PaintShop.
 */
namespace DuskQuirion.Game;

/// <summary>
/// Assembles the garage in four columns: the ship or the storehouse, the slots and the market, the descriptions, the mechanic.
/// </summary>
static class GarageScreen
{
    public static readonly Vector2 Size = new(1640, 800);

    /// <summary>
    /// Column centres, measured from the middle of the glass. The ship's 436 runs from -790 to
    /// -354, the slots' 412 from -326 to 86 and the boxes' 440 from 110 to 550; the mechanic has
    /// the rest up to 820.
    /// </summary>
    const float ShipX = -572, SlotsX = -120, BoxesX = 330;
    const float HeadingY = 292, FootY = -352;

    /// <summary>
    /// The first two rows are for equipped slots, two in each, and the third is the market's. A
    /// fifth equipped slot would get 4 / 2 = 2 and land on the offers.
    /// </summary>
    static readonly float[] RowY = [190, 28, -176];

    /// <param name="garage">The menu's kind or the game-over screen's.</param>
    /// <param name="glass">A rectangle of <see cref="Size"/>.</param>
    /// <param name="wholeScreen">What its popups cover.</param>
    public static T Build<T>(T garage, Component glass, Component wholeScreen) where T : GarageScreen_CS
    {
        // Stays hidden until ShowGarage fades it in.
        var screen = glass.AddGroup("Garage").Hidden();
        screen.Node.Add(garage);
        AddWorkshop(garage);
        screen.AddTitle(MenuText.Garage, 48).At(Anchor.TopLeft, 32, -18);
        garage._coins = screen.AddPrice(46, Anchor.TopRight, -40, -20).Colored(Palette.Gold);

        AddShip(garage);
        AddStorehouse(garage);
        AddBoxes(garage);
        AddSlots(garage);
        AddRestock(garage);
        AddLegend(garage);

        garage._overWritePopup = AddPopup(new OverWritePopup_CS(), GarageText.OverwriteQuestion, GarageText.Overwrite);
        garage._deletePopup = AddPopup(new DeletePopup_CS(), GarageText.DeleteQuestion, MenuText.Select);
        // Needs AddSlots to have run, since the first offer takes the focus when the garage opens.
        garage.defaultSelected = garage._chipMarket._slots[0].Button;
        return garage;

        // The popup gets its garage and its default button before it joins the node. Its own
        // methods serve as the two answers, so they must be reachable through the popup passed in.
        TPopup AddPopup<TPopup>(TPopup popup, int questionId, int yesId) where TPopup : ConfirmPopup_CS
        {
            var (group, yes) = wholeScreen.AddQuestion(questionId, yesId, popup.OnConfirm, popup.OnBack);
            (popup._garageScreen, popup.defaultSelected) = (garage, yes);
            return group.Node.Add(popup);
        }
    }

    /// <summary>A hidden window with a question and two answers, over a veil that keeps presses from all else.</summary>
    public static (CanvasGroup Group, Button Yes) AddQuestion(
        this Component wholeScreen, int questionId, int yesId, Action confirm, Action back)
    {
        var group = wholeScreen.AddGroup("Question").Hidden();
        group.AddVeil();
        // The window's fill is made opaque so that the garage doesn't show through the question.
        var window = group.AddWindow(980, 360).Tuned(it => it.Fill = it.Fill.WithAlpha(1));
        window.AddProse(size: 36, align: Anchor.Center).Localized(questionId).Sized(800, 150).At(10, 70);
        var yes = window.AddMenuButton(yesId, 360).At(-200, -64);
        var no = window.AddMenuButton(MenuText.Back, 360).At(180, -64);
        window.AddLegend((Actions.UISubmit, MenuText.Select), (Actions.UICancel, MenuText.Back))
            .At(Anchor.Bottom, -20, 14).UnlessPointing();
        // Links the two answers to each other, which keeps the selection inside the window.
        Navigation.LinkRow([yes, no]);
        yes.Clicked += confirm;
        no.Clicked += back;
        // Cancelling gives the same answer as the second button, whichever of the two is selected.
        group.OnCancelAnywhere(back);
        return (group, yes);
    }

    static void AddWorkshop(GarageScreen_CS garage)
    {
        // The mask is what hides the mechanic. The doorway is at x 1020, so the portrait stands at
        // 1020 - 339 = 681 when shown and at 1020 + 344 = 1364, well past the edge at 820, when
        // hidden.
        var workshop = garage.AddRect("Workshop").Stretched(4, 4).Masking();
        workshop.AddImage(Art.Garage.Workshop).Stretched();
        garage._girl = workshop.AddRect("Doorway").At(1020, -384).AddImage(Art.Garage.Mechanic).Rect;
        garage._girl.AnchoredPosition = GarageScreen_CS.PortraitHidden;
        // A dark strip from about -396 to -306, behind the controls that stand at FootY.
        workshop.AddPanel(Palette.Ink).At(Anchor.Bottom).Sized(Size.X, 90);
    }

    static void AddHeading(Component parent, int textId, float x, float y, float width)
    {
        // The mark is 14 wide and flush with the column's left edge: for x -572 and width 436 it
        // spans -790 to -776. The text starts 10 further right and ends at the column's right
        // edge.
        parent.AddPanel(Look.Text, Look.Slant).Sized(14, 22).At(x - width / 2 + 7, y);
        parent.AddText(textId, 26, Anchor.Left).Sized(width - 24, 36).At(x + 12, y);
    }

    static void AddShip(GarageScreen_CS garage)
    {
        var group = garage._carStats = garage.AddGroup("Ship");
        AddHeading(group, GarageText.Ship, ShipX, HeadingY, 436);
        var preview = group.AddRect("Preview").Sized(436, 332).At(ShipX, 100);
        var view = preview.AddRect("View").Stretched().Masking();
        view.AddImage(Art.Garage.Sky).Stretched();
        // Seven clouds from y 130 down to -122, their scales repeating 0.6, 0.9, 1.2. They share x
        // 0 at first and are handed to the component as an array.
        UiRect[] clouds = [.. Enumerable.Range(0, 7).Select(index =>
            view.AddImage(Art.Garage.Cloud).Scaled(0.6f + index % 3 * 0.3f).At(0, 130 - index * 42).Rect)];
        view.Node.Add(new CarPreviewClouds_CS { _clouds = clouds });
        // AddPaintedShip returns the painted panels, but it is the whole ship that must be placed,
        // hence the step up to the parent.
        view.AddPaintedShip(scale: 2.1f).With(new ChosenPaint()).Node.Parent!.AsRect().At(24, 4);
        view.AddRect("Post").At(140, 100).AddImage(Art.Garage.Robot).With(new BotAnimation_CS());
        preview.AddElement("Frame", new Panel { Fill = Color.White.WithAlpha(0), Edge = Look.QuietEdge, EdgeWidth = 2 })
            .Stretched();

        var card = group.AddCard(Look.QuietEdge).Sized(436, 214).At(ShipX, -187);
        (garage._health, garage._attack, garage._speed, garage._fireRate) =
            card.AddRect("Bars").At(0, 69).AddStatBars(pitch: 46, notches: 10);

        // The game-over garage sells no paint, so its _paintButton stays null and code that uses
        // the field must allow for that.
        if (garage is GarageGameOver_CS)
            return;

        // Covers the whole preview, so a press anywhere on the ship opens the colours.
        var paint = garage._paintButton = preview.AddButton("Paint").Stretched();
        var plate = paint.AddInkPanel(260, 48, Look.Edge).At(Anchor.Bottom, 0, 12);
        var light = paint.AddElement("Light", new Panel { Fill = Color.White.WithAlpha(0.07f), EdgeWidth = 5, Glow = 16 });
        paint.With(new SelectionGlow { Light = light.Stretched(), Label = plate.AddText(GarageText.Paint, 24).Stretched(24, 4) });
    }

    static void AddStorehouse(GarageScreen_CS garage)
    {
        var group = garage.AddGroup("Storehouse").Hidden();
        AddHeading(group, GarageText.Storehouse, ShipX, HeadingY, 436);
        // The -1 centres three columns: at -721, -572 and -423, slots 138 wide fill exactly the
        // 436 of the heading, 11 apart. Rows are 191 apart, which leaves 11 between slots 180
        // high. The query builds slots as it is read, so it must be read once.
        var slots = Enumerable.Range(0, StoreHouse_CS.Slots).Select(index => group.AddSpareSlot(
            ShipX + (index % StoreHouse_CS.Columns - 1) * 149, 177 - index / StoreHouse_CS.Columns * 191));
        garage._storeHouse = group.Node.Add(new StoreHouse_CS { _slots = [.. slots] });
    }

    static void AddBoxes(GarageScreen_CS garage)
    {
        var top = garage.AddRect("Top").At(BoxesX, 131);
        // The welcome lies under the description box and shows while that box is hidden.
        top.AddCard(Look.QuietEdge).AddProse(size: 25, align: Anchor.Center).Localized(GarageText.Welcome).Stretched(28, 20);
        var locked = garage.AddCaption("", 28).Sized(380, 220);
        garage.statsTop = top.AddStatsBox(new SlotsChipStats_CS { _altDescription = locked, _okColor = Look.Text }, Look.Edge);
        // The text is made before the box because the box's component wants it at creation; here
        // it moves inside.
        garage.statsTop.Attach(locked);
        // Ends at y -294, the same as the restock card it takes turns with.
        garage.statsBottom = garage.AddRect("Bottom").At(BoxesX, -159).AddStatsBox(new ChipStats_CS(), Look.Refusal);
    }

    static void AddSlots(GarageScreen_CS garage)
    {
        var equipped = garage.AddRect("Equipped");
        AddHeading(equipped, GarageText.Equipped, SlotsX, HeadingY, 412);
        // Reading this query creates the slots, so it is read just once, into the array below.
        // Slots 0 and 1 go to the top row, 2 and 3 to the next.
        var slots = Enumerable.Range(0, DataManager_CS.EquippedSlots).Select(i => equipped.AddEquippedSlot(X(i), RowY[i / 2]));
        garage._equippedChipManager = equipped.Node.Add(new EquippedChipsManager_CS { slots = [.. slots] });

        var market = garage.AddRect("Market");
        AddHeading(market, GarageText.Market, SlotsX, -74, 412);
        garage._chipMarket = market.Node.Add(new ChipMarket_CS
        {
            _stats = garage.statsTop,
            _slots = [.. Enumerable.Range(0, ChipMarket_CS.Offers).Select(index => market.AddOffer(X(index), RowY[2]))],
            moneyText = garage._coins,
        });

        // Even indexes go left and odd ones right: with slots 200 wide the centres are -226 and
        // -14, leaving a gap of 12 and a total of 412, the heading's width.
        static float X(int index) => SlotsX + (index % 2 * 2 - 1) * (GarageSlots.Width / 2 + 6);
    }

    static void AddRestock(GarageScreen_CS garage)
    {
        var card = garage.AddCard(Look.QuietEdge).Sized(GarageSlots.BoxWidth, 184).At(BoxesX, -202);
        card.AddProse(size: 23, align: Anchor.Center).Localized(GarageText.RestockNote).Sized(400, 70).At(0, 46);
        // It never takes the focus, which is drawn in white, so it is neither filled nor written in white.
        var restock = card.AddImage(Art.Garage.ButtonOn).Sized(400, 72).At(0, -38).With(new Button { TakesSelection = false });
        restock.AddPrompt(Actions.Restock, 42).At(Anchor.Left, 26).UnlessPointing();
        restock.AddText(GarageText.Restock, 26).Sized(176, 44).At(-36, 0);

        // Hangs on the garage itself, not on the ship or the storehouse, so that it stays in reach
        // in both modes.
        var storage = garage.AddButton("Storage").Sized(436, 60).At(ShipX, FootY).Tuned(it => it.TakesSelection = false);
        storage.AddInkPanel(436, 60, Look.Edge);
        storage.AddPrompt(Actions.Storage, 40).At(Anchor.Left, 24).UnlessPointing();
        storage.Clicked += garage.ToggleStorage;

        // The canvas group is the card's own, so the whole restock card can come and go without
        // touching the storage button, whose caption is also set from here.
        garage._chipManagement = card.Node.Add(new ChipManagement_CS
        {
            group = card.Node.Add(new CanvasGroup()),
            shop = garage._chipMarket,
            _priceText = restock.AddPrice(26, Anchor.Right, -28, 0),
            _storageText = storage.AddCaption("", 25).Sized(290, 44).At(34, 0),
            _restockIcon = restock,
            _greenOnButton = Art.Garage.ButtonOn,
            _greenOFFButton = Art.Garage.ButtonOff,
        });
        restock.Node.Get<Button>().Clicked += garage._chipManagement.RestockPressed;
    }

    static void AddLegend(GarageScreen_CS garage)
    {
        // The same two actions are built twice, as key hints in this row and as buttons to press,
        // and one controller writes the words on both.
        var hints = garage.AddRow(spacing: 32).Named("Legend").At(Anchor.BottomRight, -36, 26);
        var (confirmHint, backHint) = (AddHint(Actions.UISubmit), AddHint(Actions.UICancel));

        var buttons = garage.AddRect("Buttons").At(0, FootY);
        var (confirm, confirmText) = AddButton("Confirm", Art.Garage.ButtonOn, 440);
        var (back, backText) = AddButton("Back", Art.Garage.ButtonOff, 680);
        // Off at the start; the controller holds the node and can switch it on.
        buttons.Node.Active = false;

        var legend = garage._legend = garage.Node.Add(new GarageButtonsController_CS
        {
            _legendButtons = hints.Node.Add(new GarageLegend_CS { _backText = backHint, _confirmText = confirmHint }),
            _mobileButtons = buttons.Node,
            _backMobile = backText,
            _confirmMobile = confirmText,
            _confirmImage = confirm.Node.Get<Image>(),
            _confirmOn = Art.Garage.ButtonOn,
            _confirmOff = Art.Garage.ButtonOff,
            _advice = garage.AddProse(size: 25, align: Anchor.Left).Sized(630, 72).At(-11, FootY),
            _equippedManager = garage._equippedChipManager,
            _chipMarket = garage._chipMarket,
        });
        confirm.Clicked += legend.OnConfirmMobileClick;
        back.Clicked += legend.OnBackMobileClick;

        Label AddHint(string action)
        {
            var hint = hints.AddRow(spacing: 10);
            hint.AddPrompt(action, 42);
            return hint.AddCaption("", 26).FitToText(150);
        }

        (Button, Label) AddButton(string name, Sprite plate, float x)
        {
            // Taking no selection, the button leaves it on the slot that a press is about.
            var face = buttons.AddImage(plate).Named(name).Sized(236, 64).At(x, 0);
            return (face.Node.Add(new Button { TakesSelection = false }), face.AddCaption("", 28).Stretched(26, 10));
        }
    }
}
