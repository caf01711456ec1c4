namespace DuskQuirion.Game;

/// <summary>A cannon of a ray tower. It shares a ray with the cannon of another tower that faces it head-on.</summary>
public sealed class H_O_Cannon_CS : Base_Enemy_CS
{
    /// <summary>The search starts this far ahead, clear of the cannon's own collider.</summary>
    const float Clearance = 0.5f;

    const float Reach = 20, ToleranceDegrees = 3;

    public LayerMask _layerMask;

    H_O_Rays_CS? _rays;

    public override void Init()
    {
        OnDeath += OnCannonDeath;
        base.Init();
    }

    public override void Move() { }

    public override void Shoot()
    {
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
        if (_rays.Exists())
            _rays.Node.Destroy();
    }

    public void OnCannonDeath() => StopShooting();

    // A cannon that goes with its tower does not die, and its partner would be left with a ray into nothing.
    protected override void OnDestroy() => StopShooting();

    bool Faces(Node other) => Vector2.Dot(Node.Right, -other.Right) > Maths.Direction(ToleranceDegrees).X;
}
