namespace DuskQuirion.Game;

/// <summary>Turns to an angle to fire, and back when it is told to stop.</summary>
public sealed class RoteatingGunAngryBones_CS : GunMount
{
    public float _startAngle;

    public float getTotalTime() => _timeOfRotation + 0.1f;

    public void Fire(float extraAngle)
    {
        if (StartFiring())
            TurnTo(extraAngle);
    }

    public override void StopFiring()
    {
        base.StopFiring();
        TurnTo(_startAngle);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _cannon.Rotation = Rest + _startAngle;
    }
}
