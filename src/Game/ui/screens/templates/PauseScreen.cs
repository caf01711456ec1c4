/*
 * Builds the pause screen's menu entries, item slots and option pages, and hands them to
 * PauseManager_CS, which runs them. AddTo creates the entries and the equipment window, fills in
 * the manager, then links the slots and connects the events. Slots for one player and for two are
 * both built, and the manager shows one set when it is created. An entry's index is its id
 * throughout, and the manager finds markers by child position, so both orders must be kept.
 */
namespace DuskQuirion.Game;

/// <summary>Assembles the pause screen.</summary>
static class PauseScreen
{
    /// <summary>One for each boss that leaves a reward, and one to spare.</summary>
    const int SlotCount = 8;

    public static PauseManager_CS AddTo(Node scene)
    {
        var panel = scene.Attach(Canvas.Overlay("Pause", CanvasOrder.Popup)).AddGroup("Screen").Hidden();
        panel.AddVeil(0.62f);
        var main = panel.AddRect("Main").Stretched();
        main.AddTitle(MenuText.Paused, 80).At(0, 400);
        main.AddLegend((Actions.UISubmit, MenuText.Select), (Actions.UICancel, MenuText.Back)).UnlessPointing();

        // The manager treats ids 0 and 1, resume and restart, as the ones that need a controller
        // in co-op, so these two must stay first.
        int[] textIds = [MenuText.Resume, MenuText.Restart, MenuText.Options, MenuText.Controls, MenuText.MainMenu];
        Button[] entries = [.. textIds.Select((id, index) => AddEntry(main, id, index))];
        Navigation.LinkColumn(entries, wrap: true);

        var window = main.AddWindow(1080, 620).At(290, -20);
        window.AddText(MenuText.Equipment, 38, Anchor.Left).Sized(800, 56).At(Anchor.TopLeft, 96, -26);
        var card = window.AddPanel(Look.Track.WithAlpha(0.4f), window.Slant).Sized(940, 170).At(-16, -190);
        // The description and the notice that there are no items fill the same card. The manager
        // hides the notice when it puts the first item into a slot.
        var description = card.AddProse(size: 32, align: Anchor.Left).Stretched(44, 14);
        var noItems = card.AddProse(size: 30, align: Anchor.Center).Localized(MenuText.NoItems)
            .Colored(Look.Muted).Stretched(44, 14);

        var (solo, coop) = (window.AddRect("Solo"), window.AddRect("Coop"));
        // The initialiser runs from top to bottom, and AddOptions supplies the control map through
        // its out parameter, so _options has to be set before _controls.
        var pause = new PauseManager_CS
        {
            defaultSelected = entries[0],
            pausePanel = panel,
            _main = main.Node,
            _allOptions = entries,
            texts = [.. entries.Select(entry => entry.Node.GetInChildren<Label>())],
            _optionSelected = entries[2],
            _controlsSelected = entries[3],
            singlePlayerPause = solo.Node,
            multiplayerPause = coop.Node,
            _noItems = noItems.Node,
            items = AddSlots(solo, description, columns: 4, size: 136, pitch: 200, y: 135),
            items2P1 = AddPlayerSlots(coop, description, MenuText.PlayerOne, Palette.PlayerOne, y: 125),
            items2P2 = AddPlayerSlots(coop, description, MenuText.PlayerTwo, Palette.PlayerTwo, y: -35),
            _options = AddOptions(panel, out var controls),
            _controls = controls,
        };
        // Eight slots in four columns make two rows. In co-op the two players' slots are joined
        // into sixteen and cut into rows of eight, so player one's row lies above player two's.
        LinkSlots(pause.items, columns: 4, entries[0]);
        LinkSlots([.. pause.items2P1, .. pause.items2P2], SlotCount, entries[0]);

        Action[] clicks =
        [
            pause.ResumeClicked, pause.RestartClicked, pause.OptionsClicked,
            () => pause.ControlsClicked(play: false), pause.ExitClicked,
        ];
        // Losing the highlight needs no handler here, because OptionSelected recolours the whole
        // list of labels and resets their markers.
        foreach (var (id, entry) in entries.Index())
        {
            entry.Selected += () => pause.OptionSelected(id);
            entry.Clicked += clicks[id];
        }
        main.OnCancelAnywhere(pause.Cancel);
        // The manager is added once its arrays are filled, as its OnCreate reads the second label
        // and the first slot.
        return panel.Node.Add(pause);
    }

    static Button AddEntry(Component main, int textId, int index)
    {
        // Entries step down and a little to the left: entry 0 is at (-540, 232) and entry 4 at
        // (-584, -272).
        var entry = main.AddButton($"Button{textId}").Sized(500, 92).At(-540 - index * 11, 232 - index * 126).Plated();
        // The arrow must be the first child of the label's parent, since that is where
        // OptionSelected looks for the marker. It starts inactive.
        var face = entry.AddRect("Face").Stretched();
        face.AddArrow().At(Anchor.Left, 34).With(new PauseArrow_CS()).Node.Active = false;
        face.AddText(textId, 40, Anchor.Left).Stretched(96, 12, 40, 12);
        return entry;
    }

    static OptionsScreen_GameLevel_CS AddOptions(Component panel, out ControlsMap_CS controls)
    {
        var page = panel.AddRect("Page").Sized(1500, 800);
        var options = SettingsScreens.Build(new OptionsScreen_GameLevel_CS(), page, wholeScreen: panel);
        // The windows are added after the contents of both pages, so index 0 puts them behind as a
        // background.
        foreach (var screen in (Component[])[options, options._graphicsMenu])
            screen.AddWindow(1540, 830).Node.SetSiblingIndex(0);
        controls = options._controlsMap;
        return options;
    }

    static PauseItemPreview_CS[] AddPlayerSlots(Component area, Label description, int nameId, Color color, float y)
    {
        area.AddText(nameId, 26, Anchor.Left).Colored(color).Sized(400, 36).At(-240, y + 74);
        return AddSlots(area, description, SlotCount, size: 100, pitch: 112, y);
    }

    /// <summary>
    /// Centres the columns around x = 0 and starts a new row 156 lower after each full one. Four
    /// columns at a pitch of 200 stand at -300, -100, 100 and 300. The divisor is 2f because
    /// whole-number division would turn 1.5 into 1 and shift the row.
    /// </summary>
    static PauseItemPreview_CS[] AddSlots(Component area, Label description, int columns, float size, float pitch, float y) =>
    [
        .. Enumerable.Range(0, SlotCount).Select(index => AddSlot(
            area, description, size, new Vector2((index % columns - (columns - 1) / 2f) * pitch, y - index / columns * 156))),
    ];

    static PauseItemPreview_CS AddSlot(Component area, Label description, float size, Vector2 at)
    {
        var slot = area.AddElement("Slot", new Selectable()).Sized(size, size).At(at.X, at.Y);
        slot.AddInkPanel(size, size, Look.QuietEdge).Slant = 0;
        var selector = slot.AddInkPanel(size, size, Look.Text).Tuned(it => (it.Slant, it.EdgeWidth, it.Glow) = (0, 4, 18));
        var frame = slot.AddImage(Art.Items.PickupUpgrade).Within(size, size);
        var arrow = slot.AddArrow(26).At(Anchor.Left, -38).With(new PauseArrow_CS());
        // An empty slot shows just its quiet edge. The icon is a child of the frame, so its
        // initial coin picture stays hidden until SetItem sets the real one and activates the
        // frame.
        selector.Node.Active = frame.Node.Active = arrow.Node.Active = false;
        return slot.Node.Add(new PauseItemPreview_CS
        {
            description = description,
            img = frame,
            icon = frame.AddImage(Art.Items.Coin).Within(size * 0.56f, size * 0.56f),
            upgradeSprite = Art.Items.PickupUpgrade,
            helperSprite = Art.Items.PickupHelper,
            _selector = selector.Node,
            _arrow = arrow.Node,
        });
    }

    /// <summary>Links two rows of slots with each other, and their left ends with the entries.</summary>
    static void LinkSlots(PauseItemPreview_CS[] slots, int columns, Selectable entry)
    {
        // Takes at least two rows, as the first two are paired below.
        var rows = slots.Select(slot => slot.Node.Get<Selectable>()).Chunk(columns).ToArray();
        foreach (var row in rows)
        {
            Navigation.LinkRow(row);
            // Set after LinkRow so that this value stands. The way back, from the entries to the
            // first slot, is set by PauseManager_CS when it is created.
            row[0].Left = entry;
        }
        foreach (var (upper, lower) in rows[0].Zip(rows[1]))
            Navigation.LinkColumn([upper, lower]);
    }
}
