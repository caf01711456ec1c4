namespace DuskQuirion.Game;

/// <summary>Pulses a beam across the whole field.</summary>
public sealed class Laser_CS : Weapon_CS
{
    /// <summary>The laser's own count of cheat shells, which also runs on a drone.</summary>
    int cheatAmount;

    public override void Fire()
    {
        if (!IsLoaded)
            return;

        var beam = (LaserProjectile_CS)InstantiateProjectile(spawnPoint.Position);
        beam.SetCheatShell(player.cheatShell && ++cheatAmount % CheatShellPeriod == 0);
        beam.Node.Tag = BulletTag;
        beam.Shoot();

        ReportShot();
        foreach (var angle in RollExtraShots(ExtraShots.Usual))
            InstantiateToward(angle);
        Sound.LaserShot();
        FinishShot();
    }
}
