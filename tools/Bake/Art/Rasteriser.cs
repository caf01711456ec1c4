/*
 * Turns drawings into PNG bytes: Draw parses a picture's SVG and passes its drawing to Paint,
 * which owns the bitmap and also serves callers with painting of their own.
 */
using SkiaSharp;
using Svg.Skia;

namespace DuskQuirion.Bake.Art;

static class Rasteriser
{
    /// <returns>The picture as a PNG file.</returns>
    public static byte[] Draw(Picture picture)
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(picture.Svg);
        }
        catch (Exception failure)
        {
            throw new ContentException(picture.File, $"It cannot be drawn: {failure.Message}");
        }

        var drawing = svg.Picture ?? throw new ContentException(picture.File, "It is not an SVG drawing.");
        // The drawing belongs to the reader, so it must be painted before this method returns and
        // disposes it.
        return Paint(picture.Width, picture.Height, canvas => canvas.DrawPicture(drawing));
    }

    /// <returns>What was painted on a clear ground, as a PNG file.</returns>
    public static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);

        using var pixels = bitmap.PeekPixels();
        // PNG loses nothing at any level; a low one trades a larger file for speed.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }
}
