namespace DuskQuirion.Game;

/// <summary>
/// Swings a spiked arm clockwise round the ship. A sweep always runs to its end, and the rate counts from there.
/// </summary>
public sealed class Hedgehog_CS : Weapon_CS
{
    const float EndTolerance = 0.02f;
    static readonly ExtraShots ExtraArms = new([-60, -120, -180, -240, -300], [-180], [-60, -120]);

    /// <summary>The seconds of a sweep, and its degrees a second.</summary>
    public required float _duration, _rotationSpeed;

    readonly List<Projectile_CS> _activeProj = [];
    float _angle, _currentDuration;

    public override void Fire()
    {
        if (!IsLoaded || _firing)
            return;
        ReportShot();
        _firing = true;

        // From above, or from below when the ship is backing off.
        _angle = _inputPlayer.Axis(Actions.Horizontal) < 0 ? -90 : 90;
        _currentDuration = 0;
        ExtendArm(0);
        RearAndDoubleShot();
    }

    public override void FireRay(float angle, bool cheatShell) =>
        ((HedgehogProjectile_CS)ThrowRay(angle, cheatShell)).DisableArm();

    protected override void Listening()
    {
        if (AnswersTrigger && Time.Scale != 0 && IsTriggerHeld && IsSwappedIn)
            Fire();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_firing)
            return;

        _angle -= _rotationSpeed * Time.Delta;
        _currentDuration += Time.Delta;
        Node.Rotation = _angle;
        if (_currentDuration < _duration - EndTolerance)
            return;

        (_firing, _rateCooldown) = (false, 0);
        _activeProj.ForEach(arm => arm.DestroyProjectile());
        _activeProj.Clear();
    }

    void RearAndDoubleShot()
    {
        foreach (var turn in ExtraArms.Roll(player))
            ExtendArm(turn);
    }

    void ExtendArm(float turn)
    {
        var arm = InstantiateProjectile(spawnPoint.Position);
        arm.Node.SetParent(Node);
        arm.Node.LocalRotation = turn;
        _activeProj.Add(arm);
    }
}
