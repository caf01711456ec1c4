namespace DuskQuirion.Bake.Sound;

/// <summary>An instrument and its place in a score's mix. The instrument's heading gives the defaults.</summary>
sealed class Part(SourceLine line, Patch instrument)
{
    public SourceLine Line => line;
    public Patch Instrument => instrument;

    /// <summary>The loudness of a typical bar of the part in decibels, as against the other parts.</summary>
    public float Level { get; } = Setting(line, instrument, "level") ?? -12;

    public float Pan { get; } = Setting(line, instrument, "pan") ?? 0;
    public float Hall { get; } = Setting(line, instrument, "hall") ?? 0;
    public float Echo { get; } = Setting(line, instrument, "echo") ?? 0;

    /// <summary>How far it gives way to the kick drum, from 0 to 1.</summary>
    public float Duck { get; } = Setting(line, instrument, "duck") ?? 0;

    /// <summary>The share of a note's length for which the key is held.</summary>
    public float Gate { get; } = Setting(line, instrument, "gate") ?? 0.92f;

    /// <summary>The pitch from which chord tones are counted upwards.</summary>
    public int Lowest { get; } = Pitch(line) ?? Pitch(instrument.Heading) ?? 55;

    static float? Setting(SourceLine line, Patch instrument, string option) =>
        line.Number(option) ?? instrument.Number(option);

    static int? Pitch(SourceLine line) => line.Text("low") is { } name ? NoteName.Pitch(name, line) : null;
}
