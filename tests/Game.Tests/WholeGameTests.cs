namespace DuskQuirion.Game.Tests;

public class WholeGameTests
{
    [Theory]
    [InlineData("story", 8)]
    [InlineData("co-op", 7)]
    [InlineData("dark", 7)]
    public void AnInvulnerableRunReachesTheCredits(string mode, int levelsLoaded)
    {
        var plan = new RunPlan(Seed: 1) { Secret = mode == "story", Coop = mode == "co-op", Dark = mode == "dark" };

        var report = Playthrough.Play(plan with { Invulnerable = true });

        Assert.Empty(report.Errors);
        Assert.Equal((RunReport.Credits, levelsLoaded), (report.Outcome, report.Damage.Length));
    }

    [Fact]
    public void TheSameSeedPlaysTheSameRun()
    {
        var plan = new RunPlan(Seed: 2) { Dark = true };

        var (first, again, other) = (Playthrough.Play(plan), Playthrough.Play(plan), Playthrough.Play(plan with { Seed = 3 }));

        Assert.Equal(first.Hash, again.Hash);
        Assert.NotEqual(first.Hash, other.Hash);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AfterAnyAbuseThereIsAWayBackIntoPlay(int seed)
    {
        using var game = Headless.Start(new HeadlessOptions { Seed = seed });
        var monkey = new Monkey(game, seed);

        for (var round = 0; round < 4; round++)
        {
            monkey.Rage(seconds: 90);
            monkey.FindWayBackIntoPlay();
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ARunLeavesNothingBehind()
    {
        using var game = Headless.Start();
        game.RunUntil(() => GameManager_cs.Instance.Exists());
        GameManager_cs.Instance.dataManager.SetFirstTutorialDone();
        List<int> survivors = [];
        List<WeakReference> levels = [];

        for (var run = 0; run < 4; run++)
        {
            levels.Add(PlayIntoTheSecondLevelAndLeave(game));
            var permanent = Scenes.Roots.Where(root => root.Scene!.Id is null);
            survivors.Add(permanent.Sum(root => root.FindAllInChildren<Component>(includeInactive: true).Count));
        }
        GC.Collect();

        Assert.Single(survivors.Distinct());
        Assert.DoesNotContain(levels[..^1], level => level.IsAlive);
    }

    static WeakReference PlayIntoTheSecondLevelAndLeave(Headless game)
    {
        new MenuWalker(game).StartRun(dark: false, coop: false);
        game.RunUntil(() => game.Ship.IsPlayable);
        game.Give(0, Helpers.GunDrone, Helpers.OrbitTwins);
        game.Hold(Actions.Fire, seconds: 8);
        var first = new WeakReference(LevelManager_CS.Instance);

        LevelManager_CS.Instance.LevelEnd();
        game.AwaitNextLevel();
        LevelManager_CS.Instance.Exit();
        game.RunUntil(() => !GameManager_cs.Instance.IsLoading());
        return first;
    }
}
