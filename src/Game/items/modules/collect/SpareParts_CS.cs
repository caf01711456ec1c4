namespace DuskQuirion.Game;

/// <summary>Makes the level's enemies leave drops more often.</summary>
public sealed class SpareParts_CS : ItemModule_CS
{
    public override void ItemCollected() => LevelManager_CS.Instance.spareParts = true;
}
