namespace DuskQuirion.Game;

/// <summary>
/// A boss that draws its attacks at random, avoids its last two, and has an answer for a ship that gets behind it.
/// </summary>
public abstract class RouletteBoss : DriftingBoss
{
    /// <summary>Most recent first.</summary>
    protected readonly int[] latestAttacks = [-1, -1];

    /// <summary>How many attacks it has.</summary>
    public abstract int attackNumber { get; }

    /// <summary>How many of them, from the first on, are drawn from at present; at least three.</summary>
    protected virtual int AttacksInDraw => attackNumber;

    /// <summary>
    /// One is drawn when the nearest ship is level with the boss or behind it. A null leaves the pick as it is.
    /// </summary>
    protected virtual (int Preferred, int Fallback)?[] RearAnswers => [];

    /// <summary>The routine of an attack, or null for an index that has none.</summary>
    protected abstract IEnumerable<Wait>? Attack(int index);

    /// <summary>The last word on a pick.</summary>
    protected virtual int Overrule(int pick) => pick;

    protected override void AttackRoulette()
    {
        _invincible = false;
        var pick = Rng.Game.Int(0, AttacksInDraw);
        while (IsRecent(pick))
            pick = (pick + 1) % AttacksInDraw;
        pick = Overrule(AnswerRear(pick));

        (latestAttacks[0], latestAttacks[1]) = (pick, latestAttacks[0]);
        BeginAttack(pick);
        if (Attack(pick) is { } routine)
            StartRoutine(routine);
        else
            Log.Error($"{pick} isnt an attack");
    }

    protected bool IsRecent(int attack) => attack == latestAttacks[0] || attack == latestAttacks[1];

    int AnswerRear(int pick)
    {
        if (RearAnswers.Length == 0 || NearestPlayer.Node.X < Node.X || Rng.Game.Pick(RearAnswers) is not { } answer)
            return pick;
        return IsRecent(answer.Preferred) ? answer.Fallback : answer.Preferred;
    }
}
