/*
 * Step moves the bodies, sorts the colliders that have an area into one bucket per layer, searches
 * only connected buckets for contacts and lets Contacts tell the listeners. Add gives a collider a
 * fresh serial, by which Contacts recognises a pair from one step to the next. Reset empties this
 * shared static state.
 */
namespace DuskQuirion.Engine;

/// <summary>Moves the bodies and reports the contacts. Colliders touch only if their layers have been connected.</summary>
public static partial class Physics
{
    internal static readonly Roster<Body> Bodies = new(static body => ref body.Slot);

    static readonly Roster<Collider> Colliders = new(static collider => ref collider.Slot);
    static readonly List<(int First, int Second)> Connections = [];
    static readonly ColliderBucket[] Buckets = [.. Enumerable.Range(0, Layer.Count).Select(_ => new ColliderBucket())];
    static readonly Contacts Contacts = new();
    static int _lastSerial;

    /// <summary>Lets the colliders of a layer touch those of some layers. Only connected layers cost any time.</summary>
    public static void Connect(Layer layer, LayerMask others)
    {
        for (var other = 0; other < Layer.Count; other++)
        {
            // The smaller index comes first, so connecting 5 to 2 after 2 to 5 finds (2, 5)
            // already listed and the buckets are not searched twice.
            var connection = (Math.Min(layer.Index, other), Math.Max(layer.Index, other));
            if (others.Contains(new Layer(other)) && !Connections.Contains(connection))
                Connections.Add(connection);
        }
    }

    internal static void Reset()
    {
        Bodies.Clear();
        Colliders.Clear();
        Connections.Clear();
        Contacts.Clear();
        foreach (var bucket in Buckets)
            bucket.Clear();
        // Serials start at 1 again, which is why the contacts are cleared too: an old key (1, 2)
        // would make a new pair seem to last.
        _lastSerial = 0;
    }

    internal static void Add(Collider collider)
    {
        collider.Serial = ++_lastSerial;
        Colliders.Set(collider, true);
    }

    internal static void Remove(Collider collider)
    {
        // Add never gives out 0 first, so pairs already found with this collider stop being
        // intact.
        collider.Serial = 0;
        Colliders.Set(collider, false);
    }

    internal static void Step()
    {
        foreach (var body in Bodies.Compacted())
            body.Step();

        foreach (var collider in Colliders.Compacted())
        {
            if (collider.HasArea)
                Buckets[collider.Node.Layer.Index].Add(collider);
        }
        foreach (var (first, second) in Connections)
            ColliderBucket.FindContacts(Buckets[first], Buckets[second], Contacts);
        foreach (var bucket in Buckets)
            bucket.Clear();

        // Callbacks come after the loops above, so colliders they switch on or off cannot disturb
        // those.
        Contacts.Report();
    }
}
