namespace DuskQuirion.Game;

/// <summary>Powers up the player's blade drones.</summary>
public sealed class RippingCombo_CS : ItemModule_CS
{
    public override void ItemCollected() => Drone.AllOf<BladeDrone_CS>(playerIdx).ForEach(blade => blade.PowerUp());
}
