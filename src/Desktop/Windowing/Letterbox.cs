namespace DuskQuirion.Desktop.Windowing;

static class Letterbox
{
    /// <summary>The largest picture of the game's shape in the middle of a room, on whole pixels.</summary>
    public static Rect Fit(Vector2 room)
    {
        var height = MathF.Min(room.Y, room.X / Device.Aspect);
        var size = Vector2.Max(Vector2.Round(new Vector2(height * Device.Aspect, height)), Vector2.One);
        var corner = Vector2.Truncate((room - size) / 2);
        return new Rect(corner, corner + size);
    }
}
