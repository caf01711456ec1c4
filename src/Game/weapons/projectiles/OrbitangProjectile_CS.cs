namespace DuskQuirion.Game;

/// <summary>A blade that swings round its ship while it drifts outwards, ever more slowly and at last the other way.</summary>
public sealed class OrbitangProjectile_CS : Blade
{
    /// <summary>What each second takes off the swing.</summary>
    const float Slowing = 1.5f;

    static readonly Vector2 PivotOffset = new(0, 0.75f);

    /// <summary>The swing at the throw, in degrees a frame.</summary>
    public required float _Startforce;

    float force;

    protected override void OnEnable()
    {
        base.OnEnable();
        force = _Startforce;
    }

    protected override void Follow(Vector2 ship)
    {
        var pivot = ship + PivotOffset;
        Node.Position = pivot + (Node.Position - pivot).Rotated(force);
        force -= Slowing * Time.Delta;
    }
}
