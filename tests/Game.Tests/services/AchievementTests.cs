namespace DuskQuirion.Game.Tests;

public class AchievementTests
{
    static IEnumerable<Achievement> Earned => Enum.GetValues<Achievement>().Where(Achievements_CS.IsEarned);

    [Theory]
    [InlineData(3, false, 8, new[] { Achievement.Genocide, Achievement.InsaneMaster })]
    [InlineData(6, true, 9, new[] { Achievement.TheQuirion, Achievement.FightDarkness })]
    [InlineData(7, false, 0, new[] { Achievement.InsaneMaster })]
    public void ABossEarnsItsLevelsAchievementAndThoseOfHowItFell(int level, bool leaderHurt, int darkWins, Achievement[] earned)
    {
        using var game = Headless.Level(coop: true, prepare: run =>
        {
            run.isDarkMode = darkWins > 0;
            for (var win = 0; win < darkWins; win++)
                run.dataManager.addDarkBossesDefeated();
        });
        if (leaderHurt)
            game.Shoot(game.Ship, 5);

        // Only player one's health counts, even when the other ship is the one unhurt.
        Achievements_CS.UnlockBoss(level);
        Assert.Equal(earned, Earned);
    }

    [Fact]
    public void InCoopTheSecondShipsStatisticsCountFromTheirThresholdsOn()
    {
        using var game = Headless.Level(coop: true);
        (game.ShipTwo.actualAttack, game.ShipTwo.actualSpeed, game.ShipTwo.maxHealth) = (2, 16, 79.9f);
        Achievements_CS.OnCalculateStats();
        Assert.Equal([Achievement.AttackMaster, Achievement.SpeedOfSound], Earned);
    }
}
