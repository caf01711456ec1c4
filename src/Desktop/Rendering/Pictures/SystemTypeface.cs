using System.Text;
using SkiaSharp;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>Letters from the system's fonts, each drawn once for every size step at which it is seen.</summary>
public sealed class SystemTypeface : ITypeface
{
    const float CanvasHeight = 1080;

    /// <summary>A letter is drawn at the next step up, so it is shrunk by a fifth at the most and stays sharp.</summary>
    const int StepsPerDoubling = 3;

    /// <summary>Em sizes in pixels.</summary>
    const float Smallest = 10, Largest = 320, Measuring = 1024;

    /// <summary>What is shown for a character that no font has.</summary>
    static readonly Rune Replacement = new('?');

    /// <summary>
    /// A space at which no line ends, drawn as the space of the face in use: the game's face has none of its own, and the face
    /// that the system offers for it set a gap half as wide again.
    /// </summary>
    static readonly Rune NoBreakSpace = new('\u00A0'), Space = new(' ');

    /// <summary>
    /// Chinese sets its ellipsis at the middle of the line, an em to each three dots, as the face of its characters draws it;
    /// the game's face sets the dots on the baseline, as Latin does.
    /// </summary>
    static readonly Rune Ellipsis = new('…'), Han = new('中');

    readonly SystemFonts _regular = new(SKFontStyle.Normal);
    readonly SystemFonts _bold = new(SKFontStyle.Bold);
    readonly Dictionary<(Rune Character, bool Chinese, bool Bold, int Step), Glyph> _glyphs = [];
    GlyphPage _page = new();

    /// <summary>The height in pixels at which the picture is rendered.</summary>
    public int PictureHeight { get; set; } = (int)CanvasHeight;

    /// <summary>False if the character would be shown as a question mark.</summary>
    public bool Has(Rune character) =>
        character == NoBreakSpace ? Has(Space) : _regular.For(character) is not null && _bold.For(character) is not null;

    public Glyph GetGlyph(Rune character, bool bold, float size, string language)
    {
        var pixels = Math.Clamp(size * PictureHeight / CanvasHeight, Smallest, Largest);
        var step = (int)MathF.Ceiling(MathF.Log2(pixels) * StepsPerDoubling);
        var key = (character, Chinese: language == "zh" && character == Ellipsis, bold, step);
        if (!_glyphs.TryGetValue(key, out var glyph))
            _glyphs[key] = glyph = Draw(character, key.Chinese, bold, MathF.Pow(2, (float)step / StepsPerDoubling));
        return glyph;
    }

    /// <param name="chinese">Whether the face of the Chinese characters draws it, if that face has it.</param>
    Glyph Draw(Rune character, bool chinese, bool bold, float em)
    {
        if (Rune.IsControl(character))
            return default;
        if (character == NoBreakSpace)
            return Draw(Space, chinese: false, bold, em);
        var fonts = bold ? _bold : _regular;
        if ((chinese ? fonts.For(character, alongside: Han) : fonts.For(character)) is not { } font)
            return character == Replacement ? default : Draw(Replacement, chinese: false, bold, em);

        // One large outline serves every size, so that no text changes its width with the resolution.
        font.Size = Measuring;
        font.Hinting = SKFontHinting.None;
        var id = font.GetGlyph(character.Value);
        var advance = font.MeasureText([id]) / Measuring;
        using var outline = font.GetGlyphPath(id);
        if (outline is null || outline.IsEmpty)
            return new Glyph(null, advance);

        outline.Transform(SKMatrix.CreateScale(em / Measuring, em / Measuring));
        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), 1, 1);
        var bounds = new Rect(box.Left / em, -box.Bottom / em, box.Right / em, -box.Top / em);
        var region = _page.TryAdd(outline, box) ?? (_page = new GlyphPage()).TryAdd(outline, box);
        return new Glyph(new Sprite(character.ToString(), bounds) { Texture = region }, advance);
    }
}
