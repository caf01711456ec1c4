/*
 * Puts each boss, story, secret and dark alike, through the same three checks: it shows all its
 * attacks, it can be killed during any of them, and its banner covers the ship's jump. The boss
 * indices come from Bosses, so a new entry within that range is tested without further work. The
 * first two tests play through BossFight, while the banner test needs only a level.
 */
namespace DuskQuirion.Game.Tests;

public class EveryBossTests
{
    static readonly Vector2 InFront = new(-5, -1), Behind = new(8.3f, 2);

    /// <summary>
    /// Runs from 0 through the last dark story boss, so the range grows with the table.
    /// </summary>
    public static TheoryData<int> Bosses => [.. Enumerable.Range(0, BossTable.FirstDarkIndex + BossTable.StoryBosses)];

    [Theory, MemberData(nameof(Bosses))]
    public void ItShowsEveryAttackAndNeverFallsIdleWhereverTheShipIs(int index)
    {
        var attacks = BossFight.CountAttacks(index);
        using var fight = new BossFight(index);
        fight.NextPick();

        foreach (var stage in BossFight.Stages)
        {
            fight.WearDownTo(stage);
            for (var pick = 0; pick < 14; pick++)
            {
                // In each stage ten picks are made with the ship in front and four with it behind,
                // as some attacks answer only one of these positions.
                fight.Game.Ship.Node.Position = pick < 10 ? InFront : Behind;
                fight.NextPick();
            }
        }

        // Every attack number must turn up at least once over all stages, and none outside the
        // range.
        Assert.Equal(Enumerable.Range(0, attacks), fight.Picks.Distinct().Order());
    }

    [Theory, MemberData(nameof(Bosses))]
    public void KilledInTheMiddleOfAnyAttackItPaysOnceAndHandsTheLevelOn(int index)
    {
        foreach (var attack in Enumerable.Range(0, BossFight.CountAttacks(index)))
        {
            using var fight = new BossFight(index);
            fight.Reach(attack);
            // Spreads the moment of death over the attacks: 1.3, 2.3 or 3.3 seconds in, so attack
            // 4 is cut off after 2.3.
            fight.Game.Run(1.3f + attack % 3);
            var purse = GameManager_cs.Instance.dataManager;
            var before = purse.GetMoneyPerPlay();

            fight.WearDownTo(0);
            // Another hit on a beaten boss must not pay again; twice its coins would be outside
            // the range below.
            fight.Boss.DecreaseLife(5, 0);

            // The purse adds a bonus of its own.
            Assert.InRange(purse.GetMoneyPerPlay() - before, fight.Boss.Coins, 2 * fight.Boss.Coins - 1);
            fight.Game.RunUntil(() => Scenes.Find<CollectiblePowerUp_CS>() is not null, within: 6);
            fight.Game.Run(8);
            Assert.False(fight.Boss.Exists());
        }
    }

    [Theory, MemberData(nameof(Bosses))]
    public void ItsBannerHidesTheShipsJumpAndIsGoneBeforeItArrives(int index)
    {
        using var game = Headless.Level();
        var banner = BossBanner.Presentation.Spawn();
        banner.PlayAnimation(index);

        game.Run(0.3f);
        Assert.Equal(1, banner.Node.GetChild("Veil").Get<Image>().Alpha, 0.02f);
        Assert.Equal(index >= BossTable.FirstDarkIndex, banner._namePrefixImage.Node.Active);
        // Makes 5.2 seconds since the banner began, by which time it must have removed itself.
        game.Run(4.9f);
        Assert.False(banner.Exists());
    }
}
