namespace DuskQuirion.Desktop;

/// <summary>The baked files, which the build puts beside the program, and a Mac application in its Resources folder.</summary>
public static class ContentFolder
{
    static readonly string Root = RootBelow(AppContext.BaseDirectory);

    public static ClipLibrary Clips() => new(Path.Combine(Root, "sound"));

    /// <summary>The list of every file of the folder, which the build writes beside them.</summary>
    const string ListName = "files.txt";

    /// <summary>Finds every file that the build put in the folder, so that none is found missing in the middle of play.</summary>
    /// <exception cref="SurroundingsException">The first file that is not there.</exception>
    public static void CheckAll()
    {
        var list = Find(ListName);
        foreach (var file in File.ReadLines(list).Where(line => line != ""))
        {
            var path = Path.GetFullPath(Path.Combine(Root, "..", file));
            if (!File.Exists(path))
                throw Missing(path);
        }
    }

    /// <exception cref="SurroundingsException">The file is not there.</exception>
    public static string Find(string name)
    {
        var path = Path.Combine(Root, name);
        return File.Exists(path) ? path : throw Missing(path);
    }

    /// <returns>The content folder for a program in <paramref name="programFolder"/>.</returns>
    internal static string RootBelow(string programFolder)
    {
        var beside = Path.Combine(programFolder, "content");
        var inApplication = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "content"));
        return !Directory.Exists(beside) && Directory.Exists(inApplication) ? inApplication : beside;
    }

    static SurroundingsException Missing(string path) => new($"{path} is missing: install or build the game again.");
}
