namespace DuskQuirion.Bake.Art;

/// <summary>
/// Shares the pictures out among pages. Each folder has pages of its own: what is in one folder is on screen together, a
/// change repacks little, and a level loads only its own backdrop and boss.
/// </summary>
static class Packer
{
    const int PageSide = 2048;

    /// <summary>
    /// A picture with a longer side or more pixels than this is a page by itself, so that a boss's likeness can be shown
    /// without loading the boss.
    /// </summary>
    const int LongestShared = 1000, LargestShared = 200_000;

    public static List<Page> Pack(IEnumerable<Picture> pictures)
    {
        var bySize = pictures.ToLookup(picture =>
            Math.Max(picture.Width, picture.Height) > LongestShared || picture.Width * picture.Height > LargestShared);
        var singles = bySize[true].Select(picture => new Page(picture.Name + ".png", [new Cell(picture, 0, 0)]));
        var shared = bySize[false].GroupBy(picture => picture.Folder).SelectMany(folder =>
            Shelve([.. folder]).Select((cells, index) => new Page($"{folder.Key}/{index}.png".TrimStart('/'), cells)));
        return [.. singles, .. shared];
    }

    /// <summary>Fills rows with the pictures, tallest first, on pages that come out roughly square.</summary>
    static IEnumerable<List<Cell>> Shelve(List<Picture> pictures)
    {
        var area = pictures.Sum(picture => (double)Cell.Room(picture.Width) * Cell.Room(picture.Height));
        var pageWidth = Math.Clamp(1.2 * Math.Sqrt(area), pictures.Max(picture => Cell.Room(picture.Width)), PageSide);

        var cells = new List<Cell>();
        int x = 0, y = 0, nextRow = 0;
        foreach (var picture in pictures.OrderByDescending(picture => picture.Height))
        {
            var (width, height) = (Cell.Room(picture.Width), Cell.Room(picture.Height));
            if (x + width > pageWidth)
                (x, y) = (0, nextRow);
            if (y + height > PageSide)
            {
                yield return cells;
                cells = [];
                x = y = nextRow = 0;
            }
            cells.Add(new Cell(picture, x + Cell.Margin, y + Cell.Margin));
            x += width;
            nextRow = Math.Max(nextRow, y + height);
        }
        yield return cells;
    }
}
