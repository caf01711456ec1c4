namespace DuskQuirion.Game;

/// <summary>One wanted poster of the game-over screen, and the boss on it in the story and in dark mode.</summary>
public sealed record BossPreviewData(BossPreview_GO_CS slot, BossEntry bossTemplate, BossEntry darkBossTemplate)
{
    public BossEntry Boss => GameManager_cs.Instance.isDarkMode ? darkBossTemplate : bossTemplate;
}
