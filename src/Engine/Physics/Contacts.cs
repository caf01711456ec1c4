/*
 * Gathers overlapping collider pairs through Test during a step, then turns them into listener
 * callbacks in one Report at its end. Report tells a beginning from a lasting contact by whether
 * the pair's key was reported the step before, then swaps the current sets with the last ones.
 * Both colliders' nodes hear of it, and so do their bodies' nodes.
 */
namespace DuskQuirion.Engine;

/// <summary>
/// Compares the touching pairs of this step with those of the last, and tells both sides what began, lasts and ended.
/// </summary>
internal sealed class Contacts
{
    readonly record struct Pair(Collider First, Collider Second, int FirstSerial, int SecondSerial)
    {
        /// <summary>
        /// Sorted, so serials 7 and 3 give (3, 7) whichever collider was found first.
        /// </summary>
        public (int, int) Key => (Math.Min(FirstSerial, SecondSerial), Math.Max(FirstSerial, SecondSerial));

        /// <summary>Neither collider has been switched off since the pair was found.</summary>
        public bool IsIntact => First.Serial == FirstSerial && Second.Serial == SecondSerial;
    }

    List<Pair> _pairs = [], _lastPairs = [];
    HashSet<(int, int)> _keys = [], _lastKeys = [];

    public void Clear()
    {
        _lastPairs.Clear();
        _lastKeys.Clear();
    }

    public void Test(Collider first, Collider second)
    {
        // Two colliders of the same body make no pair, while two without a body can.
        if (first.WorldShape().Overlaps(second.WorldShape()) && (first.Body is not { } body || body != second.Body))
            _pairs.Add(new Pair(first, second, first.Serial, second.Serial));
    }

    public void Report()
    {
        foreach (var pair in _pairs)
        {
            // A pair broken by an earlier callback gets no key: if it touched last step, its end
            // is told below, otherwise nothing is.
            if (!pair.IsIntact)
                continue;

            _keys.Add(pair.Key);
            if (_lastKeys.Contains(pair.Key))
                Tell(pair, static contact => contact.Listener.OnContactStay(contact.Other));
            else
                Tell(pair, static contact => contact.Listener.OnContact(contact.Other));
        }

        foreach (var pair in _lastPairs)
        {
            // A pair missing from the last keys was broken before it was told, so it has no end to
            // tell.
            if (_lastKeys.Contains(pair.Key) && !_keys.Contains(pair.Key))
                Tell(pair, static contact => contact.Listener.OnContactEnd(contact.Other));
        }

        Clear();
        (_pairs, _lastPairs, _keys, _lastKeys) = (_lastPairs, _pairs, _lastKeys, _keys);
    }

    static void Tell(Pair pair, Action<(Component Listener, Collider Other)> callback)
    {
        TellSide(pair.First, pair.Second, callback);
        TellSide(pair.Second, pair.First, callback);
    }

    static void TellSide(Collider own, Collider other, Action<(Component, Collider)> callback)
    {
        // Read before the callbacks, since one of them could change the body.
        var owner = own.Body?.Node;
        TellNode(own.Node, other, callback);
        if (owner is not null && owner != own.Node)
            TellNode(owner, other, callback);
    }

    static void TellNode(Node node, Collider other, Action<(Component, Collider)> callback)
    {
        if (!node.ActiveInHierarchy)
            return;
        for (int i = 0, count = node.Components.Count; i < count; i++)
            Guard.Run((node.Components[i], other), callback);
    }
}
