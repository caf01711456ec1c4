namespace DuskQuirion.Game;

/// <summary>A logo that the start-up can play and wait for.</summary>
public interface ILumivexAnimation_CS
{
    bool IsVideoPlayed { get; }

    /// <param name="videoReady">Called when playback has begun.</param>
    void PlayVideo(Action? videoReady);
}
