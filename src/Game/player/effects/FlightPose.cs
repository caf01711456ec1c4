namespace DuskQuirion.Game;

/// <summary>
/// Leans a ship's hull into a climb or a dive and stretches its flame with its speed. It goes by how the ship really moves,
/// so flying in and out look as right as steering does.
/// </summary>
public sealed class FlightPose : Component
{
    /// <summary>Units a second at which the pose is at its fullest.</summary>
    const float FullSpeed = 10;

    /// <summary>The share of the gap to the true speed that the pose closes in a second.</summary>
    const float Response = 14;

    const float MostPitch = 7, MostRoll = 0.14f, MostStretch = 0.55f;

    public required Node hull;

    /// <summary>Holders of the flames and of the afterburners, with their origins at the nozzle.</summary>
    public required Node[] flames, afterburners;

    Vector2? _lastPosition;
    Vector2 _thrust;

    protected override void OnAnimate()
    {
        if (Time.Delta == 0)
            return;

        var velocity = (Node.Position - (_lastPosition ?? Node.Position)) / Time.Delta;
        _lastPosition = Node.Position;
        _thrust = Maths.Lerp(_thrust, Vector2.Clamp(velocity / FullSpeed, -Vector2.One, Vector2.One), Response * Time.Delta);

        hull.LocalRotation = _thrust.Y * MostPitch;
        hull.LocalScale = new Vector2(1, 1 - MathF.Abs(_thrust.Y) * MostRoll);
        foreach (var flame in flames)
            flame.LocalScale = new Vector2(1 + _thrust.X * MostStretch, 1);
        foreach (var afterburner in afterburners)
            afterburner.LocalScale = new Vector2(Maths.InverseLerp(0.2f, 1, _thrust.X));
    }
}
