namespace DuskQuirion.Desktop;

/// <summary>The baked files, which the build puts beside the program.</summary>
public static class ContentFolder
{
    public static ClipLibrary Clips() => new(Path.Combine(AppContext.BaseDirectory, "content", "sound"));

    /// <summary>The list of every file of the folder, which the build writes beside them.</summary>
    const string ListName = "files.txt";

    /// <summary>Finds every file that the build put in the folder, so that none is found missing in the middle of play.</summary>
    /// <exception cref="SurroundingsException">The first file that is not there.</exception>
    public static void CheckAll()
    {
        var list = Find(ListName);
        foreach (var file in File.ReadLines(list).Where(line => line != ""))
        {
            var path = Path.Combine(AppContext.BaseDirectory, file);
            if (!File.Exists(path))
                throw Missing(path);
        }
    }

    /// <exception cref="SurroundingsException">The file is not there.</exception>
    public static string Find(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", name);
        return File.Exists(path) ? path : throw Missing(path);
    }

    static SurroundingsException Missing(string path) => new($"{path} is missing: install or build the game again.");
}
