namespace DuskQuirion.Game;

/// <summary>
/// Jerks its object back and flares a light whenever a gun below it fires. The enemy's hit area stays where it is.
/// </summary>
public sealed class HullRecoil : Component
{
    const float Seconds = 0.22f;

    public required Renderer _flare;
    public float _distance;

    Vector2 _direction;

    /// <summary>From 1 at the shot down to 0.</summary>
    float _left;

    public void Kick(Vector2 direction) => (_direction, _left) = (direction, 1);

    protected override void OnFrame()
    {
        if (_left == 0)
            return;

        _left = Maths.MoveTowards(_left, 0, Time.Delta / Seconds);
        Node.Position = Node.Parent!.Position + _direction * _distance * _left * _left;
        _flare.Alpha = _left;
    }
}
