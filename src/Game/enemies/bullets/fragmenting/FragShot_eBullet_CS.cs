namespace DuskQuirion.Game;

/// <summary>Flies straight, throbs, and bursts into rings. Listeners hold for one flight; the two force flags stay.</summary>
public sealed class FragShot_eBullet_CS : RingBurstBullet
{
    /// <summary>It bursts even where nobody sees it.</summary>
    public bool _forceExoplodeOutScreen;

    /// <summary>It bursts early rather than leave the screen.</summary>
    public bool forceExplodeInScreen;

    /// <summary>The burst begins. A listener that shows the renderer again keeps the bullet alive after it.</summary>
    public event Action<EnemyBullet_CS>? OnExplode;

    /// <summary>Raised with this bullet and each fragment.</summary>
    public event Action<EnemyBullet_CS, EnemyBullet_CS>? OnSpawnBullet;

    /// <summary>Raised with each fragment of the last ring.</summary>
    public event Action<EnemyBullet_CS>? OnLastBullet;

    protected override bool MustBurstNow => forceExplodeInScreen && CheckInCamera(Node.Position);

    /// <summary>A gun's set-up for shots that must burst on screen. It leaves other kinds of bullet alone.</summary>
    public static void KeepOnScreen(EnemyBullet_CS bullet) => (bullet as FragShot_eBullet_CS)?.ForceExplodeInScreen(true);

    public void ForceExplodeOutScreen(bool force) => _forceExoplodeOutScreen = force;
    public void ForceExplodeInScreen(bool force) => forceExplodeInScreen = force;
    public void SetFragment(EnemyBullet_CS b) => _fragment = b;

    /// <summary>Whether a point is at the edge of the screen or beyond it.</summary>
    public bool CheckInCamera(Vector2 position) => !InnerBox.Contains(position);

    public override void Shoot()
    {
        FlyAhead();
        StartRoutine(Explode(_fragmentationTime));
    }

    /// <summary>Sets the fuse anew. With 0 the bullet bursts within this call.</summary>
    public void ExplodeDelayed(float delay)
    {
        StopRoutines();
        StartRoutine(Explode(delay));
    }

    protected override void Throw(EnemyBullet_CS fragment, bool ofLastRing)
    {
        fragment.Shoot();
        OnSpawnBullet?.Invoke(this, fragment);
        Release(fragment);
        if (ofLastRing)
            OnLastBullet?.Invoke(fragment);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (OnExplode, OnSpawnBullet, OnLastBullet) = (null, null, null);
    }

    IEnumerable<Wait> Explode(float delay)
    {
        yield return Wait.For(BurnFuse(delay));
        if (_renderer.IsVisible || _forceExoplodeOutScreen)
        {
            Vanish();
            OnExplode?.Invoke(this);
            yield return Wait.For(ThrowRings());
        }

        if (!_renderer.Enabled)
            DisableDelayed(0);
    }
}
