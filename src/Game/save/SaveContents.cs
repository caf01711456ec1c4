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

    /// <returns>
    /// False if the text is damaged. The entries before a bad value stay; a line that does not decrypt leaves none.
    /// </returns>
    public bool LoadDataFromBuffer(string[] cipherLines)
    {
        try
        {
            return Read([.. cipherLines.Select(line => line == "" ? line : TaviPrefs.Decrypt(line))]);
        }
        catch (Exception damage) when (damage is FormatException or OverflowException or CryptographicException)
        {
            return false;
        }
    }

    static int MakeInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    static float MakeFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    bool Read(string[] lines)
    {
        string? section = null;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line is IntMarker or FloatMarker or StringMarker)
                section = line;
            else if (line == "")
                continue;
            else if (++i < lines.Length)
                Append(section, line, lines[i]);
            else
                return false;
        }
        return true;
    }

    void Append(string? section, string name, string value)
    {
        if (section == IntMarker)
            Ints.Append(name, MakeInt(value));
        else if (section == FloatMarker)
            Floats.Append(name, MakeFloat(value));
        else if (section == StringMarker)
            Strings.Append(name, value);
    }
}
