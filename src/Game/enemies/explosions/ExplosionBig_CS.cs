/*
 * Runs its sequence afresh at each enabling, and is stored after 3 seconds. Its blasts are
 * darkened on creation and again before storing, so that the next run can light them anew.
 */
namespace DuskQuirion.Game;

/// <summary>A string of small blasts, a breath, and a big one.</summary>
public sealed class ExplosionBig_CS : Explosion_CS
{
    const float Seconds = 3, Beat = 0.15f, Breath = 0.2f;

    public required Node _bigExplosion;
    public required Node[] _smallExplosions;

    public override void EndExplosion()
    {
        DisableExplosions();
        base.EndExplosion();
    }

    protected override void OnCreate() => DisableExplosions();

    protected override void OnEnable()
    {
        TurnAtRandom(Node);
        StartRoutine(ExplosionCoroutine());
        // The sequence must fit within this time: with 6 small blasts the big one is lit after 6 ×
        // 0.15 + 0.2 = 1.1 seconds.
        CallAfter(Seconds, EndExplosion);
    }

    void DisableExplosions() => Extinguish([_bigExplosion, .. _smallExplosions]);

    IEnumerable<Wait> ExplosionCoroutine()
    {
        foreach (var blast in _smallExplosions)
        {
            Ignite(blast);
            Sound.ExplosionSmall();
            Jolt.Small();
            yield return Wait.Seconds(Beat);
        }

        yield return Wait.Seconds(Breath);
        Light(_bigExplosion);
        Jolt.Big();
        Sound.ExplosionBig();
    }
}
