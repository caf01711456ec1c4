/*
 * Reads the instrument files and then the score, line by line from the top, and keeps what the
 * lines define in dictionaries. Read picks a case by the line's keyword, builds the value and
 * hands it to Define, which refuses a name that its dictionary already holds. Lookups see just
 * what has been read so far, so instruments, parts and sections must stand above the lines that
 * use them. Any error is thrown out of the constructor, so a Score that exists has been read to
 * its end.
 */
namespace DuskQuirion.Bake.Sound;

/// <summary>A piece of music: its parts, its sections, and the clips that are strung together from them.</summary>
sealed class Score
{
    readonly Dictionary<string, Patch> _instruments = [];
    readonly Dictionary<string, Section> _sections = [];

    public sealed record Clip(bool Loops, Section[] Sections);

    public Score(string file, IEnumerable<string> instrumentFiles)
    {
        foreach (var line in instrumentFiles.Append(file).SelectMany(SourceLine.Read))
        {
            Read(line);
            line.RejectUnknownOptions();
            // Only an instrument or a section may have indented lines; under another keyword they
            // would be dropped without a word, so the first one is reported.
            if (line.Keyword is not ("instrument" or "section") && line.Children is [var stray, ..])
                throw stray.Error($"'{line.Keyword}' takes no indented lines (end a line with \\ to go on in the next)");
        }
        if (Clips.Count == 0)
            throw new ContentException(file, "the score has no 'clip' or 'loop'");
    }

    public float StepSeconds { get; private set; } = 0.125f;

    /// <summary>The share of a step by which every second one is late.</summary>
    public float Swing { get; private set; }

    public float HallDecay { get; private set; } = 2.4f;
    public float EchoSteps { get; private set; } = 3;
    public float EchoFeedback { get; private set; } = 0.42f;

    /// <summary>The RMS level of the finished music in dBFS.</summary>
    public float Level { get; private set; } = -18;

    public Dictionary<string, Part> Parts { get; } = [];
    public Dictionary<string, Phrase> Phrases { get; } = [];
    public Dictionary<string, Clip> Clips { get; } = [];

    public Section FindSection(string name, SourceLine line) =>
        _sections.GetValueOrDefault(name) ?? throw line.Error($"no section '{name}' comes before this line");

    void Read(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "song":
                // A step is a quarter of a beat, so it lasts 60 / 4 / tempo seconds: a tempo of
                // 120 gives 15 / 120 = 0.125.
                StepSeconds = 15 / (line.Positive("tempo") ?? throw line.Error("a song needs a 'tempo'"));
                // An option left out keeps the value held so far, so the tempo alone is required.
                Swing = line.Number("swing") ?? Swing;
                HallDecay = line.Positive("decay") ?? HallDecay;
                EchoSteps = line.Positive("delay") ?? EchoSteps;
                EchoFeedback = line.Number("feedback") ?? EchoFeedback;
                Level = line.Number("level") ?? Level;
                break;
            case "instrument":
                // The patch is built before its own name is added, so it can find only the
                // instruments above it.
                Define(_instruments, line, new Patch(line, _instruments));

                // The heading also holds the settings that the instrument's parts start from.
                _ = new Part(line, _instruments[line.Name]);
                break;
            case "part":
                Define(Parts, line, new Part(line, FindInstrument(line)));
                break;
            case "phrase":
                Define(Phrases, line, new Phrase(line.Words.Skip(1), line, Phrases));
                break;
            case "section":
                Define(_sections, line, new Section(line, this));
                break;
            // A clip with a name but no sections fails this guard and ends in the error below.
            case "clip" or "loop" when line.Words.Length > 1:
                Define(Clips, line, new Clip(line.Keyword == "loop", [.. line.Words.Skip(1).Select(n => FindSection(n, line))]));
                break;
            default:
                throw line.Error("expected song, instrument, part, phrase, section, or a clip or loop with its sections");
        }
    }

    Patch FindInstrument(SourceLine line) => line.Words is [_, var name] && _instruments.TryGetValue(name, out var patch)
        ? patch
        : throw line.Error($"a part needs a name and one of the instruments {string.Join(", ", _instruments.Keys)}");

    /// <summary>
    /// The value is already built when its name is checked. Names are unique within one dictionary
    /// only, so a part and a phrase may share one.
    /// </summary>
    static void Define<T>(Dictionary<string, T> known, SourceLine line, T value)
    {
        if (!known.TryAdd(line.Name, value))
            throw line.Error($"there already is a '{line.Name}'");
    }
}
