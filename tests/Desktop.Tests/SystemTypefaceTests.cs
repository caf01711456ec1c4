using System.Text;
using DuskQuirion.Desktop.Rendering;

namespace DuskQuirion.Desktop.Tests;

public sealed class SystemTypefaceTests
{
    /// <summary>
    /// The game's face has no glyph of its own for the no-break space, and the face that the system found for it set a gap half
    /// as wide again: "LANCIA IL QUIRION" read with a hole in it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANoBreakSpaceIsAsWideAsASpace(bool bold)
    {
        var typeface = new SystemTypeface();
        var space = typeface.GetGlyph(new Rune(' '), bold, size: 24, language: "en");
        var noBreak = typeface.GetGlyph(new Rune('\u00A0'), bold, size: 24, language: "en");
        Assert.Equal(space.Advance, noBreak.Advance);
        Assert.Null(noBreak.Picture);
    }

    /// <summary>
    /// Chinese sets its ellipsis at the middle of the line, each half an em wide, and the game's face drew "……" on the
    /// baseline, as "......". Every other language keeps the game's face.
    /// </summary>
    [Theory]
    [InlineData("zh", false, true)]
    [InlineData("zh", true, true)]
    [InlineData("en", false, false)]
    [InlineData("fr", true, false)]
    public void TheEllipsisStandsAtTheMiddleOfAChineseLine(string language, bool bold, bool middle)
    {
        var typeface = new SystemTypeface();
        var ellipsis = typeface.GetGlyph(new Rune('…'), bold, size: 32, language);
        var han = typeface.GetGlyph(new Rune('中'), bold, size: 32, language).Picture!.Bounds;
        var dots = ellipsis.Picture!.Bounds;
        Assert.Equal(middle, Math.Abs(dots.Center.Y - han.Center.Y) < 0.05f);
        Assert.Equal(middle, dots.Min.Y > 0.2f);
        Assert.Equal(middle, Math.Abs(ellipsis.Advance - 1) < 0.05f);
    }
}
