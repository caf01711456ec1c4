namespace DuskQuirion.Game;

/// <summary>
/// The saved values of one type, in the order in which they were added. Of two with one name, the first counts.
/// </summary>
sealed class PrefsTable<T>
{
    readonly List<string> _names = [];
    readonly List<T> _values = [];

    public bool Has(string name) => _names.Contains(name);

    public T Get(string name, T fallback) => _names.IndexOf(name) is >= 0 and var index ? _values[index] : fallback;

    public void Set(string name, T value)
    {
        if (_names.IndexOf(name) is >= 0 and var index)
            _values[index] = value;
        else
            Append(name, value);
    }

    public void Append(string name, T value)
    {
        _names.Add(name);
        _values.Add(value);
    }

    public void Delete(string name)
    {
        while (_names.IndexOf(name) is >= 0 and var index)
        {
            _names.RemoveAt(index);
            _values.RemoveAt(index);
        }
    }

    /// <summary>Each name, followed by its value.</summary>
    public IEnumerable<string> Lines(Func<T, string> format) =>
        _names.SelectMany((name, i) => new[] { name, format(_values[i]) });
}
