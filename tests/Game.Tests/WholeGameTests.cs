/*
 * Plays long stretches of the game, from the menus through several levels, and checks that runs
 * finish, repeat exactly, survive abuse and free their levels. Complete runs go through
 * Playthrough, which takes a RunPlan and returns a report to judge. The other tests drive a
 * Headless game themselves, with MenuWalker for the menus and pilots, a monkey or plain held
 * buttons for the play. Those that start a run from the menus first wait for Run to exist and mark
 * the tutorial as done.
 */
namespace DuskQuirion.Game.Tests;

public class WholeGameTests
{
    static GameManager_cs Run => GameManager_cs.Instance;
    static LevelManager_CS Level => LevelManager_CS.Instance;

    /// <summary>
    /// Only the story row plans the secret fight. Its portal loads the same level once more, which
    /// makes 8 levels where the other modes load 7.
    /// </summary>
    [Theory]
    [InlineData("story", 8)]
    [InlineData("co-op", 7)]
    [InlineData("dark", 7)]
    public void AnInvulnerableRunReachesTheCredits(string mode, int levelsLoaded)
    {
        var plan = new RunPlan(Seed: 1) { Secret = mode == "story", Coop = mode == "co-op", Dark = mode == "dark" };

        var report = Playthrough.Play(plan with { Invulnerable = true });

        // Checked first, so that a failing run shows its errors before a mere mismatch of outcome.
        Assert.Empty(report.Errors);
        Assert.Equal((RunReport.Credits, levelsLoaded), (report.Outcome, report.Damage.Length));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void OneDeviceLeadsThroughALevelADeathAndARetryBackToTheMenu(bool controller, bool coop)
    {
        using var game = Headless.Start();
        game.RunUntil(() => Run.Exists());
        // Without this a new save would begin with the lesson, and the menus would not lead
        // straight into a level.
        Run.dataManager.SetFirstTutorialDone();
        if (controller)
            game.PlugGamepad();
        var menus = new MenuWalker(game);
        menus.StartRun(dark: false, coop);

        FlyToTheSecondLevel(game, players: coop ? 2 : 1);
        // Ships that did not survive are left out; each one still alive has picked up exactly one
        // item on the way.
        Assert.All(Level.players.Where(ship => ship.IsAlive()), ship => Assert.Single(ship.items));

        game.Press(Actions.Pause);
        game.Run(1);
        Assert.True(Level.GamePaused);
        menus.PressUntil(Actions.UISubmit, () => !Level.GamePaused);

        // Ships that stand still do not last.
        game.RunUntil(() => Level.GameOver, within: 300);
        // The level is replaced during the retry, so Level must exist again before its GameOver
        // can be read.
        menus.PressUntil(Actions.UISubmit, () => Level.Exists() && !Level.GameOver);
        game.RunUntil(() => game.Ship.IsPlayable);
        // A retry goes back to level 0 without items but keeps the number of players.
        Assert.Equal((0, coop, 0), (Run.currentLevel, Level.player2Active, game.Ship.items.Count));

        game.Press(Actions.Pause);
        game.Run(1);
        // Four steps down reach the entry that leaves for the car selection. The count depends on
        // the menu's order, so a new entry above it needs another step.
        for (var entry = 0; entry < 4; entry++)
            game.Press(Actions.UIVertical, sign: -1);
        game.Press(Actions.UISubmit);
        game.RunUntil(() => Run.currentScene == BuildScene.CarSelect);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameRunWhateverTheDecorationDraws()
    {
        var plan = new RunPlan(Seed: 2) { Dark = true };

        var (first, again, other) = (Playthrough.Play(plan), Playthrough.Play(plan), Playthrough.Play(plan with { Seed = 3 }));
        var decorated = Playthrough.Play(plan with { DecorSeed = 77 });

        Assert.Equal(first.Hash, again.Hash);
        // Guards the other two comparisons: a hash that ignored the play would pass them both.
        Assert.NotEqual(first.Hash, other.Hash);
        Assert.Equal(first.Hash, decorated.Hash);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AfterAnyAbuseThereIsAWayBackIntoPlay(int seed)
    {
        using var game = Headless.Start(new HeadlessOptions { Seed = seed });
        var monkey = new Monkey(game, seed);

        // The same game goes through all the rounds, so each one starts from whatever state the
        // last left behind.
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
        game.RunUntil(() => Run.Exists());
        Run.dataManager.SetFirstTutorialDone();
        List<int> survivors = [];
        // Weak references let the test watch the levels without keeping them in memory itself.
        List<WeakReference> levels = [];

        for (var run = 0; run < 5; run++)
        {
            levels.Add(PlayIntoTheSecondLevelAndLeave(game));
            // Roots whose scene has no Id are the ones that outlast a change of scene.
            var permanent = Scenes.Roots.Where(root => root.Scene!.Id is null);
            survivors.Add(permanent.Sum(root => root.FindAllInChildren<Component>(includeInactive: true).Count));
        }
        GC.Collect();

        // The count after each of the five runs must be the same; a run that left one component
        // behind would add a second value.
        Assert.Single(survivors.Distinct());
        // The last level is left out, as no later run has replaced what may still refer to it.
        Assert.DoesNotContain(levels[..^1], level => level.IsAlive);
    }

    static void FlyToTheSecondLevel(Headless game, int players)
    {
        var radar = new Radar(seed: 1);
        var pilots = Enumerable.Range(0, players).Select(player => new Pilot(game.SetAction, radar, player)).ToList();
        // Shortens the waves, so that the boss comes early.
        Level.WavesController.LEVEL_TIME = 10;
        Run.DQBossEncountered = true;

        game.BeforeFrame += Fly;
        game.RunUntil(() => Run.currentLevel == 1, within: 300);
        // The pilots must stop and let go of their actions, or the last ones they set would stay
        // held in the next level.
        game.BeforeFrame -= Fly;
        pilots.ForEach(pilot => pilot.LetGo());
        game.RunUntil(() => Level.Exists() && !Level.IsLevelEnd && game.Ship.IsPlayable);

        // Runs before each frame. The radar sweeps first because the pilots steer by it, and full
        // health each time keeps hits from adding up.
        void Fly()
        {
            radar.Sweep();
            pilots.ForEach(pilot => pilot.Fly());
            Array.ForEach(Level.players, ship => ship.actualHealth = ship.maxHealth);
        }
    }

    /// <summary>
    /// A method of its own, so that no local in the calling test holds the level when the collector
    /// runs. Only the weak reference gets out.
    /// </summary>
    static WeakReference PlayIntoTheSecondLevelAndLeave(Headless game)
    {
        new MenuWalker(game).StartRun(dark: false, coop: false);
        game.RunUntil(() => game.Ship.IsPlayable);
        game.Give(0, Helpers.GunDrone, Helpers.OrbitTwins);
        game.Hold(Actions.Fire, seconds: 8);
        var first = new WeakReference(Level);

        Level.LevelEnd();
        game.AwaitNextLevel();
        Level.Exit();
        game.RunUntil(() => !Run.IsLoading());
        return first;
    }

    [Fact]
    public void ThePilotOfTheWindowSaysAtOnceThatANewSaveWouldBeginWithTheLesson()
    {
        var folder = Directory.CreateTempSubdirectory();
        // A fresh, empty folder makes this a new save, on which the tutorial has not been done.
        using (var game = Headless.Start(new HeadlessOptions { DataFolder = folder.FullName }))
        using (var pilot = new WindowPilot(levels: 1))
        {
            // The condition does the work: each check lets the pilot play one step, and an outcome
            // has to come within a second.
            game.RunUntil(() =>
            {
                pilot.Play();
                return pilot.Outcome is not null;
            }, within: 1);
            Assert.Equal(WindowPilot.NoLesson, pilot.Outcome);
        }
        // Deleted only after the block has disposed the pilot and the game, which use the folder.
        folder.Delete(recursive: true);
    }
}
