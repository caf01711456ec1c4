namespace DuskQuirion.Game;

/// <summary>A machine-gun turret that ratchets through an arc, and rattles at its end before it falls silent.</summary>
public abstract class RatchetTurret : Base_Enemy_CS
{
    const float LongestBurst = 10;
    const float RattleDegrees = 3, RattleSwing = 0.15f, RattleSeconds = 2;

    public Node _cannon = null!;

    /// <param name="time">Seconds for the forward turn of each step of the ratchet.</param>
    public void ShotFromTo(float startAngle, float endAngle, float time, Action? onFinish)
    {
        _cannon.KillTweens();
        _cannon.LocalRotation = startAngle;
        _weapon.Node.Get<MachineGun_eWeapon_CS>().SetShootTime(LongestBurst);
        _weapon.Fire();

        var delta = (int)MathF.IEEERemainder(startAngle - endAngle, 360);
        var steps = (int)(Math.Abs(delta) / Formation8Exthensions.Advance);
        _cannon.Oscilla(steps, clockwise: delta > 0, time, () => OnStopRotate(onFinish));
    }

    public void OnStopRotate(Action? onFinish) => StartRoutine(RattleRoutine(onFinish));

    IEnumerable<Wait> RattleRoutine(Action? onFinish)
    {
        _cannon.KillTweens();
        var rattle = _cannon.RotateTo(RattleDegrees, RattleSwing).Relative().Forever(LoopType.Yoyo);
        yield return Wait.Seconds(RattleSeconds);

        rattle.Kill();
        _weapon.Stop();
        onFinish?.Invoke();
    }
}
