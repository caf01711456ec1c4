/*
 * Checks which achievements a boss, a ship's statistics or a count of deeds earns, and from which
 * number on. The tests set up a level or a garage, bring about the state in question, and compare
 * the outcome with what the game itself holds to be earned. Statistics are judged only when
 * OnCalculateStats is called, while counted deeds are judged as they happen.
 */
namespace DuskQuirion.Game.Tests;

public class AchievementTests
{
    /// <summary>
    /// Asks the game anew at each use, so it can be compared before and after a step. The order is
    /// that of the enum's values, which the expected arrays must follow.
    /// </summary>
    static IEnumerable<Achievement> Earned => Enum.GetValues<Achievement>().Where(Achievements_CS.IsEarned);

    [Theory]
    [InlineData(3, false, 8, new[] { Achievement.Genocide, Achievement.InsaneMaster })]
    [InlineData(6, true, 9, new[] { Achievement.TheQuirion, Achievement.FightDarkness })]
    [InlineData(7, false, 0, new[] { Achievement.InsaneMaster })]
    public void ABossEarnsItsLevelsAchievementAndThoseOfHowItFell(int level, bool leaderHurt, int darkWins, Achievement[] earned)
    {
        // The boss beaten below is itself one more dark win: 8 becomes 9 and falls short of
        // FightDarkness, while 9 becomes 10 and earns it. Level 7 has no achievement of its own,
        // so only the one for an unhurt leader remains.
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
        // Attack and speed stand exactly on their bounds and count; a health of 79.9 is just under
        // 80 and must not.
        using var game = Headless.Level(coop: true);
        (game.ShipTwo.actualAttack, game.ShipTwo.actualSpeed, game.ShipTwo.maxHealth) = (2, 16, 79.9f);
        Achievements_CS.OnCalculateStats();
        Assert.Equal([Achievement.AttackMaster, Achievement.SpeedOfSound], Earned);
    }

    /// <summary>Each achievement that a number earns, with the lowest number that does, and the step just below it.</summary>
    [Theory]
    [InlineData(Achievement.AttackMaster, 2, 0.01f)]
    [InlineData(Achievement.SpeedOfSound, 16, 0.01f)]
    [InlineData(Achievement.Bulky, 80, 0.01f)]
    [InlineData(Achievement.Weaponry, 2, 0.01f)]
    [InlineData(Achievement.FightDarkness, 10, 1)]
    [InlineData(Achievement.NeedyCustomer, 4, 1)]
    public void EachAchievementOfANumberIsEarnedAtItsBoundAndNotJustBelow(Achievement achievement, float bound, float below)
    {
        using var game = achievement == Achievement.NeedyCustomer
            ? Headless.Garage(coins: 100_000)
            : Headless.Level(prepare: run => run.isDarkMode = achievement == Achievement.FightDarkness);
        // Kept between the two calls of Reach, so for a bound of 10 the first call does nine deeds
        // and the second only the tenth.
        var reached = 0f;
        Reach(bound - below);
        Assert.DoesNotContain(achievement, Earned);
        Reach(bound);
        Assert.Contains(achievement, Earned);

        void Reach(float value)
        {
            // A garage has no level and so no ship, but only NeedyCustomer plays there, and its
            // case never touches the ship.
            var ship = LevelManager_CS.Instance.Exists() ? game.Ship : null;
            switch (achievement)
            {
                case Achievement.FightDarkness:
                case Achievement.NeedyCustomer:
                    // Counted one at a time: the dark bosses beaten, and the restocks paid for since the garage opened.
                    for (; reached < value; reached++)
                    {
                        if (achievement == Achievement.FightDarkness)
                            Achievements_CS.UnlockBoss(99);
                        else
                            new GarageCustomer(game, ControllerType.Keyboard, Scenes.Find<GarageScreen_CS>()!).Restock();
                    }
                    return;
                case Achievement.AttackMaster:
                    ship!.actualAttack = value;
                    break;
                case Achievement.SpeedOfSound:
                    ship!.actualSpeed = value;
                    break;
                case Achievement.Bulky:
                    ship!.maxHealth = value;
                    break;
                default:
                    ship!.actualAttackSpeed = value;
                    break;
            }
            Achievements_CS.OnCalculateStats();
        }
    }
}
