namespace DuskQuirion.Engine;

/// <summary>
/// Writes events to a log in the data folder. A full log replaces the one before it, so there are never more than two.
/// </summary>
public sealed class LocalAnalytics(string folder) : IAnalytics
{
    public const string FileName = "analytics.log";
    public const int LargestLog = 128 * 1024;

    readonly string _path = Path.Combine(folder, FileName);

    public void Send(StandardEvent kind, string? level = null, params (string Name, object Value)[] parameters)
    {
        var values = parameters.Select(it => FormattableString.Invariant($"{it.Name}={it.Value}"));
        string?[] fields = [kind.ToString(), level, .. values];
        SendCustom(string.Join('\t', fields.OfType<string>()));
    }

    public void SendCustom(string name) => DataFiles.Try(_path, () =>
    {
        Directory.CreateDirectory(folder);
        if (new FileInfo(_path) is { Exists: true, Length: >= LargestLog })
            File.Move(_path, _path + ".old", overwrite: true);
        // When a line was written is for whoever reads the log, and no part of the run.
#pragma warning disable RS0030
        File.AppendAllText(_path, $"{DateTime.UtcNow:u}\t{name}\n");
#pragma warning restore RS0030
    });

    // Events are written as they come.
    public void Flush() { }
}
