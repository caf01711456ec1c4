namespace DuskQuirion.Game;

/// <summary>
/// Orbits its ship, and takes hits until it breaks. The balls of both players make one flock with one phase.
/// </summary>
public sealed class BallDrone_CS : Drone, IDamaging_CS
{
    const float SmoothSeconds = 0.2f;
    const float FlashSeconds = 0.15f;
    const float RegroupDelay = 0.1f;

    /// <summary>The flock's phase, in degrees.</summary>
    static float phase;

    /// <summary>The ball that turns the phase: the lowest in number of those that are left.</summary>
    static BallDrone_CS? leader;

    /// <summary>The hull. Its object also carries the hull's collider.</summary>
    public required SpriteRenderer _renderer;

    public required Material _flashMaterial;
    public required Node shield;
    public required Node _impact;
    public float radius = 1.4f;

    /// <summary>Half turns a second.</summary>
    public float speed = 1;

    public int hp = 40;
    public float damage = 10;

    /// <summary>Its place in the flock, from 1.</summary>
    int idx;

    float angle;
    Vector2 refSpeed;
    Material _defaultMaterial = null!;

    /// <summary>Without those that are being destroyed, which a search still finds.</summary>
    static List<BallDrone_CS> Flock => Scenes.FindAll<BallDrone_CS>().FindAll(ball => ball.Node.ActiveInHierarchy);

    public float GetDamage() => damage;

    public override void SetPlayer(int n)
    {
        base.SetPlayer(n);
        Node.SetParent(player.Node);
        Node.LocalPosition = Vector2.Zero;
        AllOf<BallDrone_CS>(n).ForEach(ball => ball.updateAngle());
    }

    public void ActivateShield() => SetShield(true);

    public void DeactivateShield() => SetShield(false);

    // Next to a gap that a lost ship left, a new ball may be the lowest.
    protected override void OnCreate() => (idx, _defaultMaterial, leader) = (Flock.Count, _renderer.Material, null);

    protected override void OnStep()
    {
        if (!leader.Exists() || !leader.Node.ActiveInHierarchy)
            leader = Flock.MinBy(ball => ball.idx);
        if (leader == this)
            phase = (phase + 180 * speed * Time.Delta) % 360;
        var target = radius * Maths.Direction(phase + angle);
        Node.LocalPosition = Maths.SmoothDamp(Node.LocalPosition, target, ref refSpeed, SmoothSeconds);
    }

    protected override void OnContact(Collider other)
    {
        if (hp <= 0)
            return;

        if (other.Tag == Tags.Enemy)
        {
            // The impact already marks the spot where a rammed ball breaks.
            StrikeOrReport(other, damage, _impact);
            Flash();
            if (TakeHit())
            {
                CloseRanks();
                Node.Destroy();
            }
        }
        else if (other.Tag == Tags.EnemyBullet)
        {
            Stop(other.Node.Find<EnemyBullet_CS>());
            if (TakeHit())
            {
                CloseRanks();
                Explode();
            }
        }
    }

    // The balls above it move down a place, and all spread out again once it is gone. Those that go with their ship
    // leave their places empty: the others keep their numbers, and the lowest of them turns the phase from then on.
    void CloseRanks()
    {
        foreach (var ball in Flock)
        {
            if (ball.idx > idx)
                ball.idx--;
            ball.CallAfter(RegroupDelay, ball.updateAngle);
        }
    }

    void updateAngle() => angle = 360f / Math.Max(Flock.Count, 1) * idx;

    void SetShield(bool on) => (shield.Active, _renderer.Node.Get<Collider>().Enabled) = (on, !on);

    /// <returns>Whether it has broken.</returns>
    bool TakeHit()
    {
        if (shield.Active)
            return false;
        Flash();
        return --hp <= 0;
    }

    void Flash()
    {
        _renderer.Material = _flashMaterial;
        CancelCall(RestoreMaterial);
        CallAfter(FlashSeconds, RestoreMaterial);
    }

    void RestoreMaterial() => _renderer.Material = _defaultMaterial;
}
