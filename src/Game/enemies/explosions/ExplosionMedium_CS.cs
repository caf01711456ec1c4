/*
 * Darkens its blasts at each enabling, lights them one by one, and is stored after 2 seconds, by
 * which time the sequence must have finished. The explosion's type decides only the sound.
 */
namespace DuskQuirion.Game;

/// <summary>A few blasts in quick succession, of which the last is felt most.</summary>
public sealed class ExplosionMedium_CS : Explosion_CS
{
    const float Seconds = 2, Beat = 0.15f;

    public required Node[] _smallExplosions;

    protected override void OnEnable()
    {
        Extinguish(_smallExplosions);
        TurnAtRandom(Node);
        StartRoutine(ExplosionCoroutine());
        CallAfter(Seconds, EndExplosion);
    }

    IEnumerable<Wait> ExplosionCoroutine()
    {
        foreach (var blast in _smallExplosions)
        {
            Ignite(blast);
            if (_type == ExplosionType.MediumEnemyExplosion)
                Sound.ExplosionSmall();
            else
                Sound.ExplosionGreenMedium();

            // An empty array never gets here, so taking its last element cannot fail.
            if (blast == _smallExplosions[^1])
                Jolt.Medium();
            else
                Jolt.Small();
            yield return Wait.Seconds(Beat);
        }
    }
}
