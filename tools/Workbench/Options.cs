using System.Globalization;

namespace DuskQuirion.Workbench;

/// <summary>A command's arguments. Each option is taken out as it is asked for, and the plain words are what remains.</summary>
sealed class Options(string[] args)
{
    readonly List<string> _words = [.. args];

    public bool Flag(string name) => _words.Remove(name);

    public string? Text(string name)
    {
        var at = _words.IndexOf(name);
        if (at < 0)
            return null;
        if (at == _words.Count - 1)
            throw new UsageException($"{name} needs a value.");

        var value = _words[at + 1];
        _words.RemoveRange(at, 2);
        return value;
    }

    public T? Number<T>(string name) where T : struct, INumber<T>
    {
        if (Text(name) is not { } text)
            return null;
        return T.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"{name} needs a number.");
    }

    /// <summary>The plain words. Ask for every option first.</summary>
    public string[] Rest() => _words.Find(word => word.StartsWith("--")) is { } unknown
        ? throw new UsageException($"There is no option {unknown}.")
        : [.. _words];
}
