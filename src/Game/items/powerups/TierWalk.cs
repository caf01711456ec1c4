namespace DuskQuirion.Game;

/// <summary>A search through three tiers of rarity, from a random entry of one of them.</summary>
public readonly struct TierWalk<T>(T[][] tiers, int firstTier)
{
    readonly int _start = Rng.Game.Int(0, tiers[firstTier].Length);

    /// <summary>When a tier has nothing left, the commoner ones are tried before the rarer.</summary>
    int[] Order => firstTier switch
    {
        2 => [2, 1, 0],
        1 => [1, 0, 2],
        _ => [0, 1, 2],
    };

    /// <summary>The first entry that is acceptable. If none is, one of the last tier has to do.</summary>
    /// <param name="tried">Told of each entry tried, its tier, and whether the search ends there.</param>
    public T First(Func<T, bool> isAcceptable, Action<T, int, bool>? tried = null)
    {
        foreach (var tier in Order)
        {
            for (var step = 0; step < tiers[tier].Length; step++)
            {
                var entry = Entry(tier, step);
                var found = isAcceptable(entry);
                tried?.Invoke(entry, tier, found);
                if (found)
                    return entry;
            }
        }
        return Entry(Order[^1], 0);
    }

    T Entry(int tier, int step) => tiers[tier][(_start + step) % tiers[tier].Length];
}
