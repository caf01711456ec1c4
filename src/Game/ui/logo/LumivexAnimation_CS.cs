namespace DuskQuirion.Game;

/// <summary>Plays the logo's film, once, with the player on its object.</summary>
public sealed class LumivexAnimation_CS : Component, ILumivexAnimation_CS
{
    /// <summary>A film that is not ready after this many seconds counts as played, so that the game still starts.</summary>
    const float Patience = 2;

    FilmPlayer _video = null!;

    public bool IsVideoPlayed { get; private set; }

    public void PlayVideo(Action? videoReady) => StartRoutine(PlayVideoRoutine(videoReady));

    protected override void OnCreate() => _video = Node.Get<FilmPlayer>();

    IEnumerable<Wait> PlayVideoRoutine(Action? videoReady)
    {
        var deadline = Time.Now + Patience;
        yield return Wait.Until(() => _video.IsPrepared || Time.Now > deadline);
        if (_video.IsPrepared)
        {
            _video.Play();
            videoReady?.Invoke();
            yield return Wait.While(() => _video.IsPlaying);
        }
        IsVideoPlayed = true;
    }
}
