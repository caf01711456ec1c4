namespace DuskQuirion.Game;

/// <summary>Swings to its start angle before it sweeps. While idle it may aim a little wide of the nearest ship.</summary>
public sealed class RoteatingGunShadow_CS : SweepingMount
{
    const float SwingSpeed = 100, AimRate = 5, ReturnRate = 10;

    public float _angleFromPlayer;

    /// <summary>The ship's side decides which way it sweeps. Otherwise it always begins clockwise.</summary>
    public bool invertedRotation = true;

    /// <summary>It idles pointing left, and not at its start angle.</summary>
    public bool pausedAngleCenter;

    public float getTotalTime() => 0.1f + _timeOfRotation * _loops;

    public void Fire()
    {
        if (!StartFiring())
            return;

        var anticlockwise = invertedRotation && Node.ToNearestShip().Y > 0;
        _cannon.RotateTo(Rest + _startAngle).AtSpeed(SwingSpeed).OnComplete(() => Sweep(anticlockwise));
    }

    /// <summary>Turns to an angle, and stays until it is told to stop firing.</summary>
    public void Fire(float extraAngle)
    {
        if (StartFiring())
            TurnTo(extraAngle);
    }

    protected override void Steer()
    {
        if (!_lookPlayer)
        {
            _cannon.EaseTowards(pausedAngleCenter ? Rest : Rest + _startAngle, ReturnRate);
            return;
        }

        var toShip = _cannon.ToNearestShip();
        _cannon.EaseTowards(toShip.Angle() + (toShip.Y > 0 ? -_angleFromPlayer : _angleFromPlayer), AimRate);
    }
}
