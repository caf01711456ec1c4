/*
 * Builds the audio sources once, when the component becomes the instance, and keeps their loudness
 * in step with two stored volumes. An effect sounds either as a one-shot on _effectsSource or as
 * the clip of one of the held sources, which can loop, fade and be silenced. OnFrame moves the
 * fades and limits on, and the scene events put the music state back between scenes. Init has to
 * run before any method that touches an effect source, since those fields are null until then.
 */
namespace DuskQuirion.Game;

/// <summary>
/// Plays everything that the game plays. Callers name what happened; the manager picks the clip, the source and the volume, and
/// decides whether it may sound just now. This file holds its lifetime, its sources and the volumes.
/// </summary>
public sealed partial class SoundManager_cs : SingleInstance<SoundManager_cs>
{
    const float VOLUME_REDUCTION = 0.7f;
    public const string MusicVolumeKey = "MusicVolume";
    public const string EffectsVolumeKey = "EffectsVolume";

    // Shares of the effects volume.
    const float DrillShare = 0.3f;
    const float LaserShare = 0.9f;
    const float MachinegunShare = 0.72f;
    const float BonesMachinegunShare = 0.85f;
    const float RailgunLoopShare = 0.25f;

    /// <summary>Every source but the one-shots' own: these are stopped and paused together.</summary>
    readonly List<AudioSource> _heldSources = [];

    AudioSource _effectsSource = null!, loadingLevelSource = null!, drillLoopSource = null!, chainLoopSource = null!;
    AudioSource railgunChargeSource = null!, railgunShotSource = null!, laserSource = null!, machinegunSource = null!;
    AudioSource bossesMachinegunSource = null!, flamethrowerSource = null!, kalvernSource = null!, flamethrowerBossSource = null!;

    public float GetMusicVolume() => StoredVolume(MusicVolumeKey);
    public float GetEffectsVolume() => StoredVolume(EffectsVolumeKey);
    /// <summary>
    /// A stored 1 comes out as 0.7 and a stored 0.5 as 0.35, so no plain level reaches a source's
    /// maximum.
    /// </summary>
    public float GetReducedMusicVolume() => VOLUME_REDUCTION * GetMusicVolume();
    public float GetReducedEffectVolume() => VOLUME_REDUCTION * GetEffectsVolume();

    public void SetMusicVolume(float volume)
    {
        MyPlayerPrefs_CS.SetFloat(MusicVolumeKey, volume);
        _musicSource.Volume = MusicLevel;
        _tempMainThemeAS?.Volume = MusicLevel * PauseThemeShare;
    }

    public void SetEffectsVolume(float volume)
    {
        // Stored first, because GetReducedEffectVolume reads the value back from the preferences;
        // the other way round the sources would get the old level.
        MyPlayerPrefs_CS.SetFloat(EffectsVolumeKey, volume);
        var level = GetReducedEffectVolume();
        _effectsSource.Volume = level;
        // The plain level goes to the whole list first, and the laser and drill are lowered after
        // it; in the reverse order their shares would be overwritten. At volume 1 the level is
        // 0.7, the laser ends at 0.63 and the drill at 0.21.
        _heldSources.ForEach(source => source.Volume = level);
        laserSource.Volume = level * LaserShare;
        drillLoopSource.Volume = level * DrillShare;
        // The share belongs to the loop clip, not to the source, so it is applied only while that
        // clip is loaded.
        if (railgunChargeSource.Clip == railgunChargeLoopClip)
            railgunChargeSource.Volume = level * RailgunLoopShare;
    }

    /// <summary>Despite the name, true mutes.</summary>
    public void EnableMusic(bool enable) => _musicSource.Mute = enable;

    /// <inheritdoc cref="EnableMusic"/>
    public void EnableEffects(bool enable) => _effectsSource.Mute = enable;

    public void PlaySFX(AudioClip clip, float volume = 1)
    {
        if (!_effectsSource.Mute)
            _effectsSource.PlayOneShot(clip, volume);
    }

    /// <summary>Silences the loops and the fading shots. Their counters, flags and pending calls stay as they are.</summary>
    public void StopEffects() => _heldSources.ForEach(Silence);

    protected override void OnBecomeInstance() => Init();

    protected override void OnFrame()
    {
        FadeShot(railgunShotSource, ref railgunShotActive);
        FadeRailgunCharge();
        FadeShot(laserSource, ref laserShotActive);
        FadeMachinegun();
        CountDownLimits();
    }

    protected override void OnDestroy()
    {
        // The scene events outlive this component; while subscribed, they would keep it in memory
        // and go on calling it after its end.
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    void Init()
    {
        Shuffle();
        _musicSource.Loop = true;
        _musicSource.Volume = MusicLevel;

        _effectsSource = Node.Add(new AudioSource { Volume = GetReducedEffectVolume() });
        loadingLevelSource = AddHeldSource(loop: false);
        drillLoopSource = AddHeldSource(loop: true, DrillShare);
        chainLoopSource = AddHeldSource(loop: true);
        railgunChargeSource = AddHeldSource(loop: false);
        railgunShotSource = AddHeldSource(loop: false);
        laserSource = AddHeldSource(loop: false, LaserShare);
        machinegunSource = AddHeldSource(loop: true, MachinegunShare);
        bossesMachinegunSource = AddHeldSource(loop: true);
        flamethrowerSource = AddHeldSource(loop: true);
        kalvernSource = AddHeldSource(loop: true, share: 0);
        flamethrowerBossSource = AddHeldSource(loop: true);

        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
        SilenceNavigateBriefly();
    }

    AudioSource AddHeldSource(bool loop, float share = 1)
    {
        var source = Node.Add(new AudioSource { Loop = loop, Volume = GetReducedEffectVolume() * share });
        _heldSources.Add(source);
        return source;
    }

    void OnSceneLoaded(Scene scene)
    {
        _musicPaused = false;
        LowPassMusic(false);
        SilenceNavigateBriefly();
    }

    void OnSceneUnloaded(Scene scene)
    {
        StopRoutine(nameof(GameThemeRoutine));
        StopRoutine(nameof(BossThemeRoutine));

        // Left running, it would pause the music of a quick retry.
        StopRoutine(nameof(PauseMusicOnDeath));
        RemovePauseTheme();
    }

    static float StoredVolume(string key) => MyPlayerPrefs_CS.GetFloatWithin(key, fallback: 1, min: 0, max: 1);

    static AudioClip AnyOf(AudioClip[] clips) => Rng.Decor.Pick(clips);

    static void Play(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }

    static void Silence(AudioSource source)
    {
        source.Stop();
        // With the clip gone, checks such as the one for railgunChargeLoopClip in SetEffectsVolume
        // no longer match a silenced source.
        source.Clip = null;
    }

    void Play(AudioSource source, AudioClip clip, float share)
    {
        // Stopped before the volume changes, so that the tail of the old sound does not jump in
        // loudness. The level is read anew on each start, which picks up a changed setting.
        source.Stop();
        source.Volume = GetReducedEffectVolume() * share;
        Play(source, clip);
    }
}
