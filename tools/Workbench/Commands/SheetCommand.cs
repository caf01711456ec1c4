/*
 * Draws the sprites whose names begin with a folder's path onto one tall picture, in name order.
 * Measure fixes each picture's size and the width of its cell, Rows breaks the cells into lines,
 * and LayOut places them downwards from y = 0 into the draw list. The height is known only after
 * that, so Run then ends the pass with the rectangle to show and takes the picture, shrunk if it
 * is too tall.
 */
using DuskQuirion.Desktop.Rendering;

namespace DuskQuirion.Workbench.Commands;

sealed class SheetCommand : ICommand
{
    const string ArtFolder = "content/art/";

    // In pixels. Pictures are shown as large as at 1920 x 1080, unless that is more than the longest side.
    const int Width = 1920;
    const int GreatestHeight = 8192;
    const float PixelsPerUnit = 108;
    /// <summary>
    /// Three of these fit in a row: 3 * 610 + 4 * 18 = 1902, within the width of 1920.
    /// </summary>
    const float LongestSide = 610;
    const float Gap = 18;
    const float LabelSize = 15;
    const float LabelRoom = 24;

    static readonly Color Ground = Color.Hex(0x1d1440);
    static readonly Color Box = Color.Hex(0x241a4e);
    static readonly Color Ink = Color.Hex(0xb9b4e6);

    readonly SystemTypeface _typeface = new();

    public string Name => "sheet";
    public string Arguments => "FOLDER OUT.png";
    public string Summary => "Draws a labelled contact sheet of an art folder and the folders below it.";

    public int Run(string[] args)
    {
        if (args is not [var folder, var output])
            throw new UsageException();

        var prefix = BelowArtFolder(folder);
        var sprites = Atlas.Sprites.Where(sprite => sprite.Name.StartsWith(prefix)).OrderBy(sprite => sprite.Name).ToList();
        if (sprites.Count == 0)
            throw new UsageException($"There is no art in {folder}.");

        var list = new DrawList();
        // The ground goes in first, to lie under everything. Its height is not known yet, so it
        // reaches far down, and the rectangle given to EndPass cuts it off.
        list.Add(null, new Rect(0, -1e6f, Width, 0), Matrix3x2.Identity, Ground);
        var height = LayOut(list, sprites.Select(sprite => Measure(sprite, sprite.Name[prefix.Length..])));
        list.EndPass(new Rect(0, -height, Width, 0));

        // Both sides shrink alike: a height of 16384 gives 0.5, and so a sheet of 960 x 8192.
        var shrink = Math.Min(GreatestHeight / height, 1);
        using var camera = new PictureTaker();
        using var sheet = camera.Take(list, (int)(Width * shrink), (int)(height * shrink));
        sheet.SavePng(output);
        Console.WriteLine($"{sprites.Count} pictures in {output}");
        return 0;
    }

    /// <summary>What the sprites' names begin with. The folder may be given from anywhere, or from the art folder.</summary>
    static string BelowArtFolder(string folder)
    {
        // The closing slash keeps Boss from also taking in Bosses. Both C:\game\content\art\Boss
        // and plain Boss end up as Boss/.
        var path = folder.Replace('\\', '/').TrimEnd('/') + '/';
        var start = path.LastIndexOf(ArtFolder, StringComparison.Ordinal);
        return start < 0 ? path : path[(start + ArtFolder.Length)..];
    }

    Entry Measure(Sprite sprite, string label)
    {
        // A sprite of 2 x 1 units is shown at 216 x 108 pixels. One of 10 x 5 would be 1080 wide,
        // so it gets 61 pixels a unit and is 610 x 305.
        var size = sprite.Size * Math.Min(PixelsPerUnit, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        // A cell is as wide as the wider of picture and label, so that long labels do not run into
        // the next cell.
        return new Entry(sprite, label, size, Math.Max(size.X, _typeface.Measure(label, LabelSize)));
    }

    /// <summary>Fills rows downwards from y = 0.</summary>
    /// <returns>The height that they take.</returns>
    float LayOut(DrawList list, IEnumerable<Entry> entries)
    {
        var y = 0f;
        foreach (var row in Rows(entries))
        {
            // y moves to the foot of the row, where the labels go; the pictures stand on one line
            // above them. With a tallest picture of 100 the row takes 18 + 100 + 24 = 142.
            // Rounding up keeps rows on whole pixels.
            y -= MathF.Ceiling(Gap + row.Max(entry => entry.Size.Y) + LabelRoom);
            var x = Gap;
            foreach (var (sprite, label, size, width) in row)
            {
                var corner = new Vector2(x, y + LabelRoom);
                list.Add(null, new Rect(corner, corner + size), Matrix3x2.Identity, Box);
                list.Add(sprite, new Rect(corner, corner + size), Matrix3x2.Identity, Color.White);
                list.AddLabel(_typeface, label, new Vector2(x, corner.Y - LabelSize), LabelSize, Ink);
                x += width + Gap;
            }
        }
        // y is negative by now, so this is the depth reached plus a gap below the last row.
        return Gap - y;
    }

    /// <summary>
    /// Fills each row in the given order until the next entry would not fit. The last row is handed
    /// out after the loop, as no further entry comes to close it.
    /// </summary>
    static IEnumerable<List<Entry>> Rows(IEnumerable<Entry> entries)
    {
        var row = new List<Entry>();
        foreach (var entry in entries)
        {
            if (row.Sum(placed => placed.Width + Gap) + entry.Width > Width - 2 * Gap)
            {
                yield return row;
                row = [];
            }
            row.Add(entry);
        }
        yield return row;
    }

    sealed record Entry(Sprite Sprite, string Label, Vector2 Size, float Width);
}
