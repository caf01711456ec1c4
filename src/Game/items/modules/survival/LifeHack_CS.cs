namespace DuskQuirion.Game;

/// <summary>Saves the ship from one fatal hit in a run.</summary>
public sealed class LifeHack_CS() : HealingModule(0.5f)
{
    bool alreadyUsed;

    public override void AboutToDie()
    {
        if (alreadyUsed || !ShipIsDying)
            return;
        alreadyUsed = true;
        HealShip();
    }
}
