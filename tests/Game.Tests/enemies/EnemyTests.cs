/*
 * Puts enemies and meteors into a headless level and checks hits, shields, shooting, flight paths
 * and reuse from the pool. Place spawns an enemy at Ahead and initialises it; Fly gives each path
 * an enemy of its own and then starts them together. Time passes only when a test runs frames, so
 * calls made one after another fall in the same frame.
 */
namespace DuskQuirion.Game.Tests;

public class EnemyTests
{
    static readonly Vector2 Ahead = new(4, 2);

    static T Place<T>(T template) where T : Base_Enemy_CS => template.Spawn(Ahead).Tuned(enemy => enemy.Init());

    [Fact]
    public void FurtherHitsInTheFrameOfADeathCountForNothing()
    {
        using var game = Headless.Level();
        // The enemy has no shield, so the hits reach its own life.
        var enemy = Place(SmallEnemies.A3(pool: 0).Shielded(ShieldEquip.None));
        var deaths = 0;
        enemy.OnDeath += () => deaths++;

        // The first hit takes exactly the life that is left; the second must neither take it below
        // 0 nor raise OnDeath again.
        enemy.DecreaseLife(enemy.Life, 0);
        enemy.DecreaseLife(5, 0);

        Assert.Equal((1, 0f), (deaths, enemy.Life));
        Assert.Single(Scenes.FindAll<Explosion_CS>());
    }

    [Fact]
    public void AShieldTakesEveryHitUntilItBreaks()
    {
        using var game = Headless.Level();
        var enemy = Place(SmallEnemies.A3(pool: 0).Shielded());
        var (life, shield) = (enemy.Life, enemy.Node.GetInChildren<EnemyShield_CS>());

        enemy.DecreaseLife(100, 0);
        // While the shield is up the enemy's own collider is off, and a hit given to the enemy
        // directly costs it nothing. The shield stands at half the enemy's life.
        Assert.Equal((life, life / 2, false), (enemy.Life, shield.Life, enemy.Node.Get<Collider>().Enabled));

        shield.DecreaseLife(life / 2, 0);
        // The break gets a frame to take effect before the enemy is hit again and its collider is
        // checked.
        game.Frames();
        enemy.DecreaseLife(1, 0);
        Assert.Equal((life - 1, true), (enemy.Life, enemy.Node.Get<Collider>().Enabled));
    }

    [Fact]
    public void AnEnemyFiresOnlyOnScreenAndLeavesWithoutDying()
    {
        using var game = Headless.Level();
        var enemy = SmallEnemies.A3(pool: 0).Spawn(new Vector2(14, 3));
        enemy.OnDeath += () => Assert.Fail("It only flew away.");
        enemy.Move();
        enemy.Shoot();
        Assert.Empty(Scenes.FindAll<EnemyBullet_CS>());

        // The enemy starts at x = 14, off the screen, and needs these seconds to fly into view.
        game.Run(3);
        enemy.Shoot();
        Assert.NotEmpty(Scenes.FindAll<EnemyBullet_CS>());

        // By now it must be gone, and the handler above would have failed the test had it died.
        game.Run(10);
        Assert.False(enemy.Exists());
    }

    [Fact]
    public void AnOrderForAMissingSecondWeaponIsIgnored()
    {
        using var game = Headless.Level();
        var enemy = Place(MidEnemies.H1(pool: 0).Tuned(template => template._weapon2Prefab = null));
        game.Frames(2);

        enemy.Shoot(1, null);
        Assert.Empty(Scenes.FindAll<EnemyBullet_CS>());
        // The first weapon does fire, so the empty result above comes from the missing weapon and
        // not from an enemy that cannot shoot yet.
        enemy.Shoot(0, null);
        Assert.NotEmpty(Scenes.FindAll<EnemyBullet_CS>());
    }

    /// <summary>One of each kind of path.</summary>
    static EnemyMovement[] Paths =>
    [
        new Sinusoide_Enemy_CS { _velocity = 2, _amplitude = 2, _omega = 3 },
        new Kamikaze_Enemy_CS { _precision = 1 },
        new RandomOnScreen_Enemy_CS { _baseVelocity = 1 },
        new RandomY_Enemy_CS { _velocity = 2 },
        new Curve_Enemy_CS { _startAngle = 100, _angleForUpdate = 40, _velocity = 2, _fromTop = true },
        new Coward_Enemy_CS { _endPositionView = 0.5f, _duration = 2, _delay = 2 },
        new RectAngle_Enemy_CS { _startAngle = -90, _time = 0.5f, _curveAplitude = 2, _curveVelocity = 2, _exitTime = 4 },
        new Accelleration_Enemy_CS { _stop = true, _decelerationTIme = 0.5f, _stopTime = 0.5f, _accelleration = 200 },
        new AlternateY_Enemy_CS { _velocity = 2, _Y_Velocity = 2, _topRange = new(0.9f), _bottomRange = new(0.1f) },
        new Linear_Enemy_CS { _direction = new(-2.1f, 0.4f) },
    ];

    [Fact]
    public void EveryPathBringsItsEnemyToTheLeft()
    {
        using var game = Headless.Level();
        var flying = Fly(Paths);
        game.Run(2.5f);

        // Ahead.X is 4, so an x of 3 or less means at least one unit flown to the left.
        Assert.All(flying, path => Assert.InRange(path.Node.X, -6, Ahead.X - 1));
    }

    [Fact]
    public void EveryPathStandsStillInAPauseAndGoesAsFarInLongFramesAsInShortOnes()
    {
        var frame = Time.FrameLength;
        var (steady, paused) = Flights(seconds => Frames(seconds, frame));
        var (hasty, _) = Flights(seconds => Frames(seconds, 2 * frame));

        // A path that turns or changes its pace at a moment can be a frame behind: a fifteenth of a second at speed 2.
        Assert.All(paused, path => Assert.Equal(path.Before, path.After));
        Assert.All(steady.Zip(hasty), pair => Assert.True(Vector2.Distance(pair.First.Place, pair.Second.Place) < 0.25f,
            $"{pair.First.Name} flew to {pair.First.Place} in frames of 1/30 s and to {pair.Second.Place} in frames of 1/15 s"));

        static void Frames(float seconds, float length)
        {
            // Rounding gives whole steps: 1.2 s is 36 frames of 1/30 s or 18 of 1/15 s. Unrounded,
            // a quotient just above 36 would add a frame.
            for (var step = 0; step < MathF.Round(seconds / length); step++)
                GameLoop.Frame(length, null);
        }

        // Each path flies for a second, waits out a pause of half a second, and flies on.
        static (List<(string Name, Vector2 Place)>, List<(string Name, Vector2 Before, Vector2 After)>) Flights(Action<float> run)
        {
            using var game = Headless.Level();
            // Paths makes new objects at each read, so no flight starts with the state of an
            // earlier one.
            var flying = Fly(Paths);
            run(1.2f);
            // Position is a value, so the list keeps the places as they were when the pause began.
            var before = flying.ConvertAll(path => path.Node.Position);
            Time.Hold(game, held: true);
            run(0.6f);
            var paused = flying.Select((path, index) => (path.GetType().Name, before[index], path.Node.Position)).ToList();
            Time.Hold(game, held: false);
            run(1.2f);
            return (flying.ConvertAll(path => (path.GetType().Name, path.Node.Position)), paused);
        }
    }

    static List<EnemyMovement> Fly(EnemyMovement[] paths)
    {
        // ToList spawns all the enemies once, before the first path starts to move.
        var flying = paths.Select(path => Place(SmallEnemies.A3(pool: 0)).Node.Add(path)).ToList();
        flying.ForEach(path => path.Move());
        return flying;
    }

    [Fact]
    public void ABrakingEnemyStandsStillUntilItCharges()
    {
        using var game = Headless.Level();
        var enemy = Place(SmallEnemies.A3(pool: 0));
        var path = enemy.Node.Add(new Accelleration_Enemy_CS
        {
            _baseVelocity = 2.4f, _stopAfter = 0.5f, _stop = true, _decelerationTIme = 0.95f, _stopTime = 2.2f, _accelleration = 300,
        });
        path.Move();
        // Braking ends at 0.5 + 0.95 = 1.45 s and the stand lasts 2.2 s, until 3.65 s. The
        // readings at 1.6 s and 3.4 s must therefore agree, and by 3.8 s the enemy charges.
        game.Run(1.6f);
        var halted = enemy.Node.X;

        game.Run(1.8f);
        Assert.Equal((halted, false), (enemy.Node.X, path.Accellerating));
        game.Run(0.4f);
        Assert.True(path.Accellerating);
    }

    [Fact]
    public void AMeteorDiesOnceAndComesBackWhole()
    {
        using var game = Headless.Level();
        var big = MeteorsPooling_CS.GetAMeteroOfSize(MeteorSize.Big);
        big.Node.Position = Ahead;
        big.DecreaseLife(1000, 0);
        // If this hit broke the meteor again, more than three fragments would be found.
        big.DecreaseLife(1000, 0);
        var fragments = Scenes.FindAll<Meteor_CS>();
        Assert.InRange(fragments.Count, 2, 3);

        // The fragments go back to the pool, and the calls below must hand the first of them out
        // again, with life and a working collider.
        MeteorsPooling_CS.DeactivateMeteors();
        var reused = Enumerable.Range(0, 20).Select(_ => MeteorsPooling_CS.GetAMeteroOfSize(MeteorSize.Medium)).ToList();

        Assert.Distinct(reused);
        Assert.Contains(fragments[0], reused);
        Assert.All(reused, meteor => Assert.True(meteor.Life > 0 && meteor.Node.Get<Collider>().Enabled));
    }
}
