/*
 * Follows the events of the level and the game manager to show or hide itself. A level start or
 * the end of a pause makes it appear; a pause, a finished level or a game over hides it. Each
 * appearance starts in full colour and schedules one fade.
 */
namespace DuskQuirion.Game;

/// <summary>The on-screen pause button. It shows while the level is played, and turns faint once it has been seen.</summary>
public sealed class PauseButton_Mobile_CS : Component
{
    const float BrightSeconds = 4, FadeSeconds = 1;

    public required Label _text;
    public required Graphic _box;

    LevelManager_CS _level = null!;
    /// <summary>
    /// Keeps the end of a pause from showing the button before the level has started.
    /// </summary>
    bool _isPlaying;

    protected override void OnCreate()
    {
        _level = LevelManager_CS.Instance;
        _level.OnStartPlaying += OnStartPlaying;
        _level.OnGameFinished += OnGameOver;
        GameManager_cs.Instance.OnSetPause += OnPause;
        GameManager_cs.Instance.OnGameOver += OnGameOver;
        Node.Get<Button>().Clicked += _level.PauseGameButtonClick;
        // The handlers are plain delegates, so they still run while the node is inactive and can
        // bring it back.
        Node.Active = false;
    }

    protected override void OnDestroy()
    {
        // The publishers may outlive the button and would otherwise go on calling it.
        _level.OnStartPlaying -= OnStartPlaying;
        _level.OnGameFinished -= OnGameOver;
        GameManager_cs.Instance.OnSetPause -= OnPause;
        GameManager_cs.Instance.OnGameOver -= OnGameOver;
    }

    void OnStartPlaying()
    {
        _isPlaying = true;
        Appear();
    }

    void OnPause(bool paused, int player)
    {
        if (paused)
            Node.Active = false;
        else if (_isPlaying)
            Appear();
    }

    void OnGameOver() => Node.Active = false;

    void Appear()
    {
        RestColors();
        Node.Active = true;
        // Drops the fade still pending from an earlier appearance, so the button stays bright for
        // the full four seconds after a resume.
        CancelCall(MakeTransparent);
        CallAfter(BrightSeconds, MakeTransparent);
    }

    void RestColors()
    {
        // Tweens end first, or a fade in progress would overwrite the restored colours.
        _box.KillTweens();
        _text.KillTweens();
        _box.Color = Color.Black.WithAlpha(0.4f);
        _text.Color = Color.White;
    }

    void MakeTransparent()
    {
        _box.FadeTo(0.1f, FadeSeconds);
        _text.FadeTo(0.5f, FadeSeconds);
    }
}
