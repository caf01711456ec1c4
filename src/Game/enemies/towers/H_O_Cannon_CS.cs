namespace DuskQuirion.Game;

/// <summary>A cannon of a ray tower. It shares a ray with the cannon of another tower that faces it head-on.</summary>
public sealed class H_O_Cannon_CS : Base_Enemy_CS
{
    /// <summary>The search starts this far ahead, clear of the cannon's own collider.</summary>
    const float Clearance = 0.5f;

    const float Reach = 20, ToleranceDegrees = 3;

    public LayerMask _layerMask;

    /// <summary>A harmless line that shows where the cannon points while it charges.</summary>
    public Renderer _sight = null!;

    H_O_Rays_CS? _rays;
    Tween? _charge;

    public override void Init()
    {
        OnDeath += OnCannonDeath;
        base.Init();
    }

    public override void Move() { }

    public void Charge(float seconds) => _charge = _sight.FadeTo(1, seconds);

    public override void Shoot()
    {
        HideSight();
        if (_rays.Exists())
            return;

        var hits = Physics.Raycast(Node.Position + Node.Right * Clearance, Node.Right, Reach, _layerMask);
        if (hits is [{ Collider: { Tag: Tags.RayCannon } other }, ..] && Faces(other.Node))
            InstantiateRays(other.Node.GetInParents<H_O_Cannon_CS>());
    }

    public void InstantiateRays(H_O_Cannon_CS otherCannon)
    {
        _rays = Node.GetInParents<H_O_CS>().GetRays();
        otherCannon.SetRays(_rays);
        _rays.SetPosition(Node.Position, otherCannon.Node.Position);
    }

    public void SetRays(H_O_Rays_CS rays) => _rays = rays;

    public void StopShooting()
    {
        HideSight();
        if (_rays.Exists())
            _rays.Node.Destroy();
    }

    public void OnCannonDeath() => StopShooting();

    // A cannon that goes with its tower does not die, and its partner would be left with a ray into nothing.
    protected override void OnDestroy() => StopShooting();

    void HideSight()
    {
        _charge?.Kill();
        _sight.Alpha = 0;
    }

    bool Faces(Node other) => Vector2.Dot(Node.Right, -other.Right) > Maths.Direction(ToleranceDegrees).X;
}
