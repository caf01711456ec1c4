using System.Collections.Concurrent;
using System.Text;

namespace DuskQuirion.Bake;

/// <summary>What one run of a step works with. Every member may be used from several threads.</summary>
/// <param name="sourceFolder">The step's folder below content/.</param>
/// <param name="outputFolder">Where its results go.</param>
/// <param name="cache">The store of earlier results.</param>
/// <param name="recipe">A hash of the step's code, so that a change to it makes everything anew.</param>
sealed class BakeJob(string sourceFolder, string outputFolder, BakeCache cache, string recipe)
{
    readonly ConcurrentDictionary<string, bool> _written = [];

    public string SourceFolder => sourceFolder;

    /// <summary>The full paths of the matching sources at any depth, in a stable order.</summary>
    public string[] Sources(string pattern) => Files.Below(sourceFolder, pattern);

    /// <summary>A source's path below the step's folder, with forward slashes and without its ending.</summary>
    public string NameOf(string source) => Path.ChangeExtension(Files.Relative(sourceFolder, source), null);

    /// <summary>Works on the items in parallel. A fault in one does not hide those in the others.</summary>
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> work)
    {
        var results = new TResult[items.Count];
        var faults = new ConcurrentBag<ContentException>();
        var oneByOne = Partitioner.Create(Enumerable.Range(0, items.Count), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            try
            {
                results[index] = work(items[index]);
            }
            catch (ContentException fault)
            {
                faults.Add(fault);
            }
        });
        return faults.IsEmpty ? results : throw new AggregateException(faults);
    }

    /// <summary>The result of <paramref name="make"/>, which runs only if these inputs were never baked before.</summary>
    /// <param name="inputs">Everything that the result depends on, such as the source's text.</param>
    /// <param name="make">The slow work.</param>
    public byte[] Cached(string inputs, Func<byte[]> make) => cache.GetOrAdd(Hash.Of(recipe, inputs), make);

    /// <summary>
    /// Writes an output, unless it is there already. A name ending in .cs is compiled into the game, one ending in .xml is
    /// embedded in it, one ending in .ico or .icns is put on the program itself, and any other lands below content/ beside the
    /// program.
    /// </summary>
    public void Write(string name, byte[] bytes)
    {
        var path = Path.GetFullPath(Path.Combine(outputFolder, name));
        _written[path] = true;
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            Files.Replace(path, bytes);
    }

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Removes the outputs of sources that are gone.</summary>
    public void DeleteLeftovers()
    {
        foreach (var path in Files.Below(outputFolder).Where(path => !_written.ContainsKey(path)))
            File.Delete(path);
    }
}
