namespace DuskQuirion.Game;

/// <summary>Plays one weaving note at a time.</summary>
public sealed class Kalvern_CS : NoteGun
{
    const float WaverDegrees = 8;

    protected override void LaunchNotes()
    {
        LaunchExtraShots();
        LaunchShot(spawnPoint.Rotation + Rng.Game.Range(-WaverDegrees, WaverDegrees), CountCheatShell());
    }
}
