/*
 * Parses a written row into timed marks, working through its tokens from left to right. Length is
 * the time reached so far, from which new marks are placed, and in the end the length of the
 * phrase. Grids, notes, rests and holds go through Add, while named phrases and repeats copy marks
 * that exist already. The constructor does all of this, and a fault in the row throws an error
 * made by its line.
 */
using System.Text.RegularExpressions;

namespace DuskQuirion.Bake.Sound;

/// <summary>A row of notes and rests, timed in steps (sixteenths). The sound folder's README explains the notation.</summary>
sealed partial class Phrase
{
    public const int StepsPerBar = 16;
    public const float Tolerance = 0.01f;

    const float Accent = 1.35f;
    const float Soft = 0.5f;

    readonly SourceLine _line;
    readonly IReadOnlyDictionary<string, Phrase> _named;
    /// <summary>
    /// A written length holds for later notes until another is written, so "c4:2 e4" gives two
    /// notes of 2 steps. Grids neither use nor change it.
    /// </summary>
    float _noteLength = 4;

    /// <summary>One written note. Its symbol is a note's name, the number of a chord tone, or x for the whole chord.</summary>
    public readonly record struct Mark(float Start, float Length, string Symbol, float Strength, bool Slides, int Transpose);

    public Phrase(IEnumerable<string> words, SourceLine line, IReadOnlyDictionary<string, Phrase> named)
    {
        (_line, _named) = (line, named);
        var groups = new Stack<float>();
        // Where the latest item starts, which is what a '*' repeats from. After a ')' it is the
        // start of the whole group.
        var latest = 0f;
        foreach (var token in Tokens().Matches(string.Join(' ', words)).Select(match => match.Value))
        {
            var start = Length;
            switch (token[0])
            {
                case '(':
                    groups.Push(start);
                    break;
                case ')':
                    start = groups.Count > 0 ? groups.Pop() : throw line.Error("a ')' has no '('");
                    break;
                case '*':
                    Repeat(latest, (int)line.ToNumber(token[1..]));
                    break;
                case '|':
                    CheckBarLine();
                    break;
                case '[':
                    AddGrid(token);
                    break;
                case '$':
                    AddNamed(token);
                    break;
                default:
                    AddNote(token);
                    break;
            }
            latest = start;
        }
        if (groups.Count > 0 || Length <= 0)
            throw line.Error(groups.Count > 0 ? "a '(' has no ')'" : "there are no notes");
    }

    public List<Mark> Marks { get; } = [];
    public float Length { get; private set; }

    void CheckBarLine()
    {
        // Lengths such as 4/3 add up inexactly, so the tolerance goes on before the remainder and
        // comes off after it: 15.995 gives -0.005 and passes, where a plain remainder would give
        // 15.995. A length of 18 fails, 2 steps into bar 2.
        var over = (Length + Tolerance) % StepsPerBar - Tolerance;
        if (over > Tolerance)
            throw _line.Error($"a bar line falls {over:0.##} steps into bar {(int)(Length / StepsPerBar) + 1}");
    }

    void Repeat(float from, int times)
    {
        // FindAll makes a list of its own, so the copies added below are not copied again. A group
        // from 4 to 8 with "*3" gets copies at 8 and 12 and ends at 16.
        var marks = Marks.FindAll(mark => mark.Start >= from);
        var length = Length - from;
        for (var i = 1; i < times; i++)
        {
            Marks.AddRange(marks.Select(mark => mark with { Start = mark.Start + i * length }));
            Length += length;
        }
    }

    void AddGrid(string token)
    {
        var grid = Grid().Match(token);
        if (!grid.Success)
            throw _line.Error($"'{token}' is no grid: it may hold x X o . - | and digits");

        var cell = ReadLength(grid.Groups["length"]) ?? 1;
        // "[X..o]:2" lasts 8 steps, with a loud chord at 0 and a soft one at 6. A bar line or a
        // space takes no time.
        foreach (var sign in grid.Groups["cells"].Value)
        {
            if (sign == '|')
                CheckBarLine();
            else if (sign is 'X' or 'o')
                Add("x", cell, sign == 'X' ? Accent : Soft);
            else if (sign != ' ')
                Add(sign.ToString(), cell);
        }
    }

    void AddNamed(string token)
    {
        var call = Call().Match(token);
        if (!call.Success || !_named.TryGetValue(call.Groups["name"].Value, out var phrase))
            throw _line.Error($"no phrase '{token}' comes before this line");

        var by = call.Groups["by"].Success ? int.Parse(call.Groups["by"].Value) : 0;
        // Transpositions add up: a mark that is 12 down in the named phrase ends 7 down under
        // "+5". The named phrase keeps its own marks as they were.
        Marks.AddRange(phrase.Marks.Select(mark => mark with { Start = Length + mark.Start, Transpose = mark.Transpose + by }));
        Length += phrase.Length;
    }

    void AddNote(string token)
    {
        var note = WrittenNote().Match(token);
        if (!note.Success)
            throw _line.Error($"'{token}' is no note");

        _noteLength = ReadLength(note.Groups["length"]) ?? _noteLength;
        var strength = note.Groups["strength"].Value switch { "!" => Accent, "?" => Soft, _ => 1 };
        var octaves = note.Groups["octaves"].Value.Sum(sign => sign == ',' ? -1 : 1);
        Add(note.Groups["symbol"].Value, _noteLength, strength, note.Groups["slide"].Success, 12 * octaves);
    }

    void Add(string symbols, float length, float strength = 1, bool slides = false, int transpose = 0)
    {
        if (symbols == "-")
        {
            // A hold lengthens each mark that ends here, so the tones of a chord grow together.
            // After a rest no mark ends here, and only time passes.
            for (var i = 0; i < Marks.Count; i++)
            {
                if (Marks[i].Start + Marks[i].Length > Length - Tolerance)
                    Marks[i] = Marks[i] with { Length = Marks[i].Length + length };
            }
        }
        else if (symbols is not ("." or "r"))
            Marks.AddRange(symbols.Split('+').Select(symbol => new Mark(Length, length, symbol, strength, slides, transpose)));
        Length += length;
    }

    float? ReadLength(Group group)
    {
        if (!group.Success)
            return null;
        var length = group.Value.Split('/').Select(_line.ToNumber).Aggregate((above, below) => above / below);
        // "1/0" gives infinity and "0/0" is not a number; both fail here, as does 0.
        return length > 0 && float.IsFinite(length) ? length : throw _line.Error($"'{group.Value}' is no length");
    }

    /// <summary>
    /// The grid comes first, so that spaces and bar lines within its brackets stay in one token.
    /// </summary>
    [GeneratedRegex(@"\[[^\]]*\](:[\d./]+)?|[()|]|\*\d*|[^\s()|*]+")]
    private static partial Regex Tokens();

    [GeneratedRegex(@"^\[(?<cells>[xXo.\-|\d ]*)\](:(?<length>[\d./]+))?$")]
    private static partial Regex Grid();

    [GeneratedRegex(@"^\$(?<name>\w+)(?<by>[+-]\d\d?)?$")]
    private static partial Regex Call();

    [GeneratedRegex(@"^(?<slide>~)?(?<symbol>[rx-]|([a-g][#b]?[0-8]|\d)(\+([a-g][#b]?[0-8]|\d))*)"
        + @"(?<octaves>[',]*)(?<strength>[!?])?(:(?<length>[\d./]+))?$")]
    private static partial Regex WrittenNote();
}
