/*
 * Checks which pictures are loaded once the first level has been entered through the menu, and
 * that showing one that no loaded scene holds fails the run. Both tests begin with the same walk
 * from boot to level, with load checking on.
 */
namespace DuskQuirion.Game.Tests;

public class ContentTests
{
    static LevelManager_CS Level => LevelManager_CS.Instance;

    static IEnumerable<string> Pictures => Content.Loaded.SelectMany(content => content.Sprites).Select(sprite => sprite.Name);

    static Headless EnterTheFirstLevel()
    {
        var game = Headless.Start(new HeadlessOptions { ChecksLoads = true });
        game.RunUntil(() => GameManager_cs.Instance.Exists());
        GameManager_cs.Instance.dataManager.SetFirstTutorialDone();
        new MenuWalker(game).StartRun(dark: false, coop: false);
        return game;
    }

    [Fact]
    public void ALevelLoadsTheFieldItsOwnBossAndItsOwnBackdropsAndNoOtherLevels()
    {
        using var game = EnterTheFirstLevel();

        var pictures = Pictures.ToHashSet();

        Assert.Contains("bosses/insane-brothers/body", pictures);
        Assert.DoesNotContain("bosses/reaper/body", pictures);
        Assert.Contains(pictures, name => name.StartsWith("backdrops/level1/"));
        // This prefix has no closing slash, so it would also match a folder such as level10; a
        // single distinct folder shows that no such folder is loaded.
        Assert.Single(pictures.Where(name => name.StartsWith("backdrops/level1")).Select(name => name.Split('/')[1]).Distinct());
        Assert.DoesNotContain(pictures, name => name.StartsWith("backdrops/level4/"));
        Assert.Contains(pictures, name => name.StartsWith("enemies/") || name.StartsWith("ships/"));
        Assert.DoesNotContain(pictures, name => name.StartsWith("menu/sky"));
    }

    [Fact]
    public void APictureThatNoLoadedSceneHoldsFailsARunThatChecksLoadsOnceItIsShown()
    {
        using var game = EnterTheFirstLevel();
        game.Run(2);

        Level.WavesController._bosses[3].Spawn();

        // The spawn stands outside this check because the failure comes while frames run, not at
        // the call.
        var failure = Assert.Throws<HeadlessFailure>(() => game.Run(10));
        Assert.Contains("the picture bosses/reaper/", failure.Message);
    }
}
