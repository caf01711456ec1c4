using System.Text;

namespace DuskQuirion.Engine;

/// <summary>Work on the data folder, which may be full, read-only or gone. A failure is logged and never thrown.</summary>
public static class DataFiles
{
    /// <returns>No lines if there is no such file, and null if it cannot be read.</returns>
    public static string[]? ReadLines(string path)
    {
        string[]? lines = null;
        Try(path, () => lines = File.Exists(path) ? File.ReadAllLines(path) : []);
        return lines;
    }

    /// <summary>Whenever the process or the machine stops, the file holds either the old text or the new one, whole.</summary>
    public static bool Replace(string path, string text) => Try(path, () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    });

    /// <summary>Renames an unreadable file, so that nothing overwrites what might yet be rescued.</summary>
    public static bool MoveAside(string path) => !File.Exists(path) || Try(path, () =>
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        Log.Warning($"{path} is unreadable and was moved to {aside}.");
    });

    internal static bool Try(string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot use {path}: {failure.Message}");
            return false;
        }
    }
}
