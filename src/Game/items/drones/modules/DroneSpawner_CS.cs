namespace DuskQuirion.Game;

/// <summary>Makes drones of one kind.</summary>
public sealed class DroneSpawner_CS : DroneMaker
{
    public required Drone drone;

    protected override Drone NextTemplate() => drone;
}
