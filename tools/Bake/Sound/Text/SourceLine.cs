using System.Globalization;
using System.Text.RegularExpressions;

namespace DuskQuirion.Bake.Sound;

/// <summary>One line of a patch or a score: a keyword, plain words, and options written as name=value.</summary>
sealed partial class SourceLine
{
    readonly string _file;
    readonly int _number;
    readonly Dictionary<string, string> _options = [];
    readonly HashSet<string> _known = [];

    SourceLine(string file, int number, string text)
    {
        (_file, _number) = (file, number);
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Keyword = words[0];
        Words = [.. words.Skip(1).Where(word => !word.Contains('='))];
        foreach (var option in words.Skip(1).Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
        {
            if (!_options.TryAdd(option[0], option[1]))
                throw Error($"'{option[0]}' is given twice");
        }
    }

    public string Keyword { get; }
    public string[] Words { get; }

    /// <summary>The lines that follow this one and are indented.</summary>
    public List<SourceLine> Children { get; } = [];

    /// <summary>The first word, which names what the line defines.</summary>
    public string Name => Words is [var name, ..] && Identifier().IsMatch(name) ? name : throw Error($"'{Keyword}' needs a name");

    /// <summary>Gives the unindented lines of a file. A backslash at the end of a line joins the next one to it.</summary>
    public static List<SourceLine> Read(string file)
    {
        var roots = new List<SourceLine>();
        var texts = File.ReadAllLines(file).Select(text => Comment().Replace(text.Replace('\t', ' '), "").TrimEnd()).ToArray();
        for (var i = 0; i < texts.Length; i++)
        {
            var (number, text) = (i + 1, texts[i]);
            while (text.EndsWith('\\'))
                text = $"{text[..^1]} {texts.ElementAtOrDefault(++i)}";
            if (string.IsNullOrWhiteSpace(text))
                continue;

            var line = new SourceLine(file, number, text);
            if (!text.StartsWith(' '))
                roots.Add(line);
            else
                (roots.LastOrDefault() ?? throw line.Error("an indented line needs a heading")).Children.Add(line);
        }
        return roots;
    }

    public string? Text(string option)
    {
        _known.Add(option);
        return _options.GetValueOrDefault(option);
    }

    public float? Number(string option) => Text(option) is { } text ? ToNumber(text) : null;

    public float? Positive(string option) =>
        Number(option) is <= 0 ? throw Error($"'{option}' must be above 0") : Number(option);

    public Curve? Curve(string option) => Curves(option, 1, 1)?[0];

    /// <summary>A curve of frequencies, which moves evenly through the octaves.</summary>
    public Curve? Frequency(string option) => Text(option) is { } text ? Sound.Curve.Parse(text, this, inOctaves: true) : null;

    public float[]? Numbers(string option, int least, int most) => List(option, least, most)?.Select(ToNumber).ToArray();

    public Curve[]? Curves(string option, int least, int most) =>
        List(option, least, most)?.Select(text => Sound.Curve.Parse(text, this)).ToArray();

    public float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error($"'{text}' is not a number");

    /// <summary>Fails on an option that nothing has asked for, which is most likely misspelt.</summary>
    public void RejectUnknownOptions()
    {
        if (_options.Keys.FirstOrDefault(option => !_known.Contains(option)) is { } unknown)
            throw Error($"'{Keyword}' has no option '{unknown}' (it has: {string.Join(", ", _known)})");
    }

    public Exception Error(string message) => new ContentException(_file, message, _number);

    string[]? List(string option, int least, int most)
    {
        var items = Text(option)?.Split(',');
        if (items is not null && (items.Length < least || items.Length > most))
            throw Error($"'{option}' takes {(least == most ? $"{least}" : $"{least} to {most}")} values");
        return items;
    }

    // A sharp sign inside a word belongs to a note.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9]*$")]
    private static partial Regex Identifier();
}
