namespace DuskQuirion.Game;

/// <summary>A small drop that drifts by. The ship that touches it tells from its tag what it gives.</summary>
public sealed class CollectibleOnce_CS : Component
{
    /// <summary>How fast everything that can be picked up drifts to the left, in units a second.</summary>
    public const float DriftSpeed = 1;

    protected override void OnFrame() => Node.X -= DriftSpeed * Time.Delta;
}
