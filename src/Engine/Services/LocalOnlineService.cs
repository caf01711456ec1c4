using System.Globalization;

namespace DuskQuirion.Engine;

/// <summary>
/// Nobody is ever signed in. Achievements and best scores are kept in the data folder, one "name=value" to a line.
/// </summary>
public sealed class LocalOnlineService(string folder) : IOnlineService
{
    readonly string _path = Path.Combine(folder, "records.txt");

    public bool IsSignedIn => false;

    /// <summary>The highest value reported for each achievement and leaderboard.</summary>
    public IReadOnlyDictionary<string, long> Records => Table;

    Dictionary<string, long> Table => field ??= ReadRecords();

    public void SignIn(Action<bool> done) => done(false);

    public void OpenSavedGame(string name, Action<ISavedGame?> done) => done(null);

    public void ReportProgress(string achievement, double percent) => Record(achievement, (long)percent);

    public void ReportScore(string leaderboard, long points) => Record(leaderboard, points);

    void Record(string name, long value)
    {
        if (Table.TryGetValue(name, out var best) && best >= value)
            return;

        Table[name] = value;
        var lines = Table.Select(record => FormattableString.Invariant($"{record.Key}={record.Value}\n"));
        DataFiles.Replace(_path, string.Concat(lines));
    }

    Dictionary<string, long> ReadRecords()
    {
        Dictionary<string, long> records = [];
        foreach (var line in DataFiles.ReadLines(_path) ?? [])
        {
            if (line.Split('=') is [var name, var text] && long.TryParse(text, CultureInfo.InvariantCulture, out var value))
                records[name] = value;
        }
        return records;
    }
}
