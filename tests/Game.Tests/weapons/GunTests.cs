/*
 * Tests what is special to one gun or shot at a time, in a FiringRange that holds a game, a ship
 * and the named gun. Shots come from Pull, which keeps the trigger down until Pull(false), from
 * the range's Fire for a set time, or from the gun's own Fire. Dummies list the hits they take,
 * with damage and player index, and FiringRange.Shots gives the shots in play at the moment of the
 * call. Expected damages are read from the PlayerShots templates, so that they follow a retuned
 * shot.
 */
namespace DuskQuirion.Game.Tests;

/// <summary>What sets single guns apart.</summary>
public class GunTests
{
    /// <summary>
    /// For the rocket, the plain shot at 0 gets neighbours at 10 and 350, and the rear shot at 180
    /// gets neighbours at 170 and 190: six in all, five of them extra. The angles are sorted, so
    /// the order of firing doesn't matter.
    /// </summary>
    [Theory]
    [InlineData("Rocket", new[] { 0, 10, 170, 180, 190, 350 })]
    [InlineData("Laser", new[] { 0, 10, 170, 180, 190, 350 })]
    [InlineData("Geyser", new[] { 0, 25, 155, 180, 205, 335 })]
    [InlineData("DartsPunk", new[] { 0, 15, 165, 180, 195, 345 })]
    [InlineData("Flamethrower", new[] { 1, 40, 135, 180, 225, 320 })]
    public void BothChancesTogetherAddFiveShots(string gun, int[] angles)
    {
        using var range = new FiringRange(gun);
        range.Ship.rearShotChance = range.Ship.doubleShotChance = 1;
        range.Pull();
        range.Game.Frames(4);

        Assert.Equal(angles, FiringRange.Shots.Select(shot => (int)MathF.Round(shot.Node.Rotation)).Order());
    }

    [Fact]
    public void StatsNeverCompoundAndADronesGunIgnoresItsShipsAttack()
    {
        using var range = new FiringRange("BaseGun");
        var (gun, target) = (range.Gun, range.AddTarget());
        (range.Ship.actualAttack, range.Ship.actualAttackSpeed) = (1.5f, 2);
        // Called twice on purpose: an attack of 1.5 applied to its own result would give 2.25.
        gun.updateStats();
        gun.updateStats();
        gun.Fire();
        range.Game.Run(1);
        // From here the ship's 1.5 no longer counts, and the shot does 0.23 of its damage. The
        // rate checked below is read after this, so the ship's attack speed of 2 still halves it
        // for a drone's gun.
        gun.SetEquippedByDrone();
        gun.updateStats();
        gun.Fire();
        range.Game.Run(1);

        var damage = PlayerShots.Bolt.GetDamage();
        Assert.Equal(PlayerWeapons.BaseGun.GetWeaponRate() / 2, gun.GetWeaponRate());
        Assert.Equal([damage * 1.5f, damage * 0.23f], target.Hits.Select(hit => hit.Damage));
    }

    [Fact]
    public void EveryTenthShotBlastsForThreeTimesItsDamage()
    {
        using var range = new FiringRange("BaseGun");
        var target = range.AddTarget();
        range.Ship.cheatShell = true;
        range.Pull();
        range.Game.RunUntil(() => target.Hits.Count >= 22, within: 5);

        var blasts = target.Hits.Index().Where(hit => hit.Item.Damage == 3 * PlayerShots.Bolt.GetDamage());
        // Hits 0 to 9 are the first ten shots, and hit 10 is the blast of the tenth. Hits 11 to 20
        // are the next ten, and 21 is the second blast.
        Assert.Equal([10, 21], blasts.Select(hit => hit.Index));
    }

    [Fact]
    public void TheRailGunLosesAShortChargeAndFiresAFullOneOnRelease()
    {
        using var range = new FiringRange("RailGun");
        var target = range.AddTarget();

        // Two charges of 0.6 s are too short to fire, and they must not add up to a full one.
        range.Game.Hold(Actions.Fire, 0.6f);
        range.Game.Run(0.3f);
        range.Game.Hold(Actions.Fire, 0.6f);
        range.Game.Run(0.3f);
        range.Game.SetAction(Actions.Fire, 1);
        // After 2 s the charge is full, but nothing leaves the gun until the trigger is let go.
        range.Game.Run(2);
        Assert.Empty(target.Hits);

        range.Pull(false);
        range.Game.Run(1);
        Assert.Single(target.Hits);
    }

    [Fact]
    public void ALaserPulseHitsEveryEnemyOfItsRowTwiceAndIsPutAwayAfterASecond()
    {
        using var range = new FiringRange("Laser");
        var row = new[] { 0f, 3, 6 }.Select(x => Dummy.At(new Vector2(x, range.Gun.Node.Y))).ToArray();
        range.Gun.Fire();
        range.Game.Run(1);
        Assert.Single(FiringRange.Shots);
        range.Game.Run(0.2f);
        Assert.Empty(FiringRange.Shots);

        // Once by its cast, and once by its area as it opens.
        Assert.All(row, dummy => Assert.Equal(2, dummy.Hits.Count));
    }

    [Fact]
    public void TheCoilsStartPutAwayAndTheirTrembleLeavesTheShipsOtherMovesAlone()
    {
        using var range = new FiringRange("DualCoil");
        Assert.Empty(FiringRange.Shots);

        var arrived = false;
        // A tremble that stopped the other tweens of the ship's node would keep this one from
        // completing, and arrived would stay false.
        range.Ship.Node.MoveYTo(1, seconds: 0.5f).OnComplete(() => arrived = true);
        range.Fire(1);

        Assert.Equal(2, FiringRange.Shots.Count);
        Assert.True(arrived);
    }

    [Theory]
    [InlineData("MachineGun", false)]
    [InlineData("MachineGun", true)]
    [InlineData("DualCoil", false)]
    [InlineData("DualCoil", true)]
    public void ShotsAreNoLongerReportedAfterAFingerLiftsOrTheTriggerIsLetGoInAPause(string gun, bool paused)
    {
        using var range = new FiringRange(gun);
        var (game, rightSide, reports) = (range.Game, new Vector2(0.8f, 0.5f), 0);
        range.Ship.OnPlayerShoot += () => reports++;
        if (paused)
        {
            range.Pull();
            game.Run(1);
            game.Press(Actions.Pause);
            // The trigger is let go between the two presses of Pause, so the gun has to find out
            // once play goes on.
            range.Pull(false);
            game.Run(1);
            game.Press(Actions.Pause);
        }
        else
        {
            // From and to are the same point: a finger that rests on the right side for 30 frames
            // and then lifts.
            game.Drag(rightSide, rightSide, frames: 30);
        }

        game.Run(1);
        // Without reports before, or with the game still paused, the silence checked next would
        // prove nothing.
        Assert.True(reports > 1 && Time.Scale == 1);
        reports = 0;
        game.Run(2);
        Assert.Equal(0, reports);
    }

    [Fact]
    public void NotesHaltTogetherOnEveryWholeSecond()
    {
        using var range = new FiringRange("KalvernSpecial");
        range.Pull();
        range.Game.Run(1);

        foreach (var (phase, halted) in new[] { (0, true), (0.5, false) })
        {
            // The remainder runs from 0 up to 1, so phase 0 matches just after a whole second and
            // not shortly before it, where the remainder is near 0.98.
            range.Game.RunUntil(() => Math.Abs(Time.Now % 1 - phase) < 0.04);
            Assert.NotEmpty(FiringRange.Shots);
            // Notes fired at different moments must agree here, so they have to go by the shared
            // clock and not by their own age.
            Assert.All(FiringRange.Shots, note => Assert.Equal(halted, note._rb.Velocity == Vector2.Zero));
        }
    }

    [Fact]
    public void AFlamethrowerThatIsPutAwayDoesNotSilenceTheOneThatBurns()
    {
        using var range = new FiringRange("Flamethrower");
        range.Ship._weapon2 = PlayerWeapons.Flamethrower.Spawn(range.Ship.Node).Tuned(spare => spare.SetPlayerIndex(0));
        range.Pull();
        range.Game.Run(2);

        var sources = SoundManager_cs.Instance.Node.FindAllInChildren<AudioSource>();
        Assert.Contains(sources, source => source.IsPlaying && source.Clip == Sfx.Weapons.FlameLoop);
    }

    [Fact]
    public void LightningLosesStrengthWithEachOfFourJumpsAndStaysOnScreen()
    {
        using var range = new FiringRange("Shocker");
        Dummy[] pair = [Dummy.At(new Vector2(7, range.Gun.Node.Y)), Dummy.At(new Vector2(7, 2))];
        var offScreen = Dummy.At(new Vector2(9.5f, 1));
        range.Gun.Fire();
        range.Game.Run(3);

        Assert.Empty(offScreen.Hits);
        // The first shot was there to show that lightning spares what is off screen. With that
        // dummy gone and the hits cleared, the second shot's hits can be counted exactly.
        offScreen.Node.DestroyNow();
        Array.ForEach(pair, dummy => dummy.Hits.Clear());
        range.Gun.Fire();
        range.Game.Run(3);

        var shares = pair.SelectMany(dummy => dummy.Hits)
            .Select(hit => MathF.Round(100 * hit.Damage / PlayerShots.Spark.GetDamage()));
        // The first hit does full damage and each jump 15 points less: 100 - 4 * 15 = 40. The two
        // dummies share the five hits, so these are put together and sorted.
        Assert.Equal([100, 85, 70, 55, 40], shares.OrderDescending());
    }

    [Fact]
    public void AcidBurstsOverTheNeighboursOfItsVictimAndWearsOff()
    {
        using var range = new FiringRange("CorrosiveShot");
        var victim = Dummy.At(new Vector2(0, range.Gun.Node.Y)).Tuned(dummy => dummy.Life = 10);
        var (near, far) = (Dummy.At(new Vector2(0, 2)), Dummy.At(new Vector2(0, -4)));
        range.Gun.Fire();
        range.Game.Run(6);

        Assert.False(victim.Exists());
        // The neighbour's total is the acid's damage times its duration, so it burns for one full
        // term.
        Assert.Equal(PlayerShots.Acid.GetDamage() * PlayerShots.Acid._duration, near.Damage, tolerance: 2);
        Assert.Empty(far.Hits);
    }

    [Fact]
    public void ARockThatDiedOfAcidComesBackFromItsPoolClean()
    {
        using var range = new FiringRange("CorrosiveShot");
        var rock = MeteorsPooling_CS.GetAMeteroOfSize(MeteorSize.Small);
        rock.Node.Position = new Vector2(0, range.Gun.Node.Y);
        // Counted before the acid lands, so that anything left hanging on the rock shows as an
        // extra child.
        var parts = rock.Node.ChildCount;
        range.Gun.Fire();
        range.Game.RunUntil(() => !rock.Node.Active, within: 3);
        range.Game.Run(1);

        // Switching the node on brings back this very rock, where the pool might hand out another
        // one.
        rock.Node.Active = true;
        range.Game.Run(1);
        Assert.Equal((rock._startEnergy, parts), (rock.Life, rock.Node.ChildCount));
        Assert.Null(rock.Node.Find<CorrodeEnemy_CS>());
    }

    [Fact]
    public void TheHedgehogFinishesItsSweepSwattingBulletsAndSmashingMines()
    {
        using var range = new FiringRange("Hedgehog");
        var (bullet, tough) = (Pellet.At(range.Gun.Node.Position + new Vector2(-2, 0)), Pellet.At(new Vector2(-5, -2)));
        // This pellet is not to be destroyed by a collision, so it must outlast the sweep that
        // removes the other.
        tough.dontDestroyOnCollision = true;
        var mine = Dummy.At(new Vector2(-3, 0));
        mine.Node.Layer = Layers.Targettable;

        // The trigger is down for just 0.1 s, and the sweep has to go on without it.
        range.Fire(0.1f);
        range.Game.Run(1);

        Assert.Equal((false, true, false), (bullet.Node.Active, tough.Node.Active, mine.Exists()));
    }

    [Fact]
    public void CorruptionGrowsWithItsOwnKillsUpToItsLimit()
    {
        using var range = new FiringRange("CorruptionShot", player: 1);
        var gun = (CorruptionShot_CS)range.Gun;
        // Two kills at 0.6 of the limit would make 1.2 of it, so the second one runs into the cap.
        gun.upgradeStep = gun.maxExtra * 0.6f;
        for (var kill = 0; kill < 2; kill++)
        {
            Dummy.At(new Vector2(0, gun.Node.Y)).Life = 1;
            gun.Fire();
            range.Game.Run(1);
        }
        gun.Fire();

        Assert.Equal(gun.maxExtra, gun.extraDamage);
        Assert.Equal(1 + gun.maxExtraSize, Assert.Single(FiringRange.Shots).Node.Scale.X, tolerance: 0.001f);
    }

    [Fact]
    public void FragmentsSpareTheEnemyThatWasHitAndForgetTheirLastFlight()
    {
        using var range = new FiringRange("FragGrenade");
        var target = range.AddTarget();
        // The triple attack marks the first set of fragments. When fragments fly again below,
        // their damage must be back at the plain value.
        range.Gun.updateStats(attackSpeed: 1, att: 3);
        range.Gun.Fire();
        range.Game.Run(3);
        Assert.Single(target.Hits);

        // Without a target the second grenade bursts by itself, into nine fragments.
        target.Node.DestroyNow();
        range.Gun.updateStats();
        range.Gun.Fire();
        range.Game.RunUntil(() => FiringRange.Shots.Count > 1, within: 2);
        Assert.Equal(Enumerable.Repeat(PlayerShots.Fragment.GetDamage(), 9), FiringRange.Shots.Select(shot => shot.GetDamage()));
    }

    [Fact]
    public void ARocketThatGoesOffJustOutOfSightStillBlasts()
    {
        using var range = new FiringRange("BlastingRocket");
        // Set on the template before the gun fires. The blast then comes 0.7 s late, when the
        // rocket has already struck beyond the edge of the screen.
        PlayerShots.BlastingRocket._warhead._aoeAttack._blastDelay = 0.7f;
        var target = Dummy.At(new Vector2(11.5f, range.Gun.Node.Y));
        range.Gun.Fire();
        range.Game.Run(5);

        // The rocket, its burning area and its blast: once each.
        Assert.Equal([0, -1, 0], target.Hits.Select(hit => hit.Player));
    }

    [Theory]
    [InlineData("BlastingRocket")]
    [InlineData("CorruptingRocket")]
    public void AShortLivedRocketThatMeetsNothingEndsItsFlightAtThreeSeconds(string gun)
    {
        using var range = new FiringRange(gun);
        // At half a unit a second the rocket covers 1.5 units in 3 s, so it ends by its age and
        // not by leaving the screen.
        Catalogue.Get<Projectile_CS>($"{nameof(PlayerShots)}.{gun}")._velocity = 0.5f;
        range.Gun.Fire();
        range.Game.Run(2.9f);
        var rocket = Assert.Single(FiringRange.Shots);
        Assert.True(rocket._hitArea!.Enabled);

        range.Game.Run(0.2f);
        // One kind ends by setting off its warhead, the other by being put away.
        if (rocket is BlastingRocketProjectile_CS blasting)
            Assert.True(blasting._warhead.HasGoneOff);
        else
            Assert.False(rocket.Node.Active);
    }

    [Theory]
    [InlineData("CorruptingRocket", 0f)]
    [InlineData("Rocket", 0.5f)]
    public void ARocketOutOfSightIsPutAwayOnceItsLeewayIsOver(string gun, float leeway)
    {
        using var range = new FiringRange(gun);
        range.Gun.Fire();
        range.Game.Frames();
        var rocket = Assert.Single(FiringRange.Shots);
        // Called by hand, so the rocket needn't fly off the screen. With no leeway it is put away
        // within the call; with 0.5 s it stays active until that time is over.
        rocket.Invisible(true);
        Assert.Equal(leeway > 0, rocket.Node.Active);

        range.Game.Run(leeway + 0.1f);
        Assert.False(rocket.Node.Active);
    }

    [Theory]
    [InlineData("Orbitang")]
    [InlineData("DartsPunk")]
    [InlineData("FragGrenade")]
    public void APauseChangesNoFlight(string gun)
    {
        // Plays the same shot in a fresh range, 0.7 s before the pause and 0.1 s after it, and
        // gives the place it has reached.
        Vector2 PlaceAfter(int pausedFrames)
        {
            using var range = new FiringRange(gun);
            range.Gun.Fire();
            range.Game.Run(0.7f);
            Time.Hold(this, held: true);
            range.Game.Frames(pausedFrames);
            Time.Hold(this, held: false);
            range.Game.Run(0.1f);
            return Assert.Single(FiringRange.Shots).Node.Position;
        }

        // Compared without a tolerance: thirty paused frames must not shift the shot at all.
        Assert.Equal(PlaceAfter(0), PlaceAfter(30));
    }

    /// <summary>A hostile bullet that hangs where it is put.</summary>
    sealed class Pellet : EnemyBullet_CS
    {
        public static Pellet At(Vector2 place)
        {
            var root = new Node("Pellet") { Tag = Tags.EnemyBullet, Layer = Layers.HostileFire };
            root.Add(new CircleCollider(0.15f)).With(new Body()).With(new SpriteRenderer(Art.Effects.Dot));
            return root.Add(new Pellet()).Spawn(place);
        }

        /// <summary>
        /// Left empty so that shooting doesn't set the pellet moving.
        /// </summary>
        public override void Shoot() { }
    }
}
