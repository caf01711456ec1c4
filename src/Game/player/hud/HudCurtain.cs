namespace DuskQuirion.Game;

/// <summary>Fades the head-up display out under the pause and game-over screens, whose titles stand where it does.</summary>
public sealed class HudCurtain : Component
{
    const float FadeSeconds = 0.2f;

    public required CanvasGroup hud;

    protected override void OnFrame()
    {
        var covered = LevelManager_CS.Instance is { } level && level.Exists() && (level.GamePaused || level.GameOver);
        hud.Alpha += (covered ? -1 : 1) * Time.UnscaledDelta / FadeSeconds;
    }
}
