/*
 * With no countdown, hits in quick succession each spawn their own burst, set up from the fields
 * here.
 */
namespace DuskQuirion.Game;

/// <summary>Answers every hit with a wave of acid.</summary>
public sealed class CounterCorrosive_CS : ItemModule_CS
{
    public const string BurstPath = "CorrosiveRageExplosion";

    public float _damage = 4;
    public float _duration = 3;
    public LayerMask _mask = Layers.Targets;

    /// <summary>The wave's radius.</summary>
    public float area = 20;

    public override void playerDamageTaken()
    {
        if (Ship is not { Node: var ship })
            return;
        // The burst becomes a sibling of the ship, not its child, so it does not follow it.
        var burst = Resources.Load<CorrosiveExplosion_CS>(BurstPath).Spawn(ship.Position, parent: ship.Parent);
        burst.Set(_damage, _duration, _mask, playerIdx, area);
    }
}
