/*
 * Drives one music source for menu themes, level tracks and boss tracks. Single themes go through
 * PlayTheme, while level and boss music run as routines that wait for one clip to end before they
 * play the next. GameThemeRoutine picks the track, and the boss routine takes its clips from the
 * same index. Fades pass through FadeMusicTo, so a new one replaces the one before. Pausing fades
 * this source out, adds a second source for the pause theme and holds the loops, while a flag
 * keeps the routines waiting.
 */
namespace DuskQuirion.Game;

// The themes, the level tracks, pausing, and the muffling of the game-over screen.
public sealed partial class SoundManager_cs
{
    const float MusicShare = 0.9f;
    const float PauseThemeShare = 0.5f;
    const int PauseThemeDelaySamples = 5;
    const float FadeSeconds = 1;
    const float CreditsStartSeconds = 40.4f;
    const float DeathPauseSeconds = 3.5f;
    const int OpenHertz = 15000, MuffledHertz = 1000;
    const float SweepSeconds = 1;

    /// <summary>On an object of their own, so that the filter leaves the effects alone.</summary>
    public required AudioSource _musicSource;
    public required AudioLowPassFilter _lowPassFilter;

    public required AudioClip _mainTheme, _menuShort, _creditsTheme, _pauseTheme;
    public required MusicTrack[] _tracks;

    AudioSource? _tempMainThemeAS;
    Tween? _cutOffFrequencyTweener;
    int nextTrack;
    int _currentThemeIndex;
    bool _musicPaused;

    float MusicLevel => GetReducedMusicVolume() * MusicShare;
    /// <summary>
    /// A paused source does not count as playing, so without the flag a pause would look like the
    /// end of the clip and bring on the next one.
    /// </summary>
    Wait ClipEnd => Wait.While(() => _musicSource.IsPlaying || _musicPaused);

    public void Shuffle() => _tracks.Shuffle();

    /// <summary>Keeps either menu theme if it is already on.</summary>
    public void PlayMainTheme()
    {
        if (_musicSource.Clip != _mainTheme && _musicSource.Clip != _menuShort)
            PlayTheme(_mainTheme);
    }

    public void PlayShortMenu()
    {
        if (_musicSource.Clip != _menuShort)
            PlayTheme(_menuShort);
    }

    public void PlayCreditsTheme()
    {
        if (PlayTheme(_creditsTheme))
            _musicSource.Position = CreditsStartSeconds;
    }

    public void EndIntro() => MusicSourceFadeOut();

    public void MusicSourceFadeOut()
    {
        if (!_musicSource.Mute)
            FadeOutAndPause();
    }

    /// <summary>Starts the next of the shuffled level tracks.</summary>
    public void PlayRandomGameTheme()
    {
        StopRoutine(nameof(GameThemeRoutine));
        if (!_musicSource.Mute)
            StartRoutine(GameThemeRoutine());
    }

    public void StopGameTheme()
    {
        // Goes first, because the pause at the end of the fade would otherwise pass for the end of
        // a clip and the routine would start another.
        StopRoutine(nameof(GameThemeRoutine));
        FadeOutAndPause();
    }

    public void PlayBossTheme()
    {
        StopRoutine(nameof(GameThemeRoutine));
        StopRoutine(nameof(BossThemeRoutine));
        if (!_musicSource.Mute)
            StartRoutine(BossThemeRoutine());
    }

    public void OnDeath()
    {
        StopRoutine(nameof(PauseMusicOnDeath));
        if (!_musicSource.Mute)
            StartRoutine(PauseMusicOnDeath());
    }

    /// <summary>Swaps the music for the pause theme and holds the loops, or undoes that. One-shots go on sounding.</summary>
    public void PauseMusic(bool pause)
    {
        _musicPaused = pause;
        // Runs on both paths, so that a second pause in a row replaces the pause theme and does
        // not add another.
        RemovePauseTheme();
        if (pause)
        {
            FadeOutAndPause();
            PlayMainThemeInPause();
            _heldSources.ForEach(source => source.Pause());
        }
        else
        {
            _musicSource.Unpause();
            MusicSourceFadeIn();
            StartRoutine(PauseCoroutine());
        }
    }

    public void LowPassMusic(bool enable)
    {
        // Ends a sweep still under way, so that two do not pull the cutoff in opposite directions.
        _cutOffFrequencyTweener?.Kill();
        var target = enable ? MuffledHertz : OpenHertz;
        _cutOffFrequencyTweener = Tween.Value(this, () => GetCutOffFrequency(), SetCutOffFrequency, target, SweepSeconds);
        if (enable)
        {
            // The filter comes in wide open, at 15000 Hz, so that the muffling sets in by degrees.
            SetCutOffFrequency(OpenHertz);
            _lowPassFilter.Enabled = true;
        }
        else
        {
            // Switched off only once the sweep is back at 15000 Hz, since doing it earlier would
            // end the muffling with a jump.
            _cutOffFrequencyTweener.OnComplete(() => _lowPassFilter.Enabled = false);
        }
    }

    int GetCutOffFrequency() => _lowPassFilter.CutoffFrequency;

    void SetCutOffFrequency(float hertz) => _lowPassFilter.CutoffFrequency = (int)MathF.Round(hertz);

    bool PlayTheme(AudioClip theme)
    {
        if (_musicSource.Mute)
            return false;
        PlayMusic(theme, loop: true);
        MusicSourceFadeIn();
        return true;
    }

    void PlayMusic(AudioClip clip, bool loop)
    {
        _musicSource.Clip = clip;
        _musicSource.Loop = loop;
        _musicSource.Play();
    }

    void MusicSourceFadeIn() => FadeMusicTo(MusicLevel);

    void FadeOutAndPause() => FadeMusicTo(0).OnComplete(_musicSource.Pause);

    Tween FadeMusicTo(float volume)
    {
        _musicSource.KillTweens();
        // Unscaled, so that the fade also runs while game time stands still.
        return _musicSource.FadeTo(volume, FadeSeconds).Unscaled();
    }

    IEnumerable<Wait> GameThemeRoutine()
    {
        while (true)
        {
            _musicSource.Stop();
            // The counter runs on and the remainder wraps it: with 3 tracks, counts of 0, 1, 2 and
            // 3 give tracks 0, 1, 2 and 0.
            _currentThemeIndex = nextTrack++ % _tracks.Length;
            var track = _tracks[_currentThemeIndex];
            MusicSourceFadeIn();
            PlayMusic(track.mainTheme, loop: false);
            _musicSource.PrepareNext(track.finalLoop);
            yield return ClipEnd;

            // While this loops, the wait below lasts until something stops the source or the
            // routine. If the game is already over, the clip plays once and the next track
            // follows.
            PlayMusic(track.finalLoop, loop: !(LevelManager_CS.Instance.Exists() && LevelManager_CS.Instance.GameOver));
            yield return ClipEnd;
        }
    }

    IEnumerable<Wait> BossThemeRoutine()
    {
        var track = _tracks[_currentThemeIndex];
        PlayMusic(track._bossTrackIntro, loop: false);
        _musicSource.PrepareNext(track.bossTrack);
        MusicSourceFadeIn();
        yield return ClipEnd;
        BossThemeLoop();
    }

    void BossThemeLoop()
    {
        // Asked again because the source may have been muted during the intro.
        if (!_musicSource.Mute)
            PlayMusic(_tracks[_currentThemeIndex].bossTrack, loop: true);
    }

    IEnumerable<Wait> PauseMusicOnDeath()
    {
        yield return Wait.Seconds(DeathPauseSeconds);
        PauseMusic(true);
    }

    IEnumerable<Wait> PauseCoroutine()
    {
        yield return Wait.EndOfFrame;
        _heldSources.ForEach(source => source.Unpause());
    }

    void PlayMainThemeInPause()
    {
        // At a reduced music volume of 1 this gives 1 * 0.9 * 0.5 = 0.45.
        _tempMainThemeAS = new AudioSource { Clip = _pauseTheme, Loop = true, Volume = MusicLevel * PauseThemeShare };
        _musicSource.Node.Add(_tempMainThemeAS).Play(PauseThemeDelaySamples);
    }

    void RemovePauseTheme()
    {
        _tempMainThemeAS?.RemoveComponent();
        _tempMainThemeAS = null;
    }
}
