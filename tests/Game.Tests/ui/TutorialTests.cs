/*
 * Plays the tutorial headlessly and checks how it moves on, what it pays and what its panel shows.
 * Most tests open a lesson with Headless.Lesson, bring it to a step constant from the static
 * import with LearnUntil, then change the scene by hand and let time run. Data, Panel and Carrier
 * look their object up anew at each use, so they need a running game, which the using declaration
 * disposes when the test ends.
 */
using static DuskQuirion.Game.TutorialManager_CS;

namespace DuskQuirion.Game.Tests;

public class TutorialTests
{
    static DataManager_CS Data => GameManager_cs.Instance.dataManager;
    static Tutorial_GUI_CS Panel => Scenes.Find<Tutorial_GUI_CS>()!;
    /// <summary>
    /// Null while no such enemy is in the scene; the tests wait on that to learn that it has come
    /// or gone.
    /// </summary>
    static H1_big_Enemy? Carrier => Scenes.Find<H1_big_Enemy>();

    [Fact]
    public void AKeyboardPupilIsPaidAndStartsTheLevelWithTheBaseGun()
    {
        using var game = Headless.Lesson().LearnUntil(Switch);
        Assert.Equal(0, game.Ship.duskQuirionCharged);
        Assert.NotNull(game.Ship.getWeapon2());

        game.LearnUntil(Reward);
        // Read at the reward step but before the tutorial is marked done, so the difference holds
        // only what is paid in between.
        var before = Data.GetMoney();
        game.RunUntil(Data.GetFirstTutorialDone);
        Assert.Equal(1200, Data.GetMoney() - before, 0.5);

        // Without this wait the next one could be met at once by a ship still playable from the
        // lesson.
        game.RunUntil(() => Scenes.Find<MapProgression_CS>() is { } map && map.Node.Get<CanvasGroup>().Alpha > 0, 40);
        game.RunUntil(() => game.Ship.IsPlayable, 20);
        Assert.Null(Scenes.Find<TutorialManager_CS>());
        Assert.IsType<BaseWeapon_CS>(game.Ship.getWeapon());
        Assert.Null(game.Ship.getWeapon2());
    }

    [Fact]
    public void APupilWhoIdlesAtEveryStepSurvivesAndCanGoOn()
    {
        using var game = Headless.Lesson();
        foreach (var step in new[] { Move, Fire, Collect, Switch, Launch })
        {
            // The step must still be the current one after 40 idle seconds, so no step may time
            // out.
            game.LearnUntil(step).Run(40);
            Assert.Equal(step, game.Instruction);
            Assert.True(game.Ship.IsAlive());
            // Waves may be replaced while the pupil idles, but must not pile up beyond three.
            Assert.InRange(Scenes.FindAll<Tutorial_Wave_CS>().Count, 0, 3);
        }
        game.LearnUntil(Reward);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(-4)]
    public void TheWeaponWaitsOnScreenWhereverTheCarrierFalls(float x)
    {
        using var game = Headless.Lesson().LearnUntil(Fire);
        game.RunUntil(() => Carrier is not null);
        Carrier!.Node.Position = new Vector2(x, 4);
        Carrier.DecreaseLife(1000, 0);
        // Nobody collects the weapon for 30 seconds, so it must neither leave nor expire. From x =
        // 11 it has to be brought inside the range of 7; from -4 it already is.
        game.Run(30);

        Assert.InRange(Scenes.Find<CollectiblePowerUp_CS>()!.Node.X, -7, 7);
        game.LearnUntil(Switch);
    }

    [Theory]
    [InlineData(false, Collect)]
    [InlineData(true, Switch)]
    public void WithoutAPickupTheCarrierComesAgainUnlessTheShipHasTwoWeapons(bool twoWeapons, int next)
    {
        using var game = Headless.Lesson().LearnUntil(Fire);
        game.RunUntil(() => Carrier is not null);
        if (twoWeapons)
            game.Ship.collectingWeapon(PlayerWeapons.Shotgun.Spawn(game.Ship.Node));
        // Destroying the node bypasses DecreaseLife, so the carrier goes without being shot down.
        Carrier!.Node.Destroy();
        game.Run(1);

        Assert.Equal(twoWeapons, Carrier is null);
        game.LearnUntil(next);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PracticeTargetsFireOnlyWhenToldTo(bool told)
    {
        using var game = Headless.Level();
        var wave = TutorialWaves.Practice.Spawn(parent: null);
        wave.Spawn();
        if (told)
            wave.SetShoot();
        // Both cases run equally long: the bullet in the told case proves that four seconds are
        // enough for the silence of the other to mean something.
        game.Run(4);

        Assert.Equal(told, Scenes.Find<EnemyBullet_CS>() is not null);
    }

    [Fact]
    public void TheHintFollowsTheDeviceInUse()
    {
        using var game = Headless.Lesson();
        var pad = game.PlugGamepad();
        game.LearnUntil(Move);
        var hints = Panel._tutorialButtons[Move];
        // Comparing the whole list of active hints also proves that the previous device's hint
        // went off.
        Node[] all = [hints.keyboard!, hints.joypad!, hints.mobile!];

        game.Press(Key.Space);
        Assert.Equal([hints.keyboard!], all.Where(hint => hint.Active));
        game.Press(pad, PadButton.South);
        Assert.Equal([hints.joypad!], all.Where(hint => hint.Active));
        game.Click(new Vector2(0.3f, 0.5f));
        Assert.Equal([hints.mobile!], all.Where(hint => hint.Active));
    }

    [Fact]
    public void ThePanelNeverStandsEmptyBetweenTwoSteps()
    {
        using var game = Headless.Lesson();
        var (emptyFor, longest) = (0f, 0f);
        // Measures the longest unbroken gap: any frame with a step, or with the panel down, resets
        // the count. Two gaps of 0.06 seconds give 0.06, not 0.12.
        game.BeforeFrame += () =>
        {
            var risen = Panel._pivot.AnchoredPosition.Y > -1;
            emptyFor = risen && game.Instruction < 0 ? emptyFor + Time.Delta : 0;
            longest = Math.Max(longest, emptyFor);
        };
        game.LearnUntil(Reward);
        Assert.InRange(longest, 0, 0.1f);
    }

    [Fact]
    public void ALessonEndsUnpaidWithItsShip()
    {
        using var game = Headless.Lesson().LearnUntil(PowerAtWork);
        game.Shoot(game.Ship, 1000);
        // Runs on well after the hit, so that a done flag set late would be caught too.
        game.Run(25);

        Assert.True(LevelManager_CS.Instance.GameOver);
        Assert.False(Data.GetFirstTutorialDone());
    }

    [Fact]
    public void ThePanelFadesWhileTheShipFliesBehindIt()
    {
        using var game = Headless.Lesson().LearnUntil(Fire);
        var panel = Panel.Node.GetInChildren<MakesWayForShips>()!.Node.Get<CanvasGroup>();
        Assert.Equal(1, panel.Alpha);

        game.Ship.Node.Position = new Vector2(-1, -4.2f);
        game.Run(0.5f);
        Assert.InRange(panel.Alpha, 0.2f, 0.4f);

        // Only the height changes, so the alpha must come back because the ship left the panel.
        game.Ship.Node.Position = new Vector2(-1, 1);
        game.Run(0.5f);
        Assert.Equal(1, panel.Alpha);
    }
}
