namespace DuskQuirion.Game;

/// <summary>Fades the head-up display out under the pause and game-over screens, whose titles stand where it does.</summary>
public sealed class HudCurtain : Component
{
    const float FadeSeconds = 0.2f;

    public required CanvasGroup hud;

    bool _gameOver;

    protected override void OnStart() => GameManager_cs.Instance.OnGameOver += OnGameOver;

    protected override void OnDestroy() => GameManager_cs.Instance.OnGameOver -= OnGameOver;

    protected override void OnFrame()
    {
        var covered = _gameOver || GameManager_cs.Instance.GamePaused;
        hud.Alpha += (covered ? -1 : 1) * Time.UnscaledDelta / FadeSeconds;
    }

    void OnGameOver() => _gameOver = true;
}
