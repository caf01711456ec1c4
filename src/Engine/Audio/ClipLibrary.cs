using System.Collections.Concurrent;

namespace DuskQuirion.Engine;

/// <summary>The baked clips of a folder. They stay packed in memory once read, and any thread may ask for them.</summary>
public sealed class ClipLibrary(string folder)
{
    readonly ConcurrentDictionary<string, byte[]?> _files = [];

    public IEnumerable<string> Names => Directory.Exists(folder)
        ? Directory.GetFiles(folder, "*" + ClipFormat.Extension, SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    /// <summary>None if the file cannot be read or is damaged; that sound then stays silent.</summary>
    public byte[]? Find(string name) => _files.GetOrAdd(name, static (name, library) => library.Read(name), this);

    /// <summary>Reads every file in the background, so that the mixer does not have to wait for the disk.</summary>
    /// <remarks>It touches only the files, and the mixer gets the same bytes whenever they arrive.</remarks>
#pragma warning disable RS0030
    public void Preload() => Task.Run(() => Names.ToList().ForEach(name => Find(name)));
#pragma warning restore RS0030

    byte[]? Read(string name)
    {
        try
        {
            var file = File.ReadAllBytes(Path.Combine(folder, name + ClipFormat.Extension));
            return ClipFormat.IsIntact(file) ? file : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
