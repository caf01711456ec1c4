namespace DuskQuirion.Desktop;

/// <summary>The baked files, which the build puts beside the program, and a Mac application in its Resources folder.</summary>
public static class ContentFolder
{
    static readonly string Root = RootBelow(AppContext.BaseDirectory);

    public static ClipLibrary Clips() => new(Path.Combine(Root, "sound"));

    /// <exception cref="SurroundingsException">The file is not there.</exception>
    public static string Find(string name)
    {
        var path = Path.Combine(Root, name);
        return File.Exists(path) ? path : throw new SurroundingsException($"{path} is missing: install or build the game again.");
    }

    /// <returns>The content folder for a program in <paramref name="programFolder"/>.</returns>
    internal static string RootBelow(string programFolder)
    {
        var beside = Path.Combine(programFolder, "content");
        var inApplication = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "content"));
        return !Directory.Exists(beside) && Directory.Exists(inApplication) ? inApplication : beside;
    }
}
