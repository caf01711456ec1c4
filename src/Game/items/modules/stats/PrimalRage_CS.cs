namespace DuskQuirion.Game;

/// <summary>Every hit that the ship takes raises one statistic, until the level ends.</summary>
public sealed class PrimalRage_CS : StatsItem_CS
{
    public required float increment;

    /// <summary>The increase stops growing once it is above this.</summary>
    public required float cap;

    public override void playerDamageTaken()
    {
        if (statsIncrease[0] <= cap)
            SetIncrease(0, statsIncrease[0] + increment);
    }

    public override void ResetItem() => statsIncrease[0] = 0;

    protected override void OnCreate() => statsIncrease = [0];
}
