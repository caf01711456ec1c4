/*
 * Runs the real bake on small sources in a temporary folder and checks the files and faults that
 * come out. Each test writes under content with Write, calls Bake and reads the results through
 * Baked. Successive bakes in a test share only what lies on disk, the cache included, which is how
 * the tests tell fresh work from reused work.
 */
using DuskQuirion.Bake;
using DuskQuirion.Bake.Art;
using DuskQuirion.Bake.Text;
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace DuskQuirion.Desktop.Tests;

public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// Left open after the viewBox so that a case can add attributes before closing the tag.
    /// </summary>
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -5 40 20" """;
    /// <summary>
    /// The box covers the whole viewBox, so every pixel of the drawing, corners included, has the
    /// fill colour.
    /// </summary>
    const string RedBox = """<rect x="-10" y="-5" width="40" height="20" fill="#F00"/></svg>""";

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own folder, and Dispose removes
    /// it.
    /// </summary>
    readonly string _root = Directory.CreateTempSubdirectory("dusk-quirion-bake-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Each source has one fault, and the hint is a piece of the message it must cause. The first
    /// shop.xml repeats the ID of menu.xml and must name that file; the second uses ID 2, so that
    /// only its DE element is at fault.
    /// </summary>
    [Theory]
    [InlineData("art/ship.svg", Svg + "><g></svg>", "'g'")]
    [InlineData("art/ship.svg", "<svg/>", "viewBox")]
    [InlineData("art/ship.svg", Svg + "><text>A</text></svg>", "paths")]
    [InlineData("art/ship.svg", Svg + """><rect fill="url(#hull)"/></svg>""", "\"hull\"")]
    [InlineData("art/ship.svg", Svg + """data-palettes="dark">""" + RedBox, "dark.palette")]
    [InlineData("art/ship.svg", Svg + """data-density="fine">""" + RedBox, "data-density")]
    [InlineData("art/My Ship.svg", Svg + ">" + RedBox, "kebab-case")]
    [InlineData("art/screen/icon.svg", Svg + ">" + RedBox, "square")]
    [InlineData("text/shop.xml", "<dataroot><Texts><ID>1</ID></Texts></dataroot>", "menu.xml")]
    [InlineData("text/shop.xml", "<dataroot><Texts><ID>2</ID><DE>Ja</DE></Texts></dataroot>", "<DE>")]
    public void ABrokenSourceFailsEveryBakeAndIsNamed(string file, string text, string hint)
    {
        Write("text/menu.xml", "<dataroot><Texts><ID>1</ID></Texts></dataroot>");
        Write(file, text);
        // The result is dropped on purpose: the second bake must report the fault again, which it
        // would not if the cache had taken the broken source as done.
        Bake();

        var fault = Assert.Single(Bake());
        Assert.EndsWith(Path.GetFileName(file), fault.File);
        Assert.Contains(hint, fault.Message);
    }

    [Fact]
    public void APaletteMakesATwinAndAChangeToItIsBaked()
    {
        Write("art/ships/red-box.svg", Svg + """data-palettes="dark" data-density="2">""" + RedBox);
        Write("art/dark.palette", "#ff0000 #00ff00");
        Assert.Empty(Bake());
        // Only the palette changes, not the drawing, so the blue pixels below prove that the cache
        // looks at palettes too.
        Write("art/dark.palette", "#ff0000 #0000ff");
        Assert.Empty(Bake());

        // The bounds are the viewBox in hundredths with y pointing up: x runs from -10 to 30,
        // giving -0.1 and 0.3, and y from -5 to 15, giving 0.05 at the top and -0.15 at the
        // bottom.
        Assert.Contains(
            """RedBoxDark = new("ships/red-box-dark", new(-0.1f, -0.15f, 0.3f, 0.05f));""", File.ReadAllText(Baked("Art.g.cs")));

        var twin = File.ReadLines(Baked("atlas.tsv")).Select(line => line.Split('\t')).Single(row => row[0].EndsWith("dark"));
        using var page = SKBitmap.Decode(Baked(twin[1]));
        var (left, top) = (int.Parse(twin[2]), int.Parse(twin[3]));
        // A viewBox of 40 by 20 at a density of 2 makes 80 by 40 pixels.
        Assert.Equal(["80", "40"], twin[4..6]);
        Assert.Equal(SKColors.Blue, page.GetPixel(left + 79, top + 39));
        // This pixel lies outside the picture, in its margin, which must repeat the edge colour.
        Assert.Equal(SKColors.Blue, page.GetPixel(left - Cell.Margin, top - Cell.Margin));
    }

    [Fact]
    public void OnlyThePagesOfAChangedFolderAreTouched()
    {
        Write("art/ships/box.svg", Svg + ">" + RedBox);
        Write("art/items/box.svg", Svg + ">" + RedBox);
        Bake();
        var written = File.GetLastWriteTimeUtc(Baked("ships/0.png"));

        // This was the only drawing in items, so its page has to vanish while the one for ships
        // keeps its time stamp.
        File.Delete(Path.Combine(_root, "content/art/items/box.svg"));
        Bake();

        Assert.False(File.Exists(Baked("items/0.png")));
        Assert.Equal(written, File.GetLastWriteTimeUtc(Baked("ships/0.png")));
    }

    [Fact]
    public void TheIconIsDrawnAtEverySizeThatWindowsAndMacsAskFor()
    {
        // The circle touches all four sides but leaves the corners empty, which gives a red centre
        // and a clear corner to test at any size.
        Write("art/screen/icon.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-8 -8 16 16">"""
            + """<circle r="8" fill="#F00"/></svg>""");
        Assert.Empty(Bake());

        var ico = File.ReadAllBytes(Baked("icon/DuskQuirion.ico"));
        Assert.Equal(Icons.WindowsSizes.Length, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        // An .ico has a 6-byte header, then 16 bytes for each image with its length at 8 and its
        // offset at 12. ToList makes the checks inside the lambda run here.
        var images = Icons.WindowsSizes.Select((size, index) =>
        {
            var entry = ico.AsSpan(6 + 16 * index);
            // The width is a single byte, so 256 is stored as 0.
            Assert.Equal(size % 256, entry[0]);
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var at = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            return (size, Png: ico[at..(at + length)]);
        }).ToList();

        var icns = File.ReadAllBytes(Baked("icon/DuskQuirion.icns"));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var types = new List<string>();
        // The blocks follow an 8-byte file header. A block's length counts its own 8 bytes of type
        // and length, so adding it leads to the next block, and the image starts 8 bytes in.
        for (var at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            types.Add(Encoding.ASCII.GetString(icns, at, 4));
            var size = Icons.MacSizes.Single(entry => entry.Type == types[^1]).Size;
            images.Add((size, icns[(at + 8)..(at + BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))]));
        }
        // Compares order as well as content, so a missing or misplaced size fails.
        Assert.Equal(Icons.MacSizes.Select(entry => entry.Type), types);

        foreach (var (size, png) in images)
        {
            using var image = SKBitmap.Decode(png);
            Assert.Equal((size, size), (image.Width, image.Height));
            Assert.Equal(SKColors.Red, image.GetPixel(size / 2, size / 2));
            Assert.Equal(0, image.GetPixel(0, 0).Alpha);
        }
    }

    /// <summary>
    /// Creates missing folders and overwrites an existing file, which the palette test relies on.
    /// </summary>
    void Write(string name, string text)
    {
        var path = Path.Combine(_root, "content", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    string Baked(string name) => Path.Combine(_root, "baked", "art", name);

    /// <summary>
    /// Builds a new Bakery and cache object each time, as a fresh start of the program would.
    /// Faults come back as a list, empty on success.
    /// </summary>
    IReadOnlyList<ContentException> Bake() =>
        new Bakery(_root, Path.Combine(_root, "baked"), new BakeCache(Path.Combine(_root, "cache")))
            .Run(new ArtStep(), new TextStep());
}
