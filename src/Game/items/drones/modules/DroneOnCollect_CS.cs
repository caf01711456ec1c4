namespace DuskQuirion.Game;

/// <summary>Asks for one drone when the item is taken, and for a fresh one in every later level.</summary>
public sealed class DroneOnCollect_CS : ItemModule_CS
{
    public required ItemModule_CS spawner;

    bool collected;
    Node? drone;

    public override void ItemCollected()
    {
        if (collected)
            return;
        collected = true;
        spawner.SetPlayer(playerIdx);
        drone = spawner.SpawnDrone();
    }

    public override void ResetItem()
    {
        collected = false;
        if (drone.Exists())
            drone.Destroy();
    }
}
