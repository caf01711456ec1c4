/*
 * Checks the drones that accompany a ship: their orbits, their collisions, what they block and
 * whether they reach their targets. Most tests give a player the helper item and find the
 * resulting drones with Drone.AllOf, while the kamikaze is spawned directly. Dummy stands in for
 * an enemy and adds up the damage it takes, and RestingBullet for a shot that waits to be touched.
 */
namespace DuskQuirion.Game.Tests;

public sealed class DroneTests
{
    // A ball that goes with its ship leaves its place empty: the others keep theirs, and the lowest left turns the orbit,
    // also when it breaks in turn.
    [Fact]
    public void PlayerTwosBallsKeepTheirPlacesAndOrbitWhenPlayerOnesAreLost()
    {
        using var game = Headless.Level(coop: true);
        game.Give(0, Helpers.OrbitTwins);
        game.Give(1, Helpers.OrbitTwins);
        game.Run(1);
        var balls = Drone.AllOf<BallDrone_CS>(1);
        // The balls circle at a radius of 1.4, a quarter turn apart, so the straight line between
        // them is 1.4 times the root of 2, about 1.98.
        var quarterApart = 1.4f * MathF.Sqrt(2);
        Assert.Equal(quarterApart, Vector2.Distance(balls[0].Node.Position, balls[1].Node.Position), tolerance: 0.2f);

        game.Ship.Tuned(ship => ship.actualHealth = 0).CheckDeath();
        game.Run(1.5f);
        var before = balls[1].Node.Position;
        game.Run(1);
        Assert.Empty(Drone.AllOf<Drone>(0));
        Assert.Equal(quarterApart, Vector2.Distance(balls[0].Node.Position, balls[1].Node.Position), tolerance: 0.2f);
        // On a circle of radius 1.4 no two points are more than 2.8 apart. A ball that has moved
        // at least 2.3 in one second is still orbiting, while one that had lost its drive would
        // show almost 0.
        Assert.InRange(Vector2.Distance(balls[1].Node.Position, before), 2.3f, 2.8f);

        // One hit point and an enemy on the same spot break the first ball. The list was filled
        // before, so balls[1] is still the same ball, which must now keep the orbit going alone.
        balls[0].hp = 1;
        Dummy.At(balls[0].Node.Position, radius: 0.2f);
        game.Run(0.5f);
        before = balls[1].Node.Position;
        game.Run(1);
        Assert.False(balls[0].Exists());
        Assert.InRange(Vector2.Distance(balls[1].Node.Position, before), 2.3f, 2.8f);
    }

    [Fact]
    public void ABallTakesItsOwnHitsAndBreaksOnce()
    {
        using var game = Headless.Level();
        game.Give(0, Helpers.OrbitTwins);
        game.Run(1);
        var first = Drone.AllOf<BallDrone_CS>(0)[0].Tuned(ball => ball.hp = 1);
        Dummy[] rammers = [Dummy.At(first.Node.Position, radius: 0.2f), Dummy.At(first.Node.Position, radius: 0.2f)];
        game.Frames(2);

        Assert.False(first.Exists());
        // Two enemies touch the ball in the same moment, but the damage to both together is 10.
        // The ship's health stays at 1, so the hit is not passed on to it.
        Assert.Equal((10, 1), (rammers.Sum(rammer => rammer.Damage), game.Ship.GetHealthPercentage()));
    }

    [Fact]
    public void BouncingDronesStayOnScreenAndTheBladeCutsHarderWithTheAdvancedAI()
    {
        using var game = Headless.Level();
        game.Give(0, Helpers.BladeDrone, Helpers.ShieldDrone, Helpers.AdvancedAI);
        var target = Dummy.At(new Vector2(4, 0), radius: 2);
        // The position is checked after each of the 900 frames, since a drone that leaves the
        // screen and comes back would pass a single check at the end.
        for (var frame = 0; frame < 900; frame++)
        {
            game.Frames();
            Assert.All(
                Drone.AllOf<BouncingDrone>(0),
                drone => Assert.True(Canvas.View.Grown(0.1f).Contains(drone.Node.Position)));
        }
        // The blade alone does 20, as ItemEffectTests expects; with the advanced AI its hardest
        // hit is 30.
        Assert.Equal(30, target.Hits.Max(hit => hit.Damage));
    }

    [Fact]
    public void AKamikazeThatIsMadeInsideAnEnemyStillGoesOff()
    {
        using var game = Headless.Level();
        var enemy = Dummy.At(new Vector2(3, 0), radius: 2);
        Drones.Kamikaze.Spawn(enemy.Node.Position).SetPlayer(0);
        game.Run(0.4f);
        // Starting inside the enemy must not set it off at once: there is no damage after 0.4
        // seconds and the full 45 one second later.
        Assert.Equal(0, enemy.Damage);
        game.Run(1);
        Assert.Equal(45, enemy.Damage);
    }

    [Theory]
    [InlineData("Helpers.OrbitTwins", 0)]
    [InlineData("Helpers.ShieldDrone", 0)]
    [InlineData("Helpers.RearGuard", -0.9f)]
    public void AGuardStopsBulletsButNotBeams(string helper, float offset)
    {
        using var game = Headless.Level();
        game.Give(0, Catalogue.Get<Item_CS>(helper));
        game.Run(1.2f);
        var place = Drone.AllOf<Drone>(0)[0].Node.Position + new Vector2(offset, 0);
        // Both shots lie on the same spot, so only the beam flag can explain why one is stopped
        // and the other is not. The offset moves them to the side that the drone covers, 0.9 to
        // its left for the rear guard.
        var (bullet, beam) = (RestingBullet.At(place, isBeam: false), RestingBullet.At(place, isBeam: true));
        game.Frames(2);
        Assert.Equal((false, true, 1), (bullet.Node.Active, beam.Node.Active, game.Ship.GetHealthPercentage()));
    }

    [Theory]
    [InlineData("Helpers.GunDrone")]
    [InlineData("Helpers.RocketDrone")]
    [InlineData("Helpers.LaserDrone")]
    [InlineData("Helpers.AdvancedAI")]
    [InlineData("Helpers.BladeDrone")]
    [InlineData("Helpers.DroneFactory")]
    public void AHunterReachesABossFromWhereTheShipStarts(string helper)
    {
        using var fight = new BossFight(1);
        fight.NextPick();
        fight.Game.Give(0, Catalogue.Get<Item_CS>(helper));
        fight.Game.RunUntil(() => fight.Boss.getHpPercentage() < 0.98f, within: 25);
    }

    [Theory]
    [InlineData("BigWaves.All[6]")]
    [InlineData("Formations.Sieges[0]")]
    [InlineData("Formations.Skirmishes[1]")]
    public void TheWholeEscortFightsAWaveAndItsKillsCountForThePlayer(string name)
    {
        using var game = Headless.Level();
        game.Give(0, [.. Helpers.Common, .. Helpers.Uncommon, .. Helpers.Rare]);
        LevelManager_CS.Instance.WavesController.Launch(Catalogue.Get<Base_Wave_CS>(name));
        game.RunUnharmed(15);
        Assert.NotEqual(0, GameManager_cs.Instance.dataManager.GetKilledEnemies());
    }

    /// <summary>
    /// A shot that stays where it is put, because its Shoot does nothing. Its node carries the tag
    /// and layer of hostile fire, so that drones meet it as they would a real bullet.
    /// </summary>
    sealed class RestingBullet : EnemyBullet_CS
    {
        public static RestingBullet At(Vector2 place, bool isBeam)
        {
            var root = new Node("RestingBullet") { Tag = Tags.EnemyBullet, Layer = Layers.HostileFire };
            root.Add(new CircleCollider(0.1f));
            // The initialiser runs before the outer Add, so the body and the renderer are on the
            // node by the time the bullet joins them.
            var template = root.Add(new RestingBullet
            {
                dontDestroyOnCollision = isBeam, _rb = root.Add(new Body()), _renderer = root.Add(new SpriteRenderer()),
            });
            return template.Spawn(place);
        }

        public override void Shoot() { }
    }
}
