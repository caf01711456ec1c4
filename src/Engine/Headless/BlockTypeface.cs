using System.Text;

namespace DuskQuirion.Engine;

/// <summary>Letters of about the right width and with no picture, for a host that draws nothing.</summary>
public sealed class BlockTypeface : ITypeface
{
    const int FirstWideCharacter = 0x2E80;

    /// <summary>Chinese sets each half of its ellipsis an em wide, as its characters.</summary>
    const char Ellipsis = '…';

    public Glyph GetGlyph(Rune character, bool bold, float size, string language) =>
        new(null, character.Value < FirstWideCharacter && !(language == "zh" && character.Value == Ellipsis) ? 0.55f : 1);
}
