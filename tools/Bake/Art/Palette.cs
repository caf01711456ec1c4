using System.Text.RegularExpressions;

namespace DuskQuirion.Bake.Art;

/// <summary>Colour exchanges, a pair to a line. A line that does not begin with a colour is a comment.</summary>
sealed partial class Palette
{
    readonly Dictionary<string, string> _exchanges = [];

    Palette(string file)
    {
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            var colours = Colour().Matches(line);
            if (colours is not [{ Index: 0 }, ..])
                continue;
            if (colours.Count < 2)
                throw new ContentException(file, "An exchange is two colours, as in \"#ffc46b #2a2438\".", index + 1);
            _exchanges[LongForm(colours[0].Value)] = colours[1].Value;
        }
    }

    /// <summary>The nearest palette of that name in the picture's folder or above it.</summary>
    public static Palette Find(string name, string picture, string artFolder)
    {
        for (var folder = Path.GetDirectoryName(picture)!; folder.StartsWith(artFolder); folder = Path.GetDirectoryName(folder)!)
        {
            var file = Path.Combine(folder, name + ".palette");
            if (File.Exists(file))
                return new Palette(file);
        }
        throw new ContentException(picture, $"There is no {name}.palette in its folder or above.");
    }

    public string Recolour(string svg) =>
        Colour().Replace(svg, colour => _exchanges.GetValueOrDefault(LongForm(colour.Value), colour.Value));

    static string LongForm(string colour) =>
        (colour is [_, var r, var g, var b] ? $"#{r}{r}{g}{g}{b}{b}" : colour).ToLowerInvariant();

    [GeneratedRegex("""(?<!url\(|href=")#([0-9a-fA-F]{3}){1,2}\b""")]
    private static partial Regex Colour();
}
