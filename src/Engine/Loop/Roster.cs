namespace DuskQuirion.Engine;

/// <summary>
/// A list in order of joining that members can join and leave at no cost, even while it is being walked.
/// Each member keeps its own slot number; 0 means that it is not listed.
/// </summary>
internal sealed class Roster<T>(Roster<T>.SlotField slotOf) where T : class
{
    public delegate ref int SlotField(T member);

    T?[] _members = new T?[64];
    int _count;
    bool _hasGaps;

    public void Set(T member, bool listed)
    {
        ref var slot = ref slotOf(member);
        if (listed && slot == 0)
        {
            if (_count == _members.Length)
                Array.Resize(ref _members, _count * 2);
            _members[_count] = member;
            slot = ++_count;
        }
        else if (!listed && slot != 0)
        {
            _members[slot - 1] = null;
            slot = 0;
            _hasGaps = true;
        }
    }

    public void Clear()
    {
        foreach (var member in this)
            slotOf(member) = 0;
        Array.Clear(_members);
        _count = 0;
    }

    /// <summary>Closes the gaps that leavers left. Not to be called during a walk.</summary>
    public Roster<T> Compacted()
    {
        if (!_hasGaps)
            return this;

        var kept = 0;
        foreach (var member in this)
        {
            _members[kept] = member;
            slotOf(member) = ++kept;
        }
        Array.Clear(_members, kept, _count - kept);
        _count = kept;
        _hasGaps = false;
        return this;
    }

    /// <summary>Visits those who were listed when the walk began and still are.</summary>
    public Walk GetEnumerator() => new(this, _count);

    public struct Walk(Roster<T> roster, int end)
    {
        int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end)
            {
                if (roster._members[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }
    }
}
