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

    /// <returns>How many there were.</returns>
    public int Delete(string name)
    {
        var deleted = 0;
        for (; _names.IndexOf(name) is >= 0 and var index; deleted++)
        {
            _names.RemoveAt(index);
            _values.RemoveAt(index);
        }
        return deleted;
    }

    /// <summary>Replaces every value of the name by what <paramref name="mend"/> makes of it.</summary>
    /// <returns>How many of them changed.</returns>
    public int Mend(string name, Func<T, T> mend)
    {
        var changed = 0;
        for (var i = 0; i < _names.Count; i++)
        {
            if (_names[i] != name || mend(_values[i]) is var mended && EqualityComparer<T>.Default.Equals(mended, _values[i]))
                continue;
            _values[i] = mended;
            changed++;
        }
        return changed;
    }

    /// <summary>Every name with its values, in order.</summary>
    public IEnumerable<(string Name, T Value)> Entries => _names.Zip(_values);

    /// <summary>Each name, followed by its value.</summary>
    public IEnumerable<string> Lines(Func<T, string> format) =>
        _names.SelectMany((name, i) => new[] { name, format(_values[i]) });
}
