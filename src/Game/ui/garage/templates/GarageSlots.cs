/*
 * Builds the chip slots and the boxes that describe a chip, for the static GarageScreen to place.
 * Each Add method for a slot makes the button and what is special to its kind, then passes both to
 * Furnish, which adds the picture, name, level and cursor that the kinds share and puts the
 * component on the button. AddStatsBox does likewise for the descriptions and AddStatBars for the
 * ship's card. The methods fill the components' fields directly, so a renamed or reordered child
 * must be followed up here.
 */
namespace DuskQuirion.Game;

/// <summary>The three kinds of chip slot, and the boxes that describe their chips.</summary>
static class GarageSlots
{
    /// <summary>
    /// Height is that of a slot without a price; an offer adds 44 for it.
    /// </summary>
    public const float Width = 200, SpareWidth = 138, Height = 154, SpareHeight = 180;
    public const float BoxWidth = 440, BoxHeight = 270;

    extension(Component parent)
    {
        public ChipSlot_Equipped_CS AddEquippedSlot(float x, float y)
        {
            var button = AddSocket(parent, Width, Height, Look.Edge).At(x, y);
            var lockMark = button.AddRect("Lock");
            // The shade is 4 smaller than the slot both ways, which leaves the edge visible around
            // a locked one.
            lockMark.AddPanel(Palette.Ink.WithAlpha(0.75f)).Sized(Width - 4, Height - 4);
            lockMark.AddImage(Art.Garage.Lock).Within(60, 60).At(0, 34);
            var mark = button.AddPanel(Palette.Mint.WithAlpha(0.3f)).Stretched(4, 4).Node;
            // Must be off at first, or the slot would look marked as soon as it appears.
            mark.Active = false;
            return Furnish(button, new ChipSlot_Equipped_CS
            {
                _innerText = button.AddCaption("", 22).Sized(Width - 24, 30).At(0, -57),
                _unlockPriceText = lockMark.AddPrice(28, Anchor.Center, 0, -22),
                _lock = lockMark.Node,
                _greenCursor = mark,
            });
        }

        public ChipSlot_Market_CS AddOffer(float x, float y)
        {
            // The extra 44 goes downwards: the centre drops by half of it, so the top stays where
            // a plain slot's would be. For y -176 that is -99 in both cases.
            var button = parent.AddButton("Offer").Sized(Width, Height + 44).At(x, y - 22);
            button.AddCard(Palette.Gold.WithAlpha(0.8f)).Stretched();
            button.AddPanel(Color.Black.WithAlpha(0.5f)).At(Anchor.Bottom, 0, 2).Sized(Width - 4, 44);
            var price = button.AddPrice(30, Anchor.Bottom, 0, 6);
            // Relies on AddPrice putting the coin into the row before the number. With another
            // order, the first child would not be the coin.
            return Furnish(button, new ChipSlot_Market_CS { _priceText = price, _coin = price.Node.Parent!.Children[0] });
        }

        public ChipSlot_StoreHouse_CS AddSpareSlot(float x, float y)
        {
            var button = AddSocket(parent, SpareWidth, SpareHeight, Look.QuietEdge).At(x, y);
            var empty = button.AddText(GarageText.Empty, 20).Colored(Look.Muted).Sized(SpareWidth - 20, 30).At(0, -48);
            // The word goes over as a node, to be switched on and off, not as a label to be
            // written.
            var slot = Furnish(button, new ChipSlot_StoreHouse_CS { _innerText = empty.Node });

            // Narrow, but tall enough for a name of two lines under the chip; the first stands where a wider slot's one does.
            slot._name.Sized(SpareWidth - 8, 54).At(Anchor.Top, 0, -124).Tuned(name => name.Align = Anchor.Top);
            return slot;
        }

        /// <summary>An upright plate that hides what lies behind it.</summary>
        public Panel AddCard(Color edge) => parent.AddInkPanel(BoxWidth, BoxHeight, edge)
            .Tuned(it => (it.Slant, it.Fill, it.FillTop) = (0, Look.Plate.WithAlpha(1), Look.PlateTop.WithAlpha(1)));

        /// <summary>A coin and a number. The result is the number.</summary>
        public Label AddPrice(float size, Anchor anchor, float x, float y)
        {
            // Spacing and the widest text follow the size: a price of 28 gets a gap of 7 and at
            // most 140 for its number. Callers who move or hide the whole price must take the
            // label's parent.
            var row = parent.AddRow(spacing: size / 4).Named("Price").At(anchor, x, y);
            row.AddImage(Art.Ui.Coin).Within(size, size);
            return row.AddCaption("", size).FitToText(size * 5);
        }

        public T AddStatsBox<T>(T stats, Color edge) where T : ChipStats_CS
        {
            // The group goes on before the component, so that the component can find it on its own
            // node. The box starts hidden.
            var box = parent.AddCard(edge).With(new CanvasGroup()).With(stats);
            box.Node.Get<CanvasGroup>().Hidden();
            var contents = box.AddRect("Contents").Stretched();
            // The chip's details have a node of their own, apart from the plate, so they can be
            // switched off while the plate stays.
            stats._container = contents.Node;
            stats._chipName = contents.AddCaption("", 30, Anchor.Left).Colored(Look.Highlight).Sized(396, 42).At(0, 108);
            stats._chipDescription = contents.AddProse(size: 23).Sized(396, 60).At(0, 56);

            // The kind's own power is in the words; the bars are what the chip adds to the ship besides.
            contents.AddText(GarageText.AlsoGives, 17, Anchor.Left).Colored(Look.Muted).Sized(396, 24).At(0, 12);
            (stats._health, stats._attack, stats._speed, stats._fireRate) =
                contents.AddRect("Bars").At(0, -18).AddStatBars(pitch: 30, notches: ChipOffers.MaxPoints);
            return stats;
        }

        /// <summary>The four statistics, from the parent's middle downwards.</summary>
        public (LevelBar_CS, LevelBar_CS, LevelBar_CS, LevelBar_CS) AddStatBars(float pitch, int notches) => (
            AddStatBar(parent, GarageText.Health, Palette.Mint, 0, notches),
            AddStatBar(parent, GarageText.Attack, Palette.Magenta, -pitch, notches),
            AddStatBar(parent, GarageText.Speed, Palette.PlayerOne, -2 * pitch, notches),
            AddStatBar(parent, GarageText.FireRate, Palette.Gold, -3 * pitch, notches));
    }

    static LevelBar_CS AddStatBar(Component parent, int textId, Color color, float y, int notches)
    {
        const float width = 230, height = 18;
        // Text and bar together span 396, as wide as the lines in the description box: the text
        // from -198 to -38, the bar from -32 to 198.
        parent.AddText(textId, 21, Anchor.Left).Colored(Look.Prose).Sized(160, 30).At(-118, y);
        var holder = parent.AddRect("Statistic").Sized(width, height).At(83, y);
        var fill = holder.AddBar(color);
        // Draws the cuts between the notches, one fewer than there are notches: ten give nine
        // cuts, and one gives none.
        for (var notch = 1; notch < notches; notch++)
        {
            // The slanted ends take Look.Slant * height off the width, and the cuts divide the
            // rest evenly about the middle; with ten notches, the fifth falls on 0. Without the
            // cast the division would be between integers and give 0 for each cut.
            var x = (width - Look.Slant * height) * ((float)notch / notches - 0.5f);
            holder.AddPanel(Palette.Ink, Look.Slant).Sized(Look.Slant * height + 3, height).At(x, 0);
        }
        return holder.Node.Add(new LevelBar_CS { _fill = fill });
    }

    static Button AddSocket(Component parent, float width, float height, Color edge)
    {
        var button = parent.AddButton("Slot").Sized(width, height);
        button.AddCard(edge).Stretched();
        button.AddImage(Art.Garage.Socket).Within(104, 104).At(Anchor.Top, 0, -13);
        return button;
    }

    static T Furnish<T>(Button button, T slot) where T : ChipSlot_CS
    {
        // Read from the button, so the caller must have sized it before.
        var width = button.Rect.Width;
        // In the order of the cases in GarageText.OfKind; a new kind needs its place in both.
        slot.spriteType =
        [
            Art.Chips.Repair, Art.Chips.Shield, Art.Chips.Parry, Art.Chips.TripleShot, Art.Chips.Missile, Art.Chips.RearShot,
            Art.Chips.Vampire,
        ];
        slot.preview = button.AddImage(Art.Chips.Repair).Within(108, 108).At(Anchor.Top, 0, -11).Pivoted(Anchor.Center);
        slot._name = button.AddCaption("", 22).Colored(Look.Highlight).At(Anchor.Top, 0, -120).Sized(width - 12, 30);
        slot._level = button.AddCaption("", 21, Anchor.Left).Outlined(Palette.Ink, 3).At(Anchor.TopLeft, 8, -4).Sized(90, 28);

        var cursor = new Panel { Fill = Color.White.WithAlpha(0.07f), EdgeWidth = 5, Glow = 16 };
        // Negative margins let the cursor stand 3 outside the slot on each side. It is switched
        // off after this, since the panel has a node only once it is added.
        slot._selection = button.AddElement("Cursor", cursor).Stretched(-3, -3).Node.Add(new SlotCursor());
        cursor.Node.Active = false;
        // Added last, when the fields it works with are set.
        return button.Node.Add(slot);
    }
}
