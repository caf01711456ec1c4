namespace DuskQuirion.Game;

/// <summary>The panels and texts that screens are made of. Each adds a child in the middle of its parent.</summary>
public static class ScreenParts
{
    extension(Component parent)
    {
        /// <summary>Dims all that lies behind, and keeps presses from it.</summary>
        public Image AddVeil(float opacity = 0.7f) => parent.AddFill(Palette.Ink.WithAlpha(opacity)).Named("Veil").Blocking();

        /// <summary>
        /// A slanted ink plate with a thin bright edge. Keep its contents <see cref="Look.PanelLean"/> from the sides.
        /// </summary>
        public Panel AddInkPanel(float width, float height, Color? edge = null) => parent.AddElement("Panel", new Panel
        {
            Fill = Look.Plate,
            FillTop = Look.PlateTop,
            Edge = edge ?? Look.Edge,
            EdgeWidth = 2,
            Slant = Math.Min(Look.Slant, Look.PanelLean / height),
        }).Sized(width, height);

        /// <summary>An ink panel that makes a screen of its own: it glows, and has accents at two corners.</summary>
        public Panel AddWindow(float width, float height)
        {
            var window = parent.AddInkPanel(width, height).Named("Window").Blocking();
            window.Glow = 18;
            var lean = window.Slant * height;
            window.AddPanel(Look.Text, Look.Slant).At(Anchor.TopLeft, lean, 7).Sized(width / 5, 8);
            window.AddPanel(Look.Text, Look.Slant).At(Anchor.BottomRight, -lean, -7).Sized(width / 5, 8);
            return window;
        }

        /// <summary>A slanted bar on its track. The result is the bar, and the track is its parent.</summary>
        public Panel AddBar(Color color) =>
            parent.AddPanel(Look.Track, Look.Slant).Named("Track").Stretched()
                .AddPanel(color, Look.Slant).Named("Bar").Stretched();

        /// <summary>A text that the code fills in, such as a number or a name.</summary>
        public Label AddCaption(string text, float size = 36, Anchor align = Anchor.Center) =>
            parent.AddLabel(text, size, align).InBold().Colored(Look.Text).Shadowed(Palette.Ink.WithAlpha(0.8f), size / 16);

        /// <summary>A text of the table, in the player's language.</summary>
        public Label AddText(int textId, float size = 36, Anchor align = Anchor.Center) =>
            parent.AddCaption("", size, align).Localized(textId);

        /// <summary>Running text, such as a description.</summary>
        public Label AddProse(string text = "", float size = 28, Anchor align = Anchor.TopLeft) =>
            parent.AddLabel(text, size, align).Colored(Look.Prose);

        /// <summary>A heading between two sets of slanted strokes. Its label is its child "Label".</summary>
        public Stack AddTitle(int textId, float size = 64, float maxWidth = 1000)
        {
            var row = parent.AddRow(spacing: size * 0.4f).Named("Title");
            AddStrokes(row, size, [0.25f, 0.55f, 1]);
            row.AddText(textId, size).Colored(Look.Highlight).FitToText(maxWidth)
                .Tuned(label => (label.Italic, label.LetterSpacing) = (true, 0.06f));
            AddStrokes(row, size, [1, 0.55f, 0.25f]);
            return row;
        }

        /// <summary>The marker of a highlighted entry.</summary>
        public Image AddArrow(float size = 32) =>
            parent.AddImage(Art.Ui.Arrow).Sized(size, size).Colored(Look.Text).Named("Arrow");
    }

    public static Label Localized(this Label label, int textId) => label.With(new TextLocalizer_CS { _id = textId });

    static void AddStrokes(Stack title, float size, float[] opacities)
    {
        var strokes = title.AddRow(spacing: -size * 0.04f);
        foreach (var opacity in opacities)
            strokes.AddPanel(Look.Text.WithAlpha(opacity), Look.Slant).Sized(size * 0.34f, size * 0.66f);
    }
}
