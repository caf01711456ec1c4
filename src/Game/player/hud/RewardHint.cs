namespace DuskQuirion.Game;

/// <summary>Says how a boss's rewards are taken, for as long as one of them waits for a ship.</summary>
public sealed class RewardHint : Component
{
    public const int TextId = 1110;

    const float FadeSeconds = 0.4f;

    public required CanvasGroup hint;

    protected override void OnFrame()
    {
        var level = LevelManager_CS.Instance;
        var shown = GameManager_cs.Instance.powerupManager.IsChoiceOpen && level.Exists() && !level.IsLevelEnd;
        hint.Alpha = Math.Clamp(hint.Alpha + (shown ? 1 : -1) * Time.Delta / FadeSeconds, 0, 1);
    }
}
