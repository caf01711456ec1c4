namespace DuskQuirion.Bake.Sound;

/// <summary>Plays one part of a score. Each distinct note is synthesised only a few times, which makes baking fast.</summary>
sealed class Performer
{
    /// <summary>Repeats of a note take turns among this many renderings, so that they do not sound stamped out.</summary>
    const int Takes = 2;
    const int BlockSize = 32;
    const float SweepResonance = 0.35f;

    readonly Score _score;
    readonly Part _part;
    readonly Dictionary<(Note, int Take), (Vector2[] Frames, double Energy)> _notes = [];
    readonly Random _random = new(1);
    readonly float _gain;

    public Performer(Score score, Part part)
    {
        (_score, _part) = (score, part);
        var bars = score.Clips.Values.SelectMany(clip => clip.Sections).SelectMany(BarPowers).Where(p => p > 0).Order().ToList();
        _gain = bars.Count == 0 ? 0 : Units.Gain(part.Level) / (float)Math.Sqrt(bars[bars.Count / 2]);
    }

    public Part Part => _part;

    /// <summary>The frames of a section at which the part strikes a note.</summary>
    public IEnumerable<int> Onsets(Section section) => section.Notes(_part).Select(Onset);

    /// <summary>Renders a section, and what rings on after it, into the start of a buffer that grows as needed.</summary>
    public Span<Vector2> Play(Section section, ref Vector2[] buffer)
    {
        var notes = section.Notes(_part)
            .Select((note, i) => (Start: Onset(note), Sound(note, i % Takes).Frames, note.Strength))
            .ToList();
        if (notes.Count == 0)
            return [];

        var length = notes.Max(note => note.Start + note.Frames.Length) + Units.Frames(0.02);
        if (buffer.Length < length)
            buffer = new Vector2[length + length / 4];
        var frames = buffer.AsSpan(0, length);
        frames.Clear();
        foreach (var note in notes)
            frames[note.Start..].Add(note.Frames, note.Strength * _gain);
        Automate(frames, section.Lanes[_part], section.Bars);
        return frames;
    }

    int Onset(Section.Played note) =>
        Units.Frames((note.Start + (Math.Abs(note.Start % 2 - 1) < Phrase.Tolerance ? _score.Swing : 0)) * _score.StepSeconds);

    (Vector2[] Frames, double Energy) Sound(Section.Played played, int take)
    {
        var note = new Note(played.Pitch, played.Length * _score.StepSeconds * _part.Gate, played.Slide);
        if (!_notes.TryGetValue((note, take), out var sound))
        {
            var frames = _part.Instrument.Render(note, _random);
            _notes[(note, take)] = sound = (frames, Loudness.WeightedEnergy(frames));
        }
        return sound;
    }

    /// <summary>How loud the part is in each bar before any gain. A long note is shared out among its bars.</summary>
    double[] BarPowers(Section section)
    {
        var powers = new double[section.Bars];
        var barFrames = Units.Frames(Phrase.StepsPerBar * _score.StepSeconds);
        foreach (var note in section.Notes(_part))
        {
            var first = (int)(note.Start / Phrase.StepsPerBar);
            var bars = Math.Max(1, (int)(note.Length / Phrase.StepsPerBar));
            for (var bar = first; bar < first + bars; bar++)
                powers[bar] += Sound(note, 0).Energy * note.Strength * note.Strength / bars / barFrames;
        }
        return powers;
    }

    void Automate(Span<Vector2> frames, Section.Lane lane, int bars)
    {
        if (lane is { Gain: null, LowPass: null, HighPass: null })
            return;

        Filter lowPass = default, highPass = default;
        for (var start = 0; start < frames.Length; start += BlockSize)
        {
            var bar = start / (Units.Rate * _score.StepSeconds * Phrase.StepsPerBar);
            var gain = Units.Gain(lane.Gain?.At(bar, bars) ?? 0);
            lowPass.Tune(lane.LowPass?.At(bar, bars) ?? float.MaxValue, SweepResonance);
            highPass.Tune(lane.HighPass?.At(bar, bars) ?? 0, SweepResonance);
            foreach (ref var frame in frames.Slice(start, Math.Min(BlockSize, frames.Length - start)))
                frame = highPass.HighPass(lowPass.LowPass(frame)) * gain;
        }
    }
}
