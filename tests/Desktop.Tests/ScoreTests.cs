/*
 * Writes a small score to a temporary file, reads it back as a Score and checks the notes, the
 * faults reported and the sound rendered. Read puts the line under test into a fixed frame, as the
 * only line for a part in a section of one bar.
 */
using DuskQuirion.Bake;
using DuskQuirion.Bake.Sound;

namespace DuskQuirion.Desktop.Tests;

public sealed class ScoreTests : IDisposable
{
    const string Opening = """
        song tempo=120
        instrument Beep low=a3
          sine
        part lead Beep
        phrase pair a4:2 b4
        section A bars=1
          chords Am:8 F/C:8
        """;

    readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    /// <summary>
    /// Notes read pitch@start+length, in sixteenths of the bar. A note without a length takes the
    /// last one given, and "-" lengthens the note before: c#5 lasts 2 + 6 = 8. In brackets, digits
    /// pick chord notes, 4 being the first an octave up, 57 to 69.
    /// </summary>
    [Theory]
    [InlineData("lead a4:6 r:2 c#5 -:6", "69@0+6 73@8+8")]
    [InlineData("lead ($pair $pair+12)*2", "69@0+2 71@2+2 81@4+2 83@6+2 69@8+2 71@10+2 81@12+2 83@14+2")]
    [InlineData("lead [1-.4]:2", "57@0+4 69@6+2 65@8+4 77@14+2")]
    [InlineData("lead 0,:8 x", "45@0+8 65@8+8 57@8+8 60@8+8")]
    public void NotationGivesTheNotesThatItSays(string line, string notes)
    {
        var score = Read(line);
        var played = score.Clips["Main"].Sections[0].Notes(score.Parts["lead"]);
        Assert.Equal(notes, string.Join(' ', played.Select(note => $"{note.Pitch}@{note.Start}+{note.Length}")));
    }

    [Theory]
    [InlineData("lead a4:4 h4", "'h4'")]
    [InlineData("lead a4:15 | a4:1", "bar line")]
    [InlineData("lead a4:5", "evenly")]
    [InlineData("lead $riff", "$riff")]
    [InlineData("lead a4 gian=-3", "'gian'")]
    [InlineData("lead a4 lp=0>900", "above 0")]
    [InlineData("bass a4", "'bass'")]
    [InlineData("chords Hm", "'Hm'")]
    public void AMistakeIsReportedWithItsLine(string line, string hint)
    {
        var fault = Assert.Throws<ContentException>(() => Read(line));
        Assert.Equal((_file, 8), (fault.File, fault.Line));
        Assert.Contains(hint, fault.Message);
    }

    [Fact]
    public void ANoteSoundsInTuneForTheLengthOfItsBar()
    {
        var clip = Assert.Single(new Mixdown(Read("lead a4:16")).Render());
        var second = clip.Frames[..ClipFormat.SampleRate];
        // Four beats at tempo 120 last two seconds.
        Assert.Equal(2 * ClipFormat.SampleRate, clip.Cue);
        // Counts falls through zero, one for each cycle: a4 is 440 Hz, give or take one at the
        // ends.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First.X > 0 && pair.Second.X <= 0), 439, 441);
    }

    Score Read(string line)
    {
        // Opening has seven lines, so the tested line is the eighth, as the fault test expects.
        File.WriteAllText(_file, $"{Opening}\n  {line}\nclip Main A");
        return new Score(_file, instrumentFiles: []);
    }
}
