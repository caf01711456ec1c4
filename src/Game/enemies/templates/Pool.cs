namespace DuskQuirion.Game;

/// <summary>
/// What an enemy or a wave is built for: one of the seven pools, 0 to 6, and whether it is met in the first level. A pilot
/// fresh from the lesson meets there the first level's own pool and, now and then, a wave of the next two; all of them fight
/// at the first level's calm. A plain number is the pool as the levels after the first meet it, except that pool 0 always
/// keeps its calm.
/// </summary>
public readonly record struct Pool(int Number, bool FirstLevel)
{
    public static implicit operator Pool(int number) => new(number, FirstLevel: number == 0);

    public static implicit operator int(Pool pool) => pool.Number;

    /// <summary>A later pool's wave or enemy, as the first level plays it.</summary>
    public static Pool InTheFirstLevel(int number) => new(number, FirstLevel: true);

    /// <summary>The pool's number, and a word for a later pool's calm version, so that their bullets are kept apart.</summary>
    public override string ToString() => FirstLevel && Number > 0 ? $"{Number} calm" : $"{Number}";
}
