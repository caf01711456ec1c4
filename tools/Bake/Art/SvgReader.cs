/*
 * Turns one SVG file into the pictures to be baked: the drawing itself, then a recoloured variant
 * for each palette that its root names. Read checks the name, the elements and links, the viewBox
 * and the density in turn, and the first fault ends it with a ContentException. Only then does it
 * write the pixel size into the root and take the text that all variants start from.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace DuskQuirion.Bake.Art;

/// <summary>Checks an SVG file against the rules of the art folder and reads the pictures that it stands for.</summary>
static partial class SvgReader
{
    const float UnitsPerWorldUnit = 100;
    const float DefaultDensity = 1.2f;

    /// <summary>The longest side, in pixels, that every graphics card of the last fifteen years takes.</summary>
    const int LongestSide = 8192;

    public static Picture[] Read(BakeJob job, string file)
    {
        var name = job.NameOf(file);
        if (!name.Split('/').All(KebabCase().IsMatch))
            throw new ContentException(file, "Names of files and folders are kebab-case and start with a letter.");

        var root = Xml.Parse(file, File.ReadAllText(file));
        CheckElements(file, root);
        // Numbers stops at the first word that is no finite number, so "0 0 ten 10" yields two
        // numbers and fails here.
        if (Numbers(root, "viewBox") is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new ContentException(file, "The root needs a viewBox of four numbers, with a size above 0.", root.Line());
        if ((Numbers(root, "data-density") ?? [DefaultDensity]) is not [> 0 and var density])
            throw new ContentException(file, "data-density must be a number above 0.", root.Line());

        // A viewBox 100 wide at the default density becomes 120 pixels, yet stays 1 world unit
        // wide.
        var (columns, rows) = (Pixels(width * density), Pixels(height * density));
        if (Math.Max(columns, rows) > LongestSide)
            throw new ContentException(file, $"{columns} x {rows} pixels is too large: lower its data-density.", root.Line());

        root.SetAttributeValue("width", columns);
        root.SetAttributeValue("height", rows);
        // Rounding to whole pixels can change the proportions slightly; "none" stretches the
        // drawing to fill them instead of leaving a strip clear.
        root.SetAttributeValue("preserveAspectRatio", "none");
        // SVG's y points down and the world's up, with the pivot at the drawing's origin: viewBox
        // "-50 -100 100 100" gives left -0.5, bottom 0, right 0.5, top 1. Subtracting from 0
        // avoids a negative zero, which would print as "-0".
        var bounds = (World(left), World(0 - (top + height)), World(left + width), World(0 - top));
        var picture = new Picture(file, name, root.ToString(SaveOptions.DisableFormatting), columns, rows, bounds);

        var variants = (Words(root, "data-palettes") ?? []).Select(palette => picture with
        {
            Name = $"{name}-{palette}",
            Svg = Palette.Find(palette, file, job.SourceFolder).Recolour(picture.Svg),
        });
        return [picture, .. variants];
    }

    /// <summary>Finds the faults that the rasteriser would pass over in silence.</summary>
    static void CheckElements(string file, XElement root)
    {
        if (root.Descendants().FirstOrDefault(element => element.Name.LocalName == "text") is { } text)
            throw new ContentException(file, "Fonts differ between machines: draw the letters as paths.", text.Line());

        var ids = root.DescendantsAndSelf().Attributes("id").Select(id => id.Value).ToHashSet();
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
        {
            // An href is wrapped as url(...) so that one pattern serves both forms of link; one
            // that does not start with # never matches and passes.
            var link = Link().Match(attribute.Name.LocalName == "href" ? $"url({attribute.Value})" : attribute.Value);
            if (link.Success && !ids.Contains(link.Groups[1].Value))
                throw new ContentException(file, $"Nothing has the id \"{link.Groups[1].Value}\".", attribute.Line());
        }
    }

    /// <summary>
    /// A very thin drawing still gets one pixel.
    /// </summary>
    static int Pixels(float length) => Math.Max((int)MathF.Round(length), 1);

    static float World(float length) => length / UnitsPerWorldUnit;

    /// <summary>
    /// Null means that the attribute is absent, and only then does a default apply; an empty
    /// attribute gives an empty array.
    /// </summary>
    static string[]? Words(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    static float[]? Numbers(XElement element, string attribute) => Words(element, attribute)?
        .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
        .TakeWhile(float.IsFinite)
        .ToArray();

    [GeneratedRegex("^[a-z][a-z0-9]*(-[a-z0-9]+)*$")]
    private static partial Regex KebabCase();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Link();
}
