using System.Runtime.InteropServices;

namespace DuskQuirion.Engine;

/// <summary>
/// The colliders of one layer during a step, with their bounds packed so that one vector comparison tests a pair.
/// </summary>
internal sealed class ColliderBucket
{
    readonly List<Collider> _colliders = [];

    /// <summary>Left, bottom, minus right, minus top.</summary>
    readonly List<Vector4> _bounds = [];

    public void Add(Collider collider)
    {
        var (min, max) = collider.Bounds;
        _colliders.Add(collider);
        _bounds.Add(new Vector4(min.X, min.Y, -max.X, -max.Y));
    }

    public void Clear()
    {
        _colliders.Clear();
        _bounds.Clear();
    }

    public static void FindContacts(ColliderBucket few, ColliderBucket many, Contacts contacts)
    {
        if (few._colliders.Count > many._colliders.Count)
            (few, many) = (many, few);

        var candidates = CollectionsMarshal.AsSpan(many._bounds);
        for (var i = 0; i < few._colliders.Count; i++)
        {
            var own = few._bounds[i];
            var reach = -new Vector4(own.Z, own.W, own.X, own.Y);
            for (var k = few == many ? i + 1 : 0; k < candidates.Length; k++)
            {
                if (Vector4.LessThanOrEqualAll(candidates[k], reach))
                    contacts.Test(few._colliders[i], many._colliders[k]);
            }
        }
    }
}
