namespace DuskQuirion.Game;

/// <summary>Makes a random drone, never the same one twice in a row.</summary>
public sealed class ModuleWhatTheDrone_CS : DroneMaker
{
    public required Drone[] drone;

    int lastSelected = -1;

    protected override Drone NextTemplate()
    {
        var drawn = Rng.Game.Int(0, drone.Length);
        lastSelected = drawn == lastSelected ? (drawn + 1) % drone.Length : drawn;
        return drone[lastSelected];
    }
}
