namespace DuskQuirion.Game;

/// <summary>A blade that is pulled back to its ship.</summary>
public sealed class BoomerangProjectile_CS : Blade
{
    const float PullScale = 500;

    public required float _force;

    protected override void Follow(Vector2 ship) =>
        _rb.AddForce((ship - Node.Position).Normalized() * (_force * PullScale * Time.Delta));
}
