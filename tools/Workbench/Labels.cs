/*
 * Measures and draws a line of text glyph by glyph, with the same regular English glyphs in both
 * methods, so that a measured width matches what is drawn.
 */
namespace DuskQuirion.Workbench;

/// <summary>One-line captions for the workbench's pictures.</summary>
static class Labels
{
    public static float Measure(this ITypeface typeface, string text, float size) =>
        text.EnumerateRunes().Sum(character => typeface.GetGlyph(character, bold: false, size, language: "en").Advance) * size;

    /// <summary>Writes from a pen's place on the baseline.</summary>
    public static void AddLabel(this DrawList list, ITypeface typeface, string text, Vector2 pen, float size, Color color)
    {
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = typeface.GetGlyph(character, bold: false, size, language: "en");
            // A glyph without a picture draws nothing but still moves the pen on. The pen is a
            // copy, so the caller's stays where it was.
            if (glyph.Picture is { } picture)
                list.Add(picture, picture.Bounds, Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(pen), color);
            pen.X += glyph.Advance * size;
        }
    }
}
