namespace DuskQuirion.Game;

/// <summary>A hail of bullets that strays further the longer it is held.</summary>
public sealed class MachineGun_CS : SustainedGun
{
    const float LeastInaccuracy = 1;

    /// <summary>Degrees a second. The gun settles all the time, also while it fires.</summary>
    const float Straying = 8.5f, Settling = 5;

    /// <summary>How far above or below the muzzle a bullet may start: for each degree of inaccuracy, and at most.</summary>
    const float JumpPerDegree = 1 / 40f, LargestJump = 0.1f;

    public MachineGun_CS() => _inaccuracy = LeastInaccuracy;

    public override void Fire()
    {
        if (_inaccuracy < _maxInaccuracy)
            _inaccuracy += Straying * Time.Delta;
        if (!IsLoaded)
            return;

        MachineGunFire();
        LaunchExtraShots();
        KeepFiring();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _inaccuracy = MathF.Max(LeastInaccuracy, _inaccuracy - Settling * Time.Delta);
    }

    void MachineGunFire()
    {
        var jump = MathF.Min(_inaccuracy * JumpPerDegree, LargestJump);
        var bullet = InstantiateProjectile(spawnPoint.Position + Vector2.Up * Rng.Game.Range(-jump, jump));
        bullet.Node.Tag = BulletTag;
        bullet.Rotate(spawnPoint.Rotation + Rng.Game.Range(-_inaccuracy, _inaccuracy));
        bullet.SetCheatShell(CountCheatShell());
        bullet.Scatter();
        ReportShot();
        FinishShot();
    }
}
