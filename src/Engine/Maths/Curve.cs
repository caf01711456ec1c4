using System.Collections;
using System.Runtime.CompilerServices;

namespace DuskQuirion.Engine;

/// <summary>
/// A number that changes as a share of time runs from 0 to 1. <c>[0, 1, 0]</c> spaces its values evenly and joins them by
/// straight lines; <see cref="Keys"/> places them, and <see cref="Eased"/> bends each stretch between two.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Of))]
public sealed class Curve : IShared, IEnumerable<float>
{
    readonly (float At, float Value)[] _keys;
    readonly Ease _ease;

    Curve((float, float)[] keys, Ease ease) => (_keys, _ease) = (keys, ease);

    public static Curve Of(params ReadOnlySpan<float> values)
    {
        var gaps = Math.Max(values.Length - 1, 1f);
        return Keys([.. values.ToArray().Select((value, i) => (i / gaps, value))]);
    }

    /// <summary>
    /// A curve through values at shares of its time, in rising order. It is flat before the first and after the last.
    /// </summary>
    public static Curve Keys(params (float At, float Value)[] keys) => new(keys, Ease.Linear);

    /// <summary>From one value to another and back, without a corner.</summary>
    public static Curve Wave(float from, float to) => Of(from, to, from).Eased(Ease.InOutSine);

    public Curve Eased(Ease ease) => new(_keys, ease);

    public float At(float t)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (t < to.At)
                return float.Lerp(from.Value, to.Value, _ease.At(Maths.InverseLerp(from.At, to.At, t)));
        }
        return _keys[^1].Value;
    }

    public IEnumerator<float> GetEnumerator() => _keys.Select(key => key.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
