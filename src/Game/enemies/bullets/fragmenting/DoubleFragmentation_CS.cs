/*
 * Bursts in two stages, both timed by routines that run on this bullet. Shoot sets it falling and
 * starts Explode, which waits, hides the bullet and throws rings of first fragments. Each of those
 * gets an Explode2 of its own, which later hides it and throws second rings from where it stood.
 * Spent fragments gather in _spent until OnDisable destroys them.
 */
namespace DuskQuirion.Game;

/// <summary>Falls and bursts into bullets, each of which bursts again. It is never pooled.</summary>
public sealed class DoubleFragmentation_CS : EnemyBullet_CS
{
    const float SecondStageTurn = 45;

    public Vector2 _fallVelocity = Vector2.UnitX;

    public required Linear_eBullet_CS _fragment1;
    public int _fragments_1 = 4, _shoots_1 = 1;
    public float _fragmentationTime_1 = 1, _shootsInterval_1 = 0.2f, _fragmentsPower_1 = 2, _fragmentsVelocity_1 = 5;

    public required Linear_eBullet_CS _fragment2;
    public int _fragments_2 = 4, _shoots_2 = 1;
    public float _fragmentationTime_2 = 1, _shootsInterval_2 = 0.2f, _fragmentsPower_2 = 2, _fragmentsVelocity_2 = 5;
    public float _fragLife2 = 3;

    /// <summary>The first-stage fragments that have burst: hidden, but still hurting.</summary>
    readonly List<EnemyBullet_CS> _spent = [];

    /// <summary>
    /// Call it before Shoot, which reads the fall velocity at once; the other values are read only
    /// when the burst comes.
    /// </summary>
    public void SetFirstFrag(Vector2 fallVelocity, float fragmentationTime, int fragments, int shoots, float shootsInterval,
        float fragmentsPower, float fragmentsVelocity)
    {
        (_fallVelocity, _fragmentationTime_1, _fragments_1, _shoots_1) = (fallVelocity, fragmentationTime, fragments, shoots);
        (_shootsInterval_1, _fragmentsPower_1, _fragmentsVelocity_1) = (shootsInterval, fragmentsPower, fragmentsVelocity);
    }

    /// <summary>Without a fall velocity, it is the second stage that is set.</summary>
    public void SetFirstFrag(float fragmentationTime, int fragments, int shoots, float shootsInterval,
        float fragmentsPower, float fragmentsVelocity)
    {
        (_fragmentationTime_2, _fragments_2, _shoots_2) = (fragmentationTime, fragments, shoots);
        (_shootsInterval_2, _fragmentsPower_2, _fragmentsVelocity_2) = (shootsInterval, fragmentsPower, fragmentsVelocity);
    }

    public override void Shoot()
    {
        _rb.Velocity = _fallVelocity;
        StartRoutine(Explode());
    }

    protected override void OnDisable()
    {
        // A fragment may have been destroyed by other means since it was listed, hence the test.
        foreach (var fragment in _spent.Where(fragment => fragment.Exists()))
            fragment.Node.Destroy();
        _spent.Clear();
        SetRenderer(true);
    }

    /// <summary>
    /// Hides the bullet without deactivating it: this one must live on to run the routines of both
    /// stages.
    /// </summary>
    static void Vanish(EnemyBullet_CS bullet)
    {
        bullet._rb.Velocity = Vector2.Zero;
        bullet.SetRenderer(false);
        ExplosionsPooling_CS.GetCollisionOfColor(CollisionType.Violet).Node.Position = bullet.Node.Position;
    }

    /// <summary>
    /// Runs lazily: a fragment is spawned and shot only as the caller's loop asks for it, so a ring
    /// that is not enumerated throws nothing. A count of 0 never reaches the division.
    /// </summary>
    static IEnumerable<EnemyBullet_CS> Ring(
        Linear_eBullet_CS template, Vector2 at, float start, int count, float power, float speed)
    {
        for (var i = 0; i < count; i++)
        {
            // With 4 fragments and a start of 30, the headings are 30, 120, 210 and 300.
            var fragment = template.Spawn(at, start + 360 / count * i);
            fragment.SetPower(power);
            fragment.SetLinearBullet(speed);
            fragment.Shoot();
            yield return fragment;
        }
    }

    IEnumerable<Wait> Explode()
    {
        yield return Wait.Seconds(_fragmentationTime_1);
        if (!_renderer.IsVisible)
            yield break;

        Vanish(this);
        // Drawn once, so that all rings of this burst leave at the same angles.
        var start = Rng.Game.Int(0, 360);
        for (var ring = 0; ring < _shoots_1; ring++)
        {
            var fragments = Ring(_fragment1, Node.Position, start, _fragments_1, _fragmentsPower_1, _fragmentsVelocity_1);
            foreach (var fragment in fragments)
                StartRoutine(Explode2(fragment));
            yield return Wait.Seconds(_shootsInterval_1);
        }
    }

    IEnumerable<Wait> Explode2(EnemyBullet_CS parent)
    {
        yield return Wait.Seconds(_fragmentationTime_2);
        // Listed before the visibility test, so that a fragment that is out of view and does not
        // burst is still destroyed in the end.
        _spent.Add(parent);
        if (parent._renderer.IsVisible)
        {
            Vanish(parent);
            var (at, start) = (parent.Node.Position, SecondStageTurn + Rng.Game.Int(0, 360));
            for (var ring = 0; ring < _shoots_2; ring++)
            {
                foreach (var fragment in Ring(_fragment2, at, start, _fragments_2, _fragmentsPower_2, _fragmentsVelocity_2))
                    fragment.DisableDelayed(_fragLife2);
                yield return Wait.Seconds(_shootsInterval_2);
            }
        }
        // Destroys this bullet, not the parent, which goes with _spent. The first routine to get
        // here does it: with the default times and a visible fragment, 1 + 1 + 0.2 = 2.2 seconds
        // after Shoot.
        Node.Destroy();
    }
}
