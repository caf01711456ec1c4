/*
 * A dying ship gets a fresh roll each time, and a win heals a tenth of its full health.
 */
namespace DuskQuirion.Game;

/// <summary>A chance to survive each fatal hit.</summary>
public sealed class LuckyDice_CS() : HealingModule(0.1f)
{
    const float UpgradedChance = 0.5f;

    public float itemChance = 0.4f;

    public override void AboutToDie()
    {
        if (ShipIsDying && Rng.Game.Chance(itemChance))
            HealShip();
    }

    public override void UpgradeLuckyDice()
    {
        Log.Info("Life master applied");
        // Set, not added, so repeating it changes nothing.
        itemChance = UpgradedChance;
    }
}
