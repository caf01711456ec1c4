namespace DuskQuirion.Game;

/// <summary>The Dusk Quirion's own instrument: whole rings of notes, each filling the gaps of the last.</summary>
public sealed class KalvernDQSpecial_CS : NoteGun
{
    public int circularAmount = 30;

    int waveNum;

    protected override void LaunchNotes()
    {
        for (var i = 0; i < circularAmount; i++)
            LaunchShot((i + 0.5f * (waveNum % 2)) * (360 / circularAmount));
        waveNum++;
    }
}
