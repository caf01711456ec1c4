using SkiaSharp;

namespace DuskQuirion.Bake.Art;

/// <summary>A picture's place on a page: the pixel of its top left corner.</summary>
readonly record struct Cell(Picture Picture, int X, int Y)
{
    /// <summary>The size of a texel at the smallest mip level in use. Cells keep to this grid, so that none is shared.</summary>
    public const int Grid = 8;

    /// <summary>As far as filtering reaches beyond a picture's edge at that level.</summary>
    public const int Margin = Grid / 2;

    /// <summary>The room that a picture of this length takes with its margins.</summary>
    public static int Room(int length) => (length + 2 * Margin + Grid - 1) / Grid * Grid;

    public SKRectI Area => SKRectI.Create(X - Margin, Y - Margin, Room(Picture.Width), Room(Picture.Height));
}

/// <summary>One texture of the atlas.</summary>
sealed record Page(string File, IReadOnlyList<Cell> Cells)
{
    /// <summary>Whether the page is just one picture, with no margin.</summary>
    public bool IsSingle => Cells is [{ X: 0 }];

    public string Fingerprint => Hash.Of(Cells.Select(cell => $"{cell.X} {cell.Y} {cell.Picture.Svg}"));

    /// <summary>Lays the pictures out. Their edge pixels fill the margins, so tiles and panels join without a seam.</summary>
    public byte[] Compose(IReadOnlyDictionary<string, byte[]> pngs) =>
        Rasteriser.Paint(Cells.Max(cell => cell.Area.Right), Cells.Max(cell => cell.Area.Bottom), canvas =>
        {
            foreach (var cell in Cells)
            {
                using var image = SKImage.FromEncodedData(pngs[cell.Picture.Name]);
                var place = SKMatrix.CreateTranslation(cell.X, cell.Y);
                using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, place);
                using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
                canvas.DrawRect(cell.Area, paint);
            }
        });
}
