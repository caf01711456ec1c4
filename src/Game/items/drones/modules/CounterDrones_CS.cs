/*
 * A hit starts a routine of its own, so hits in quick succession add up their drones.
 */
namespace DuskQuirion.Game;

/// <summary>Answers every hit with two or three drones.</summary>
public sealed class CounterDrones_CS : ItemModule_CS
{
    public required ItemModule_CS item;
    public float delay = 0.1f;

    public override void playerDamageTaken() => StartRoutine(ScrambleRoutine());

    IEnumerable<Wait> ScrambleRoutine()
    {
        yield return Wait.Seconds(delay);
        item.SetPlayer(playerIdx);
        // The upper bound is exclusive: 2 or 3 drones.
        for (var left = Rng.Game.Int(2, 4); left > 0; left--)
            item.SpawnDrone();
    }
}
