namespace DuskQuirion.Game;

/// <summary>A mount that sweeps to and fro when it fires, and steers itself in between.</summary>
public abstract class SweepingMount : GunMount
{
    /// <summary>It steers while idle: towards the nearest ship if it looks for it, or else back to its start angle.</summary>
    public bool _default, _lookPlayer;

    public float _startAngle;

    /// <summary>The width of a sweep.</summary>
    public float _angleToRotate;

    /// <summary>The legs of a sweep: there and back are two.</summary>
    public int _loops;

    protected override void OnFrame()
    {
        if (_default && !Shooting)
            Steer();
    }

    protected abstract void Steer();

    protected void Sweep(bool anticlockwise) =>
        _cannon.RotateTo(anticlockwise ? _angleToRotate : -_angleToRotate, _timeOfRotation).Relative()
            .Eased(Ease.Linear).Loops(_loops, LoopType.Yoyo).OnComplete(StopFiring);
}
