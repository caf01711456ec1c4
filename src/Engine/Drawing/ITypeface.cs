using System.Text;

namespace DuskQuirion.Engine;

/// <summary>The platform's letters.</summary>
public interface ITypeface
{
    /// <param name="character">Any character: one that no font has comes back as a fallback shape.</param>
    /// <param name="bold">Whether the bold face is wanted.</param>
    /// <param name="size">The em size in canvas units at which it will be shown, so that a sharp picture can be chosen.</param>
    Glyph GetGlyph(Rune character, bool bold, float size);
}

/// <summary>One letter, measured in ems.</summary>
/// <param name="Picture">A white picture whose pivot is the pen's place on the baseline; null for a blank.</param>
/// <param name="Advance">How far the pen moves on. It does not depend on the size asked for.</param>
public readonly record struct Glyph(Sprite? Picture, float Advance);
