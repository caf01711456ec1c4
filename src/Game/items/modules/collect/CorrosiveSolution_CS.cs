namespace DuskQuirion.Game;

/// <summary>Arms the player's repair drones with acid.</summary>
public sealed class CorrosiveSolution_CS : ItemModule_CS
{
    public override void ItemCollected() => Drone.AllOf<RepairDrone_CS>(playerIdx).ForEach(drone => drone.BecomeCorrosive());
}
