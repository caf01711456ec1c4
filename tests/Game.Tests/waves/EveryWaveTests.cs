/*
 * Plays the catalogue's waves from launch to end, once with a shooting ship and once with a
 * passive one, and checks that the templates cover the game's wave types. The long test steps a
 * headless level frame by frame and asserts as it goes, because an enemy that appears on screen
 * can be told from one that flew in only in its first frame. Its sets gather what was met over the
 * whole wave and are judged once the wave is gone. The static helpers search the live scene at the
 * moment of the call.
 */
namespace DuskQuirion.Game.Tests;

public class EveryWaveTests
{
    const float LongestWave = 90, LongestAftermath = 20;

    /// <summary>Enemies that roam the screen stay until they are shot, so after these seconds the test wears them down.</summary>
    const float PatienceWithRoamers = 25;

    public static IEnumerable<object[]> Plays() => Catalogue.Of<Base_Wave_CS>()
        .SelectMany(name => new object[][] { [name, true], [name, false] });

    static List<Base_Enemy_CS> Enemies => [.. Scenes.FindAll<Base_Enemy_CS>()];

    [Theory, MemberData(nameof(Plays))]
    public void AWaveEntersFightsAndEndsByItself(string name, bool shipShoots)
    {
        using var game = Headless.Level(prepare: run => run.currentLevel = Catalogue.Get<Base_Wave_CS>(name).Level);
        var wave = LevelManager_CS.Instance.WavesController.Launch(Catalogue.Get<Base_Wave_CS>(name));
        HashSet<Base_Enemy_CS> met = [];
        HashSet<string> armed = [], fired = [];
        var somethingCame = false;

        for (var seconds = 0f; wave.Exists(); seconds += Time.FrameLength)
        {
            var enemies = Enemies;
            if (seconds > LongestWave)
                Assert.Fail($"The wave goes on, with {string.Join(", ", Leftovers())}.");

            foreach (var enemy in enemies)
            {
                // Add returns true on the first sight of an enemy, so its place is checked in the
                // frame it turns up and not while it crosses the screen later.
                if (met.Add(enemy) && !IsMadeInView(enemy, wave))
                    Assert.False(InView(enemy.Node), $"{enemy.Node.Name} appears at {enemy.Node.Position}.");
                // Sorted by node name, not by enemy: a lit flare on one counts for its namesakes.
                // A name seen with a dark flare must also have turned up in fired by the end.
                if (enemy._weaponPrefab is not null && enemy._renderer.Node.Find<HullRecoil>() is { } recoil)
                    (recoil._flare.Alpha > 0 ? fired : armed).Add(enemy.Node.Name);
            }
            somethingCame = somethingCame || wave.Node.FindAllInChildren<Collider>().Any(collider => InView(collider.Node));

            if (shipShoots)
                Hunt(game, enemies);
            // The first roamer found loses 10 life a frame until it is gone, and then the next one
            // does, so a passive ship doesn't keep the wave going up to LongestWave.
            if (seconds > PatienceWithRoamers)
                enemies.Find(enemy => enemy.Node.Find<RandomOnScreen_Enemy_CS>() is not null)?.DecreaseLife(10, playerIdx: 0);
            game.RunUnharmed();
        }

        Assert.True(somethingCame);

        // The lesson's waves hold their fire.
        if (!shipShoots && wave is not (Tutorial_Wave_CS or Tutorial_big_Wave_CS))
            Assert.Empty(armed.Except(fired));

        for (var seconds = 0f; seconds < LongestAftermath && Leftovers().Any(); seconds += Time.FrameLength)
            game.RunUnharmed();
        Assert.Empty(Leftovers());
    }

    [Fact]
    public void EveryKindOfWaveHasATemplateAndEveryPoolBringsNewEnemies()
    {
        var names = Catalogue.Of<Base_Wave_CS>();
        using var game = Headless.Bare();
        var waves = names.Select(Catalogue.Get<Base_Wave_CS>).ToList();
        var kinds = typeof(Boot).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Base_Wave_CS)) && !type.IsAbstract);
        Assert.Empty(kinds.Except(waves.Select(wave => wave.GetType())));

        // An enemy type found in the small waves of pools 2 and 4 counts for pool 2. Each of the
        // seven pools 0 to 6 must be the lowest for some type.
        var firstPools = waves.Where(wave => wave.Type == WaveType.Small && wave._enemyPrefab is not null)
            .GroupBy(wave => wave._enemyPrefab.GetType(), wave => wave.Level)
            .Select(pools => pools.Min());
        Assert.Equal(Enumerable.Range(0, 7), firstPools.Distinct().Order());
    }

    static bool InView(Node node) => Camera.Main.WorldToViewport(node.Position) is { X: > 0 and < 1, Y: > 0 and < 1 };

    /// <summary>Beams are switched on where they strike, and a carrier launches its drills from its hatch.</summary>
    static bool IsMadeInView(Base_Enemy_CS enemy, Base_Wave_CS wave) =>
        enemy is HostileBeam || enemy is Drill_Enemy && wave._enemyPrefab is Carrier;

    static IEnumerable<string> Leftovers() =>
        Scenes.FindAll<EnemyBullet_CS>().Concat<Component>(Enemies).Select(left => $"{left.Node.Name} at {left.Node.Position}");

    /// <summary>Holds the trigger, and keeps level with the nearest enemy ahead.</summary>
    static void Hunt(Headless game, List<Base_Enemy_CS> enemies)
    {
        var ship = game.Ship.Node;
        game.SetAction(Actions.Fire, 1);
        // With nobody ahead in view the ship keeps its height; otherwise it closes in by at most
        // 10 units a second.
        if (enemies.Where(enemy => InView(enemy.Node) && enemy.Node.X > ship.X).MinBy(enemy => enemy.Node.X) is { } prey)
            ship.Y = Maths.MoveTowards(ship.Y, prey.Node.Y, 10 * Time.FrameLength);
    }
}
