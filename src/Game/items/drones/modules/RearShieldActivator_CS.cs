namespace DuskQuirion.Game;

/// <summary>Gives the ship a rear shield whenever it has none.</summary>
public sealed class RearShieldActivator_CS : ItemModule_CS
{
    public required RearShield_CS rearShieldPref;

    RearShield_CS? rearShield;

    public override void ItemCollected()
    {
        if (rearShield.Exists() || Ship is not { Node: var ship })
            return;
        rearShield = rearShieldPref.Spawn(ship.Position, parent: ship.Parent);
        rearShield.SetPlayer(playerIdx);
    }
}
