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
        var space = typeface.GetGlyph(new Rune(' '), bold, size: 24);
        var noBreak = typeface.GetGlyph(new Rune('\u00A0'), bold, size: 24);
        Assert.Equal(space.Advance, noBreak.Advance);
        Assert.Null(noBreak.Picture);
    }
}
