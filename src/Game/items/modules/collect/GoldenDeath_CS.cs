namespace DuskQuirion.Game;

/// <summary>Turns the repair that the ship's items give into a drain.</summary>
public sealed class GoldenDeath_CS : ItemModule_CS
{
    public override void ItemCollected() =>
        Ship?.Node.FindAllInChildren<ChipStatsModule_CS>().ForEach(module => module.InvertHealing());
}
