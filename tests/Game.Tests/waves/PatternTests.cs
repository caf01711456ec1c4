/*
 * Checks how pattern waves place and time their enemies, how a composite wave tracks its parts,
 * and how a meteor grid sets its rocks moving. Probe is a pattern wave that merely lists the
 * enemies handed to SetEnemy, so their positions can be compared after a run. The tests build
 * their templates with chained calls such as As, From and Tuned, and Launch gives back the running
 * wave to read from.
 */
namespace DuskQuirion.Game.Tests;

public class PatternTests
{
    static readonly Vector2 Top = new(12, 3), Bottom = new(12, -3);

    static Base_Enemy_CS Enemy => SmallEnemies.A3(pool: 0).Shielded(ShieldEquip.None).Tuned(enemy => enemy._life = 10);

    static Probe Wave(int pool = 0) => new Probe().As(WaveType.Small, pool, seconds: 1, Enemy);

    static T Launch<T>(T template) where T : Base_Wave_CS => (T)LevelManager_CS.Instance.WavesController.Launch(template);

    [Fact]
    public void GroupsTakeThePointsInTurnAndTheWaveOutlastsAnEmptyField()
    {
        using var game = Headless.Level();
        // Files start about 1 s apart, with 0.25 s between the two enemies of a file. The first
        // file takes the second point listed, so the order is Top, Bottom, Top.
        var wave = Launch(Wave().From([Bottom, Top], apart: 1, shuffled: false).InFiles(2, gap: 0.25f)
            .Tuned(template => template.Node.Get<GroupPattern>()._groups = 3));

        game.Run(0.5f);
        // Half a second in, the first file is out and the next is not yet due. Killing it leaves
        // the field empty, which must not end the wave.
        Scenes.FindAll<Base_Enemy_CS>().ForEach(enemy => enemy.Death(false, -1));
        game.Run(2);
        Assert.Equal([Top, Top, Bottom, Bottom, Top, Top], wave.Enemies.Select(enemy => enemy.Node.Position));
        Assert.True(wave.Exists());

        Scenes.FindAll<Base_Enemy_CS>().ForEach(enemy => enemy.Death(false, -1));
        game.Frames(2);
        Assert.False(wave.Exists());
    }

    [Fact]
    public void SteppedGroupsWalkDownTheScreenAndStartAgainAtTheTop()
    {
        using var game = Headless.Level();
        var wave = Launch(Wave().With(new SpawnRightRandom_Wave_CS1 { _groups = 5, _topMargin = 0.8f, _bottomMargin = 0.55f }));
        game.Run(1);

        var places = wave.Enemies.Select(enemy => Camera.Main.WorldToViewport(enemy.Node.Position) * 10).ToList();
        // Steps of 0.1 from the top margin give 0.8, 0.7 and 0.6. The next, 0.5, lies below the
        // margin of 0.55, so the fourth group is back at 0.8.
        Assert.Equal([8, 7, 6, 8, 7], places.Select(place => MathF.Round(place.Y)));
        Assert.All(places, place => Assert.Equal(11, place.X, tolerance: 0.01f));
    }

    /// <summary>
    /// The cases fit a loss of 5% for each level the enemy comes early. Pool 3 at level 1 is two
    /// early: 90% of 10 life is 9, and of 8 coins 7.2, cut to 7. Pool 6 at level 0 keeps 70%: 7
    /// life, and 5.6 coins cut to 5. Pool 0 at level 2 is not early and loses nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 9, 7)]
    [InlineData(6, 0, 7, 5)]
    [InlineData(0, 2, 10, 8)]
    public void AnEnemyMetBeforeItsLevelIsWeakerAndWorthLess(int pool, int level, float life, int coins)
    {
        using var game = Headless.Level(prepare: run => run.currentLevel = level);
        var enemy = Launch(Wave(pool).From([Top], apart: 0)).Enemies.Single();
        var save = GameManager_cs.Instance.dataManager;
        save.AddMoney(coins);
        var worth = save.GetMoney();

        enemy.Init();
        Assert.Equal(life, enemy.Life);
        enemy.DecreaseLife(life, -1);
        // Counts on a save that starts with no money: the coins added above make up worth, and the
        // kill must add the same again.
        Assert.Equal(2 * worth, save.GetMoney());
    }

    /// <summary>The first part reports twice, from inside its own start, and is gone before the second is due.</summary>
    [Fact]
    public void ACompositeWaitsForEachPartOnceAndLetsItsMeteorsGo()
    {
        using var game = Headless.Level();
        var template = new MultipleWavesSpawner_CS
        {
            waves = [new Hasty().As(WaveType.Small, pool: 0, seconds: 1), Wave().From([Top], apart: 0)],
            wavesOffsetTime = [0, 3],
            _meteorWave = Meteors.Random.Copy().Tuned(stream => stream._meteors = 2),
        }.As(WaveType.Small, pool: 0, seconds: 1);

        // The second launch shows that the first left nothing counted in the template.
        for (var launch = 0; launch < 2; launch++)
        {
            var composite = Launch(template);
            game.RunUnharmed(2.3f);
            Assert.NotNull(composite.Node.FindInChildren<MeteorWave_CS>());
            game.RunUnharmed(2.4f);
            // If both reports of the first part were counted, two parts of two would be done and
            // the composite would be gone by now.
            Assert.Equal((true, 0), (composite.Exists(), composite.objectsContainer.ChildCount));

            game.RunUnharmed(0.7f);
            Assert.Single(Scenes.FindAll<Base_Enemy_CS>()).Death(false, -1);
            game.Frames(4);
            Assert.False(composite.Exists());
        }
    }

    [Fact]
    public void MeteorsThatHaveRainedKeepTheirRowsInAGrid()
    {
        using var game = Headless.Level();
        foreach (var stream in LevelManager_CS.Instance.WavesController._meteorsWaves)
            stream.Spawn();
        // The rain sends rocks off with velocities of their own, which the grid must replace with
        // its 2 units a second straight to the left.
        game.RunUnharmed(4);
        Scenes.FindAll<MeteorWave_CS>().ForEach(stream => stream.Node.Destroy());
        MeteorsPooling_CS.DeactivateMeteors();
        MeteorsPooling_CS.DeactivateMeteors();

        Launch(new Meteors_Grid_Wave_CS { _minePrefab = Bullets.Mine, _columns = 5, _rows = 5, _meteorVelocity = 2 }
            .As(WaveType.Hazard, pool: 0, seconds: 1));
        game.RunUnharmed(2);
        Assert.All(Scenes.FindAll<Meteor_CS>(), meteor => Assert.Equal(new Vector2(-2, 0), meteor._rb.Velocity));
    }

    /// <summary>Its enemies stand where its pattern puts them.</summary>
    sealed class Probe : PatternWave<GroupPattern>
    {
        public readonly List<Base_Enemy_CS> Enemies = [];

        protected override void SetEnemy(Base_Enemy_CS enemy) => Enemies.Add(enemy);
    }

    sealed class Hasty : Base_Wave_CS
    {
        public override void Spawn()
        {
            SetSpawnFinished();
            SetSpawnFinished();
        }
    }
}
