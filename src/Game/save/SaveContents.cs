using System.Globalization;
using System.Security.Cryptography;

namespace DuskQuirion.Game;

/// <summary>How much of a text was read.</summary>
/// <param name="Whole">
/// It reads as the game writes it: the three markers in their order, every line, every value of its table, every key of the
/// game's in the table that the game keeps it in.
/// </param>
/// <param name="Read">The entries taken.</param>
/// <param name="Unreadable">The lines that were lost, or that could not be trusted, and were passed over.</param>
readonly record struct SaveReading(bool Whole, int Read, int Unreadable);

/// <summary>
/// The three tables of a save and their text: for each a marker, then names and values, every line encrypted alone.
/// </summary>
sealed class SaveContents
{
    const string IntMarker = "INT";
    const string FloatMarker = "FLOAT";
    const string StringMarker = "STRING";

    static readonly string[] Markers = [IntMarker, FloatMarker, StringMarker];

    /// <summary>How many lines are read between two looks at whether the player asked to quit.</summary>
    const int LinesBetweenLooks = 4096;

    public PrefsTable<int> Ints { get; private set; } = new();
    public PrefsTable<float> Floats { get; private set; } = new();
    public PrefsTable<string> Strings { get; private set; } = new();

    /// <summary>The table of every key of the game's own data, which no damage to a file can move.</summary>
    static Dictionary<string, int> KnownTables => field ??= SavedRanges.IntRules().Select(rule => (rule.Key, Table: 0))
        .Concat(SavedRanges.FloatRules().Select(rule => (rule.Key, Table: 1)))
        .DistinctBy(key => key.Key)
        .ToDictionary(key => key.Key, key => key.Table);

    /// <summary>Takes every entry of the other contents in place of this one's of the same name, or after them.</summary>
    public void TakeOver(SaveContents newer)
    {
        TakeOver(Ints, newer.Ints);
        TakeOver(Floats, newer.Floats);
        TakeOver(Strings, newer.Strings);
    }

    // Of two entries with one name, the first counts, and only it is taken.
    static void TakeOver<T>(PrefsTable<T> table, PrefsTable<T> newer)
    {
        foreach (var (name, value) in newer.Entries.DistinctBy(entry => entry.Name))
            table.Set(name, value);
    }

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
    public bool LoadDataFromBuffer(string[] cipherLines) => Load(cipherLines).Whole;

    /// <summary>
    /// Reads a text. One that is whole is read as it was written. Of one that is not, only the entries that can be trusted
    /// are taken (see <see cref="LoadDamaged"/>), and the others are passed over.
    /// </summary>
    /// <param name="quitting">Asked now and then: if it says yes, reading stops, and the contents are not to be used.</param>
    public SaveReading Load(string[] cipherLines, Func<bool>? quitting = null)
    {
        var lines = new string?[cipherLines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            if (i % LinesBetweenLooks == 0 && quitting?.Invoke() == true)
                return default;
            lines[i] = cipherLines[i] == "" ? null : Decrypted(cipherLines[i]);
        }

        // The text is split at every line end, and the last one leaves an empty piece behind.
        var length = lines.Length;
        while (length > 0 && cipherLines[length - 1] == "")
            length--;
        if (LoadWhole(lines.AsSpan(0, length)) is { } whole)
            return new SaveReading(true, whole, 0);

        Ints = new();
        Floats = new();
        Strings = new();
        // An empty line is none that the game writes, and costs nothing but itself.
        var written = Enumerable.Range(0, length).Where(i => cipherLines[i] != "").ToArray();
        var (read, unreadable) = LoadDamaged([.. written.Select(i => lines[i])]);
        return new SaveReading(false, read, unreadable + length - written.Length);
    }

    /// <returns>The entries, or null if the text is not exactly as the game writes it.</returns>
    int? LoadWhole(ReadOnlySpan<string?> lines)
    {
        var read = 0;
        var markers = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i] is not { } line)
                return null;
            if (Markers.Contains(line))
            {
                if (markers == Markers.Length || line != Markers[markers])
                    return null;
                markers++;
            }
            else if (markers == 0 || ++i == lines.Length || lines[i] is not { } value || !InItsTable(line, markers - 1) ||
                !Append(Markers[markers - 1], line, value))
                return null;
            else
                read++;
        }
        return markers == Markers.Length ? read : null;
    }

    /// <summary>
    /// Reads a text that is not whole, taking only what can be trusted; no value ever goes to another name or table.
    /// <para>
    /// Names and values are paired by their shape where they have one. In the INT and FLOAT tables a value is a number and a
    /// name never is, so a line lost, added or doubled is found where it breaks the pattern: a doubled line is read once, a
    /// number with no name before it is passed over, and a name followed by another name lost its value. A pair is trusted
    /// only if nothing next to it leaves its pairing in doubt: the line before it is a marker, a damaged line, a number, or the
    /// start; the line after it is a marker, a damaged line, the end, a known key, or a name that has its own value. Around a
    /// name without a value, or a number without a name, either neighbour could be the line that was added, and neither is
    /// taken. Strings have no shape: their pairs are taken up to the first damaged or doubled line, and none at all if the
    /// table has a line too many or too few with no trace of where.
    /// </para>
    /// <para>
    /// A marker that was damaged or lost costs no table. The INT table always comes first, and a key of the game's own
    /// data goes to the table that the game keeps it in, wherever it stands. Any other entry goes to the table whose marker came before it,
    /// unless a marker may be missing between: then it is taken only if the known keys on both sides of it, or a damaged line
    /// that can only be the marker, place it.
    /// </para>
    /// </summary>
    (int Read, int Unreadable) LoadDamaged(string?[] lines)
    {
        var walk = new DamagedWalk(lines);
        walk.Run();
        var read = 0;
        var unreadable = walk.Lost;
        var firstMarker = Array.FindIndex(lines, line => line is not null && Markers.Contains(line));
        for (var r = 0; r < walk.Regions.Count; r++)
        {
            // Lines before an INT marker were never written by the game, and are passed over.
            var region = walk.Regions[r];
            if (region.Table < 0 && firstMarker >= 0 && lines[firstMarker] == IntMarker)
            {
                unreadable += region.Entries.Count;
                continue;
            }

            // The tables that may stand here: all from this marker's up to the next marker's, whose own may be lost.
            var first = Math.Max(region.Table, 0);
            var next = r + 1 < walk.Regions.Count ? walk.Regions[r + 1].Table : Markers.Length;
            var last = Math.Max(first, next - 1);
            var entries = region.Entries;
            for (var k = 0; k < entries.Count; k++)
            {
                var entry = entries[k];
                var table = !entry.Trusted ? -1
                    : KnownTables.TryGetValue(entry.Name, out var known) ? known
                    : first == last ? first
                    : TableBetweenKnownKeys(region, k, first);
                if (table >= 0 && Append(Markers[table], entry.Name, entry.Value))
                    read++;
                else
                    unreadable++;
            }
        }
        return (read, unreadable);
    }

    /// <summary>Whether the name is no key of the game's, or one that the game keeps in this table.</summary>
    static bool InItsTable(string name, int table) => !KnownTables.TryGetValue(name, out var known) || known == table;

    /// <summary>The table of an entry that is no key of the game's, in a stretch where a marker may be missing, or -1.</summary>
    static int TableBetweenKnownKeys(DamagedWalk.Region region, int index, int first)
    {
        var entries = region.Entries;
        var line = entries[index].Line;
        var before = entries.Take(index).LastOrDefault(entry => KnownTables.ContainsKey(entry.Name));
        var after = entries.Skip(index + 1).FirstOrDefault(entry => KnownTables.ContainsKey(entry.Name));
        var table = before is null ? first : KnownTables[before.Name];
        var afterTable = after is null ? (int?)null : KnownTables[after.Name];
        var damagedBefore = region.Damaged.Any(damaged => damaged > (before?.Line ?? -1) && damaged < line);
        if (damagedBefore)
            return afterTable == table ? table : -1;
        if (afterTable == table)
            return table;
        // Nothing after it says whether the marker that may be missing stood before it or after.
        if (afterTable is null)
            return -1;

        // Another table follows: its marker is lost between, and only a damaged line after this one can be where it stood.
        return region.Damaged.Any(damaged => damaged > line && damaged < after!.Line) ? table : -1;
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

    static bool IsNumber(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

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
                return false;
        }
    }

    /// <summary>One walk through the lines of a damaged text, which pairs them and says which pairs can be trusted.</summary>
    sealed class DamagedWalk(string?[] lines)
    {
        public sealed record Entry(string Name, string Value, int Line)
        {
            public bool Trusted { get; set; }
        }

        /// <summary>The lines from one marker to the next. Before the first marker the table is -1.</summary>
        public sealed class Region(int table)
        {
            public int Table { get; } = table;
            public List<Entry> Entries { get; } = [];

            /// <summary>Damaged lines where a name was due, one of which may have been a marker.</summary>
            public List<int> Damaged { get; } = [];
        }

        /// <summary>What stands between two pairs, as far as trusting them goes.</summary>
        enum Mark { Clear, Pair, NumberAlone, NameAlone, KnownNameAlone }

        public List<Region> Regions { get; } = [new(-1)];
        public int Lost { get; private set; }

        Region Current => Regions[^1];

        public void Run()
        {
            var marks = new List<(Mark Mark, Entry? Entry)>();
            for (var i = 0; i < lines.Length;)
            {
                var text = lines[i];
                // The string table is the last, and a marker in it is a value, unless it doubles the one before it or begins a
                // table that the file put after it.
                if (text is not null && Markers.Contains(text) && (Current.Table != 2 || lines[i - 1] == text || BeginsTable(i)))
                {
                    if (i == 0 || lines[i - 1] != text)
                        Regions.Add(new(Array.IndexOf(Markers, text)));
                    marks.Add((Mark.Clear, null));
                    i++;
                }
                else if (Current.Table == 2)
                    i = Strings(i);
                else if (text is null)
                {
                    Current.Damaged.Add(i++);
                    Lost++;
                    marks.Add((Mark.Clear, null));
                }
                else if (i > 0 && lines[i - 1] == text)
                    i++;
                else if (IsNumber(text) && !KnownTables.ContainsKey(text))
                {
                    Lost++;
                    marks.Add((Mark.NumberAlone, null));
                    i++;
                }
                else
                    i = Pair(i, marks);
            }

            for (var k = 0; k < marks.Count; k++)
            {
                if (marks[k].Entry is { } entry)
                    entry.Trusted = (k == 0 || marks[k - 1].Mark is Mark.Clear or Mark.Pair or Mark.NumberAlone) &&
                        (k == marks.Count - 1 || marks[k + 1].Mark is Mark.Clear or Mark.Pair or Mark.KnownNameAlone);
            }
        }

        /// <returns>The line after the pair, or after the name if it has no value.</returns>
        int Pair(int i, List<(Mark, Entry?)> marks)
        {
            var name = lines[i]!;
            var j = i + 1;
            while (j < lines.Length && lines[j] == name)
                j++;

            var value = j < lines.Length ? lines[j] : null;
            if (j < lines.Length && value is null)
            {
                // A damaged line where the value was due is passed over with the name, and shifts nothing.
                Lost++;
                marks.Add((Mark.Clear, null));
                return j + 1;
            }
            if (value is null || Markers.Contains(value) || KnownTables.ContainsKey(value))
            {
                Lost++;
                marks.Add((KnownTables.ContainsKey(name) ? Mark.KnownNameAlone : Mark.NameAlone, null));
                return j;
            }

            var entry = new Entry(name, value, i);
            Current.Entries.Add(entry);
            marks.Add((Mark.Pair, entry));
            for (j++; j < lines.Length && lines[j] == value;)
                j++;
            return j;
        }

        /// <summary>
        /// Whether the line, in the string table, is the marker of a table that has not come yet, as the key of that table
        /// after it shows: the file put the strings before it.
        /// </summary>
        bool BeginsTable(int i)
        {
            var table = lines[i] is { } line ? Array.IndexOf(Markers, line) : -1;
            return table is 0 or 1 && Regions.All(region => region.Table != table) && i + 1 < lines.Length &&
                lines[i + 1] is { } next && KnownTables.GetValueOrDefault(next, -1) == table;
        }

        /// <summary>
        /// Pairs the string table, which runs to the end, or to a table that the file put after it. A damaged line, one that
        /// doubles the line before it, or a key of the game's in a value's place is where the doubt begins.
        /// </summary>
        /// <returns>Where the string table ends.</returns>
        int Strings(int start)
        {
            var end = Enumerable.Range(start, lines.Length - start).FirstOrDefault(BeginsTable, lines.Length);
            var doubt = Enumerable.Range(start, end - start)
                .FirstOrDefault(i => lines[i] is not { } line || i > start && line == lines[i - 1] || (i - start) % 2 == 1 && KnownTables.ContainsKey(line),
                    (end - start) % 2 == 0 ? end : start);
            for (var i = start; i + 1 < end; i += 2)
            {
                if (i + 1 < doubt)
                    Current.Entries.Add(new Entry(lines[i]!, lines[i + 1]!, i) { Trusted = true });
                else
                    Lost++;
            }
            if ((end - start) % 2 == 1)
                Lost++;
            return end;
        }
    }
}
