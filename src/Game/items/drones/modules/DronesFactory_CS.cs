namespace DuskQuirion.Game;

/// <summary>Asks for a drone at regular intervals. Nothing limits their number, so they had better not last.</summary>
public sealed class DronesFactory_CS : ItemModule_CS
{
    public required ItemModule_CS mod;
    public float delay = 12;

    float timeElapsed;

    protected override void OnFrame()
    {
        timeElapsed += Time.Delta;
        if (timeElapsed < delay)
            return;
        timeElapsed = 0;
        mod.SetPlayer(playerIdx);
        mod.SpawnDrone();
    }
}
