/*
 * Drives the waves director through whole levels, single launches and boss entries, and checks
 * what it lets onto the field and when. Tests either call StartSpawn and let the director choose,
 * or hand it a wave with Launch. Director is reached through the level manager's singleton, so a
 * level must be running first; settings such as the level or dark mode go in through prepare.
 * Where the ships' fate doesn't matter, RunUnharmed moves time on.
 */
namespace DuskQuirion.Game.Tests;

public class DirectorTests
{
    static WavesController_CS Director => LevelManager_CS.Instance.WavesController;

    /// <summary>The director's own waves, without the parts of a composite.</summary>
    static List<Base_Wave_CS> Live => Scenes.FindAll<Base_Wave_CS>().FindAll(wave => wave.Node.Parent?.Parent == Director.Node);

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void ALevelKeepsItsFieldWithinBoundsAndEndsInItsBoss(int level)
    {
        using var game = Headless.Level(prepare: run => run.currentLevel = level);
        List<(Base_Wave_CS Wave, float At)> launched = [];
        var seconds = 0f;

        // Each pass runs one frame and adds its length, so seconds is the game time since
        // StartSpawn. The limit inside turns a boss that never comes into a failure instead of an
        // endless loop.
        for (Director.StartSpawn(); Scenes.Find<Boss_CS>() is null; seconds += Time.FrameLength)
        {
            Assert.True(seconds < 200, "The boss never comes.");
            // Judges each wave once, in the frame in which it first shows up.
            foreach (var wave in Live.Except(launched.Select(entry => entry.Wave)).ToList())
            {
                launched.Add((wave, seconds));
                // Cargo waves and hazards are still recorded for the timing checks below, but the
                // limits on level and number don't apply to them.
                if (wave._cargoWave || wave.Type == WaveType.Hazard)
                    continue;

                Assert.InRange(wave.Level, level - 2, level + 2);
                Assert.InRange(Director.ActiveWaves, 1, 3);
                // The limit falls as the type's number rises: type 0 may have three waves at once,
                // type 1 two and type 2 one.
                Assert.InRange(Live.Count(other => other.Type == wave.Type), 1, 3 - (int)wave.Type);
            }
            Assert.InRange(Live.Count(wave => wave.Type == WaveType.Hazard), 0, 1);

            // Stands in for the player's fire: one visible enemy loses a little life each frame,
            // so waves get cleared and make room for others.
            Scenes.FindAll<Base_Enemy_CS>().Find(enemy => enemy._renderer?.IsVisible == true)?.DecreaseLife(0.6f, -1);
            game.RunUnharmed();
        }

        Assert.True(seconds > Director.LEVEL_TIME);
        // Single also proves that the level sends exactly one cargo wave, and returns it so that
        // its launch time can be checked.
        Assert.InRange(Assert.Single(launched, entry => entry.Wave._cargoWave).At, 25, 30.1f);
        Assert.InRange(launched.First(entry => entry.Wave.Type == WaveType.Hazard).At, 20, 35.1f);
        Assert.Empty(Live);
    }

    // A pilot fresh from the lesson meets the next two pools' waves and hazards now and then. The first level has its own
    // versions of them, which fight at its calm: its mortars fire a third as often as those of the second level.
    [Theory]
    [InlineData(0, 9, 10.8f)]
    [InlineData(1, 2.79f, 3.35f)]
    public void TheFirstLevelMeetsTheNextPoolsAtItsCalm(int level, float least, float most)
    {
        using var game = Headless.Level(prepare: run => run.currentLevel = level);
        // Both cases ask for the same pool, so only the current level decides which version comes.
        // Single fails if the pool holds no such wave or several.
        Director.Launch(Director.PoolOf(1).OfType<H_B_Wave>().Single());

        var seconds = 0f;
        for (; !Scenes.FindAll<EnemyBullet_CS>().Exists(IsAShell); seconds += Time.FrameLength)
        {
            // Twelve seconds lie beyond both upper limits, so a late shell fails the range check
            // below and only a missing one ends here.
            Assert.True(seconds < 12, "No mortar fires.");
            game.RunUnharmed();
        }
        // A shell is noticed only after the frame that fired it, hence the extra frame.
        Assert.InRange(seconds, least, most + Time.FrameLength);

        static bool IsAShell(EnemyBullet_CS bullet) => bullet.Node.Name.StartsWith("Mortar shell", StringComparison.Ordinal);
    }

    // Its folders hold its own versions of what the others hold for pools 0 to 2, in the same order, so that the director picks
    // in the first level as in any other; only the horseshoes, which come from behind the ships, are left out.
    [Theory]
    [InlineData(WavesController_CS.BigWavesFolder, WavesController_CS.FirstLevelBigWavesFolder)]
    [InlineData(WavesController_CS.MediumWavesFolder, WavesController_CS.FirstLevelMediumWavesFolder)]
    [InlineData(WavesController_CS.SmallWavesFolder, WavesController_CS.FirstLevelSmallWavesFolder)]
    [InlineData(WavesController_CS.HazardsFolder, WavesController_CS.FirstLevelHazardsFolder)]
    public void TheFirstLevelHasItsOwnVersionOfEachWaveOfTheNearPools(string folder, string firstLevelFolder)
    {
        using var game = Headless.Bare();
        var near = Resources.LoadAll<Base_Wave_CS>(folder).FindAll(wave => wave.Level <= 2 && wave is not B2_mid_Wave_CS);
        var own = Resources.LoadAll<Base_Wave_CS>(firstLevelFolder);

        // The lists are compared entry by entry, so a wave in another position fails as surely as
        // a missing one.
        Assert.Equal(Kinds(near), Kinds(own));
        // Names, levels and types are equal by now, so only this tells a separate version from the
        // same wave loaded through both folders.
        Assert.Empty(own.Intersect(near));

        static List<(string, int, WaveType)> Kinds(List<Base_Wave_CS> waves) =>
            [.. waves.Select(wave => (wave.Node.Name, wave.Level, wave.Type))];
    }

    [Fact]
    public void TheCleanUpLeavesNothingPaysNothingAndSparesIdleMines()
    {
        using var game = Headless.Level();
        // Fills the field with each kind of thing the clean-up has to remove: a cargo wave, a
        // small wave, a hazard, a meteor and a loose bullet.
        Director.Launch(BigWaves.Cargo, cargo: true);
        Director.Launch(SmallWaves.Pool0[0]);
        Director.Launch(HazardWaves.Pool3[0]);
        game.RunUnharmed(3);
        MeteorsPooling_CS.GetAMeteroOfSize(MeteorSize.Big).Node.Position = new Vector2(3, -4);
        BulletsPooling_CS.GetBullet(Bullets.Orb, new Vector2(5, 4), 0);
        // Taken out and stored straight back, so the pool holds a mine that is not in play when
        // the clean-up runs.
        var idleMine = BulletsPooling_CS.GetBullet(Bullets.Mine);
        BulletsPooling_CS.StoreBullet(idleMine);
        // Read after the three seconds of play, so that only coins paid by the clean-up itself
        // could change it.
        var coins = GameManager_cs.Instance.dataManager.GetMoney();

        Director.DestroyAll();
        game.RunUnharmed(0.6f);

        Assert.DoesNotContain(Scenes.FindAll<Component>(), left => left is Base_Wave_CS or IDestructible_CS or EnemyBullet_CS);
        Assert.Empty(Scenes.FindAll<CollectiblePowerUp_CS>());
        Assert.Equal(coins, GameManager_cs.Instance.dataManager.GetMoney());
        // Getting the same mine back shows that the clean-up left it in the pool. This follows the
        // search for leftovers, which could otherwise count the mine.
        Assert.Same(idleMine, BulletsPooling_CS.GetBullet(Bullets.Mine));
        Assert.False(idleMine._explosion.Active);
    }

    [Theory]
    [InlineData(false, false, 2, 5.9f)]
    [InlineData(true, false, 7, 6.5f)]
    [InlineData(false, true, 10, 6.5f)]
    public void TheShipsAreLinedUpAndHeldUntilTheRightBossComes(bool secret, bool dark, int boss, float seconds)
    {
        using var game = Headless.Level(
            coop: true, prepare: run => (run.currentLevel, run.DQBossShouldPlay, run.isDarkMode) = (2, secret, dark));
        // Each boss gives way to a plain node named after its index, so the name that turns up in
        // the scene tells which entry was chosen.
        Director._bosses = [.. Director._bosses.Select((_, index) => new Node($"Dummy {index}"))];
        // With no level time to wait for, the boss entry starts at once.
        Director.LEVEL_TIME = 0;

        Director.StartSpawn();
        // The ships' release is bracketed by 0.2 seconds on either side: for 5.9 they must be held
        // at 5.7 and free at 6.1.
        game.Run(seconds - 0.2f);
        Assert.False(game.Ship._isPlayable || game.ShipTwo._isPlayable);
        Assert.Equal(Camera.Main.ViewportToWorld(0.25f, 0.25f), game.ShipTwo.Node.Position);

        game.Run(0.4f);
        Assert.True(game.Ship._isPlayable && game.ShipTwo._isPlayable);
        Assert.StartsWith($"Dummy {boss}", Assert.Single(Scenes.FindNodes(node => node.Name.StartsWith("Dummy"))).Name);
    }

    [Fact]
    public void AShipThatDiedJustBeforeTheBossStaysOutOfPlay()
    {
        using var game = Headless.Level(coop: true);
        Director._bosses = [.. Director._bosses.Select((_, index) => new Node($"Dummy {index}"))];
        Director.LEVEL_TIME = 0;

        Director.StartSpawn();
        game.Run(5);
        // Setting the health alone isn't relied on to kill the ship; CheckDeath is called to act
        // on it while the boss is still on its way.
        game.ShipTwo.Tuned(ship => ship.actualHealth = 0).CheckDeath();
        // Brings the total to 6.5 seconds, when the boss is there and the ships are released. The
        // release must give control back to the living ship only.
        game.Run(1.5f);

        Assert.Single(Scenes.FindNodes(node => node.Name.StartsWith("Dummy")));
        Assert.Equal((true, false), (game.Ship._isPlayable, game.ShipTwo._isPlayable));
    }

    [Fact]
    public void ADarkBossFightBringsTwoWeapons()
    {
        using var game = Headless.Level(prepare: run => run.isDarkMode = true);
        // A set, because a drop that stays in the scene for several seconds is found again at each
        // look but must count once.
        HashSet<Component> drops = [];

        Director.StartSpawn();
        for (var second = 0; second < 100; second++)
        {
            game.RunUnharmed(1);
            drops.UnionWith(Scenes.FindAll<CollectiblePowerUp_CS>());
        }
        Assert.Equal(2, drops.Count);
    }
}
