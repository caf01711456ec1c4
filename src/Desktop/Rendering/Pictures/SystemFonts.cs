using System.Text;
using SkiaSharp;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>Chooses among the installed fonts, character by character.</summary>
sealed class SystemFonts(SKFontStyle style)
{
    /// <summary>The game's own face, and then the nearest to it that each system is likely to have.</summary>
    static readonly string[] Families = ["Play", "Bahnschrift", "Segoe UI", "Avenir Next", "Ubuntu", "Noto Sans", "DejaVu Sans"];

    /// <summary>Han characters have regional forms; the game's Chinese is simplified.</summary>
    static readonly string[] Languages = ["zh-Hans"];

    readonly List<SKFont> _fonts = [new(FirstInstalled(style))];

    /// <summary>The first font that has the character, if any has.</summary>
    public SKFont? For(Rune character)
    {
        if (_fonts.Find(font => font.ContainsGlyph(character.Value)) is { } known)
            return known;
        if (SKFontManager.Default.MatchCharacter(null, style, Languages, character.Value) is not { } fallback)
            return null;

        _fonts.Add(new SKFont(fallback) { Embolden = style.Weight > fallback.FontWeight + 100 });
        return _fonts[^1];
    }

    /// <exception cref="SurroundingsException">The system has no fonts at all.</exception>
    static SKTypeface FirstInstalled(SKFontStyle style)
    {
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        if (installed.Count == 0)
        {
            throw new SurroundingsException(
                "No fonts were found: install some, on Debian or Ubuntu with: sudo apt-get install fonts-play fonts-wqy-microhei");
        }
        return SKTypeface.FromFamilyName(Families.FirstOrDefault(installed.Contains), style) ?? SKTypeface.Default;
    }
}
