/*
 * Builds the window in which the player leafs through the ship colours, and ties it to the paint
 * button of the menu's garage. AddTo lays one ship per entry of ShipPaint.All on a strip behind a
 * masked view; the picker gets that strip and, for each ship, the position that brings it to the
 * middle. Link then passes the focus from garage to picker and back. It needs a garage already
 * built, with its paint button. AddPaintedShip also draws the garage's preview.
 */
namespace DuskQuirion.Game;

/// <summary>Assembles the colour picker, which opens from the ship in the menu's garage.</summary>
static class PaintShop
{
    /// <summary>
    /// The ships' spacing and size in the view: the neighbours show whole on either side, their flames clear of the nose
    /// before them. The row sits a little to the right, since a flame reaches further back than a nose forward.
    /// </summary>
    const float Pitch = 400, ShipScale = 1.5f, RowShift = 20;

    /// <summary>
    /// In the ship's own units, before scaling: at scale 1.5 the flame sits 99 left of the centre.
    /// </summary>
    static readonly Vector2 Nozzle = new(-66, 0);

    public static void AddTo(Component wholeScreen, GarageScreen_CS garage)
    {
        var screen = wholeScreen.AddGroup("Paint shop").Hidden();
        screen.AddVeil(0.85f);
        var window = screen.AddWindow(1400, 720);
        window.AddTitle(GarageText.Paint, 56).At(0, 290);
        var view = window.AddRect("View").Sized(1100, 380).At(0, 30).Masking();
        view.AddImage(Art.Garage.Sky).Stretched();
        var strip = view.AddRect("Strip");
        // Made into an array at once because it is read several times below, and each reading of
        // the bare query would build another row of ships.
        var ships = ShipPaint.All.Select((paint, index) => AddShip(strip, paint, index * Pitch)).ToArray();

        var play = window.AddButton("Play").Sized(420, 76).At(-16, -230).Plated();
        // Directions can't carry the selection away from this button while the picker is open.
        play.Navigation = NavigationMode.None;
        var (left, right) = (AddArrow(window, -1), AddArrow(window, 1));
        window.AddHint(Actions.UISubmit, MenuText.Select, maxTextWidth: 180).At(Anchor.BottomRight, -380, 28).UnlessPointing();

        // Question and picker need each other, so the answers are lambdas that look the variable
        // up when pressed. Naming the methods directly would bind them to null here.
        ColorManager_CS picker = null!;
        var (question, yes) = wholeScreen.AddQuestion(
            GarageText.PaintQuestion, GarageText.Buy, () => picker.buyConfirmed(), () => picker.buyCancelled());
        // The arrays run parallel to ShipPaint.All, whose places the save uses, so their order
        // must not change. The strip moves against the ships: for index 2 its target is -800,
        // which brings the ship at 800 to the middle.
        picker = screen.Node.Add(new ColorManager_CS
        {
            defaultSelected = play,
            cars = [.. ships.Select(ship => ship.Panels)],
            locks = [.. ships.Select(ship => ship.Lock)],
            carContent = strip,
            targets = [.. ships.Select((_, index) => new Vector2(-index * Pitch, 0))],
            confirmPanel = question,
            confirmButton = yes,
            playText = play.AddCaption("", 36).Stretched(34, 8),
            balanceText = window.AddPrice(38, Anchor.TopRight, -70, -46).Colored(Palette.Gold),
        });
        window.AddBackButton(picker.Close).At(Anchor.BottomRight, -100, 20);
        play.Clicked += picker.PlayClicked;
        play.Cancelled += picker.Close;
        left.Clicked += picker.MoveLeft;
        right.Clicked += picker.MoveRight;
        Link(garage, picker);
    }

    /// <summary>Player one's ship in flight. The result is its painted panels.</summary>
    public static Image AddPaintedShip(this Component parent, float scale)
    {
        var ship = parent.AddRect("Ship").Scaled(scale);
        ship.AddRect("Nozzle").At(Nozzle.X, Nozzle.Y).AddWorldUnits("Flame").Node
            .AddSprite("Picture", Art.Ships.EngineFlame, 0).Playing(Motions.Flicker);
        // The hull comes before the tint so that the paint lies over it. Both are direct children
        // of the ship, and the garage's preview counts on that to reach the ship from the returned
        // image.
        ship.AddImage(Art.Menu.ShipOne).Sized(153, 81).At(-0.5f, 0.5f);
        return ship.AddImage(Art.Ships.PlayerOneTint).Sized(137, 76).At(6.5f, 2);
    }

    static void Link(GarageScreen_CS garage, ColorManager_CS picker)
    {
        // Set in the menu's garage; the game-over garage has none, so it can't be linked.
        var opener = garage._paintButton!;
        (opener.Navigation, opener.Right) = (NavigationMode.Explicit, garage._equippedChipManager.slots[0].Button);
        opener.Down = garage._garageButton;
        opener.Selected += garage.OnPaintSelect;
        opener.Cancelled += garage.Back;
        // Handlers run in the order they are added: the garage lets go of the focus before the
        // picker shows, and on closing takes it back before the opener is selected.
        opener.Clicked += garage.LoseFocus;
        opener.Clicked += picker.Show;
        picker.Closed += garage.OnFocus;
        picker.Closed += opener.Select;
    }

    static (Image Panels, Node Lock) AddShip(Component strip, ShipPaint paint, float x)
    {
        // The shift is in the ships' places and not in the picker's targets, so the one in the
        // middle stands 20 right of centre.
        var place = strip.AddRect("Colour").At(x + RowShift, 30);
        var panels = place.AddPaintedShip(ShipScale);
        var tag = place.AddInkPanel(220, 60, Look.QuietEdge).At(0, -130);
        tag.AddImage(Art.Garage.Lock).Within(38, 38).At(-68, 0);
        tag.AddPrice(30, Anchor.Center, 20, 0).With(new FigureLocalizer_CS { _figure = paint.Price });
        return (panels, tag.Node);
    }

    static Button AddArrow(Component window, int direction)
    {
        // A direction of -1 or 1 picks the side and, as a scale, mirrors the picture. At 600 from
        // the middle and 100 wide, the button begins where the view ends, at 550.
        var button = window.AddButton("Arrow").Sized(100, 380).At(direction * 600, 30).Tuned(it => it.TakesSelection = false);
        button.AddArrow(56).Scaled(direction, 1);
        return button;
    }
}
