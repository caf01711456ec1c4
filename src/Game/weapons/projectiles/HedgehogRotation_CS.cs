namespace DuskQuirion.Game;

/// <summary>Spins the hedgehog's head at its own pace, whatever the arm does.</summary>
public sealed class HedgehogRotation_CS : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public required float _rotationSpeed;

    float _angle;

    protected override void OnFrame()
    {
        _angle = Maths.Repeat(_angle - _rotationSpeed * Time.Delta, 360);
        Node.Rotation = _angle;
    }
}
