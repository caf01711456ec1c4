/*
 * Lays numbered pictures out in a near-square grid on one bitmap. The constructor fixes the grid
 * from the number of frames, each Add fills the next cell from left to right and then downwards,
 * and Save writes the sheet. The count given at the start must cover the calls to Add, because the
 * sheet does not grow.
 */
using DuskQuirion.Desktop.Rendering;
using SkiaSharp;

namespace DuskQuirion.Workbench;

/// <summary>Frames in rows, each with a caption.</summary>
sealed class FilmStrip : IDisposable
{
    const int Gap = 4;

    readonly SKBitmap _sheet;
    readonly SKCanvas _canvas;
    readonly int _columns;
    readonly SKSizeI _cell;
    int _count;

    public FilmStrip(int frames, int width)
    {
        _columns = (int)Math.Ceiling(Math.Sqrt(frames));
        // Each column but the last is followed by a gap, hence the extra Gap before dividing. Five
        // frames at width 600 give 3 columns of 604 / 3 - 4 = 197 pixels, and 2 rows.
        var cellWidth = (width + Gap) / _columns - Gap;
        _cell = new SKSizeI(cellWidth, (int)MathF.Round(cellWidth / Device.Aspect));

        var rows = (frames + _columns - 1) / _columns;
        _sheet = new SKBitmap(width, rows * (_cell.Height + Gap) - Gap, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _canvas = new SKCanvas(_sheet);
        _canvas.Clear(SKColors.DimGray);
    }

    /// <summary>Adds a region of a frame, scaled to fill the next cell.</summary>
    public void Add(SKBitmap frame, SKRect region, string caption)
    {
        var corner = new SKPoint(_count % _columns * (_cell.Width + Gap), _count / _columns * (_cell.Height + Gap));
        _count++;

        using var image = SKImage.FromBitmap(frame);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        _canvas.DrawImage(image, region, SKRect.Create(corner, _cell), smooth);

        using var font = new SKFont { Size = 14 };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        _canvas.DrawText(caption, corner.X + 6, corner.Y + _cell.Height - 6, SKTextAlign.Left, font, paint);
    }

    public void Save(string path) => _sheet.SavePng(path);

    public void Dispose()
    {
        _canvas.Dispose();
        _sheet.Dispose();
    }
}
