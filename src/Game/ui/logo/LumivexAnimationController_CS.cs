/*
 * Forwards the logo's playback to whichever ILumivexAnimation_CS is found on _videoPlayer, and
 * reports it as not played as long as there is none.
 */
namespace DuskQuirion.Game;

/// <summary>What the start-up knows of the logo, whatever kind of animation that is.</summary>
public sealed class LumivexAnimationController_CS : Component
{
    public Node? _videoPlayer;

    ILumivexAnimation_CS? _lumivexAnimation;
    bool _initialized;

    public bool IsVideoPlayed => _lumivexAnimation?.IsVideoPlayed ?? false;

    public void PlayVideo(Action? videoReady)
    {
        Init();
        _lumivexAnimation?.PlayVideo(videoReady);
    }

    public void Init()
    {
        // PlayVideo may come before OnStart; whichever is first does the search.
        if (_initialized)
            return;

        _initialized = true;
        _lumivexAnimation = _videoPlayer?.Find<ILumivexAnimation_CS>();
    }

    protected override void OnStart() => Init();
}
