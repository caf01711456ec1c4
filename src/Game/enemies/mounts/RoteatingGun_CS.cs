namespace DuskQuirion.Game;

/// <summary>Sweeps from wherever it points. The nearest ship's side decides which way.</summary>
public sealed class RoteatingGun_CS : SweepingMount
{
    const float ReturnRate = 5;

    /// <summary>How keenly it follows a ship.</summary>
    public float _rotationVelocity = 5;

    public void SetDefault(bool d) => _default = d;

    public void Fire()
    {
        if (StartFiring())
            Sweep(anticlockwise: Node.ToNearestShip().Y > 0);
    }

    protected override void Steer()
    {
        if (_lookPlayer)
            _cannon.LeanTowards(_cannon.ToNearestShip(), _rotationVelocity);
        else
            _cannon.EaseTowards(Rest + _startAngle, ReturnRate);
    }
}
