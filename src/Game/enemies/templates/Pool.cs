namespace DuskQuirion.Game;

/// <summary>
/// What an enemy or a wave is built for: one of the seven pools, 0 to 6, and whether it is the first level's version of it.
/// A pilot fresh from the lesson meets there the first level's own pool and, now and then, a wave of the next two, all of
/// them in versions of the first level's own. A plain number is the pool as the later levels meet it.
/// </summary>
public readonly record struct Pool(int Number, bool FirstLevel)
{
    public static implicit operator Pool(int number) => new(number, FirstLevel: false);

    public static implicit operator int(Pool pool) => pool.Number;

    /// <summary>Pool 0 wherever it is met, and anything that the first level plays, fights at the first level's calm.</summary>
    public bool Calm => FirstLevel || Number == 0;

    /// <summary>A pool as the first level plays it.</summary>
    public static Pool InTheFirstLevel(int number) => new(number, FirstLevel: true);

    /// <summary>The pool's number, and a word for the first level's version, so that their bullets are kept apart.</summary>
    public override string ToString() => FirstLevel ? $"{Number}, first level" : $"{Number}";
}
