/*
 * Checks the scripted formations in a headless level: when they start, how they clear up, and what
 * their towers, rays, laser and turrets do. Tests launch a template through the level's director,
 * or spawn a single tower or turret, then run the game and look at what is in the scene. Enemies
 * and Rays search the scene at each call, so a value kept across a run would be stale.
 */
namespace DuskQuirion.Game.Tests;

public class FormationTests
{
    public static TheoryData<string> All => [.. Catalogue.Of<Formation>()];

    static WavesController_CS Director => LevelManager_CS.Instance.WavesController;

    static List<Base_Enemy_CS> Enemies => [.. Scenes.FindAll<Base_Enemy_CS>()];

    static int Rays => Scenes.FindAll<H_O_Rays_CS>().Count;

    /// <summary>
    /// With no other wave the script starts at once. One that lasts 1.5 s holds it for 1.5 s, and
    /// one that lasts 60 s holds it for just 4 s, when the gate stops waiting.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(60, 4)]
    public void TheGateHoldsUntilTheFieldIsClearOrItsPatienceRunsOut(float otherWaveLasts, float start)
    {
        using var game = Headless.Level();
        if (otherWaveLasts > 0)
            Launch<Formation7_Meteors_CS>().Node.Destroy(otherWaveLasts);
        var duet = Launch<FormationMid1_CS>();

        // RunUntil gives back the seconds that passed, here until the formation has put its first
        // object into the container.
        Assert.Equal(start, game.RunUntil(() => duet.objectsContainer.ChildCount > 0), tolerance: 0.1f);
    }

    [Theory, MemberData(nameof(All))]
    public void WithEveryEnemyKilledOnSightTheScriptEndsAndNoTowerVanishesInView(string name)
    {
        using var game = Headless.Level();
        var formation = Director.Launch(Catalogue.Get<Formation>(name));
        for (var seconds = 0f; formation.Exists() || Enemies.Count > 0; seconds += Time.FrameLength)
        {
            Assert.True(seconds < 50);
            // ToList fixes the shields seen before this frame's kills. A lazy query would run
            // after the frame and miss the ones that had vanished.
            var shielded = Scenes.FindAll<H_O_Shield_CS>().Where(shield => shield._renderer.IsVisible).ToList();
            foreach (var enemy in Enemies.Where(CanBeShot))
                enemy.DecreaseLife(1000, 0);
            game.RunUnharmed();
            Assert.All(shielded, shield => Assert.True(shield.Exists()));
        }
    }

    [Theory, MemberData(nameof(All))]
    public void TheEndOfTheWavesClearsItInTheMiddleOfItsScript(string name)
    {
        using var game = Headless.Level();
        Director.Launch(Catalogue.Get<Formation>(name));
        game.RunUnharmed(seconds: 6);

        Director.DestroyAll();
        game.RunUnharmed(seconds: 9);

        Assert.Empty(Enemies);
        Assert.Empty(Scenes.FindAll<Meteor_CS>());
    }

    [Fact]
    public void FacingCannonsShareOneRayThatHurtsAndGoesWithEitherOfThem()
    {
        using var game = Headless.Level();
        var ship = game.Ship.Node.Position;
        var top = Tower(ship + 3 * Vector2.UnitY, invincible: true);
        var bottom = Tower(ship - 3 * Vector2.UnitY, invincible: false);
        // Stops 0.1 s before the first turn ends: the sight is lit, but no ray burns and the ship
        // between the towers is unhurt. The next 0.3 s carry the test past the turn.
        game.Run(top._rotationTime - 0.1f);
        Assert.Equal((0, game.Ship.maxHealth), (Rays, game.Ship.actualHealth));
        Assert.True(top._cannons[1]._sight.Alpha > 0.5f);

        game.Run(0.3f);
        Assert.Equal((1, 0), (Rays, top._cannons[1]._sight.Alpha));
        Assert.True(game.Ship.actualHealth < game.Ship.maxHealth);

        foreach (var cannon in bottom.Node.FindAllInChildren<H_O_Cannon_CS>())
            cannon.DecreaseLife(1000, 0);
        game.Frames(4);
        Assert.Equal((0, true, false), (Rays, top.Exists(), bottom.Exists()));
    }

    [Fact]
    public void AnInvincibleTowerSwallowsShotsUnharmed()
    {
        using var game = Headless.Level();
        var tower = Tower(Vector2.Zero, invincible: true);
        var life = Enemies.Sum(part => part.Life);

        game.Hold(Actions.Fire, seconds: 3);

        Assert.Equal(life, Enemies.Sum(part => part.Life));
        Assert.DoesNotContain(Scenes.FindAll<Projectile_CS>(), shot => shot.Node.X > tower.Node.X);
    }

    [Fact]
    public void TheLateTowersOfTheRayFieldCycleWithTheRest()
    {
        using var game = Headless.Level();
        Launch<Formation10_LaserTower_CS>();

        // Along the grid: four upright rays, and four level ones.
        game.RunUnharmed(seconds: 14);
        Assert.Equal(8, Rays);
    }

    [Fact]
    public void TheSwayingTowersDrawAStarAndACageByTurns()
    {
        using var game = Headless.Level();
        Launch<FormationMid3_LaserTower_CS>();

        // Counted at 4, 8, 12 and 16 s: five rays make the star and three the cage.
        foreach (var rays in (int[])[5, 3, 5, 3])
        {
            game.RunUnharmed(seconds: 4);
            Assert.Equal(rays, Rays);
        }
    }

    [Fact]
    public void TheOrbitalLaserStrikesWhereItsMarkerFroze()
    {
        using var game = Headless.Level();
        game.Ship.Node.Position = new Vector2(-8, 2);
        var formation = Launch<Formation11_OrbitalLaser_CS>();
        // The routine is picked by its name as text, so a rename of it has to be repeated here.
        formation.StopRoutine("HCFire");
        var beam = formation._orbitalLaser.Node;

        Assert.Equal(4.5f, game.RunUntil(() => beam.Active), tolerance: 0.15f);
        Assert.Equal(2, beam.Y, tolerance: 0.2f);
        game.Frames(2);
        Assert.True(game.Ship.actualHealth < game.Ship.maxHealth);
    }

    /// <summary>
    /// A step is 3 degrees: 90 to 0 takes 30 steps, and 30 * 0.18 + 2 = 7.4 s. From 170 to -160 the
    /// shorter way is 30 degrees up, so 10 steps end at 200 after 3.8 s. A sweep of 2 degrees is
    /// less than a step, so the cannon stays at 0 and just rattles for 2 s.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 7.4f)]
    [InlineData(170, -160, 200, 3.8f)]
    [InlineData(0, 2, 0, 2)]
    public void ASweepRatchetsTheShorterWayAndThenRattles(float from, float to, float reached, float seconds)
    {
        using var game = Headless.Level();
        var turret = FormationEnemies.AnchorSweeper(pool: 0).Spawn(new Vector2(7, 0));
        var finished = false;
        turret.Init();
        turret.ShotFromTo(from, to, time: 0.1f, () => finished = true);

        // Each step is its turn and its turn back, 0.18 s, and then it rattles for 2 s, to within a frame.
        Assert.Equal(seconds, game.RunUntil(() => finished), tolerance: Time.FrameLength);
        // The remainder brings the difference into -180 to 180, so that 200 and -160 count as the
        // same angle. The tolerance is about one step.
        Assert.Equal(0, MathF.IEEERemainder(turret._cannon.LocalRotation - reached, 360), tolerance: 3.1f);
        Assert.False(((MachineGun_eWeapon_CS)turret.GetWeapon()).Shooting);
    }

    static bool CanBeShot(Base_Enemy_CS enemy) => enemy._renderer.IsVisible && enemy.Node.Find<Collider>() is { Enabled: true };

    static T Launch<T>() where T : Formation =>
        (T)Director.Launch(Formations.Skirmishes.Concat(Formations.Sieges).OfType<T>().First());

    /// <summary>A tower whose four cannons are upright and level after its first turn.</summary>
    static H_O_CS Tower(Vector2 at, bool invincible)
    {
        var tower = Towers.RayTower(pool: 0).Spawn(at);
        // Cannons go on the odd places, so index 1, which the ray test reads, is one in use.
        tower.SetActiveCannons([.. Enumerable.Range(0, Towers.CannonPlaces).Select(place => place % 2 == 1)]);
        tower.SetInvincible(invincible);
        tower.Init();
        tower.StartRoteating();
        return tower;
    }
}
