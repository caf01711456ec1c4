namespace DuskQuirion.Game;

/// <summary>Drifts in, may come to a halt, then shudders and charges to the left.</summary>
public sealed class Accelleration_Enemy_CS : EnemyMovement
{
    public float _baseVelocity;

    /// <summary>The seconds of the drift, and by how much they vary.</summary>
    public float _stopAfter, _randStopAfter;

    /// <summary>It brakes and stands before it charges.</summary>
    public bool _stop;

    public float _decelerationTIme, _stopTime;

    /// <summary>Sixty of these add one unit a second to its speed every second.</summary>
    public float _accelleration;

    /// <summary>The degrees by which its thrust wavers.</summary>
    public float _randAccDirection;

    float _randomizedStopTime, _elapsed, _stopDelta;

    public bool Accellerating { get; private set; }

    public override void Move()
    {
        _randomizedStopTime = _stopAfter + Rng.Game.Within(_randStopAfter);
        _moving = true;
        Enemy._rb.Velocity = Vector2.Left * _baseVelocity;
    }

    public override void Stop()
    {
        base.Stop();
        Enemy._renderer.KillTweens();
    }

    protected override void Advance()
    {
        var sinceDrift = _elapsed - _randomizedStopTime;
        if (sinceDrift >= (_stop ? _decelerationTIme + _stopTime : 0))
            Charge();
        else if (sinceDrift >= _decelerationTIme)
            Stand();
        else if (sinceDrift >= 0)
            Brake();
        _elapsed += Time.Delta;
    }

    void Brake()
    {
        Enemy._rb.Velocity = Vector2.Left * Maths.Lerp(_baseVelocity, 0, _stopDelta);
        _stopDelta += Time.Delta / _decelerationTIme;
    }

    // The brake leaves it a crawl, and it must not creep on through the pause.
    void Stand() => Enemy._rb.Velocity = Vector2.Zero;

    void Charge()
    {
        if (!Accellerating)
        {
            var hull = Enemy._renderer.Node;
            hull.RotateTo(2, 0.1f).Relative().OnComplete(() => hull.RotateTo(-4, 0.1f).Relative().Loops(6, LoopType.Yoyo));
        }

        Accellerating = true;
        Enemy._rb.AddForce(Vector2.Left.Rotated(Rng.Game.Within(_randAccDirection)) * _accelleration * Time.Delta);
    }
}
