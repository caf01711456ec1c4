namespace DuskQuirion.Game;

/// <summary>A module that brings a drone into the level, at its ship and in a puff of smoke.</summary>
public abstract class DroneMaker : ItemModule_CS
{
    public const string SmokePath = "DroneSpawnSmoke";

    public override Node? SpawnDrone()
    {
        if (Ship is not { Node: var ship })
            return null;

        Resources.Load<ParticleSystem>(SmokePath).Spawn(ship.Position);
        var made = NextTemplate().Spawn(ship.Position, parent: ship.Parent);
        made.SetPlayer(playerIdx);
        return made.Node;
    }

    protected abstract Drone NextTemplate();
}
