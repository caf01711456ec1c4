/*
 * Flies ahead under startGravity until its fuse ends or ExplodeNow cuts it short. Both ways lead
 * through Explode, which stops and hides the bomb, has the base class throw the rings through
 * Throw, and then disables it. Out of view it skips the burst.
 */
namespace DuskQuirion.Game;

/// <summary>A lobbed bomb that bursts without warning, into fragments of different speeds.</summary>
public sealed class FragBomb_eBullet_CS : RingBurstBullet
{
    /// <summary>The range of the fragments' speeds.</summary>
    public Vector2 fragsVelocity;

    public float startGravity = 0.7f;

    public override void Shoot()
    {
        FlyAhead();
        _rb.GravityScale = startGravity;
        StartRoutine(Explode(now: false));
    }

    public void ExplodeNow()
    {
        // Without this the pending fuse would run on beside the new routine.
        StopRoutines();
        StartRoutine(Explode(now: true));
    }

    protected override void OnFrame() => _renderer.Node.Right = _rb.Velocity;

    protected override void Throw(EnemyBullet_CS fragment, bool ofLastRing)
    {
        fragment.SetVelocity(fragment.Node.Right * Rng.Game.Range(fragsVelocity));
        fragment.Shoot();
        Release(fragment);
    }

    IEnumerable<Wait> Explode(bool now)
    {
        if (!now)
            yield return Wait.Seconds(_fragmentationTime);
        if (_renderer.IsVisible)
        {
            // Vanish only clears the velocity; gravity would pull the hidden bomb down between
            // rings.
            _rb.GravityScale = 0;
            Vanish();
            yield return Wait.For(ThrowRings());
        }
        DisableDelayed(0);
    }
}
