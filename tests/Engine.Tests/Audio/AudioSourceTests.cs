/*
 * Checks an AudioSource on a headless host, with a clip one second long so that positions can be
 * read as fractions of it. The tests advance the host and compare the source's place and playing
 * state, or count the stop commands that reach the device's Sound callback.
 */
namespace DuskQuirion.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly AudioSource _source = Node.Create("Speaker").Add(new AudioSource { Clip = new AudioClip("Tune", 1) });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PlayingFollowsTheUnscaledClockAndAPauseKeepsThePlace()
    {
        // Game time is held throughout, so the 0.4 seconds played can come only from the unscaled
        // clock.
        Time.Hold(this, held: true);
        _source.Play();
        _host.Run(0.4f);
        _source.Pause();
        _host.Run(5);
        Assert.False(_source.IsPlaying);
        Assert.Equal(0.4f, _source.Position, 3);

        _source.Unpause();
        // The 0.6 seconds left take 18 frames of a thirtieth: still playing after 17, ended after
        // one more.
        _host.Frames(17);
        Assert.True(_source.IsPlaying);
        _host.Frames(1);
        Assert.False(_source.IsPlaying);

        _source.Unpause();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void ALoopWrapsFromWhereItWasSetAndFinishesItsRoundWhenReleased()
    {
        _source.Loop = true;
        _source.Play();
        _source.Position = 0.5f;
        _host.Run(3.2f);
        // 0.5 + 3.2 = 3.7, which is 0.7 into the fourth round.
        Assert.Equal(0.7f, _source.Position, 3);

        _source.Loop = false;
        Assert.Equal(0.3f, _host.RunUntil(() => !_source.IsPlaying), 2);
    }

    [Fact]
    public void TheMixerIsToldToStopWhenTheClipIsSwappedOrTheSourceDiesButNotAfterANaturalEnd()
    {
        var stops = 0;
        Device.Current.Sound = command => stops += command.Action == MixerAction.Stop ? 1 : 0;

        _source.Play();
        _host.Run(1);
        _source.Clip = new AudioClip("Second", 1);
        // The clip had already run out after its second, so swapping it sends no stop.
        Assert.Equal(0, stops);

        _source.Play();
        _source.Clip = new AudioClip("Third", 1);
        Assert.Equal((1, false), (stops, _source.IsPlaying));

        _source.Play();
        _source.Node.DestroyNow();
        Assert.Equal((2, false), (stops, _source.IsPlaying));
    }
}
