/*
 * A hit places a pooled explosion at the ship and, when due, has the held item launch its AOE.
 */
namespace DuskQuirion.Game;

/// <summary>Answers a hit with a blast round the ship.</summary>
public sealed class CounterAOE_CS : TimedModule
{
    public required float timeBetweenCounters;

    public override void playerDamageTaken()
    {
        if (Ship is not { Node.Position: var position })
            return;

        ExplosionsPooling_CS.GetExplosionOfType(ExplosionType.BigExplosionNoFlash).Node.Position = position;
        // Hits during the countdown still show the explosion above, but launch nothing.
        if (!IsDue)
            return;
        CountDownFrom(timeBetweenCounters);
        item.LaunchAOE(position, playerIdx);
    }
}
