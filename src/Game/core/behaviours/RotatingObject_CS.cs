namespace DuskQuirion.Game;

/// <summary>Turns its object round and round, each turn starting fast and slowing down.</summary>
public sealed class RotatingObject_CS : Component
{
    /// <summary>Seconds for a turn.</summary>
    public float rotateDuration = 15;

    protected override void OnStart() => Node.RotateLocalTo(360, rotateDuration).Relative().Forever();
}
