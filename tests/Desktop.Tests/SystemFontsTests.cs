using System.Text;
using DuskQuirion.Desktop.Rendering;
using SkiaSharp;

namespace DuskQuirion.Desktop.Tests;

public sealed class SystemFontsTests
{
    /// <summary>Wine's font manager, for one, knows a fallback only among the fonts that come with Windows.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChineseAndRussianAreFoundWhereTheSystemNamesNoFontOrAWrongOne(bool namesOne)
    {
        var fonts = new SystemFonts(SKFontStyle.Normal, _ => namesOne ? SKTypeface.FromFamilyName("Play") : null);

        foreach (var letter in "Ж国语".EnumerateRunes())
            Assert.True(fonts.For(letter)?.ContainsGlyph(letter.Value), $"No font was found for {letter}.");
        Assert.Null(fonts.For(new Rune(0x10FFFD)));
        Assert.Null(fonts.For(new Rune(0x10FFFD)));
    }
}
