using System.Globalization;
using System.Security.Cryptography;

namespace DuskQuirion.Game;

/// <summary>
/// The three tables of a save and their text: for each a marker, then names and values, every line encrypted alone.
/// </summary>
sealed class SaveContents
{
    const string IntMarker = "INT";
    const string FloatMarker = "FLOAT";
    const string StringMarker = "STRING";

    public PrefsTable<int> Ints { get; } = new();
    public PrefsTable<float> Floats { get; } = new();
    public PrefsTable<string> Strings { get; } = new();

    public string Write()
    {
        string[] lines =
        [
            IntMarker, .. Ints.Lines(value => value.ToString(CultureInfo.InvariantCulture)),
            FloatMarker, .. Floats.Lines(value => value.ToString("G7", CultureInfo.InvariantCulture)),
            StringMarker, .. Strings.Lines(value => value),
        ];
        return string.Concat(lines.Select(line => TaviPrefs.Crypt(line) + "\n"));
    }

    /// <summary>Whether a text was read to its end with every line.</summary>
    public bool LoadDataFromBuffer(string[] cipherLines) => Load(cipherLines) is { Unreadable: 0 };

    /// <summary>
    /// Reads every entry that can be read. A line that does not decrypt, or a value that is no number of its table, costs
    /// its own entry, name and value, and the next line is read as the one after them: a change to one line, or a file cut
    /// short, loses no more than that. A marker that does not decrypt costs the entries after it up to the next one.
    /// </summary>
    public (int Read, int Unreadable) Load(string[] cipherLines)
    {
        var read = 0;
        var unreadable = 0;
        string? section = null;
        for (var i = 0; i < cipherLines.Length; i++)
        {
            if (cipherLines[i] == "")
                continue;

            var line = Decrypted(cipherLines[i]);
            if (line is IntMarker or FloatMarker or StringMarker)
                section = line;
            else if (line is not null && ++i < cipherLines.Length && Decrypted(cipherLines[i]) is { } value && Append(section, line, value))
                read++;
            else
            {
                // Its value goes with it, unless that is where the next table begins.
                if (line is null && i + 1 < cipherLines.Length && Decrypted(cipherLines[i + 1]) is not (IntMarker or FloatMarker or StringMarker))
                    i++;
                unreadable++;
            }
        }
        return (read, unreadable);
    }

    static string? Decrypted(string line)
    {
        try
        {
            return TaviPrefs.Decrypt(line);
        }
        catch (Exception damage) when (damage is FormatException or CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    bool Append(string? section, string name, string value)
    {
        var style = CultureInfo.InvariantCulture;
        switch (section)
        {
            case IntMarker when int.TryParse(value, NumberStyles.Integer, style, out var number):
                Ints.Append(name, number);
                return true;
            case FloatMarker when float.TryParse(value, NumberStyles.Float, style, out var number):
                Floats.Append(name, number);
                return true;
            case StringMarker:
                Strings.Append(name, value);
                return true;
            default:
                // Entries before the first marker were never written by the game, and are passed over.
                return section is null;
        }
    }
}
