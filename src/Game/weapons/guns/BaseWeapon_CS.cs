/*
 * Each loaded call fires one shot, turned by up to 2 degrees and shifted by up to 0.115 either
 * way, and then the extra shots.
 */
namespace DuskQuirion.Game;

/// <summary>The starting gun: a steady stream with a little waver.</summary>
public sealed class BaseWeapon_CS : Weapon_CS
{
    const float WaverDegrees = 2, WaverHeight = 0.115f;

    public override void Fire()
    {
        if (!IsLoaded)
            return;
        ReportShot();
        var rotation = spawnPoint.Rotation + Rng.Game.Range(-WaverDegrees, WaverDegrees);
        LaunchShot(rotation, CountCheatShell(), Rng.Game.Range(-WaverHeight, WaverHeight));
        LaunchExtraShots();
        Sound.SmallShot();
        FinishShot();
    }
}
