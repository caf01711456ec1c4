namespace DuskQuirion.Game;

/// <summary>Scrolls the wall's harmless scenery beside its guns.</summary>
public sealed class W_Bricks_Movement_CS : Component
{
    float _speed;

    /// <summary>One frame of the way to the left, along the middle of the field.</summary>
    public static void Scroll(Node wall, float speed) => wall.Position = new Vector2(wall.X - speed * Time.Delta, 0);

    public void SetSpeed(float n) => _speed = n;

    protected override void OnFrame() => Scroll(Node, _speed);
}
