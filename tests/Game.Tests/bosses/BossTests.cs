/*
 * Checks what is particular to single bosses: when hits count, how attacks are picked, and what a
 * death, a phase change or a stun must clean up. BossFight sets up a level with the boss of the
 * given BossTable index. NextPick plays on to the next attack and returns its number, Reach plays
 * on until a given attack begins, and WearDownTo lowers the health to a share of the whole. The
 * tests then look at the boss's own parts or at what is left in the scene.
 */
namespace DuskQuirion.Game.Tests;

public class BossTests
{
    /// <summary>
    /// Indices into BossTable. Adding BossTable.FirstDarkIndex gives the dark version of the same
    /// boss.
    /// </summary>
    const int InsaneBrothers = 0, Shadow = 1, Reaper = 3, AngryBones = 4, QuantumBlack = 6;

    [Fact]
    public void HitsCountOnlyFromTheFirstPickAndFromAPlayerAndFlashEveryPartForAWhile()
    {
        using var fight = new BossFight(AngryBones);
        var skull = fight.Boss.Node.GetChild("Skull").Get<SpriteRenderer>();
        fight.Boss.DecreaseLife(100, 0);
        fight.NextPick();
        // The second argument names the player who hit: 0 is the first one, and -1 is nobody, so
        // this hit must not count even after the first pick.
        fight.Boss.DecreaseLife(100, -1);
        Assert.Equal(1, fight.Boss.getHpPercentage());

        fight.Boss.DecreaseLife(fight.Boss.maxHp / 2, 0);
        fight.Game.Run(0.15f);
        Assert.Equal(0.5f, fight.Boss.getHpPercentage());
        Assert.True(skull.Material.FlashAmount > 0.2f);
        // The flash is still visible 0.15 seconds after the hit and must be gone after 0.75.
        fight.Game.Run(0.6f);
        Assert.Equal(0, skull.Material.FlashAmount);
    }

    // A screen twice as wide as high shows more on the left: the rubble starts as far beyond the edge as on any other, and the
    // banner's burst starts again from a ring of 11.
    [Theory]
    [InlineData(1920, -11.5f)]
    [InlineData(2160, -14)]
    public void OnAWideScreenTheRubbleStartsFartherLeftAndTheBannersBurstSpreadsWider(int width, float rubble)
    {
        using var fight = new BossFight(AngryBones, new HeadlessOptions { NativeResolution = new(width, 1080) });
        var field = Scenes.Find<AsteroidField_CS>()!;
        Assert.Equal(rubble, field.Node.X, tolerance: 0.05f);
        // The rubble starts beyond the left edge, so it has to drift right to come into view,
        // within 10 seconds on either screen.
        fight.Game.RunUntil(() => field.Node.X >= LevelManager_CS.Instance.MinScreenPosition.X + 0.1f, within: 10);

        var banner = BossBanner.Presentation.Spawn();
        banner.InstantiateParticles();
        var systems = banner._particlesParent.FindAllInChildren<ParticleSystem>();
        Assert.Equal(4, systems.Count);
        Assert.All(systems, system => Assert.True(system.IsPlaying));
        // On the wide screen all four systems must have the radius 11; on the other it is enough
        // that one does not.
        Assert.Equal(width > 2000, systems.TrueForAll(system => system.ShapeRadius == 11));
    }

    [Fact]
    public void TheRouletteAvoidsItsLastTwoPicksButAnswersAShipBehindTheBoss()
    {
        using var fight = new BossFight(AngryBones);
        // NextPick runs before the second argument is read, so Picks already ends with the new
        // pick. SkipLast(1) drops it: after 1, 4, 3 the pick 3 is compared with 1 and 4.
        for (var i = 0; i < 12; i++)
            Assert.DoesNotContain(fight.NextPick(), fight.Picks.SkipLast(1).TakeLast(2));

        fight.Game.Ship.Node.Position = new Vector2(8.3f, -4);
        // Five picks from only two attacks must repeat one of the last two, so the answer to a
        // ship behind the boss outranks the rule tested above.
        for (var i = 0; i < 5; i++)
            Assert.Contains(fight.NextPick(), (int[])[2, 5]);
    }

    [Fact]
    public void KilledInItsMeteorRainAngryBonesTakesEveryMeteorWithIt()
    {
        using var fight = new BossFight(AngryBones);
        fight.Reach(4);

        // Big meteors that have broken up leave fragments, some of them taken from the pool.
        fight.Game.RunUntil(() => Scenes.FindAll<Meteor_CS>().Count > 6, within: 10);
        fight.Game.Run(1);
        fight.WearDownTo(0);
        // One more hit once the health is at zero; the meteors must still all be gone.
        fight.Boss.DecreaseLife(5, 0);
        fight.Game.Frames(2);

        Assert.Empty(Scenes.FindAll<Meteor_CS>());
    }

    [Fact]
    public void TheReapersGunsSoakUpDamageOneByOneWithoutCarryingOver()
    {
        using var fight = new BossFight(Reaper);
        var reaper = (BossReaper_CS)fight.Boss;
        fight.NextPick();

        // The first gun has 325 health, and the other 100 points are lost: they reach neither the
        // next gun nor the reaper.
        reaper.DecreaseLife(425, 0);
        fight.Game.Frames();

        Assert.Equal([false, true, true, true, true], reaper.weaponsSprites.Select(gun => gun.Exists()));
        Assert.Equal(reaper.maxHp, reaper.Life);
        // The bar counts the body and five guns of 325 each. With a maxHp of 375 the whole would
        // be 2000, and losing one gun would leave 0.8375.
        Assert.Equal(1 - 325 / (reaper.maxHp + 5 * 325), reaper.getHpPercentage(), 0.001f);
    }

    [Fact]
    public void TheShadowChargesInFourEverFasterPassesAndCannotBeHitWhileVanished()
    {
        using var fight = new BossFight(Shadow);
        // Keeps each speed once, in ascending order, however many frames it lasts.
        var speeds = new SortedSet<float>();
        fight.Reach(0);
        // The charges go left, so the sign is turned round to make their speeds positive; standing
        // still and flying back are filtered out below.
        fight.Game.BeforeFrame += () => speeds.Add(-fight.Boss.Node.Get<Body>().Velocity.X);
        fight.NextPick();
        Assert.Equal([16, 18.5f, 21, 23.5f], speeds.Where(speed => speed > 0));

        fight.Reach(5);
        fight.Game.Run(1.5f);
        Assert.False(fight.Boss.IsVisible);
        Assert.False(fight.Boss.Node.Get<Collider>().Enabled);
    }

    [Fact]
    public void TheBrothersAreHurtByRammingTheirOwnMinesAndNearTheEndOnlyRam()
    {
        using var fight = new BossFight(InsaneBrothers);
        var brothers = (InsaneBrothers_CS)fight.Boss;
        fight.Reach(0);
        fight.Game.RunUntil(() => brothers.Node.X < 3);
        var before = brothers.Life;
        // Puts the mine 3.5 units to the left, in the path of the charge that is already under
        // way.
        BulletsPooling_CS.GetBullet(BossShots.ThrownMine, brothers.Node.Position + new Vector2(-3.5f, 0), 0).Shoot();
        fight.Game.Run(0.5f);
        Assert.True(brothers.Life <= before - 15);

        fight.WearDownTo(0.19f);
        // The list is evaluated from left to right, so the crazy charge must come first and the
        // plain charge, attack 0, twice after it.
        Assert.Equal([InsaneBrothers_CS.CrazyCharge, 0, 0], [fight.NextPick(), fight.NextPick(), fight.NextPick()]);
        Assert.False(brothers.gunToDestroy.Exists());
    }

    [Fact]
    public void QuantumBlackCanSkipItsSecondPhaseAndThenDismissesItsClones()
    {
        using var fight = new BossFight(QuantumBlack);
        // The clones have to be there first, or finding none at the end would prove nothing.
        fight.Game.RunUntil(() => Scenes.Find<QuantumQuirionAttack_CS>() is not null);

        // Goes from the first phase straight below the threshold of the last, so the second phase
        // never gets to end by itself.
        fight.WearDownTo(0.3f);

        Assert.InRange(fight.NextPick(), 0, 2);
        Assert.Null(Scenes.Find<QuantumQuirionAttack_CS>());
    }

    [Theory, InlineData(QuantumBlack), InlineData(BossTable.FirstDarkIndex + QuantumBlack)]
    public void QuantumBlackShowsItselfToBeShotInEveryPhase(int index)
    {
        using var fight = new BossFight(index);
        var hull = fight.Boss.Node.Get<Collider>();
        var (frames, exposed) = (0, 0);
        fight.Game.BeforeFrame += () =>
        {
            frames++;
            // Counts a frame only if the collider is on and the boss's position is within the
            // camera's view.
            exposed += hull.Enabled && Camera.Main.View.Contains(hull.Node.Position) ? 1 : 0;
        };

        foreach (var stage in BossFight.Stages)
        {
            // Wearing the boss down takes frames of its own, so both counters start again after
            // it.
            fight.WearDownTo(stage);
            (frames, exposed) = (0, 0);
            fight.Game.Run(90);
            // The upper bound matters too: a boss that could be hit in more than 0.95 of the
            // frames would no longer hide.
            Assert.InRange((float)exposed / frames, 0.3f, 0.95f);
        }
    }

    [Fact]
    public void BeyondThePortalTheSecretBossWaitsAndLeavesItsTwoRewards()
    {
        using var game = Headless.LevelOpening(prepare: run => (run.currentLevel, run.DQBossShouldPlay) = (2, true));
        // The pattern is also false while there is no such boss yet, so the wait covers both its
        // arrival and the start of its fight.
        game.RunUntil(() => Scenes.Find<DuskQuirionBoss_CS>() is { attacking: true }, within: 30);

        // Its whole health in one hit, as the rewards and not the fight are the subject here.
        Scenes.Find<Boss_CS>()!.DecreaseLife(BossTable.Entries[BossTable.SecretIndex].Health, 0);
        game.Run(7);

        Assert.Equal(2, Scenes.FindAll<CollectiblePowerUp_CS>().Count);
    }

    [Theory]
    [InlineData(2, 3.4f)]
    [InlineData(3, 2f)]
    public void AStunPutsOutTheSecretBossesFlameAndRailgunAndItFightsOn(int attack, float seconds)
    {
        using var fight = new BossFight(BossTable.SecretIndex);
        var boss = (DuskQuirionBoss_CS)fight.Boss;
        fight.Reach(attack);
        fight.Game.Run(seconds);
        // Attack 2 scales up the flame and attack 3 the charge ball. The sum shows that either is
        // under way, so one check serves both rows.
        Assert.True(boss.flameCollider.Node.LocalScale.X + boss._chargeBall.LocalScale.X > 0);

        // The ship's own weapon stuns the boss, but it can be launched only when fully charged.
        fight.Game.Ship.duskQuirionCharged = Player_CS.DUSKQUIRIONMAX;
        fight.Game.Ship.LaunchDuskQuirion();
        fight.Game.Run(1.5f);

        Assert.Equal(0, boss.flameCollider.Node.LocalScale.X + boss._chargeBall.LocalScale.X);
        Assert.False(boss.bigFlame.IsPlaying || boss.chargingParticle.IsPlaying || boss._laserAlert.Active);
        // Waits for another attack, which would not come if the stun had left the boss stuck.
        fight.NextPick();
    }
}
