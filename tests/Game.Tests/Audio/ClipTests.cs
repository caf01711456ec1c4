/*
 * Checks the game's sound files against the clips declared in code, and the sound manager's
 * operations against the sounds that they start. ClipsIn collects the declared clips by
 * reflection, and FaultOf measures the decoded samples of each and returns a description of the
 * first fault, or null. All faults are joined into one message, so a failure lists every bad clip
 * at once.
 */
using DuskQuirion.Desktop;

namespace DuskQuirion.Game.Tests;

public class ClipTests
{
    [Fact]
    public void NoClipIsSilentOrClipsOrClicksAtItsEnds()
    {
        var library = ContentFolder.Clips();
        var clips = ClipsIn(typeof(Sfx)).Concat(ClipsIn(typeof(Music))).ToList();
        // Equality in both directions: a file without a declared clip fails here just as a clip
        // without a file does.
        Assert.Equal(library.Names, clips.Select(clip => clip.Name).Order(StringComparer.Ordinal));

        var faults = clips.AsParallel()
            .Select(clip => (clip.Name, Fault: FaultOf(clip, ClipDecoder.DecodeAll(library.Find(clip.Name)!))));
        Assert.Equal("", string.Join('\n', faults.Where(found => found.Fault is not null)));
    }

    [Fact]
    public void EveryOperationOfTheSoundManagerThatStartsASoundHasAClip()
    {
        // An operation is left out if its name contains one of these words. A new silent operation
        // without such a name fails until its word is added.
        string[] silent = ["Stop", "Reset", "ProximityMine", "Deactivate", "Shuffle", "Get", "EndIntro", "FadeOut", "OnDeath"];
        var operations = typeof(SoundManager_cs).GetMethods()
            .Where(method => method.DeclaringType == typeof(SoundManager_cs) && method.GetParameters() is [])
            .Where(method => !silent.Any(method.Name.Contains));

        Assert.All(operations, operation =>
        {
            using var game = new Listener();
            operation.Invoke(game.Sound, null);
            Assert.NotEmpty(game.Heard);
        });
    }

    /// <summary>
    /// The catalogue's nested types hold either a single clip or an array of variants in each
    /// field, and both are flattened here.
    /// </summary>
    static IEnumerable<AudioClip> ClipsIn(Type catalogue) => catalogue.GetNestedTypes()
        .SelectMany(group => group.GetFields())
        .SelectMany(field => field.GetValue(null) as AudioClip[] ?? [(AudioClip)field.GetValue(null)!]);

    static string? FaultOf(AudioClip clip, Vector2[] frames)
    {
        var peak = frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        // The mean power of the two channels: a steady 0.1 in both gives 0.02 / 2 = 0.01, which is
        // -20 dB. Complete silence gives minus infinity and so fails the next check.
        var decibels = 10 * Math.Log10(frames.Average(frame => frame.LengthSquared()) / 2);
        if (peak > 0.891f)
            return "peaks above -1 dBFS";
        if (decibels < -36 || (clip.Name.StartsWith(nameof(Music)) && decibels is < -26 or > -14))
            return $"lies at {decibels:0.0} dBFS";
        // A clip that begins and ends quietly is a one-shot and needs no seam. The end has the
        // stricter limit.
        if (frames[0].Length() < 0.03f && frames[^1].Length() < 0.003f)
            return null;

        // What does not start and end in silence is a loop, whose seam must be no rougher than the sound next to it.
        var roughness = Enumerable.Range(1, 200)
            .Max(i => Math.Max(Vector2.Distance(frames[i], frames[i - 1]), Vector2.Distance(frames[^i], frames[^(i + 1)])));
        // The declared length must match the decoded frames to within two.
        var isWhole = Math.Abs(frames.Length - clip.Length * ClipFormat.SampleRate) < 2;
        return isWhole && Vector2.Distance(frames[0], frames[^1]) <= 1.5f * roughness ? null : "clicks at an end";
    }
}
