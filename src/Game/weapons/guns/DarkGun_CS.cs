/*
 * Runs each burst as its own routine, so the main and extra bursts overlap, all sharing one cheat
 * shell result.
 */
namespace DuskQuirion.Game;

/// <summary>Bursts of three. The rate counts from the end of a burst.</summary>
public sealed class DarkGun_CS : Weapon_CS
{
    const int BurstLength = 3;

    public required float timeBetweenBullets;

    public override void Fire()
    {
        if (!IsLoaded)
            return;
        ReportShot();
        var cheatShell = CountCheatShell();
        StartRoutine(FireRoutine(spawnPoint.Rotation, cheatShell));
        foreach (var turn in RollExtraShots(ExtraShots.Usual))
            StartRoutine(FireRoutine(spawnPoint.Rotation + turn, cheatShell));
        Sound.SmallShot();
        FinishShot();
    }

    IEnumerable<Wait> FireRoutine(float rotation, bool cheatShell)
    {
        for (var i = 0; i < BurstLength; i++)
        {
            // Zeroed before each shot and again after the last wait, so reloading counts from
            // three intervals after the burst's first shot.
            _rateCooldown = 0;
            LaunchShot(rotation, cheatShell);
            yield return Wait.Seconds(timeBetweenBullets);
        }
        _rateCooldown = 0;
    }
}
