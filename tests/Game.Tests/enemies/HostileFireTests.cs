/*
 * Fires enemy bullets and guns in a headless level and checks their hits, patterns, bursts and
 * reuse. Shoot takes a bullet from the pool and sets it off, while the gun tests spawn a gun and
 * call Fire. Flying and Headings then read what is in the air at that moment. Several tests put a
 * bullet back with StoreBullet and ask for the same kind again, to see which state a pooled object
 * keeps.
 */
namespace DuskQuirion.Game.Tests;

public class HostileFireTests
{
    static readonly Vector2 Ahead = new(3, 1);

    /// <summary>
    /// The cases come from the catalogue, so a new bullet is tested as soon as it is listed there.
    /// Only the beam is left out.
    /// </summary>
    public static TheoryData<string> StockBullets => [.. Catalogue.Of<EnemyBullet_CS>().Except(["Bullets.Beam"])];

    static List<EnemyBullet_CS> Flying => Scenes.FindAll<EnemyBullet_CS>();

    /// <summary>
    /// Tuned hands back the bullet after Shoot has run on it. The bullet may be a pooled one that
    /// has flown before, which the reuse tests rely on.
    /// </summary>
    static T Shoot<T>(T template, Vector2 at, float heading = 180) where T : EnemyBullet_CS =>
        BulletsPooling_CS.GetBullet(template, at, heading).Tuned(bullet => bullet.Shoot());

    /// <summary>
    /// Rounding and sorting make the result independent of small errors in the angles and of the
    /// order in which the bullets were made.
    /// </summary>
    static int[] Headings() => [.. Flying.Select(bullet => (int)MathF.Round(bullet.GetDirection().Angle())).Order()];

    [Theory]
    [MemberData(nameof(StockBullets))]
    public void EveryBulletHurtsAShipAndLeavesNothingBehind(string name)
    {
        using var game = Headless.Level();
        var health = game.Ship.Healt;

        // The bullet starts on top of the ship, so it hits however it moves. The 22 seconds leave
        // time for fuses and fragments to run out before the scene must be empty.
        Shoot(Catalogue.Get<EnemyBullet_CS>(name), game.Ship.Node.Position);
        game.Run(22);

        Assert.True(game.Ship.Healt < health);
        Assert.Empty(Flying);
    }

    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(4, new[] { -30, -15, 0, 15, 30 })]
    public void AFanHasAMiddleBullet(int bullets, int[] headings)
    {
        using var game = Headless.Level();
        // Four bullets over 60 degrees give steps of 15 and so five headings, from -30 to 30 with
        // 0 among them. A single bullet goes straight ahead.
        Guns.Fan(bullets, halfAngle: 30).Loaded(Bullets.Orb).Spawn(Ahead).Fire();
        Assert.Equal(headings, Headings());
    }

    [Fact]
    public void TheFourWayGunShootsItsBullets()
    {
        using var game = Headless.Level();
        Guns.Cross(Bullets.Orb).Spawn(Ahead).Fire();
        Assert.Equal(4, Headings().Distinct().Count());
    }

    [Fact]
    public void AFragShotThrowsItsRingsAndCanBeSetOffAtOnce()
    {
        using var game = Headless.Level();
        // With no speed and a fuse of 9 seconds the shell cannot go off by itself during the test,
        // so the burst comes from ExplodeDelayed.
        var shell = Shoot(Bullets.Frag("Shell", Calibre.Small, speed: 0, fuse: 9, fragments: 8, rings: 2), Ahead);
        var (bursts, thrown, last) = (0, 0, 0);
        shell.OnExplode += _ => bursts++;
        shell.OnSpawnBullet += (_, _) => thrown++;
        shell.OnLastBullet += _ => last++;
        game.Frames(2);

        shell.ExplodeDelayed(0);
        // No frame has passed since the call, so the first ring of 8 must be thrown at once. The
        // second follows within 0.6 seconds and brings the count to 2 x 8 = 16.
        Assert.Equal(8, thrown);
        game.Run(0.6f);
        Assert.Equal((1, 16, 8, false), (bursts, thrown, last, shell.Node.Active));
    }

    [Theory]
    [InlineData("Bullets.Stalker", 7)]
    [InlineData("Bullets.Cluster", 2.6f)]
    public void ABurstInStagesLeavesOnlyItsLastFragments(string name, float seconds)
    {
        using var game = Headless.Level();
        // Without its collider the ship takes no hits, so fragments cannot vanish on it before
        // they are counted.
        game.Ship.Node.Get<Collider>().Enabled = false;
        Shoot(Catalogue.Get<EnemyBullet_CS>(name), new Vector2(4, 3.5f));
        game.Run(seconds);

        // Assert.All passes on an empty list, so there must be something in the air first.
        Assert.NotEmpty(Flying);
        Assert.All(Flying, bullet => Assert.True(bullet is Linear_eBullet_CS && bullet.GetRenderer().Enabled));
    }

    [Theory]
    [InlineData("Bullets.Grenade")]
    [InlineData("Bullets.Mine")]
    public void AReusedChargeRemembersNothingOfItsLastFlight(string name)
    {
        using var game = Headless.Level();
        var template = Catalogue.Get<ExplosiveBullet>(name);
        var charge = Shoot(template, Ahead);
        var life = charge.Life;
        game.Run(0.2f);
        charge.DecreaseLife(life / 2, 0);
        BulletsPooling_CS.StoreBullet(charge);

        // The check also takes the charge out of the pool again. It must come back with full life
        // and lie active, with no explosion showing, four seconds later.
        Assert.Same(charge, BulletsPooling_CS.GetBullet(template, new Vector2(14, 0), 180));
        game.Run(4);
        Assert.Equal((life, true, false), (charge.Life, charge.Node.Active, charge._explosion.Active));
    }

    // A charge is not mended in the pool: grazed, it flies again grazed; shot down, it goes off at the next hit.
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 0)]
    public void AReusedTntKeepsTheHitPointsItHadLeft(float share, float left)
    {
        using var game = Headless.Level();
        var charge = Shoot(Bullets.Tnt, Ahead);
        var life = charge.Life;
        charge.DecreaseLife(life * share, 0);
        BulletsPooling_CS.StoreBullet(charge);

        Assert.Same(charge, Shoot(Bullets.Tnt, Ahead));
        Assert.Equal(life * left, charge.Life);
        // A scratch of 0.01 sets off only the charge that came back with 0 left; the one that has
        // half its life survives it.
        charge.DecreaseLife(0.01f, 0);
        Assert.Equal(left == 0, charge._explosion.Active);
    }

    // Whether or not its wave shoots it, a mine comes with its hit points: a graze does not set it off, and the weapons
    // that pass over what has no life left (the lightning's jumps, the acid's impact) do not pass over a mine.
    [Theory]
    [InlineData("HazardWaves.Pool0[1]")]
    [InlineData("HazardWaves.Pool1[1]")]
    [InlineData("HazardWaves.Pool3[1]")]
    [InlineData("HazardWaves.Pool4[1]")]
    [InlineData("SmallWaves.Pool5[2]")]
    public void AMineTakesItsHitsWhicheverWaveLaysIt(string wave)
    {
        using var game = Headless.Level();
        LevelManager_CS.Instance.WavesController.Launch(Catalogue.Get<Base_Wave_CS>(wave));
        // A wave may hold mines that are not yet active or not yet on screen, and these are passed
        // over.
        game.RunUntil(() => Mines.Any(mine => mine.Node.ActiveInHierarchy && mine.IsVisible), within: 20);
        var mine = Mines.First(mine => mine.Node.ActiveInHierarchy && mine.IsVisible);

        mine.DecreaseLife(mine._life / 2, 0);
        game.Frames();

        Assert.Equal((mine._life / 2, false), (mine.Life, mine._explosion.Active));
    }

    static List<DriftingMine> Mines => Scenes.FindAll<DriftingMine>();

    [Fact]
    public void AMineThatIsShotDownHurtsTheEnemyBesideIt()
    {
        using var game = Headless.Level();
        var enemy = SmallEnemies.A3(pool: 0).Spawn(Ahead + Vector2.UnitX);
        var life = enemy.Life;
        Shoot(Bullets.Mine, Ahead).DecreaseLife(1, 0);
        game.Run(1);
        Assert.Equal(life - 10, enemy.Life);
    }

    [Fact]
    public void ALaserChargesHoldsItsBeamAndEnds()
    {
        using var game = Headless.Level();
        var gun = Guns.Laser(seconds: 1).Spawn(Ahead, rotation: 180);
        gun.Fire();
        // The second order arrives while the gun is charging and must not add a beam or prolong
        // the first. The beam appears between 1.1 and 1.4 seconds, lasts one second and is gone by
        // 2.4.
        gun.Fire();

        game.Run(1.1f);
        Assert.Empty(Flying);
        game.Run(0.3f);
        Assert.Single(Flying);
        game.Run(1);
        Assert.False(gun.Shooting || Flying.Count > 0);
    }
}
