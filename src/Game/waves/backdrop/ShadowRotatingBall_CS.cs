/*
 * Draws a velocity and a spin once at the start, lets the body carry the ball to the left, turns
 * it each frame and destroys it when its whole picture is past the left edge.
 */
namespace DuskQuirion.Game;

/// <summary>Tumbles across the backdrop on a slant. One that starts high or low heads for the middle.</summary>
public sealed class ShadowRotatingBall_CS : BackdropPart
{
    const float MiddleBand = 1;

    public required Vector2 speedRangeX;
    public required Vector2 speedRangeY;

    /// <summary>Degrees a second.</summary>
    public required Vector2 rotSpeedRange;

    float rotationSpeed;
    float minPos;

    public void Init()
    {
        minPos = LeftLimitOf(Node.Get<SpriteRenderer>());

        var climb = Rng.Decor.Range(speedRangeY);
        // Only a slope that leads away from the middle is turned round: at y = 2 a climb of 0.2
        // becomes -0.2, at y = 0.5 it stands.
        if (climb < 0 && Node.Y < -MiddleBand || climb > 0 && Node.Y > MiddleBand)
            climb = -climb;
        Node.Get<Body>().Velocity = new Vector2(-Rng.Decor.Range(speedRangeX), climb);
        rotationSpeed = Rng.Decor.Range(rotSpeedRange);
    }

    public float GetSpeed() => MathF.Abs(Node.Get<Body>().Velocity.X);

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        if (Node.X < minPos)
            Node.Destroy();
        Node.LocalRotation += rotationSpeed * Time.Delta;
    }
}
