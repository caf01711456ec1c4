using System.Text.RegularExpressions;

namespace DuskQuirion.Bake.Sound;

static partial class NoteName
{
    const string Semitones = "c.d.ef.g.a.b";

    /// <summary>The pitch of a note such as a4, f#3 or bb5, or none if the text is something else.</summary>
    public static int? Pitch(string text) => Note().Match(text) is { Success: true } match
        ? Semitone(match.Groups[1].Value) + 12 * (int.Parse(match.Groups[2].Value) + 1)
        : null;

    public static int Pitch(string text, SourceLine line) => Pitch(text) ?? throw line.Error($"'{text}' is no note");

    /// <summary>Semitones above c of a letter with its sharp or flat.</summary>
    public static int Semitone(string name) =>
        Semitones.IndexOf(char.ToLowerInvariant(name[0])) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex("^([a-g][#b]?)([0-8])$")]
    private static partial Regex Note();
}
