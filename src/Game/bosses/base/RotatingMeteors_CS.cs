/*
 * Spins a rock at a steady rate, drawn once at the start, by setting its rotation anew each frame.
 */
namespace DuskQuirion.Game;

/// <summary>One tumbling rock of an <see cref="AsteroidField_CS"/>.</summary>
public sealed class RotatingMeteors_CS : Component
{
    const float Slowest = 4, Fastest = 15;

    float angle, angleSpeed;

    protected override void OnStart()
    {
        var draw = Rng.Decor.Range(-Fastest, Fastest);
        // A draw of -2 becomes -4: the speed is raised, the direction kept.
        angleSpeed = MathF.CopySign(MathF.Max(MathF.Abs(draw), Slowest), draw);
    }

    protected override void OnFrame()
    {
        angle += angleSpeed * Time.Delta;
        Node.Rotation = angle;
    }
}
