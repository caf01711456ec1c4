/*
 * Plays synthetic tones through the mixer and judges the frames that come out by their loudness
 * and by the steps between them. Tone encodes a sine and files it under its clip, where the
 * mixer's lookup finds it, and the audio source reaches the mixer through Device.Current.Sound.
 * Listen then plays the sound card's part: it renders blocks and afterwards lets as many game
 * frames go by.
 */
using DuskQuirion.Bake.Sound;

namespace DuskQuirion.Desktop.Tests;

/// <summary>From an audio source, through packed clips and the mixer, to the frames that the sound card gets.</summary>
public sealed class MixerTests : IDisposable
{
    const int Rate = ClipFormat.SampleRate;
    const int FramesPerGameFrame = Rate / Time.FrameRate;

    readonly HeadlessHost _host = new();
    readonly AudioSource _source = Node.Create("Speaker").Add(new AudioSource());
    readonly Dictionary<AudioClip, byte[]> _files = [];
    readonly Mixer _mixer;

    public MixerTests()
    {
        // A clip that was never filed gives null here.
        _mixer = new Mixer(_files.GetValueOrDefault);
        Device.Current.Sound = _mixer.Send;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APackedClipComesBackAsItWasFromWhereverItIsRead()
    {
        // The left side is a steady sine, and the right one rises in pitch, as its phase grows
        // with the square of i.
        var frames = Enumerable.Range(0, 5000)
            .Select(i => new Vector2(MathF.Sin(i * 0.05f), MathF.Sin(i * i * 2e-5f)) / 2)
            .ToArray();
        var decoder = new ClipDecoder();
        decoder.Open(ClipEncoder.Encode(new RenderedClip("Sweep", frames, frames.Length, false), ClipEncoder.EffectQuality));

        // Reading starts in the middle and then jumps back to the start, so the decoder cannot
        // rely on being read in order.
        foreach (var i in Enumerable.Range(3000, 1500).Concat(Enumerable.Range(0, 3000)))
            Assert.InRange(Vector2.Distance(frames[i], decoder.Read(i)), 0, 0.03f);
    }

    [Fact]
    public void ADamagedFileStaysSilent()
    {
        var whole = _files[Tone(100, 0.25f)];
        byte[] flipped = [.. whole];
        flipped[whole.Length / 2] ^= 0x10;
        // In turn: nothing, six bytes, half the file, zeros of the full length, and a single
        // changed bit in the middle.
        byte[][] damaged = [[], whole[..6], whole[..(whole.Length / 2)], new byte[whole.Length], flipped];

        // Shows that Sounds can hear an intact file, without which the silence of the others would
        // prove nothing.
        Assert.True(Sounds(whole));
        Assert.All(damaged, file => Assert.False(Sounds(file)));

        bool Sounds(byte[] file)
        {
            var folder = Directory.CreateTempSubdirectory();
            File.WriteAllBytes(Path.Combine(folder.FullName, "Tone" + ClipFormat.Extension), file);
            var library = new ClipLibrary(folder.FullName);
            var mixer = new Mixer(clip => library.Find(clip.Name));
            // Takes the place of the mixer from the constructor, so this source now plays into the
            // one that reads from the folder.
            Device.Current.Sound = mixer.Send;
            (_source.Clip, _source.Loop) = (new AudioClip("Tone", 0.25f), true);
            _source.Play();
            _host.Frames();
            // One second; the clip lasts a quarter of that and loops.
            var heard = new Vector2[Rate];
            mixer.Render(heard);
            folder.Delete(recursive: true);
            return heard.Any(frame => frame != Vector2.Zero);
        }
    }

    [Fact]
    public void LoopingPausingSeekingAndStoppingNeverClick()
    {
        (_source.Clip, _source.Loop) = (Tone(100, 0.25f), true);
        // The leading zero makes the very first step out of silence count as well.
        List<float> heard = [0];
        // The volume of 0.3 stays for the later changes, leaving a peak of 0.15, still above the
        // 0.1 that counts as sounding. Position 0.1025 is 10.25 cycles in, at the peak of the
        // wave, where a bare jump would be heard best.
        Action[] changes =
        [
            () => _source.Play(), () => _source.Volume = 0.3f, _source.Pause, _source.Unpause,
            () => _source.Position = 0.1025f, _source.Stop,
        ];
        List<bool> sounding = [];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Listen(frames: 10));
            // Only the end of each stretch is judged, so a short fade after the change does not
            // matter.
            sounding.Add(heard.TakeLast(1000).Max() > 0.1f);
        }

        Assert.Equal([true, true, false, true, true, false], sounding);
        // The tone itself moves by at most 0.5 * 2π * 100 / 48000, about 0.0065, from one frame to
        // the next.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Theory]
    [InlineData(FramesPerGameFrame)]
    [InlineData(FramesPerGameFrame * 9 / 10)]
    [InlineData(FramesPerGameFrame * 12 / 10)]
    public void APreparedClipJoinsOnTheSampleWhetherTheCardRunsFastOrSlow(int cardFramesPerGameFrame)
    {
        // Both clips hold whole cycles, 50 and 101, so a join without a gap continues the wave.
        // The first ends within a game frame, where the loop below cannot react, so the mixer has
        // to join them itself.
        var loop = Tone(100, 0.5f);
        _source.Clip = Tone(100, 1.01f);
        _source.Play();
        _source.PrepareNext(loop);

        List<float> heard = [];
        for (var frame = 0; frame < 90; frame++)
        {
            if (!_source.IsPlaying)
            {
                (_source.Clip, _source.Loop) = (loop, true);
                _source.Play();
            }
            heard.AddRange(Listen(frames: 1, cardFramesPerGameFrame));
        }

        // One unbroken tone repeats itself every 480 frames.
        Assert.InRange(heard.Skip(480).Zip(heard.Skip(960), (a, b) => Math.Abs(a - b)).Max(), 0, 0.07f);
        // Silence would repeat itself too, so the tone must still be there at the end.
        Assert.True(heard.TakeLast(480).Max() > 0.45f);
    }

    [Fact]
    public void SpammedEffectsNeitherPileUpNorClip()
    {
        // Whole cycles fit into a game frame, so every copy adds to the others.
        var shot = Tone(300, 2);
        // Ten full copies would reach 10 * 0.1 * 0.5 = 0.5, so this range admits only four or five
        // of them. At 1.5 a single copy reaches 0.75, and several must still stay below 1.
        Assert.InRange(Spam(scale: 0.1f), 0.19f, 0.26f);
        Assert.InRange(Spam(scale: 1.5f), 0.8f, 0.891f);

        float Spam(float scale) => Enumerable.Range(0, 30).Max(_ =>
        {
            for (var i = 0; i < 10; i++)
                _source.PlayOneShot(shot, scale);
            return Listen(frames: 1).Max(Math.Abs);
        });
    }

    [Theory]
    [InlineData(200, 0.48f, 0.52f)]
    [InlineData(8000, 0, 0.015f)]
    public void TheFilterMufflesOnlyWhatIsAboveItAndOnlyWhileEnabled(float hertz, float least, float most)
    {
        _source.Clip = Tone(hertz, 2);
        _source.Play();
        var filter = _source.Node.Add(new AudioLowPassFilter { CutoffFrequency = 1000 });
        Assert.InRange(Listen(frames: 10).TakeLast(1000).Max(), least, most);

        filter.Enabled = false;
        // At 8000 hertz a cycle has just six frames, none on the peak: the highest is 0.5 * sin
        // 60° = 0.433, hence the lower bound of 0.42.
        Assert.InRange(Listen(frames: 10).TakeLast(1000).Max(), 0.42f, 0.52f);
    }

    /// <summary>
    /// Both sides carry the same sine with a peak of 0.5, which is why Listen keeps only the left.
    /// </summary>
    AudioClip Tone(float hertz, float seconds)
    {
        var frames = Enumerable.Range(0, Units.Frames(seconds))
            .Select(i => new Vector2((float)double.SinPi(2d * hertz * i / Rate) / 2));
        var rendered = new RenderedClip("Tone", [.. frames], Units.Frames(seconds), Loops: true);
        var clip = new AudioClip(rendered.Name, seconds);
        _files[clip] = ClipEncoder.Encode(rendered, ClipEncoder.EffectQuality);
        return clip;
    }

    /// <summary>
    /// Rendering comes before the game frames, so what a test has just done to the source must
    /// sound without a frame in between. The length is rounded up to whole blocks of 160.
    /// </summary>
    List<float> Listen(int frames, int cardFramesPerGameFrame = FramesPerGameFrame)
    {
        List<float> left = [];
        var block = new Vector2[160];
        while (left.Count < frames * cardFramesPerGameFrame)
        {
            _mixer.Render(block);
            left.AddRange(block.Select(frame => frame.X));
        }
        _host.Frames(frames);
        return left;
    }
}
