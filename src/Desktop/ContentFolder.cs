using System.Buffers.Binary;

namespace DuskQuirion.Desktop;

/// <summary>The baked files, which the build puts beside the program, and a Mac application in its Resources folder.</summary>
public static class ContentFolder
{
    static readonly string Root = RootBelow(AppContext.BaseDirectory);

    public static ClipLibrary Clips() => new(Path.Combine(Root, "sound"));

    /// <summary>The list of every file of the folder, which the build writes beside them.</summary>
    const string ListName = "files.txt";

    /// <summary>
    /// Finds every file that the build put in the folder, so that none is found missing, empty, cut short or no picture in the
    /// middle of play. Only the length of each is looked at, the first bytes of a picture, the header of a clip and the text of
    /// a shader, which are small.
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
            var whole = found.Extension switch
            {
                ".png" => StartsWith(path, PngSignature),
                ClipFormat.Extension => ReachesItsLastBlock(path, found.Length),
                ".frag" or ".vert" or ".glsl" => IsWholeText(path),
                _ => true,
            };
            if (!whole)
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

    /// <summary>
    /// Whether a clip is long enough for the blocks that its header counts: a file cut anywhere before its last block is not.
    /// Only the header and the last block's offset are read; the checksum is for when the clip is played.
    /// </summary>
    static bool ReachesItsLastBlock(string path, long length)
    {
        const int Field = sizeof(int);
        using var file = File.OpenRead(path);
        Span<byte> number = stackalloc byte[Field];
        if (file.ReadAtLeast(number, Field, throwOnEndOfStream: false) < Field || BinaryPrimitives.ReadInt32LittleEndian(number) is not (>= 0 and var frames))
            return false;

        var blocks = ClipFormat.BlockCount(frames);
        var blocksStart = (long)(ClipFormat.HeaderFields + blocks) * Field;
        if (blocksStart + Field > length)
            return false;
        file.Position = blocksStart - Field;
        file.ReadExactly(number);
        var lastBlock = BinaryPrimitives.ReadInt32LittleEndian(number);
        return lastBlock >= blocksStart && lastBlock < length - Field;
    }

    /// <summary>Whether a shader ends its last line and closes every brace that it opens, as no file cut short does.</summary>
    static bool IsWholeText(string path)
    {
        var text = File.ReadAllText(path);
        return text.EndsWith('\n') && text.Count(letter => letter == '{') == text.Count(letter => letter == '}');
    }

    static SurroundingsException Missing(string path) => Unfit(path, "is missing");

    static SurroundingsException Unfit(string path, string what) => new($"{path} {what}: install or build the game again.");
}
