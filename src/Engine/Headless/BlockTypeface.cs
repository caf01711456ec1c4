using System.Text;

namespace DuskQuirion.Engine;

/// <summary>Letters of about the right width and with no picture, for a host that draws nothing.</summary>
public sealed class BlockTypeface : ITypeface
{
    const int FirstWideCharacter = 0x2E80;

    public Glyph GetGlyph(Rune character, bool bold, float size) => new(null, character.Value < FirstWideCharacter ? 0.55f : 1);
}
