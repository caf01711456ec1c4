/*
 * Turns a section's indented lines into chords and one lane per part, and works out the notes on
 * demand. The constructor first copies what a 'from' section holds, then lets each line replace or
 * remove some of it. Notes repeats a lane's phrase over the section and asks Pitches for each
 * mark's pitches, which takes them from the chord that ChordAt finds for that step.
 */
namespace DuskQuirion.Bake.Sound;

/// <summary>Some bars of a score: their chords, and what each part plays over them.</summary>
sealed class Section
{
    readonly List<(float Steps, Chord Chord)> _chords = [];
    readonly int _transpose;

    /// <summary>What one part plays. The curves run over the section, and their times are in bars.</summary>
    public sealed record Lane(SourceLine Line, Phrase Phrase, int Transpose, Curve? Gain, Curve? LowPass, Curve? HighPass);

    /// <summary>A note with its pitch worked out. Times are in steps from the section's start.</summary>
    public readonly record struct Played(float Start, float Length, int Pitch, int Slide, float Strength);

    public Section(SourceLine heading, Score score)
    {
        var basis = heading.Text("from") is { } name ? score.FindSection(name, heading) : null;
        Bars = (int?)heading.Positive("bars") ?? basis?.Bars ?? throw heading.Error("a section needs 'bars'");
        _transpose = (int?)heading.Number("transpose") ?? basis?._transpose ?? 0;
        // Chords and lanes are copied into collections of this section's own, so clearing or
        // removing them below leaves the basis as it was. Bars is set before the lines are read
        // because ReadLane measures phrases against Steps.
        _chords.AddRange(basis?._chords ?? []);
        Lanes = basis is null ? [] : new(basis.Lanes);

        foreach (var line in heading.Children)
        {
            if (line.Keyword == "chords")
                ReadChords(line);
            else
                ReadLane(line, score);
            line.RejectUnknownOptions();
        }
    }

    public int Bars { get; }
    public int Steps => Bars * Phrase.StepsPerBar;
    public Dictionary<Part, Lane> Lanes { get; }

    /// <summary>The part's phrase, repeated until the section is over.</summary>
    public IEnumerable<Played> Notes(Part part)
    {
        if (!Lanes.TryGetValue(part, out var lane))
            yield break;

        int? previous = null;
        for (var offset = 0f; offset < Steps; offset += lane.Phrase.Length)
        {
            // The tolerance drops a mark that rounding has put a hair before the section's end,
            // where it would sound as a sliver.
            foreach (var mark in lane.Phrase.Marks.Where(mark => offset + mark.Start < Steps - Phrase.Tolerance))
            {
                var start = offset + mark.Start;
                foreach (var written in Pitches(mark.Symbol, start, part, lane))
                {
                    var pitch = written + mark.Transpose + lane.Transpose + _transpose;
                    // The slide is the distance back to the previous pitch: from 60 to 64 it is
                    // -4, so the note starts four semitones low. A first note has no previous one
                    // and starts two low. The previous pitch carries over from one repeat to the
                    // next.
                    var slide = mark.Slides ? previous - pitch ?? -2 : 0;
                    yield return new Played(start, Math.Min(mark.Length, Steps - start), pitch, slide, mark.Strength);
                    previous = pitch;
                }
            }
        }
    }

    IEnumerable<int> Pitches(string symbol, float step, Part part, Lane lane)
    {
        // A written note name wins and needs no chord. Whatever is neither that nor 'x' must be a
        // whole number, or int.Parse throws.
        if (NoteName.Pitch(symbol) is { } pitch)
            return [pitch];
        if (symbol == "x" && !part.Instrument.IsTuned)
            return [Units.MiddleC];
        if (_chords.Count == 0)
            throw lane.Line.Error($"'{symbol}' needs the section to have chords");

        var chord = ChordAt(step);
        return symbol == "x" ? chord.Voiced(part.Lowest) : [chord.Tone(int.Parse(symbol), part.Lowest)];
    }

    /// <summary>
    /// Goes round the chords until the step is used up. With chords of 16 and 8 steps, step 20
    /// leaves 4 after the first and falls in the second, while step 24 is back at the first. The
    /// list must not be empty.
    /// </summary>
    Chord ChordAt(float step)
    {
        step += Phrase.Tolerance;
        for (var i = 0; ; i = (i + 1) % _chords.Count)
        {
            step -= _chords[i].Steps;
            if (step < 0)
                return _chords[i].Chord;
        }
    }

    void ReadChords(SourceLine line)
    {
        // A chords line replaces the inherited chords as a whole.
        _chords.Clear();
        foreach (var halves in line.Words.Where(word => word != "|").Select(word => word.Split(':', 2)))
        {
            // A length must be above zero, since ChordAt gets nearer to its end only by
            // subtracting lengths.
            var steps = halves is [_, var length] ? line.ToNumber(length) : Phrase.StepsPerBar;
            _chords.Add((steps > 0 ? steps : throw line.Error("a chord must last"), Chord.Parse(halves[0], line)));
        }
    }

    void ReadLane(SourceLine line, Score score)
    {
        var part = score.Parts.GetValueOrDefault(line.Keyword) ?? throw line.Error($"there is no part '{line.Keyword}'");
        if (line.Words is ["off"])
        {
            Lanes.Remove(part);
            return;
        }

        // A line of options alone keeps the notes that the section took over.
        var phrase = line.Words is [] && Lanes.TryGetValue(part, out var inherited)
            ? inherited.Phrase
            : new Phrase(line.Words, line, score.Phrases);
        // The longer must be a multiple of the shorter: 12 steps in 32 leave 8 and fail, 16 leave
        // only the added tolerance. Adding it before the remainder keeps a sum just under a
        // multiple from leaving almost a whole phrase.
        var leftOver = (Math.Max(Steps, phrase.Length) + Phrase.Tolerance) % Math.Min(Steps, phrase.Length);
        if (leftOver > 2 * Phrase.Tolerance)
            throw line.Error($"{phrase.Length:0.##} steps do not fit evenly into the section's {Steps}");

        var transpose = (int)(line.Number("transpose") ?? 0);
        // The new lane replaces an inherited one whole, so its transpose and curves are not taken
        // over, even where its phrase is.
        Lanes[part] = new Lane(line, phrase, transpose, line.Curve("gain"), line.Frequency("lp"), line.Frequency("hp"));
    }
}
