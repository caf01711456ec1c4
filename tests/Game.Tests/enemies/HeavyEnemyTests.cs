/*
 * Puts the large enemies into a headless level and checks how they take orders, drop minions, come
 * apart and leave nothing behind. Each test opens a level of its own, which is disposed at the end
 * of the test. Place spawns an enemy and halts it, so that what follows comes from the orders in
 * the test and not from its flight. The test then gives orders through Shoot or Death, lets time
 * pass with Frames, Run or RunUntil, and reads the outcome from the scene or the enemy's fields.
 * Nothing happens between these calls unless the game is advanced, so the waits are part of each
 * check.
 */
namespace DuskQuirion.Game.Tests;

public class HeavyEnemyTests
{
    /// <summary>An enemy that stands in plain sight, well away from the ship.</summary>
    static T Place<T>(Headless game, T template) where T : Base_Enemy_CS
    {
        // Move comes before Stop, because there has to be a movement before it can be halted; the
        // conditional call lets enemies without an EnemyMovement through. The two frames at the
        // end let the new state settle before a test gives its first order.
        var enemy = template.Shielded(ShieldEquip.None).Spawn(new Vector2(5, 2.5f));
        enemy.Init();
        enemy.Move();
        enemy.Node.Find<EnemyMovement>()?.Stop();
        game.Frames(2);
        return enemy;
    }

    /// <summary>
    /// Bullets in flight are other objects than their template, so they are matched by node name.
    /// This works only while a spawned bullet keeps the name of its prefab.
    /// </summary>
    static int Flying(EnemyBullet_CS kind) =>
        Scenes.FindAll<EnemyBullet_CS>().Count(bullet => bullet.Node.Name == kind.Node.Name);

    [Fact]
    public void TheWheelFortIgnoresOrdersWhileItSpinsAndThenAimsAgain()
    {
        using var game = Headless.Level();
        var fort = Place(game, MidEnemies.D1(pool: 0));

        fort.Shoot(0, null);
        game.Run(1);
        // This order comes one second into the first attack. No bullet of the second kind may be
        // in the air afterwards, which shows that the order was dropped and did not interrupt the
        // spin.
        fort.Shoot(1, null);
        Assert.Equal(0, Flying(fort._bullet2Prefab!));

        game.Run(2.5f);
        // The difference of the two angles is compared with 0, not the angles themselves, so that
        // directions on either side of a full turn still count as close.
        Assert.Equal(0, Maths.DeltaAngle(fort._cannon.Rotation, fort._cannon.ToNearestShip().Angle()), tolerance: 2f);
    }

    [Fact]
    public void TheCitadelBurstsOnlyTheShellsThatItStillHolds()
    {
        using var game = Headless.Level();
        var citadel = Place(game, BigEnemies.D1(pool: 0));
        citadel.Shoot(0, null);
        game.RunUntil(() => citadel.Node.FindAllInChildren<FragShot_eBullet_CS>().Count == 12, 4);
        // The list is taken while all twelve shells still hang below the citadel's node. It keeps
        // hold of them after they have left it, and its order is the one in which they must burst.
        var shells = citadel.Node.FindAllInChildren<FragShot_eBullet_CS>();
        List<EnemyBullet_CS> burst = [];

        // One hits a ship, and the pool hands it to somebody else.
        BulletsPooling_CS.StoreBullet(shells[0]);
        Assert.Same(shells[0], BulletsPooling_CS.GetBullet(citadel._bulletPrefab!, new Vector2(0, 4), 0));
        // The handler is also put on the shell that was handed on, so a citadel that still burst
        // it would add it to the list. The check below wants the other eleven, in order.
        shells.ForEach(shell => shell.OnExplode += burst.Add);
        game.RunUntil(() => !citadel.Shooting, 2);

        Assert.Equal(shells[1..], burst);
    }

    [Fact]
    public void TheSunLanceIsBusyFromItsArrivalToTheEndOfItsBigBeam()
    {
        using var game = Headless.Level();
        game.Ship.Node.Y = -4.5f;
        // The lance is not set up with Place, since its flight into the field is part of what is
        // timed: it starts at x = 11 and has to arrive by itself.
        var lance = BigEnemies.G1(pool: 0).Spawn(new Vector2(11, 0));
        lance.Move();
        game.RunUntil(() => lance.Shooting, 10);

        // The wait also ends when the lance stops being busy, so an attack that breaks off early
        // is caught by the two checks below. The elapsed time it returns is compared with two
        // seconds plus the charging time.
        var toBeam = game.RunUntil(() => Scenes.Find<Laser_ebullet_CS>() is not null || !lance.Shooting, 5);

        Assert.Equal(2 + LaserGun_eWeapon_CS.ChargeSeconds, toBeam, tolerance: 0.1f);
        Assert.True(lance.Shooting);
    }

    [Fact]
    public void ACarriersLivingMinionsCountAgainstItsNextDropAndOutliveIt()
    {
        using var game = Headless.Level();
        var carrier = Place(game, BigEnemies.H1(pool: 0).Tuned(it => it._spawnInterval = 0.1f));
        // The carrier is a Base_Enemy_CS too and has to be left out of the count.
        List<Base_Enemy_CS> Minions() => Scenes.FindAll<Base_Enemy_CS>().FindAll(enemy => enemy != carrier);
        int Drop()
        {
            carrier.Shoot(1, null);
            game.RunUntil(() => !carrier.Shooting, 1);
            return Minions().Count;
        }

        // The second drop still returns 2: the two minions of the first are alive and fill the
        // carrier's quota, so nothing is added.
        Assert.Equal([2, 2], [Drop(), Drop()]);

        Minions()[0].Node.DestroyNow();
        carrier.StopSpawns();
        // One minion is gone and there would be room for another, but after StopSpawns the order
        // adds none and the count stays at 1.
        Assert.Equal(1, Drop());

        carrier.Death(true, 0);
        game.Frames(2);
        Assert.Single(Minions());
    }

    [Fact]
    public void ACarrierThatDiesMidDropDropsNoMore()
    {
        using var game = Headless.Level();
        var carrier = Place(game, BigEnemies.H1(pool: 0).Tuned(it => (it._spawnInterval, it._spawns) = (0.01f, 4)));

        carrier.Shoot(1, null);
        // Death comes in the same frame as the order. The three frames after it would give the
        // remaining drops, set 0.01 seconds apart, time to appear, yet only one enemy of any kind
        // may be left.
        carrier.Death(false, -1);
        game.Frames(3);

        Assert.Single(Scenes.FindAll<Base_Enemy_CS>());
    }

    [Theory]
    [InlineData("BigWaves.Cargo")]
    [InlineData("MidWaves.Cargo")]
    public void ACargoCarrierShowsItsPodAndDropsAWeapon(string wave)
    {
        using var game = Headless.Level();
        LevelManager_CS.Instance.WavesController.Launch(Catalogue.Get<Base_Wave_CS>(wave), cargo: true);
        game.Run(2);
        var carrier = Scenes.Find<Carrier>()!;
        Assert.True(carrier._cargoPod.Active);

        carrier.DecreaseLife(carrier.Life, -1);

        Assert.Single(Scenes.FindAll<CollectiblePowerUp_CS>());
    }

    [Fact]
    public void AHubFallsWithItsLastTurret()
    {
        using var game = Headless.Level();
        CompoundHazard[] templates = [Hazards.GunCross(0), Hazards.LaserWheel(0), Hazards.FlakBarge(0), Hazards.Scythe(0)];
        foreach (var template in templates)
        {
            var hub = Place(game, template);
            foreach (var turret in hub._enemies)
            {
                // The hub is checked before every single death, so falling too early fails the
                // test just as outliving the last turret does.
                Assert.True(hub.Exists());
                turret.Death(true, 0);
                game.Frames(2);
            }
            Assert.False(hub.Exists());
        }
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0.3f, false)]
    public void ATowerGoesUpOnlyIfItFallsOnTheField(float pastTheEdge, bool explodes)
    {
        using var game = Headless.Level();
        // With -1 the tower stands one unit inside the right edge, with 0.3 a little beyond it.
        // The renderer must be visible in both cases, so the position decides about the explosion
        // and not the visibility.
        var tower = Towers.MissileTower(pool: 0)
            .Spawn(new Vector2(LevelManager_CS.Instance.MaxScreenPosition.X + pastTheEdge, 0));
        tower.Init();
        tower.Move();
        tower.Node.Get<Linear_Enemy_CS>().Stop();
        game.Frames(2);
        Assert.True(tower.GetRenderer().IsVisible);

        foreach (var rack in tower._enemies)
            rack.Death(true, 0);
        game.Frames(2);

        Assert.False(tower.Exists());
        Assert.Equal(explodes, Scenes.FindAll<ExplosionBig_CS>().Count > 0);
    }

    [Fact]
    public void TheScythesCannonsFireInTurnAsTheyPointLeft()
    {
        using var game = Headless.Level();
        var scythe = Hazards.Scythe(pool: 0).Spawn(new Vector2(7, 4));
        scythe.Init();
        scythe.Move();

        foreach (var cannon in scythe._enemies)
        {
            game.RunUntil(() => Scenes.Find<Linear_eBullet_CS>() is not null, 2);
            Assert.Equal(0, Maths.DeltaAngle(cannon.Node.Rotation, 180), tolerance: 10f);
            // The bullets go back to the pool so that the next round waits for a new shot and does
            // not find the old one. The cannons must therefore fire in the order of _enemies.
            Scenes.FindAll<Linear_eBullet_CS>().ForEach(BulletsPooling_CS.StoreBullet);
        }
    }

    [Fact]
    public void TheBargesPiecesFlyApartAndAreGoneWhenTheyHaveFaded()
    {
        using var game = Headless.Level();
        var barge = Place(game, Hazards.FlakBarge(pool: 0));
        // The pieces are collected before the barge dies, so that the test can follow them when
        // the barge itself is gone.
        var pieces = barge.Node.GetChild("Wreckage").FindAllInChildren<Body>();

        barge.Death(true, 0);
        game.Run(0.5f);
        Assert.Equal(5, pieces.Count(piece => piece.Exists() && piece.IsActiveAndEnabled && piece.Velocity != Vector2.Zero));

        // This makes 1.7 seconds since the death. The pieces must be destroyed by then, not just
        // hidden.
        game.Run(1.2f);
        Assert.DoesNotContain(pieces, piece => piece.Exists());
    }

    [Fact]
    public void ABargeLeavesNoPiecesInTheNextScene()
    {
        using var game = Headless.Level();
        var pieces = Place(game, Hazards.FlakBarge(pool: 0)).Node.FindAllInChildren<Body>();

        Scenes.Load(BuildScene.GameLevel);
        game.Frames(3);

        Assert.DoesNotContain(pieces, piece => piece.Exists());
    }
}
