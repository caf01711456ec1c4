/*
 * Lays out the streaks once on creation, then sets the core and the streaks scrolling at the
 * start. Whatever touches the beam is passed to H_O_DestroyProjectiles_CS.Swallow.
 */
namespace DuskQuirion.Game;

/// <summary>The beam from orbit: a core with streaks racing along it. It swallows all shots but penetrating ones.</summary>
public sealed class Formation11_OrbitalLaser_Hazard_CS : HostileBeam
{
    public const int RAYS_COUNT = 7;
    public const float FirstRayY = -0.05f, RaySpacing = 0.06f;

    const float CoreSeconds = 3;

    static readonly Vector2 RaySeconds = new(1.2f, 1.8f);

    public required Node _ray1;

    Node[] _rays = [];

    protected override void OnCreate()
    {
        _rays = new Node[RAYS_COUNT];
        for (var k = 0; k < RAYS_COUNT; k++)
        {
            // The given ray serves as the first streak, and the other six are copies of it. Their
            // heights run from -0.05 to -0.05 + 6 × 0.06 = 0.31.
            _rays[k] = k == 0 ? _ray1 : _ray1.Spawn(Node);
            _rays[k].LocalPosition = _ray1.LocalPosition with { Y = FirstRayY + RaySpacing * k };
        }
    }

    protected override void OnStart()
    {
        Scroll(_middle, CoreSeconds);
        // Each streak draws its own period, between 1.2 and 1.8 seconds, so that they do not move
        // in step.
        foreach (var ray in _rays)
            Scroll(ray, Rng.Decor.Range(RaySeconds));
    }

    protected override void OnContact(Collider other) => H_O_DestroyProjectiles_CS.Swallow(other);
}
