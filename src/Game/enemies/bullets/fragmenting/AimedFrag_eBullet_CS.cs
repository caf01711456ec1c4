namespace DuskQuirion.Game;

/// <summary>A chain: each link is replaced by one aimed at the nearest ship, and the last bursts into a diagonal cross.</summary>
public sealed class AimedFrag_eBullet_CS : FusedBullet
{
    const float CrossAngle = 45;

    /// <summary>The links still to come, and their number at the start of a chain.</summary>
    public int _fragments = 5, startFragments = 5;

    public int _lastFragFragments = 4;
    public required EnemyBullet_CS _finalFragment;

    /// <summary>
    /// The next link's template. It must be another object than this one's, or a copy would take itself for it.
    /// </summary>
    public AimedFrag_eBullet_CS _selfFragment = null!;

    /// <summary>Shown while it flies.</summary>
    public required Node effects;

    public AimedFrag_eBullet_CS() => _fragmentationTime = 1.6f;

    protected override bool MustBurstNow => CheckInCamera(Node.Position);

    public void SetRemainingFrags(int n) => _fragments = n;

    /// <summary>Whether a point is at an edge of the screen that the bullet is heading out through.</summary>
    public bool CheckInCamera(Vector2 position)
    {
        var outward = (position - Vector2.Clamp(position, InnerBox.Min, InnerBox.Max)) * _rb.Velocity;
        return outward.X > 0 || outward.Y > 0;
    }

    public override void Shoot()
    {
        FlyAhead();
        effects.Active = true;
        StartRoutine(Explode(_fragmentationTime));
    }

    public override void BeforeDisable() => (effects.Active, _fragments) = (false, startFragments);

    IEnumerable<Wait> Explode(float delay)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(BurnFuse(delay));
        ShowBurst();
        if (_fragments > 0)
            PassOn();
        else
            BurstIntoCross();
        BulletsPooling_CS.StoreBullet(this);
    }

    void PassOn()
    {
        Log.Info($"multiplying{_fragments}");
        var next = BulletsPooling_CS.GetBullet(_selfFragment, Node.Position, Node.ToNearestShip().Angle());
        next._fragments = _fragments - 1;
        next._selfFragment = _selfFragment;
        next.Shoot();
    }

    void BurstIntoCross()
    {
        Log.Info($"exploding{_fragments}");
        for (var i = 0; i < _lastFragFragments; i++)
        {
            var arm = BulletsPooling_CS.GetBullet(_finalFragment, Node.Position, CrossAngle + 360f / _lastFragFragments * i);
            arm.Node.FindInChildren<Trail>()?.Clear();
            arm.Shoot();
        }
    }
}
