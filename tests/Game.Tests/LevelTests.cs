/*
 * Plays single levels through the Headless game and checks how they open, pause, end and hand over
 * to the next one, along with the boss bar and the border. Each test owns its game through a using
 * declaration, steps time with Run, Frames or RunUntil, and reads the state through Level and Run.
 * Those two look up the singletons at each use, so after a change of level they give the new one,
 * and a test that needs the old level must keep it in a local first. A prepare callback sets up
 * the run before the level starts.
 */
namespace DuskQuirion.Game.Tests;

public class LevelTests
{
    static LevelManager_CS Level => LevelManager_CS.Instance;
    static GameManager_cs Run => GameManager_cs.Instance;

    [Fact]
    public void ShipsFlyInOutOfHarmsWayAndCannotBePausedUntilPlayStarts()
    {
        using var game = Headless.LevelOpening(coop: true);
        game.Run(2);
        // This hit of 10 comes during the fly-in; the health of 40 checked below shows that it did
        // not count.
        game.Shoot(game.Ship, 10);
        Level.PauseGameButtonClick();
        Assert.False(Level.GamePaused);

        // RunUntil returns the seconds it waited. With the 2 already spent, the whole opening
        // lasts about 3.9 to 4.2 seconds.
        Assert.InRange(game.RunUntil(() => game.Ship.IsPlayable && game.ShipTwo.IsPlayable), 1.9f, 2.2f);
        Assert.Equal(40, game.Ship.Healt);
        Assert.Equal(-3.89f, game.ShipTwo.Node.X, 0.01f);

        // Two clicks in a row must still leave the game paused, which a plain toggle would not.
        Level.PauseGameButtonClick();
        Level.PauseGameButtonClick();
        Assert.True(Level.GamePaused);
    }

    /// <summary>
    /// Level 0 without the secret fight is a new run, so its 70 coins fall to 0. Level 0 with the
    /// secret fight, or level 1, continues a run and keeps them.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 70)]
    [InlineData(1, false, 70)]
    public void OnlyANewRunResetsItsStatistics(int level, bool secretFight, int coinsKept)
    {
        using var game = Headless.Level(prepare: run =>
        {
            (run.currentLevel, run.DQBossShouldPlay) = (level, secretFight);
            run.dataManager.AddMoneyPerPlay(70);
        });
        Assert.Equal(coinsKept, Run.dataManager.GetMoneyPerPlay());
    }

    [Fact]
    public void InCoopTheSurvivorFightsOnAtFullStrengthAndEnemiesAlwaysHaveSomethingToAimAt()
    {
        using var game = Headless.Level(coop: true);
        // Taken while the first ship is alive, so that both searches below measure from the same
        // point.
        var place = game.Ship.Node.Position;
        // With its partner alive the second ship has 0.6 of its strength; once it is alone, the
        // check below expects the full 1.
        Assert.Equal(0.6f, game.ShipTwo.Attack);

        game.Shoot(game.Ship, 40);
        game.Run(2.5f);
        Assert.Equal((1, false), (game.ShipTwo.Attack, Level.GameOver));
        Assert.Same(game.ShipTwo, Level.GetNearestPlayer(place));

        game.Shoot(game.ShipTwo, 40);
        game.Run(3);
        Assert.True(Level.GameOver);
        Assert.Same(Level._playerFake, Level.GetNearestPlayer(place));
    }

    [Theory]
    [InlineData(false, 3.3f)]
    [InlineData(true, 1.25f)]
    public void AHeldButtonShortensTheWaitForGameOver(bool held, float seconds)
    {
        using var game = Headless.Level();
        var shown = false;
        Run.OnGameOver += () => shown = true;
        // The action keeps its value for the whole wait, so in the second row Fire is held down
        // from before the ship's death.
        game.SetAction(Actions.Fire, held ? 1 : 0);
        game.Shoot(game.Ship, 40);
        Assert.Equal(seconds, game.RunUntil(() => shown), 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GoingDownWithTheLastBossIsNoGameOver(bool shipFirst)
    {
        // Level 6 has the last boss, so its defeat completes the game and would not lead to
        // another level.
        using var game = Headless.Level(coop: true, prepare: run => run.currentLevel = 6);
        var shown = false;
        Run.OnGameOver += () => shown = true;
        game.Shoot(game.Ship, 40);
        if (shipFirst)
            game.Shoot(game.ShipTwo, 40);
        Level.BossDefeated(Vector2.Zero);
        game.Shoot(game.ShipTwo, 40);

        // Five seconds outlast the 3.3 that a game over takes at its slowest in the test above, so
        // one still on its way would have been seen.
        game.Run(5);
        Assert.True(Run.GameCompleted);
        Assert.False(shown);
    }

    [Fact]
    public void ALastBossThatFallsBehindTheGameOverScreenRollsNoCredits()
    {
        using var game = Headless.Level(prepare: run => run.currentLevel = 6);
        game.Shoot(game.Ship, 40);
        game.RunUntil(() => Level._gameOverPanel.IsOpen);
        // The panel is already open here, so the lost run stands and the late victory must change
        // nothing.
        Level.BossDefeated(Vector2.Zero);

        Assert.False(Run.GameCompleted);
        Assert.Null(Scenes.Find<Credits_CS>());
    }

    [Fact]
    public void BothWeaponsReachTheNextLevelInTheirPlacesAndWithTheShipsStats()
    {
        using var game = Headless.Level(coop: true);
        game.ShipTwo.collectingWeapon(PlayerWeapons.Shotgun.Spawn(game.ShipTwo.Node).NamedAsTemplate());
        // Leaves the base weapon in hand and the shotgun as the spare, which is the order the next
        // level has to restore.
        game.ShipTwo.SwitschWeapons();
        Level.LevelEnd();
        game.AwaitNextLevel();

        var spare = game.ShipTwo._weapon2!;
        Assert.IsType<BaseWeapon_CS>(game.ShipTwo._weapon);
        Assert.IsType<Shotgun_CS>(spare);
        // The spare must carry the ship's co-op strength of 0.6 too, not only the weapon in hand.
        Assert.Equal(0.6f * PlayerShots.Pellet.GetDamage(), spare.InstantiateProjectile(default).GetDamage(), 0.001f);
    }

    [Fact]
    public void TakingTheBossRewardLeadsToTheNextLevelWithItemsAndTheirShield()
    {
        using var game = Headless.Level(prepare: run => run.currentLevel = 2);
        // Level gives another instance after loading, and the wait below ends only when it differs
        // from this one.
        var (oldLevel, ship) = (Level, game.Ship);
        ship.Give(new StartShield());
        Level.BossDefeated(new Vector2(4, 0));
        Assert.True(Run.dataManager.IsDarkModeUnlocked);
        Assert.Equal(4, game.RunUntil(() => Scenes.Find<CollectiblePowerUp_CS>() is not null), 0.1f);

        game.Run(3);
        // A portal is a CollectiblePowerUp_CS as well, and taking it would reload this level, so
        // it is passed over.
        ship.Node.Position = Scenes.FindAll<CollectiblePowerUp_CS>().First(reward => !reward.isDQPortal).Node.Position;
        game.Frames(2);
        game.Press(Actions.Collect);
        Assert.True(Level.IsLevelEnd);

        game.RunUntil(() => Level != oldLevel && !Run.IsLoading());
        // The two items are the StartShield given above and the reward just taken.
        Assert.Equal((3, 2), (Level.currentLevel, game.Ship.items.Count));
        Assert.True(game.Ship.shield >= game.Ship.MaxHealt / 2);
    }

    [Fact]
    public void ThePortalReloadsTheSameLevelAsTheSecretFight()
    {
        using var game = Headless.Level(prepare: run => run.currentLevel = 1);
        var oldLevel = Level;
        Level.BossDefeated(new Vector2(4, 0));
        // The rewards take about 4 seconds to appear; the rest matches the 3 seconds that the
        // reward test waits before it collects.
        game.Run(7);
        var portal = Scenes.Find<CollectiblePowerUp_CS>()!;
        portal.ActivateDQPortal();
        // Touching the portal is enough: unlike a reward, it needs no press of Collect.
        game.Ship.Node.Position = portal.Node.Position;

        game.RunUntil(() => Level != oldLevel && !Run.IsLoading());
        Assert.Equal((1, true), (Level.currentLevel, Run.DQBossShouldPlay));
    }

    [Fact]
    public void TheBossBarFillsFollowsTheHitsAndHidesOnOverkill()
    {
        using var game = Headless.Level();
        var boss = Node.Create("Boss").Add(new SittingBoss());
        var bar = Scenes.Find<BossUIHP_CS>()!;
        // The bar fills tick by tick, so hits are compared with it only once all ticks show.
        game.RunUntil(() => bar.BossHpTicks.Shown() == bar.BossHpTicks.Length);
        game.Run(0.2f);

        boss.DecreaseLife(boss.Life / 2, 0);
        Assert.Equal(bar.BossHpTicks.Length / 2, bar.BossHpTicks.Shown());
        // Takes 7 more than the life that is left, so the bar has to hide even when the damage
        // does not end at exactly zero.
        boss.DecreaseLife(boss.Life + 7, 0);
        Assert.False(bar.bossHealth.Node.Active);
    }

    [Fact]
    public void TheBorderClearsAwayStrayEnemiesOnEverySide()
    {
        using var game = Headless.Level();
        PracticeTarget[] strays =
            [PracticeTarget.At(32, 0), PracticeTarget.At(-32, 9), PracticeTarget.At(0, 14), PracticeTarget.At(9, -14)];
        // Still inside on both axes. With the strays this puts the side limits between 30 and 32
        // and the upper and lower ones between 12 and 14.
        var waiting = PracticeTarget.At(30, 12);
        game.Frames(2);
        Assert.DoesNotContain(strays, stray => stray.Exists());
        Assert.True(waiting.Exists());
    }

    /// <summary>
    /// A boss without attacks of its own, so that its life changes only through the test's hits.
    /// </summary>
    sealed class SittingBoss : Boss_CS
    {
        /// <summary>
        /// It starts with 100 life and open to hits, since it never makes the first attack pick
        /// that a real boss may wait for.
        /// </summary>
        protected internal override void OnStart()
        {
            (maxHp, _invincible) = (100, false);
            InitBoss();
            SetFlash(false);
        }

        /// <summary>
        /// Only removes the node, so this death brings no rewards and no end of the level.
        /// </summary>
        protected override void Death() => Node.Destroy();
    }

    sealed class StartShield : ItemModule_CS
    {
        /// <summary>
        /// A share of MaxHealt and not a number of points: for 40 health it means a shield of 20.
        /// </summary>
        public override float GetStartShield() => 0.5f;
    }
}
