namespace DuskQuirion.Game;

/// <summary>The music of one level: its theme and then a loop, and the same again for its boss.</summary>
public readonly record struct MusicTrack(
    AudioClip mainTheme, AudioClip finalLoop, AudioClip _bossTrackIntro, AudioClip bossTrack);
