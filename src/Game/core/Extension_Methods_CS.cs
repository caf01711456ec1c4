using System.Globalization;

namespace DuskQuirion.Game;

public static class Extension_Methods_CS
{
    const int NamedMagnitudes = 103;

    /// <summary>Entry k stands for 1000 to the power of k.</summary>
    static readonly string[] coinsScaleSymbols = SetSymbols();

    public static void ActivateCanvas(this CanvasGroup group, float alpha = 1) =>
        (group.Alpha, group.BlocksPointer, group.Interactable) = (alpha, true, true);

    public static void DeactivateCanvas(this CanvasGroup group) => group.Hidden();

    public static void SetShown(this CanvasGroup group, bool shown) =>
        (group.Alpha, group.Interactable, group.BlocksPointer) = (shown ? 1 : 0, shown, shown);

    /// <summary>Lets a stream of particles that trailed something die out where it is, and clears it away after some seconds.</summary>
    public static void LeaveBehind(this ParticleSystem particles, float seconds)
    {
        particles.Node.SetParent(null);
        particles.Stop();
        particles.Node.Destroy(seconds);
    }

    public static T? GetComponentInObjectOrParent<T>(this Component c) where T : class => c.Node.FindInParents<T>();

    /// <summary>The nearest object with a tag, beginning with this one.</summary>
    public static Node? FindParentWithTag(this Node t, string tag) => t.Tag == tag ? t : t.Parent?.FindParentWithTag(tag);

    /// <summary>Shuffles the first <paramref name="length"/> items in place, or all of them if that is 0.</summary>
    public static void Shuffle<T>(this IList<T> a, int length = 0)
    {
        for (var n = length == 0 ? a.Count : length; n > 1; n--)
        {
            var j = Rng.Game.Int(0, n);
            (a[n - 1], a[j]) = (a[j], a[n - 1]);
        }
    }

    public static T[] RandomizeQueque<T>(this Queue<T> q)
    {
        var items = q.ToArray();
        items.Shuffle();
        return items;
    }

    public static void UpdateDictionaryNewKeyIfNotExist<TKey>(this Dictionary<TKey, int> d, TKey key, int value)
        where TKey : notnull => d[key] = d.GetValueOrDefault(key) + value;

    /// <summary>1234567 is "1.23M".</summary>
    public static string getStringWithSymbol(this double d)
    {
        var magnitude = 0;
        for (; d >= 1000 && magnitude < NamedMagnitudes - 1; magnitude++)
            d /= 1000;

        return magnitude > 0
            ? d.ToString("N2", CultureInfo.InvariantCulture) + coinsScaleSymbols[magnitude]
            : ((long)d).ToString(CultureInfo.InvariantCulture);
    }

    static string[] SetSymbols() =>
    [
        "", "K", "M", "B",
        .. Enumerable.Range(0, NamedMagnitudes - 4).Select(i => $"{(char)('A' + i / 26)}{(char)('A' + i % 26)}"),
    ];
}
