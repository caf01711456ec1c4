/*
 * Tries single small waves and enemies for timing, aim and recoil, and the bench that plays waves
 * one after another. Template picks the resource of a wave type with the lowest level, and Launch
 * hands it to the level's director and returns the wave to watch. EnemiesOf reads the wave's
 * container at the moment of the call, so it is asked again after time has passed. The bench tests
 * call the bench directly, since it does its own launching.
 */
namespace DuskQuirion.Game.Tests;

public class SmallWaveTests
{
    static T Template<T>() where T : Base_Wave_CS =>
        Resources.LoadAll<Base_Wave_CS>(WavesController_CS.SmallWavesFolder).OfType<T>().MinBy(wave => wave.Level)!;

    static Base_Wave_CS Launch<T>() where T : Base_Wave_CS => LevelManager_CS.Instance.WavesController.Launch(Template<T>());

    static List<Base_Enemy_CS> EnemiesOf(Base_Wave_CS wave) => wave.objectsContainer.FindAllInChildren<Base_Enemy_CS>();

    /// <summary>
    /// With a check time of 0 the beetle looks for the nearer ship again at once. With 0.5 s no new
    /// check falls into the two frames after the move, so it keeps the first ship.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0)]
    public void ABeetleChangesToTheNearerShipUnlessItIsSteady(float checkTime, int target)
    {
        using var game = Headless.Level(coop: true);
        var ships = LevelManager_CS.Instance.players;
        var beetle = SmallEnemies.C1(pool: 0).Spawn(new Vector2(4, 0)).Tuned(scarab => scarab._checkplayerTime = checkTime);
        (ships[0].Node.Position, ships[1].Node.Position) = (new Vector2(0, 3), new Vector2(-7, -3));
        game.Frames(2);

        // The first ship is 5 away from the beetle, and this brings the second from about 11.4
        // down to 3.2.
        ships[1].Node.Position = new Vector2(3, -3);
        game.Frames(2);

        var toTarget = ships[target].Node.Position - beetle._cannon.Position;
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.99
        // allows for about 8 degrees.
        Assert.Equal(1, Vector2.Dot(beetle._cannon.Right, Vector2.Normalize(toTarget)), tolerance: 0.01f);
    }

    [Fact]
    public void ASetPieceEntersAtOnceOnAnEmptyFieldAndWaitsItsDelayOnABusyOne()
    {
        using var game = Headless.Level();
        Assert.NotEmpty(EnemiesOf(Launch<A3_Wave_CS>()));

        // The first wave's enemies are still on the field, so this one has to wait for its
        // _waveDelay. It is looked at 0.1 s before that time and 0.1 s after.
        var second = (SetPieceWave)Launch<Drill_Kami_Wave_CS>();
        game.RunUnharmed(second._waveDelay - 0.1f);
        Assert.Empty(EnemiesOf(second));
        game.RunUnharmed(0.2f);
        Assert.NotEmpty(EnemiesOf(second));
    }

    [Fact]
    public void TheLancersFireFromTheMiddleOutwardsInPairs()
    {
        using var game = Headless.Level();
        var lancers = EnemiesOf(Launch<A3_Wave_CS>());
        int[] Firing() =>
            [.. lancers.Index().Where(at => ((MachineGun_eWeapon_CS)at.Item.GetWeapon()).Shooting).Select(at => at.Index)];

        foreach (var expected in new int[][] { [0], [1, 2], [3, 4], [0] })
        {
            game.RunUntil(() => Firing().Length > 0, 3);
            Assert.Equal(expected, Firing());
            // Waits for silence, or the next round would see the same volley again.
            game.RunUntil(() => Firing().Length == 0, 3);
        }
    }

    [Fact]
    public void TheBastionRingIsPushedBackByItsOwnFire()
    {
        using var game = Headless.Level();
        var ring = SmallEnemies.D1(pool: 0).Spawn(new Vector2(4, 0));
        ring.Move();
        game.Run(1);
        ring.Shoot();
        game.Run(1.2f);

        // Five bullets, of which only the first flies straight left.
        Assert.InRange(ring.Node.X - 4, 0.4f, 0.499f);
    }

    [Fact]
    public void ACompositeWaveCanBePlayedAgain()
    {
        using var game = Headless.Level();
        // The same template is launched twice, so anything the first play left in it could show as
        // a wrong number of enemy types.
        for (var round = 0; round < 2; round++)
        {
            var wave = Launch<MultipleWavesSpawner_CS>();
            game.RunUnharmed(5);
            Assert.Equal(2, EnemiesOf(wave).DistinctBy(enemy => enemy.GetType()).Count());
            wave.Node.Destroy();
        }
    }

    [Fact]
    public void TheBenchSkipsEntriesAndGrantsEachWaveItsTime()
    {
        using var game = Headless.Level();
        var hornets = Template<A2_Wave_CS>();
        Node[] list = [Template<B1_Wave_CS>().Node, hornets.Node, Template<G1_Wave_CS>().Node];
        // Entry 0 is skipped, so the hornets at index 1 come first. The factor of 0.5 halves the
        // WaveTime they get before the next entry starts.
        var bench = Node.Create("Bench").Add(new TestWave_CS { waves = list, _jumpToWaveN = 1, _timeBetweenWavesMult = 0.5f });

        bench.SpawnWavesInArray();
        game.RunUnharmed(hornets.WaveTime / 2 - 0.1f);
        Assert.IsType<A2_Wave_CS>(Assert.Single(Scenes.FindAll<Base_Wave_CS>()));
        game.RunUnharmed(0.2f);
        Assert.Single(Scenes.FindAll<G1_Wave_CS>());
    }

    // The bench loads a level's waves from where the director fills its pools, so the first level's play there as it meets them.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheBenchPlaysALevelsWavesAsTheDirectorDrawsThem(int level)
    {
        using var game = Headless.Level(prepare: run => run.currentLevel = level);
        var skates = LevelManager_CS.Instance.WavesController.PoolOf(level).OfType<B1_Wave_CS>().Single();
        // A factor of 0 leaves no time between the waves, so the skates are out within the one
        // second that is run below.
        var bench = Node.Create("Bench").Add(new TestWave_CS { levelToSpawn = level, _timeBetweenWavesMult = 0 });
        game.RunUnharmed(0.1f);

        bench.SpawnLevel();
        game.RunUnharmed(1);
        Assert.Equal(skates._firstShotAtTime, Assert.Single(Scenes.FindAll<B1_Wave_CS>())._firstShotAtTime);
    }

    [Fact]
    public void ASteppingWaveChangesSidesWithEachOfItsTenSteps()
    {
        using var game = Headless.Bare();
        var wave = Node.Create("Wave").Add(new Accelleration_Wave_CS { _alternate = true, _delay = 0.1f });

        wave.SpawnEnemies();
        Assert.True(wave._spawnTop);
        // Ten steps of 0.1 s fit well into 2 s. The side is top after the first step and swaps at
        // each one after it, so the tenth ends at false.
        game.Run(2);
        Assert.False(wave._spawnTop);
        Assert.Equal(0.5f, wave._accellerateAfter, tolerance: 0.001f);
    }
}
