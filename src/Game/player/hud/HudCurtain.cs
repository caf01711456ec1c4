namespace DuskQuirion.Game;

/// <summary>
/// Fades the head-up display out under the pause and game-over screens, whose titles stand where it does, and for good when
/// the story is over: the sky of the credits belongs to the title.
/// </summary>
public sealed class HudCurtain : Component
{
    const float FadeSeconds = 0.2f;

    public required CanvasGroup hud;

    bool _gameOver, _finished;

    protected override void OnStart()
    {
        GameManager_cs.Instance.OnGameOver += OnGameOver;
        LevelManager_CS.Instance.OnGameFinished += OnGameFinished;
    }

    protected override void OnDestroy()
    {
        GameManager_cs.Instance.OnGameOver -= OnGameOver;
        if (LevelManager_CS.Instance.Exists())
            LevelManager_CS.Instance.OnGameFinished -= OnGameFinished;
    }

    protected override void OnFrame()
    {
        var covered = _gameOver || _finished || GameManager_cs.Instance.GamePaused;
        hud.Alpha += (covered ? -1 : 1) * Time.UnscaledDelta / FadeSeconds;
    }

    void OnGameOver() => _gameOver = true;

    void OnGameFinished() => _finished = true;
}
