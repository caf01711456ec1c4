namespace DuskQuirion.Engine;

/// <summary>
/// Rich text that wraps and shrinks to fit its rectangle. A side of the rectangle that is 0 sets no limit.
/// The tags are b, size and color; "§" is drawn as <see cref="CoinSprite"/>.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    /// <summary>Text that had to shrink below this size, or to half of its own, is hard to read.</summary>
    const float SmallestReadableSize = 16;

    const float ItalicLean = 0.2f;
    const float CoinHeight = 0.9f;
    const int OutlineCopies = 8;

    [NotCopied] TextLayout? _layout;

    public static Sprite? CoinSprite { get; set; }

    /// <summary>The two-letter code of the language that the game's texts are written in, which sets some marks otherwise.</summary>
    public static string Language { get; set; } = "en";

    internal static void Reset() => (CoinSprite, Language) = (null, "en");

    public string Text { get; set; } = text;

    /// <summary>The em size in canvas units.</summary>
    public float FontSize { get; set; } = 32;

    public bool Bold { get; set; }
    public bool Italic { get; set; }
    public Anchor Align { get; set; } = Anchor.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }
    public Color ShadowColor { get; set; } = Color.Black;
    public Vector2 ShadowOffset { get; set; }

    /// <summary>If set, the rectangle takes the size of the text, which grows no wider than this.</summary>
    public float? FitWidth { get; set; }

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 TextSize => Layout.Size;

    public int LineCount => Layout.LineCount;

    /// <summary>The letters of each line as the text was set, without its tags.</summary>
    public IEnumerable<string> Lines => Layout.Lines;

    /// <summary>The em size after shrinking.</summary>
    public float ShownSize => FontSize * Layout.Scale;

    /// <summary>False if the text had to shrink too far: its box is too small, or its words too long.</summary>
    public bool IsReadable => ShownSize >= Math.Min(FontSize, Math.Max(FontSize / 2, SmallestReadableSize));

    TextLayout Layout
    {
        get
        {
            var box = FitWidth is { } width ? new Vector2(width, 0) : Rect.Size;
            _layout ??= new TextLayout();
            _layout.Update(new TextRequest(Text, FontSize, Bold, Wraps, LetterSpacing, box, Align, Language));
            return _layout;
        }
    }

    internal override void LayOut()
    {
        if (FitWidth is not null)
            Rect.Size = TextSize;
    }

    internal override void Draw(DrawList list)
    {
        var layout = Layout;
        var origin = Rect.Area.PointAt(Align.Fraction());
        if (ShadowOffset != Vector2.Zero)
            DrawLetters(list, layout, origin + ShadowOffset, ShadowColor);

        // The copies overlap, so while the text fades they must fade faster.
        var outline = OutlineColor.WithAlpha(OutlineColor.A * MathF.Pow(Alpha * list.Opacity, 2));
        for (var i = 0; i < OutlineCopies && OutlineWidth > 0; i++)
            DrawLetters(list, layout, origin + Maths.Direction(360f * i / OutlineCopies) * OutlineWidth, outline);

        DrawLetters(list, layout, origin, silhouette: null);
    }

    void DrawLetters(DrawList list, TextLayout layout, Vector2 origin, Color? silhouette)
    {
        var typeface = Device.Current.Typeface;
        var magnification = Node.ToWorld.Y.Length() * Canvas.ScreenScale;
        for (var i = 0; i < layout.Letters.Count; i++)
        {
            var letter = layout.Letters[i];
            var size = letter.Size * layout.Scale;
            var isCoin = letter.Character.Value == TextLayout.Coin;
            if (layout.Drawn(i) is not { } drawn)
                continue;
            var color = silhouette ?? (letter.Color ?? (isCoin ? Color.White : Color)).WithAlpha(1);
            color = color.WithAlpha(color.A * Alpha * (letter.Color?.A ?? 1));
            var picture = isCoin ? CoinSprite : typeface.GetGlyph(drawn, letter.Bold, size * magnification, layout.Language).Picture;
            if (picture is null || color.A <= 0)
                continue;

            var lean = Italic && !isCoin && !layout.HasWide ? ItalicLean * size : 0;
            var pen = origin + layout.Pens[i];
            var toLabel = new Matrix3x2(size, 0, lean, size, pen.X - lean * TextLayout.CapitalMiddle, pen.Y);
            list.Add(picture, isCoin ? CoinFrame(picture) : picture.Bounds, toLabel * Node.ToWorld, color).Blend = Blend;
        }
    }

    static Rect CoinFrame(Sprite coin) =>
        Engine.Rect.Around(new Vector2(0.5f, TextLayout.CapitalMiddle), coin.Size / coin.Size.Y * CoinHeight);
}
