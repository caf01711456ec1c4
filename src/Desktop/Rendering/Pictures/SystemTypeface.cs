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

    readonly SystemFonts _regular = new(SKFontStyle.Normal);
    readonly SystemFonts _bold = new(SKFontStyle.Bold);
    readonly Dictionary<(Rune Character, bool Bold, int Step), Glyph> _glyphs = [];
    GlyphPage _page = new();

    /// <summary>The height in pixels at which the picture is rendered.</summary>
    public int PictureHeight { get; set; } = (int)CanvasHeight;

    /// <summary>False if the character would be shown as a question mark.</summary>
    public bool Has(Rune character) =>
        character == NoBreakSpace ? Has(Space) : _regular.For(character) is not null && _bold.For(character) is not null;

    public Glyph GetGlyph(Rune character, bool bold, float size)
    {
        var pixels = Math.Clamp(size * PictureHeight / CanvasHeight, Smallest, Largest);
        var step = (int)MathF.Ceiling(MathF.Log2(pixels) * StepsPerDoubling);
        if (!_glyphs.TryGetValue((character, bold, step), out var glyph))
            _glyphs[(character, bold, step)] = glyph = Draw(character, bold, MathF.Pow(2, (float)step / StepsPerDoubling));
        return glyph;
    }

    Glyph Draw(Rune character, bool bold, float em)
    {
        if (Rune.IsControl(character))
            return default;
        if (character == NoBreakSpace)
            return Draw(Space, bold, em);
        if ((bold ? _bold : _regular).For(character) is not { } font)
            return character == Replacement ? default : Draw(Replacement, bold, em);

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
