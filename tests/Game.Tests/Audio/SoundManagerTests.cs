/*
 * Calls the sound manager's operations in a bare game and checks which clips start, which are
 * playing and how loud they are. Listener supplies all of this: Heard keeps each started clip in
 * order, while Playing shows the present moment only. Sounds depend on game time, so the tests run
 * the game between calls, and the lengths of those runs are part of what is checked.
 */
namespace DuskQuirion.Game.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly Listener _ear = new();

    SoundManager_cs Sound => _ear.Sound;
    Headless Game => _ear.Game;

    public void Dispose() => _ear.Dispose();

    [Fact]
    public void ALevelsMusicRunsFromItsThemeToTheBossLoopAndTheNextLevelTakesTheNextTrack()
    {
        MusicTrack first = ShortTrack(), second = ShortTrack();
        // Known short tracks replace the real ones, so nine seconds are enough to pass from the
        // theme, or the boss intro, into its loop.
        Sound._tracks = [first, second];

        Sound.PlayRandomGameTheme();
        Game.Run(9);
        Assert.Equal([first.finalLoop], _ear.Playing);
        Sound.StopGameTheme();
        Game.Run(1.1f);
        Assert.Empty(_ear.Playing);
        Sound.PlayBossTheme();
        Game.Run(9);
        Assert.Equal(0.63f, Sound._musicSource.Volume, 3);
        // With two tracks the second call goes past the end of the list and comes round to the
        // first again.
        Sound.PlayRandomGameTheme();
        Sound.PlayRandomGameTheme();

        Assert.Equal(
            [first.mainTheme, first.finalLoop, first._bossTrackIntro, first.bossTrack, second.mainTheme, first.mainTheme],
            _ear.Heard);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(10)]
    public void APauseHoldsTheThemeAndTheLoopsUnderThePauseTheme(float seconds)
    {
        var track = ShortTrack();
        Sound._tracks = [track];
        Sound.PlayRandomGameTheme();
        Sound.StartWarlockChain();

        Time.Hold(this, held: true);
        Sound.PauseMusic(true);
        // Ten seconds is longer than the whole theme of three. If the theme ran on under the
        // pause, its final loop would be playing afterwards.
        Game.Run(seconds);
        Assert.Contains(Sound._pauseTheme, _ear.Playing);
        Assert.DoesNotContain(Sound.warlockChainClip, _ear.Playing);

        Time.Hold(this, held: false);
        Sound.PauseMusic(false);
        // The theme has had only 1.5 of its 3 seconds of playing time, so it must still be on,
        // together with the chain's loop.
        Game.Run(1.5f);
        Assert.Equal([Sound.warlockChainClip, track.mainTheme], _ear.Playing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DeathPausesTheMusicButNotThatOfAQuickRetry(bool retries)
    {
        Sound.PlayRandomGameTheme();
        Sound.OnDeath();
        Sound.LowPassMusic(true);
        Game.Run(2);
        if (retries)
        {
            // The retry comes two seconds after the death. The four seconds that follow would show
            // anything left over from the death that still pauses or muffles the new music.
            _ear.ChangeScene();
            Sound.PlayRandomGameTheme();
        }
        Game.Run(4);

        Assert.Equal(retries, Sound._musicSource.IsPlaying);
        Assert.Equal(!retries, Sound._lowPassFilter.Enabled);
        Assert.Equal(retries ? 15000 : 1000, Sound._lowPassFilter.CutoffFrequency);
    }

    [Fact]
    public void TheShortMenuThemeReplacesTheMainThemeButNotTheOtherWayRound()
    {
        Sound.PlayMainTheme();
        Sound.PlayShortMenu();
        // The short theme is already playing, so this call must start nothing and adds no third
        // clip.
        Sound.PlayMainTheme();
        Assert.Equal([Sound._mainTheme, Sound._menuShort], _ear.Heard);

        Sound.PlayCreditsTheme();
        Assert.Equal(40.4f, Sound._musicSource.Position, 2);
        // The credits start 40.4 seconds into their clip, so the clip has to be longer than that
        // by a good margin.
        Assert.True(Sound._creditsTheme.Length > 60);
    }

    [Theory]
    [InlineData(nameof(SoundManager_cs.SmallShot), 10)]
    [InlineData(nameof(SoundManager_cs.AcidHit), 10)]
    [InlineData(nameof(SoundManager_cs.KalvernHit), 10)]
    [InlineData(nameof(SoundManager_cs.ExplosionSmall), 8)]
    [InlineData(nameof(SoundManager_cs.UiNavigate), 10)]
    public void AFloodOfCallsSoundsOnlyAFewTimesASecond(string operation, int times)
    {
        var call = typeof(SoundManager_cs).GetMethod(operation)!.CreateDelegate<Action>(Sound);
        // Two calls in each frame test the limit both within a frame and from one frame to the
        // next.
        Game.BeforeFrame += call + call;
        Game.Run(1);
        Assert.Equal(times, _ear.Heard.Count);
    }

    [Fact]
    public void ExplosionsShareOneGateWhichTheBossBlastCanOpen()
    {
        Sound.ExplosionSmall();
        // This comes at the same moment as the small explosion and is swallowed. Only the reset
        // lets the boss blast through, so just one clip is left after the first.
        Sound.ExplosionGreenMedium();
        Sound.ResetExplosion();
        Sound.ExplosionBig3();
        Assert.Equal([Sfx.Explosions.Boss], _ear.Heard.Skip(1));
    }

    [Fact]
    public void KalvernWalksItsScaleOneStepAtATime()
    {
        Game.BeforeFrame += Sound.KalvernHit;
        Game.Run(20);
        var scale = Sound.kalvernNotesMusic1;
        var notes = _ear.Heard.ConvertAll(clip => Array.IndexOf(scale, clip));

        Assert.Equal([0, 1, 2, 3], notes.Take(4));
        // Steps are taken modulo the scale's length, so one note up gives 1 and one note down
        // gives the length less one. Distinct keeps the order of first appearance: the walk goes
        // up first and later turns down, without skipping or repeating a note.
        Assert.Equal([1, scale.Length - 1], notes.Zip(notes.Skip(1), (a, b) => (b - a + scale.Length) % scale.Length).Distinct());
    }

    [Fact]
    public void DrillsShareOneLoopAndAnEarlyStopCancelsIt()
    {
        Sound.StartDrill();
        Sound.StartDrill();
        Game.Run(1);
        // Two drills were started, so the first stop leaves one running and the loop goes on. The
        // second stop ends it.
        Sound.StopDrill();
        Assert.Equal([Sound.drillLoopClip], _ear.Playing);

        Sound.StopDrill();
        Sound.StartDrill();
        // This stop comes before the start clip has given way to the loop. The loop must not begin
        // afterwards, so it is heard only once in all.
        Sound.StopDrill();
        Game.Run(1);
        Assert.Empty(_ear.Playing);
        Assert.Equal(
            [Sound.drillStartClip, Sound.drillLoopClip, Sound.drillEndClip, Sound.drillStartClip, Sound.drillEndClip],
            _ear.Heard);
    }

    [Fact]
    public void ABossLoopThatMissesItsStopEndsByItself()
    {
        Sound.StartFlamethrowerBoss();
        Sound.ShadowGatlingStart();
        // The stops come in the same frame as the starts and do not silence the loops. Two clips
        // still play after 7.9 seconds, and their own time limit has ended them by 8.1.
        Sound.StopFlamethrowerBoss();
        Sound.ShadowGatlingStop();
        Game.Run(7.9f);
        Assert.Equal(2, _ear.Playing.Count());
        Game.Run(0.2f);
        Assert.Empty(_ear.Playing);
    }

    [Fact]
    public void WeaponsFadeOutAndTheRailgunCanChargeAgainAtOnce()
    {
        Sound.MachinegunStart();
        Sound.RailgunStart();
        Game.Run(3);
        Assert.Equal([Sound.railgunChargeLoopClip, Sound.machinegunClip], _ear.Playing);

        Sound.MachinegunStop();
        // Stop, shot and new charge all come in one frame. The fade of the old charge must not
        // take the new one with it, which alone is left at the end.
        Sound.RailgunStop();
        Sound.RailgunShot();
        Sound.RailgunStart();
        Game.Frames();
        Assert.Equal(3, _ear.Playing.Count());
        Game.Run(0.3f * Sound.railgunShotClips[0].Length);
        Assert.Equal([Sound.railgunChargeClip], _ear.Playing);
    }

    [Fact]
    public void TheTwoVolumesScaleWhatIsPlayingAndWhatStartsLater()
    {
        Sound.PauseMusic(true);
        // The pause theme is already playing when the volumes change, and the laser shot starts
        // afterwards, so both cases are covered. Rounding removes the float error of the products.
        Sound.SetMusicVolume(0.5f);
        Sound.SetEffectsVolume(0.4f);
        Sound.LaserShot();

        var playing = Sound.Node.FindAllInChildren<AudioSource>().Where(source => source.IsPlaying);
        Assert.Equal([0.252, 0.1575], playing.Select(source => Math.Round(source.Volume, 4)));
    }

    static MusicTrack ShortTrack() => new(new("Main", 3), new("Final", 2), new("BossIntro", 1), new("Boss", 2));
}
