/*
 * Replaces the base's timed return to the pool with an end of its own: enabling darkens the
 * children, then the routine lights two of them 0.05 seconds apart and destroys the node.
 */
namespace DuskQuirion.Game;

/// <summary>The picture of a mine going off. It is not pooled.</summary>
public sealed class AreaExplosion_CS : Explosion_CS
{
    public required Node _big1, _small1;

    protected override void OnEnable()
    {
        GoOff();
        Extinguish(Node.Children);
    }

    protected override void OnStart() => StartRoutine(ExplosionCoroutine());

    IEnumerable<Wait> ExplosionCoroutine()
    {
        Light(_big1);
        Sound.ExplosionBig();
        yield return Wait.Seconds(0.05f);
        Light(_small1);
        Sound.ExplosionSmall();
        yield return Wait.Seconds(0.9f);
        Node.Destroy();
    }
}
