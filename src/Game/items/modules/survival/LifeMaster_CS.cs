namespace DuskQuirion.Game;

/// <summary>Improves the odds of the lucky dice, of which a run has only one.</summary>
public sealed class LifeMaster_CS : ItemModule_CS
{
    public override void ItemCollected()
    {
        Log.Info("Life master trying");
        Scenes.Find<LuckyDice_CS>()?.UpgradeLuckyDice();
    }
}
