using System.Text;
using SkiaSharp;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>Chooses among the installed fonts, character by character.</summary>
/// <param name="match">How the system picks a font for a character: the font manager's choice unless a test gives one.</param>
sealed class SystemFonts(SKFontStyle style, Func<Rune, SKTypeface?>? match = null)
{
    /// <summary>The game's own face, and then the nearest to it that each system is likely to have.</summary>
    static readonly string[] Families = ["Play", "Bahnschrift", "Segoe UI", "Avenir Next", "Ubuntu", "Noto Sans", "DejaVu Sans"];

    /// <summary>Han characters have regional forms; the game's Chinese is simplified.</summary>
    static readonly string[] Languages = ["zh-Hans"];

    /// <summary>
    /// Where the system knows no font for a character, or names one without it (Wine, say, knows only the fonts that come with
    /// Windows): the faces with the most characters, simplified Chinese first, and after them every other face installed.
    /// </summary>
    static readonly string[] Broad =
    [
        "Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC", "Source Han Sans SC", "WenQuanYi Micro Hei", "Droid Sans Fallback",
        "Arial Unicode MS",
    ];

    readonly List<SKFont> _fonts = [new(FirstInstalled(style))];
    readonly HashSet<Rune> _missing = [];

    /// <summary>The first font that has the character, if any has.</summary>
    public SKFont? For(Rune character)
    {
        if (_fonts.Find(font => font.ContainsGlyph(character.Value)) is { } known)
            return known;
        if (_missing.Contains(character))
            return null;

        var fallback = match is null
            ? SKFontManager.Default.MatchCharacter(null, style, Languages, character.Value)
            : match(character);
        if (fallback is not null && !Holds(fallback, character))
            fallback = null;
        if ((fallback ?? Search(character)) is not { } found)
        {
            _missing.Add(character);
            return null;
        }

        _fonts.Add(new SKFont(found) { Embolden = style.Weight > found.FontWeight + 100 });
        return _fonts[^1];
    }

    /// <summary>The font that the other character comes from, if it has this one too; else the first that has this one.</summary>
    public SKFont? For(Rune character, Rune alongside) =>
        For(alongside) is { } font && font.ContainsGlyph(character.Value) ? font : For(character);

    SKTypeface? Search(Rune character)
    {
        var installed = SKFontManager.Default.FontFamilies;
        foreach (var family in Broad.Where(installed.Contains).Concat(installed.Order(StringComparer.Ordinal)))
        {
            var typeface = SKTypeface.FromFamilyName(family, style);
            if (typeface is not null && Holds(typeface, character))
                return typeface;
            typeface?.Dispose();
        }
        return null;
    }

    static bool Holds(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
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
