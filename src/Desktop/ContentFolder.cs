namespace DuskQuirion.Desktop;

/// <summary>The baked files, which the build puts beside the program, and a Mac application in its Resources folder.</summary>
public static class ContentFolder
{
    static readonly string Root = RootBelow(AppContext.BaseDirectory);

    public static ClipLibrary Clips() => new(Path.Combine(Root, "sound"));

    /// <summary>The list of every file of the folder, which the build writes beside them.</summary>
    const string ListName = "files.txt";

    /// <summary>
    /// Finds every file that the build put in the folder, so that none is found missing, empty or no picture in the middle
    /// of play. Only the length of each is looked at, and the first bytes of a picture.
    /// </summary>
    /// <exception cref="SurroundingsException">The first file that is not there, or not what it should be.</exception>
    public static void CheckAll() => CheckAll(Root);

    /// <param name="root">The content folder.</param>
    internal static void CheckAll(string root)
    {
        var list = Path.Combine(root, ListName);
        if (!File.Exists(list))
            throw Missing(list);
        foreach (var file in File.ReadLines(list).Where(line => line != ""))
        {
            var path = Path.GetFullPath(Path.Combine(root, "..", file));
            var found = new FileInfo(path);
            if (!found.Exists)
                throw Missing(path);
            if (found.Length == 0)
                throw Unfit(path, "is empty");
            if (found.Extension == ".png" && !StartsWith(path, PngSignature))
                throw Unfit(path, "is damaged");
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

    static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    static bool StartsWith(string path, ReadOnlySpan<byte> signature)
    {
        Span<byte> start = stackalloc byte[signature.Length];
        using var file = File.OpenRead(path);
        return file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length && start.SequenceEqual(signature);
    }

    static SurroundingsException Missing(string path) => Unfit(path, "is missing");

    static SurroundingsException Unfit(string path, string what) => new($"{path} {what}: install or build the game again.");
}
