/*
 * Parses one line of a patch into settings, then turns a played note into the strikes that
 * LayerVoice renders. An effect whose option is missing stays null, and LayerVoice skips it.
 * Strikes builds a first strike from the delay and hold, and makes the others by moving that one
 * in time, pitch and loudness.
 */
namespace DuskQuirion.Bake.Sound;

/// <summary>One line of a patch: a source and what shapes it. The sound folder's README explains the options.</summary>
sealed class Layer(SourceLine line)
{
    static readonly Curve Zero = Curve.Constant(0);

    public Wave Wave { get; } = Enum.TryParse<Wave>(line.Keyword, ignoreCase: true, out var wave)
        ? wave
        : throw line.Error($"'{line.Keyword}' is none of {string.Join(", ", Enum.GetNames<Wave>()).ToLowerInvariant()}");

    public Curve? Hertz { get; } = line.Frequency("hz");
    public Curve Pitch { get; } = line.Curve("pitch") ?? Zero;
    public Curve? Width { get; } = line.Curve("width");
    public Curve[]? Fm { get; } = line.Curves("fm", 2, 2);
    /// <summary>
    /// The number of voices, then the detuning of the outermost ones in cents; by default one voice
    /// in tune.
    /// </summary>
    public float[] Unison { get; } = line.Numbers("unison", 2, 2) ?? [1, 0];
    public float Spread { get; } = line.Number("spread") ?? 0.8f;

    public Curve[]? Vibrato { get; } = line.Curves("vib", 2, 2);
    public Curve[]? Jitter { get; } = line.Curves("jitter", 2, 2);
    public Curve[]? Tremolo { get; } = line.Curves("trem", 2, 2);
    public Curve[]? Flutter { get; } = line.Curves("flutter", 2, 2);
    public Curve[]? Wah { get; } = line.Curves("wah", 2, 2);

    public Curve? Ring { get; } = line.Frequency("ring");
    public Curve? Crush { get; } = line.Frequency("crush");
    public Curve[]? Comb { get; } = line.Curves("comb", 2, 2);
    public Curve? Vowel { get; } = Formants.Read(line);
    public float Throat { get; } = line.Positive("throat") ?? 1;
    public Curve? LowPass { get; } = line.Frequency("lp");
    public Curve? SteepLowPass { get; } = line.Frequency("lp4");
    public Curve? BandPass { get; } = line.Frequency("bp");
    public Curve? HighPass { get; } = line.Frequency("hp");
    public float Resonance { get; } = line.Number("res") ?? 0;
    public float KeyTracking { get; } = line.Number("track") ?? 0;
    public float? Drive { get; } = line.Positive("drive");

    public Envelope Envelope { get; } = Envelope.Read(line);
    public Curve Gain { get; } = line.Curve("gain") ?? Zero;
    public Curve Pan { get; } = line.Curve("pan") ?? Zero;

    float Delay { get; } = Math.Max(0, line.Number("at") ?? 0);
    float? Hold { get; } = line.Positive("hold");
    float? Every { get; } = line.Positive("every");
    float[]? Repeat { get; } = line.Numbers("repeat", 2, 4);
    float[]? Scatter { get; } = line.Numbers("scatter", 3, 3);

    /// <summary>Each time that the layer sounds in the course of one note.</summary>
    public IEnumerable<Strike> Strikes(Note note, Random random)
    {
        // Without a hold, the delay comes off the gate: a gate of 0.5 with a delay of 0.2 leaves
        // 0.3. The gate stays unstretched because LayerVoice applies the stretch itself.
        var first = new Strike(Delay * note.Stretch, note with { Gate = Hold ?? Math.Max(note.Gate - Delay, 0.01f) });
        // The first of 'every', 'repeat' and 'scatter' that is given decides. A gate of 1 with a
        // period of 0.3 gives 4 strikes, at 0, 0.3, 0.6 and 0.9.
        if (Every is { } period)
            return Times(note.Gate / period + 1, i => first.Moved(i * period, 0.4f * random.Signed(), random.Signed()));
        if (Repeat is [var count, var gap, ..])
        {
            // Missing values count as 0. With 3,0.1,2,-6 and no stretch, the strikes come 0, 0.1
            // and 0.2 seconds after the first, 0, 2 and 4 semitones up, at 0, -6 and -12 dB.
            var (rise, swell) = (Repeat.ElementAtOrDefault(2), Repeat.ElementAtOrDefault(3));
            return Times(count, i => first.Moved(i * gap * note.Stretch, i * rise, i * swell));
        }
        // Each piece falls at random within its own equal slice of the range from 0 to 1, so the
        // pieces cannot all bunch together.
        if (Scatter is [var pieces, var span, var semitones])
            return Times(pieces, i => Scattered(first, (i + random.NextSingle()) / pieces, span, semitones, random));
        return [first];
    }

    /// <summary>Debris comes thick and loud at first, then thins out.</summary>
    static Strike Scattered(Strike first, float share, float span, float semitones, Random random) =>
        first.Moved(MathF.Pow(share, 1.4f) * span, semitones * random.Signed(), -12 * share - 4 * random.NextSingle())
            with { Pan = 0.8f * random.Signed() };

    /// <summary>
    /// A count is cut to a whole number and is at least 1. The strikes are made as they are
    /// enumerated, so a second pass would draw new random numbers.
    /// </summary>
    static IEnumerable<Strike> Times(float count, Func<int, Strike> strike) =>
        Enumerable.Range(0, Math.Max((int)count, 1)).Select(strike);
}

/// <summary>One sounding of a layer.</summary>
readonly record struct Strike(float Start, Note Note, float Decibels = 0, float Pan = 0)
{
    public Strike Moved(float seconds, float semitones, float decibels) =>
        new(Start + seconds, Note with { Shift = Note.Shift + semitones }, Decibels + decibels, Pan);
}
