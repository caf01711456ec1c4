namespace DuskQuirion.Game;

/// <summary>Every so many kills raise a random statistic a little, for the rest of the run.</summary>
public sealed class Salvager_CS : StatsItem_CS
{
    const float Cap = 0.25f;

    public int enemytoKill = 40;
    public float increaseAmount = 0.02f;

    int killCount;

    public override void enemyKilled(Vector2 pos)
    {
        if (++killCount < enemytoKill)
            return;

        killCount = 0;
        var chosen = Rng.Game.Int(0, stats.Length);
        SetIncrease(chosen, Math.Min(statsIncrease[chosen] + increaseAmount, Cap));
        if (statsIncrease[chosen] >= Cap)
            Achievements_CS.SalvagerStatMax(this);
        Ship?.SalvagerEffect();
    }

    protected override void OnCreate()
    {
        stats = Enum.GetValues<Stats>();
        statsIncrease = new float[stats.Length];
    }
}
