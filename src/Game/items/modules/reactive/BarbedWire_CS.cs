namespace DuskQuirion.Game;

/// <summary>Hurts whatever rams the ship.</summary>
public sealed class BarbedWire_CS : ItemModule_CS
{
    public required float dmg;

    public override void EnemyContact(IDestructible_CS? enemy, int idx) => enemy?.DecreaseLife(dmg, idx);
}
