using System.Text;

namespace DuskQuirion.Engine;

/// <summary>All that decides where the letters of a text go. A side of the box that is 0 sets no limit.</summary>
internal readonly record struct TextRequest(
    string Text, float Size, bool Bold, bool Wraps, float LetterSpacing, Vector2 Box, Anchor Align, string Language);

/// <summary>
/// A text broken into lines and shrunk until it fits its box. It is worked out again only when the request changes.
/// </summary>
internal sealed class TextLayout
{
    public const char Coin = '§';

    /// <summary>The height in ems of the middle of a capital, which is what looks centred.</summary>
    public const float CapitalMiddle = 0.34f;

    /// <summary>From one baseline to the next, in ems.</summary>
    const float LineSpacing = 1.25f;

    const float SmallestScale = 0.1f;
    const int ShrinkSteps = 8;
    const float Tolerance = 0.01f;

    readonly List<float> _advances = [];
    readonly List<(int Start, int End, float Width, float Size)> _lines = [];

    /// <summary>The soft hyphens at which a line ends, which alone of them are drawn.</summary>
    readonly HashSet<int> _hyphens = [];
    TextRequest _request;

    public List<Letter> Letters { get; } = [];

    /// <summary>The pen's place for each letter, from the point of the box to which the text is aligned.</summary>
    public List<Vector2> Pens { get; } = [];

    /// <summary>What the text was shrunk by; 1 if it fits as it is.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Size { get; private set; }

    /// <summary>The language that the text is written in, as its glyphs are asked for.</summary>
    public string Language => _request.Language;

    public int LineCount => _lines.Count;

    /// <summary>Whether the text holds Chinese, which is never slanted: an italic label stands upright, its Latin too.</summary>
    public bool HasWide { get; private set; }

    public void Update(in TextRequest request)
    {
        if (request == _request)
            return;

        _request = request;
        Measure();
        if (!TryScale(1))
            Shrink();
        Place();
    }

    void Measure()
    {
        Letters.Clear();
        _advances.Clear();
        RichText.Parse(_request.Text, _request.Bold, _request.Size, Letters);
        HasWide = Letters.Exists(letter => LineBreaks.IsWide(letter.Character));
        for (var i = 0; i < Letters.Count; i++)
        {
            var (character, bold, size, _) = Letters[i];
            if (character.Value is LineBreaks.WordJoiner or LineBreaks.SoftHyphen)
            {
                _advances.Add(0);
                continue;
            }

            var glyph = character.Value == Coin ? new Glyph(null, 1) : Device.Current.Typeface.GetGlyph(character, bold, size, Language);
            _advances.Add((glyph.Advance + _request.LetterSpacing) * size);

            // A dash that follows a dash joins it into one long stroke, as Chinese writes "——".
            if (character.Value == Dash && i > 0 && Letters[i - 1].Character.Value == Dash && glyph.Picture is { } stroke)
                _advances[i - 1] -= (glyph.Advance - stroke.Bounds.Width) * size;
        }
    }

    const char Dash = '—';

    void Shrink()
    {
        var (fitting, tooLarge) = (SmallestScale, 1f);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = TryScale(middle) ? (middle, tooLarge) : (fitting, middle);
        }
        TryScale(fitting);
    }

    /// <returns>Whether the text fits at that scale.</returns>
    bool TryScale(float scale)
    {
        var box = _request.Box;
        var limit = _request.Wraps && box.X > 0 ? (box.X + Tolerance) / scale : float.MaxValue;
        var size = Vector2.Zero;
        _lines.Clear();
        for (var start = 0; start < Letters.Count; start = _lines[^1].End)
        {
            AddLine(start, EndOfLine(start, limit));
            size = new Vector2(Math.Max(size.X, _lines[^1].Width), size.Y + HeightOf(_lines.Count - 1));
        }

        var moved = false;
        for (var line = 1; line < _lines.Count && _request.Wraps && box.X > 0; line++)
        {
            while (KeepsCompany(line, limit))
                moved = true;
        }
        if (moved)
            size = new Vector2(_lines.Max(line => line.Width), size.Y);

        (Scale, Size) = (scale, size * scale);
        return (box.X <= 0 || Size.X <= box.X + Tolerance) && (box.Y <= 0 || Size.Y <= box.Y + Tolerance);
    }

    /// <summary>A word is never cut: one that is too long overflows, and so shrinks the text.</summary>
    int EndOfLine(int start, float limit)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < Letters.Count; i++)
        {
            var character = Letters[i].Character;
            if (character.Value == '\n')
                return i + 1;
            if (i > start && LineBreaks.IsAllowedAt(Letters, i) && (!EndsInSoftHyphen(i) || width + HyphenAdvance(i - 1) <= limit))
                lastBreak = i;

            width += _advances[i];
            if (width > limit && lastBreak > start && character.Value != ' ')
                return lastBreak;
        }
        return Letters.Count;
    }

    /// <summary>
    /// The last line of a paragraph that a wrap left with a single word takes the word before it along, if the two fit: "…abattez le vaisseau-"
    /// / "mère." becomes "…abattez" / "le vaisseau-mère.", since a word that a hyphen parts is still one word.
    /// </summary>
    /// <returns>Whether the lines changed.</returns>
    bool KeepsCompany(int line, float limit)
    {
        var (start, end, _, _) = _lines[line];
        var previous = _lines[line - 1];
        var endsParagraph = end == Letters.Count || Letters[end - 1].Character.Value == '\n';
        if (!endsParagraph || Letters[start - 1].Character.Value == '\n' || HasWordGap(start, end))
            return false;

        for (var i = start - 1; i > previous.Start; i--)
        {
            if (!LineBreaks.IsAllowedAt(Letters, i))
                continue;
            var width = 0f;
            for (var j = i; j < end; j++)
                width += _advances[j];
            if (width > limit || !HasWordGap(previous.Start, i))
                return false;

            _lines.RemoveRange(line - 1, 2);
            AddLine(previous.Start, i);
            AddLine(i, end);
            var (upper, lower) = (_lines[^2], _lines[^1]);
            _lines.RemoveRange(_lines.Count - 2, 2);
            _lines.InsertRange(line - 1, [upper, lower]);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the letters hold more than one word, leaving out the spaces that end them: a line could part between two
    /// words there, after a space or between Chinese characters. A hyphen parts a word but leaves it one.
    /// </summary>
    bool HasWordGap(int start, int end)
    {
        while (end > start && Letters[end - 1].Character.Value is ' ' or '\n')
            end--;
        for (var i = start + 1; i < end; i++)
        {
            var before = Letters[i - 1].Character;
            if ((before.Value == ' ' || LineBreaks.IsWide(before)) && LineBreaks.IsAllowedAt(Letters, i))
                return true;
        }
        return false;
    }

    /// <summary>The letters of each line as they are drawn, without their tags, for whoever checks how a text was set.</summary>
    public IEnumerable<string> Lines => _lines.Select(line => string.Concat(Enumerable.Range(line.Start, line.End - line.Start)
        .Select(i => Letters[i].Character.Value == LineBreaks.SoftHyphen ? _hyphens.Contains(i) ? "-" : "" : Letters[i].Character.ToString())));

    /// <summary>What the letter at that index is drawn as; nothing for a joiner, or a soft hyphen inside a line.</summary>
    public Rune? Drawn(int index) => Letters[index].Character.Value switch
    {
        LineBreaks.WordJoiner => null,
        LineBreaks.SoftHyphen => _hyphens.Contains(index) ? Hyphen : null,
        _ => Letters[index].Character,
    };

    static readonly Rune Hyphen = new('-');

    /// <summary>Whether a line that ended before that index would end at a soft hyphen.</summary>
    bool EndsInSoftHyphen(int index) => index > 0 && index < Letters.Count && Letters[index - 1].Character.Value == LineBreaks.SoftHyphen;

    float HyphenAdvance(int index)
    {
        var (_, bold, size, _) = Letters[index];
        return (Device.Current.Typeface.GetGlyph(Hyphen, bold, size, Language).Advance + _request.LetterSpacing) * size;
    }

    void AddLine(int start, int end)
    {
        float pen = 0, width = 0, size = 0;
        for (var i = start; i < end; i++)
        {
            pen += _advances[i];
            size = Math.Max(size, Letters[i].Size);
            if (Letters[i].Character.Value is not (' ' or '\n'))
                width = pen;
        }
        if (EndsInSoftHyphen(end))
            width += HyphenAdvance(end - 1);
        _lines.Add((start, end, width, size));
    }

    float HeightOf(int line) => _lines[line].Size * (line == 0 ? 1 : LineSpacing);

    void Place()
    {
        Pens.Clear();
        _hyphens.Clear();
        foreach (var (_, end, _, _) in _lines)
        {
            if (EndsInSoftHyphen(end))
                _hyphens.Add(end - 1);
        }
        var align = _request.Align.Fraction();
        var bottom = Size.Y * (1 - align.Y);
        for (var line = 0; line < _lines.Count; line++)
        {
            var (start, end, width, size) = _lines[line];
            bottom -= HeightOf(line) * Scale;
            var pen = new Vector2(-width * align.X * Scale, bottom + (0.5f - CapitalMiddle) * size * Scale);
            for (var i = start; i < end; i++)
            {
                Pens.Add(pen);
                pen.X += _advances[i] * Scale;
            }
        }
    }
}
