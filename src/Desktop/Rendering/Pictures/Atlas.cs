using System.Globalization;
using SkiaSharp;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>The index of the baked art: which pixels of which page each sprite has.</summary>
public static class Atlas
{
    static readonly Lazy<Dictionary<string, Entry>> Entries = new(() => ReadIndex(ContentFolder.Find("art/atlas.tsv")));

    /// <summary>A sprite for every baked picture, for tools that cannot name them in code.</summary>
    public static IEnumerable<Sprite> Sprites => Entries.Value.Select(pair => new Sprite(pair.Key, pair.Value.Bounds));

    /// <summary>A sprite's pixels, with straight alpha.</summary>
    public static SKBitmap CopyPixels(Sprite sprite)
    {
        var entry = Entries.Value[sprite.Name];
        using var page = entry.Page.Decode(SKAlphaType.Unpremul);
        using var picture = new SKBitmap();
        page.ExtractSubset(picture, entry.Pixels);
        return picture.Copy();
    }

    /// <summary>The pages that hold some pictures, each once in the order of its first; those of the typeface have none.</summary>
    internal static IEnumerable<AtlasPage> PagesOf(IEnumerable<Sprite> sprites) =>
        sprites.Select(sprite => Entries.Value.GetValueOrDefault(sprite.Name)?.Page).OfType<AtlasPage>().Distinct();

    internal static PageRegion RegionOf(Sprite? sprite) =>
        sprite is null ? WhitePage.Region : (PageRegion)(sprite.Texture ??= Locate(sprite));

    static PageRegion Locate(Sprite sprite)
    {
        var (page, pixels, _) = Entries.Value[sprite.Name];
        var pageSize = new Vector2(page.Info.Width, page.Info.Height);
        return PageRegion.OfPixels(page, pageSize, pixels.Left, pixels.Top, pixels.Width, pixels.Height);
    }

    /// <exception cref="SurroundingsException">A line is not one that the build writes: the file was damaged.</exception>
    internal static Dictionary<string, Entry> ReadIndex(string path)
    {
        var entries = new Dictionary<string, Entry>();
        var pages = new Dictionary<string, AtlasPage>();
        foreach (var line in File.ReadLines(path))
        {
            var columns = line.Split('\t');
            if (columns.Length != 10 || !columns[2..6].All(number => int.TryParse(number, CultureInfo.InvariantCulture, out _)) ||
                !columns[6..].All(number => float.TryParse(number, CultureInfo.InvariantCulture, out _)))
                throw new SurroundingsException($"{path} is damaged: install or build the game again.");
            var pixels = Array.ConvertAll(columns[2..6], int.Parse);
            var bounds = Array.ConvertAll(columns[6..], number => float.Parse(number, CultureInfo.InvariantCulture));
            pages.TryAdd(columns[1], new AtlasPage(columns[1]));
            entries[columns[0]] = new Entry(
                pages[columns[1]],
                SKRectI.Create(pixels[0], pixels[1], pixels[2], pixels[3]),
                new Rect(bounds[0], bounds[1], bounds[2], bounds[3]));
        }
        return entries;
    }

    internal sealed record Entry(AtlasPage Page, SKRectI Pixels, Rect Bounds);
}
