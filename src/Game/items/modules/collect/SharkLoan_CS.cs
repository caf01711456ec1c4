namespace DuskQuirion.Game;

/// <summary>Makes the level pay more coins.</summary>
public sealed class SharkLoan_CS : ItemModule_CS
{
    public override void ItemCollected() => LevelManager_CS.Instance.sharkLoan = true;
}
