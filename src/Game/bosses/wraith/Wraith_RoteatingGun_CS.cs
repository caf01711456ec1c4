namespace DuskQuirion.Game;

/// <summary>Sweeps evenly to either side of its rest. Its time of rotation is that of half a leg.</summary>
public sealed class Wraith_RoteatingGun_CS : GunMount
{
    /// <summary>Half the width of the sweep.</summary>
    public float _angleToRotate;

    public int _loops;

    public void Fire()
    {
        if (StartFiring())
            _cannon.RotateLocalTo(_angleToRotate, _timeOfRotation).Relative().OnComplete(Sweep);
    }

    public override void StopFiring()
    {
        _cannon.RotateLocalTo(Rest, _timeOfRotation);
        base.StopFiring();
    }

    void Sweep() => _cannon.RotateLocalTo(-2 * _angleToRotate, 2 * _timeOfRotation).Relative()
        .Eased(Ease.Linear).Loops(_loops, LoopType.Yoyo).OnComplete(StopFiring);
}
