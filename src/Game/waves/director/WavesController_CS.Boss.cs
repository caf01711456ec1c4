namespace DuskQuirion.Game;

// The way to the boss: clearing the field, the banner, and the boss's entrance.
public sealed partial class WavesController_CS
{
    const float LongestWaitForStragglers = 5;
    const float Breath = 0.6f;
    const float DropMargin = 1.7f;

    /// <summary>0 to 6 the story bosses by level, 7 the secret boss, 8 to 14 the dark forms.</summary>
    [Alternatives] public required Node[] _bosses;

    BossPresentation_CS _bossPresentation = null!;
    Boss_CS? _boss;

    /// <summary>The boss that this level brings in, the secret one when the portal was taken.</summary>
    public IEnumerable<object?> ChosenContent()
    {
        var run = GameManager_cs.Instance;
        var level = run.currentLevel;
        if (run.DQBossShouldPlay)
            yield return _bosses[BossTable.SecretIndex];
        else
            yield return _bosses.ElementAtOrDefault(run.isDarkMode ? BossTable.FirstDarkIndex + level : level);
    }

    /// <summary>Blows up everything hostile. No enemy pays coins or drops anything, and no wave can follow.</summary>
    public void DestroyAll()
    {
        if (_activeMeteroWave.Exists())
            _activeMeteroWave.Node.Destroy();

        // A big meteor leaves fragments, which the further sweeps catch.
        MeteorsPooling_CS.DeactivateMeteors();
        MeteorsPooling_CS.DeactivateMeteors();
        DestroyAllMeteorsWave();
        CallAfter(0.02f, DestroyAllMeteorsWave);

        foreach (var container in (Node[])[_smallWavesContainer, _mediumWavesContainer, _bigWavesContainer])
        {
            container.FindAllInChildren<Base_Wave_CS>().ForEach(wave => wave.RemoveComponent());
            Explode(container.FindAllInChildren<Base_Enemy_CS>());
            container.Destroy();
        }
        if (_activeHazard.Exists())
        {
            Explode(_activeHazard.Node.FindAllInChildren<Base_Enemy_CS>());
            _activeHazard.Node.Destroy();
        }

        // Idle bullets are left alone: a mine blown up in the pool would later be handed out spent.
        foreach (var stored in BulletsPooling_CS.BulletsContainer.Children.Where(child => child.Active).ToList())
            stored.Find<EnemyBullet_CS>()?.DestroyNow();

        Explode(Scenes.FindAll<Base_Enemy_CS>());
    }

    public void DestroyAllMeteorsWave() => Scenes.FindAll<Meteor_CS>().ForEach(meteor => meteor.Death(-1));

    static void Explode(List<Base_Enemy_CS> enemies) => enemies.ForEach(enemy => enemy.Death(false, -1));

    /// <summary>A ship that has died stays out of play, even while its wreck still burns: a revive brings it back.</summary>
    static void SetShipsPlayable(bool playable)
    {
        foreach (var ship in LevelManager_CS.Instance.players)
            ship._isPlayable = playable && ship.IsAlive();
    }

    IEnumerable<Wait> EndWavesPhase()
    {
        for (var waitingBoss = 0f; ActiveWaves > 0 && waitingBoss < LongestWaitForStragglers; waitingBoss += Time.Delta)
            yield return Wait.EndOfFrame;

        StopRoutine(nameof(CargoRoutine));
        StopRoutine(nameof(HazardRoutine));
        StopRoutine(nameof(MeteorsRoutine));
        StopRoutine(nameof(SingleMeteorRoutine));
        yield return Wait.For(BringInBoss(CurrentLevel));
    }

    IEnumerable<Wait> SecretBossRoutine()
    {
        yield return Wait.Seconds(Breath);
        yield return Wait.For(BringInBoss(BossTable.SecretIndex));
    }

    /// <summary>A boss rush has no cargo carriers, so weapons drift in during the fight.</summary>
    IEnumerable<Wait> DarkModeRoutine()
    {
        yield return Wait.Seconds(Breath);
        yield return Wait.For(BringInBoss(BossTable.FirstDarkIndex + CurrentLevel));

        var boss = _boss;
        foreach (var delay in (Vector2[])[new(16, 24), new(40, 50)])
        {
            yield return Wait.Seconds(Rng.Game.Range(delay));
            if (boss.Exists())
                DropWeapon();
        }
    }

    IEnumerable<Wait> BringInBoss(int index)
    {
        SetShipsPlayable(false);
        DestroyAll();
        yield return Wait.Seconds(Breath);

        _bossPresentation.Node.Active = true;
        _bossPresentation.PlayAnimation(index);
        Scenes.Find<BackgroundManager_CS>()?.StopKinetics();
        yield return Wait.Seconds(0.3f);

        LineUpShips();
        yield return Wait.Seconds(5);

        SetShipsPlayable(true);
        SoundManager_cs.Instance.PlayBossTheme();
        _boss = _bosses[index].Spawn().FindInChildren<Boss_CS>();
    }

    /// <summary>The banner covers the jump.</summary>
    static void LineUpShips()
    {
        var coop = GameManager_cs.Instance.player2Active;
        LevelManager_CS.Instance.GetPlayer(0).Node.Position = Camera.Main.ViewportToWorld(0.25f, coop ? 0.75f : 0.5f);
        if (coop)
            LevelManager_CS.Instance.GetPlayer(1).Node.Position = Camera.Main.ViewportToWorld(0.25f, 0.25f);
    }

    static void DropWeapon()
    {
        var level = LevelManager_CS.Instance;
        var height = Rng.Game.Range(level.MinScreenPosition.Y + DropMargin, level.MaxScreenPosition.Y - DropMargin);
        level.powerupSpawner.SpawnWeapon(new Vector2(level.MaxScreenPosition.X + 1, height));
    }
}
