using System.Text;

namespace DuskQuirion.Engine;

/// <summary>The platform's letters.</summary>
public interface ITypeface
{
    /// <param name="character">Any character: one that no font has comes back as a fallback shape.</param>
    /// <param name="bold">Whether the bold face is wanted.</param>
    /// <param name="size">The em size in canvas units at which it will be shown, so that a sharp picture can be chosen.</param>
    /// <param name="language">
    /// The two-letter code of the language that the text is written in. A mark that two scripts share is drawn as that
    /// language sets it: the Chinese ellipsis stands at the middle of the line and each of its halves fills an em.
    /// </param>
    Glyph GetGlyph(Rune character, bool bold, float size, string language);
}

/// <summary>One letter, measured in ems.</summary>
/// <param name="Picture">A white picture whose pivot is the pen's place on the baseline; null for a blank.</param>
/// <param name="Advance">How far the pen moves on. It does not depend on the size asked for.</param>
public readonly record struct Glyph(Sprite? Picture, float Advance);
