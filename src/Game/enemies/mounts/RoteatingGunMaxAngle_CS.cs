namespace DuskQuirion.Game;

/// <summary>Follows the nearest ship while it is active, firing or not. Its time of rotation says how keenly.</summary>
public sealed class RoteatingGunMaxAngle_CS : GunMount
{
    public bool _active;

    float _angle = 180;

    public void Activate(bool activate) => _active = activate;
    public void Fire() => StartFiring();

    protected override void OnFrame()
    {
        if (_active)
            _cannon.Rotation = _angle = Maths.LerpAngle(_angle, _cannon.ToNearestShip().Angle(), _timeOfRotation * Time.Delta);
    }
}
