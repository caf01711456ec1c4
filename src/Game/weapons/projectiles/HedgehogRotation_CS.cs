namespace DuskQuirion.Game;

/// <summary>Sits beside the arm's animator, and spins the hedgehog's head at its own pace, whatever the arm does.</summary>
public sealed class HedgehogRotation_CS : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public required float _rotationSpeed;

    public required Node _head;

    float _angle;

    /// <summary>The retracting motion calls this at its end.</summary>
    public void Deactivate() => Node.GetInParents<HedgehogProjectile_CS>().actuallyDeactivate();

    protected override void OnFrame()
    {
        _angle = Maths.Repeat(_angle - _rotationSpeed * Time.Delta, 360);
        _head.Rotation = _angle;
    }
}
