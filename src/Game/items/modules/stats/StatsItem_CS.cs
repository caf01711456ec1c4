namespace DuskQuirion.Game;

/// <summary>Adds to the multipliers of some statistics.</summary>
public class StatsItem_CS : ItemModule_CS
{
    public Stats[] stats = [];

    /// <summary>One entry for each of <see cref="stats"/>.</summary>
    public float[] statsIncrease = [];

    public override float getStatMultiplier(Stats stat) => statsIncrease.ElementAtOrDefault(Array.IndexOf(stats, stat));

    /// <summary>For an increase that changes during play.</summary>
    protected void SetIncrease(int index, float increase)
    {
        statsIncrease[index] = increase;
        Ship?.calculateStats();
    }
}
