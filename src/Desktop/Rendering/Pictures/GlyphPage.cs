using SkiaSharp;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>A page that fills up with letters, row by row, as they are first needed.</summary>
sealed class GlyphPage : IPage
{
    const int Side = 1024;

    readonly SKBitmap _bitmap = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
    int _x, _y, _nextRow;

    public GlyphPage() => _bitmap.Erase(SKColors.Empty);

    public int Version { get; private set; }

    /// <param name="outline">The letter's shape round the pen's place.</param>
    /// <param name="box">The pixels that it takes, with a clear border.</param>
    /// <returns>Null if the page is full.</returns>
    public PageRegion? TryAdd(SKPath outline, SKRectI box)
    {
        if (_x + box.Width > Side)
            (_x, _y) = (0, _nextRow);
        if (_y + box.Height > Side)
            return null;

        using var canvas = new SKCanvas(_bitmap);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(_x - box.Left, _y - box.Top);
        canvas.DrawPath(outline, white);

        var region = PageRegion.OfPixels(this, new Vector2(Side), _x, _y, box.Width, box.Height);
        _x += box.Width;
        _nextRow = Math.Max(_nextRow, _y + box.Height);
        Version++;
        return region;
    }

    public void UploadTo(Texture texture) => texture.Upload(Side, Side, _bitmap.GetPixels());
}
