namespace DuskQuirion.Desktop;

/// <summary>The baked files, which the build puts beside the program.</summary>
public static class ContentFolder
{
    public static ClipLibrary Clips() => new(Path.Combine(AppContext.BaseDirectory, "content", "sound"));

    /// <exception cref="SurroundingsException">The file is not there.</exception>
    public static string Find(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", name);
        return File.Exists(path) ? path : throw new SurroundingsException($"{path} is missing: install or build the game again.");
    }
}
