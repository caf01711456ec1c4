namespace DuskQuirion.Game;

/// <summary>A drone that roams the screen in straight lines, and leaves each edge at a random angle.</summary>
public abstract class BouncingDrone(float travelSpeed) : Drone
{
    const float EdgeMargin = 0.2f;

    // The directions in which it can leave an edge, in degrees.
    static readonly Interval UpRight = (15, 75), UpLeft = (105, 165), DownLeft = (195, 255), DownRight = (285, 345);

    public required Body body;

    /// <summary>A change takes effect at the next bounce.</summary>
    public float speed = travelSpeed;

    Rect _field;

    protected override void OnStart()
    {
        var level = LevelManager_CS.Instance;
        _field = new Rect(level.MinScreenPosition, level.MaxScreenPosition).Grown(-EdgeMargin);
        Node.Position = player.Node.Position;
        Head(45);
    }

    protected override void Fly()
    {
        if (Node.Y > _field.Max.Y)
            Head(body.Velocity.X > 0 ? DownRight : DownLeft);
        if (Node.X > _field.Max.X)
            Head(body.Velocity.Y > 0 ? UpLeft : DownLeft);
        if (Node.Y < _field.Min.Y)
            Head(body.Velocity.X > 0 ? UpRight : UpLeft);
        if (Node.X < _field.Min.X)
            Head(body.Velocity.Y > 0 ? UpRight : DownRight);
    }

    void Head(Interval angles) => body.Velocity = speed * Maths.Direction(angles.Draw(Rng.Game));
}
