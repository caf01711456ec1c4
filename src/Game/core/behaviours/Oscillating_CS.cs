namespace DuskQuirion.Game;

/// <summary>Lets its object float about its parent's origin.</summary>
public sealed class Oscillating_CS : Component
{
    const float Reach = 0.35f;

    /// <summary>Seconds from one side to the other.</summary>
    public float xPeriod = 3.7f, yPeriod = 1.5f;

    /// <summary>The phases, in radians.</summary>
    public float timeElapsedX, timeElapsedY;

    protected override void OnFrame()
    {
        timeElapsedX += Time.Delta * MathF.PI / xPeriod;
        timeElapsedY += Time.Delta * MathF.PI / yPeriod;
        Node.LocalPosition = Reach * new Vector2(MathF.Sin(timeElapsedX), MathF.Sin(timeElapsedY));
    }
}
