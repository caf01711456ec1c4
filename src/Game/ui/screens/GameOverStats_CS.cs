namespace DuskQuirion.Game;

/// <summary>The figures of the run that has just ended.</summary>
public sealed class GameOverStats_CS : Component
{
    /// <summary>A minute of flight is one light year, and a warp this many.</summary>
    const float LightYearsPerWarp = 3.2f;

    public required Label text1;

    /// <summary>Shows the figures, and starts them afresh for the next run.</summary>
    public void SetTexts()
    {
        var data = GameManager_cs.Instance.dataManager;
        var (minutes, seconds) = Math.DivRem((int)data.GetPlayTime(), 60);
        text1.Text = string.Join('\n',
            Line(MenuText.Kills, data.GetKilledEnemies()),
            Line(MenuText.FlightTime, minutes, LocalizationManager_CS.MIN).Replace(LocalizationManager_CS.SEC, $"{seconds}"),
            Line(MenuText.Shots, data.GetShotBullets()),
            Line(MenuText.Coins, data.GetMoneyPerPlay()),
            Line(MenuText.Distance, (int)(minutes + LightYearsPerWarp * LevelManager_CS.Instance.GetCurrentLevel())));
        data.ResetGameOverStats();
    }

    static string Line(int textId, int number, string marker = LocalizationManager_CS.NUM) =>
        LocalizationManager_CS.Instance.GetTextTranslation(textId).Replace(marker, LocalizationManager_CS.Instance.Figure(number));
}
