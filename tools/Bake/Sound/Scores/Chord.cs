using System.Text.RegularExpressions;

namespace DuskQuirion.Bake.Sound;

/// <summary>A chord symbol such as Am, F#sus4 or C/E.</summary>
/// <param name="Root">Semitones above c, like <paramref name="Bass"/>.</param>
sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7], ["m"] = [0, 3, 7], ["5"] = [0, 7], ["dim"] = [0, 3, 6], ["aug"] = [0, 4, 8],
        ["sus2"] = [0, 2, 7], ["sus4"] = [0, 5, 7], ["6"] = [0, 4, 7, 9], ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10], ["m7"] = [0, 3, 7, 10], ["maj7"] = [0, 4, 7, 11], ["7sus4"] = [0, 5, 7, 10],
        ["dim7"] = [0, 3, 6, 9], ["m7b5"] = [0, 3, 6, 10], ["add9"] = [0, 2, 4, 7], ["madd9"] = [0, 2, 3, 7],
        ["m9"] = [0, 2, 3, 7, 10], ["maj9"] = [0, 2, 4, 7, 11],
    };

    public static Chord Parse(string text, SourceLine line)
    {
        var match = Symbol().Match(text);
        if (!match.Success || !Kinds.TryGetValue(match.Groups[2].Value, out var intervals))
            throw line.Error($"'{text}' is no chord (the kinds are:{string.Join(' ', Kinds.Keys)})");

        var root = NoteName.Semitone(match.Groups[1].Value);
        return new Chord(root, match.Groups[3].Success ? NoteName.Semitone(match.Groups[3].Value) : root, intervals);
    }

    /// <summary>Tone 1 is the first root from the lowest pitch up, and the others climb the chord. 0 is the bass note.</summary>
    public int Tone(int number, int lowest) => number == 0
        ? FirstFrom(lowest, Bass)
        : FirstFrom(lowest, Root) + Intervals[(number - 1) % Intervals.Length] + 12 * ((number - 1) / Intervals.Length);

    /// <summary>All tones within one octave, so that from chord to chord each voice moves as little as it can.</summary>
    public IEnumerable<int> Voiced(int lowest) => Intervals.Select(interval => FirstFrom(lowest, Root + interval));

    static int FirstFrom(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;

    [GeneratedRegex("^([A-G][#b]?)([^/]*)(?:/([A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
