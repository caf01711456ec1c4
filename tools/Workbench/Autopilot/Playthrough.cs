/*
 * Plays one run as a RunPlan lays down and sums it up in a RunReport. The static Play builds the
 * instance, which starts the headless game, and disposes of it when the run is over. Once the game
 * manager exists the save is prepared and the menus are walked; Fly then goes frame by frame until
 * the credits, game over, the level limit or a time-out.
 */
using DuskQuirion.Desktop.Rendering;

namespace DuskQuirion.Workbench;

/// <summary>Boots the real game and plays one run of it, from the logo to the credits or to game over.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>No level's waves, boss fight or reward choice lasts this many seconds unless something hangs.</summary>
    const float LongestPhase = 400;

    const int FramesPerShot = 4 * Time.FrameRate;

    readonly RunPlan _plan;
    readonly Headless _game;
    readonly PictureTaker? _camera;
    readonly RunLog _log = new();
    readonly HitTally? _tally;
    readonly Radar _radar;

    Playthrough(RunPlan plan)
    {
        _plan = plan;
        _radar = new Radar(plan.Seed);
        _tally = plan.TallyHits ? new HitTally() : null;
        _camera = plan.Shots is null ? null : new PictureTaker();
        ITypeface typeface = _camera is null ? new BlockTypeface() : new SystemTypeface();
        _game = Headless.Start(new HeadlessOptions
        {
            Seed = plan.Seed, DecorSeed = plan.DecorSeed, Typeface = typeface, ChecksLoads = true,
        });
        _game.BeforeFrame += TakeShot;
    }

    static GameManager_cs Run => GameManager_cs.Instance;
    static LevelManager_CS Level => LevelManager_CS.Instance;

    public static RunReport Play(RunPlan plan)
    {
        using var playthrough = new Playthrough(plan);
        return playthrough.Play();
    }

    public void Dispose()
    {
        _game.Dispose();
        _camera?.Dispose();
    }

    RunReport Play()
    {
        string outcome;
        try
        {
            _game.RunUntil(() => Run.Exists());
            PrepareSave();
            new MenuWalker(_game).StartRun(_plan.Dark, _plan.Coop);
            outcome = Fly();
        }
        catch (HeadlessFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            outcome = RunReport.Stalled;
        }

        // A logged error outranks the outcome, so a run that reached the credits with one is still
        // reported as "error". Repeated messages are kept once.
        string[] errors = [.. _game.Errors.Distinct()];
        return _log.Report(errors.Length > 0 ? RunReport.Error : outcome, errors) with { Hits = _tally?.Hits };
    }

    /// <summary>
    /// Must come before StartRun, whose last steps load a level: the level number and the chips
    /// have to be in place by then.
    /// </summary>
    void PrepareSave()
    {
        var save = Run.dataManager;
        save.SetFirstTutorialDone();
        save.IsDarkModeUnlocked = _plan.Dark;
        Run.currentLevel = _plan.FirstLevel;

        if (_plan.BestChips)
            EquipBestChips(save);
    }

    /// <summary>Fills all four slots with the strongest chips that the market can offer.</summary>
    public static void EquipBestChips(DataManager_CS save)
    {
        for (var slot = 0; slot < DataManager_CS.EquippedSlots; slot++)
        {
            // Repair, shield, parry and triple shot, all with health and by turns attack or fire rate.
            var chip = new ChipProprieties { type = slot + 1, level = 5, healt = 5 };
            save.UnlockChipSlot(slot);
            save.SetEquippedChipSlot(slot, slot % 2 == 0 ? chip with { attack = 5 } : chip with { attackSpeed = 5 });
        }
    }

    string Fly()
    {
        IFlyer[] pilots = [.. Enumerable.Range(0, _plan.Coop ? 2 : 1).Select(Flyer)];
        // SecondsInPhase starts afresh when a level begins or a boss comes or goes, so the limit
        // holds for one phase and not for the whole run.
        while (_log.SecondsInPhase < LongestPhase)
        {
            // GameCompleted alone is not enough: the log closes a boss fight in Watch, on a later
            // pass, and leaving before that would drop the fight from the report.
            if (Run.GameCompleted && !_log.IsBossAlive)
                return RunReport.Credits;
            if (Level.Exists() && Level.GameOver)
            {
                _log.End();
                return RunReport.GameOver;
            }
            // With Levels null the sum is null and the comparison false, so the run goes on. From
            // level 2 with 3 levels to play, it is left when currentLevel reaches 5.
            if (Run.currentLevel >= _plan.FirstLevel + _plan.Levels)
            {
                _log.End();
                return RunReport.Left;
            }

            _radar.Sweep();
            if (Level.Exists() && !Run.IsLoading())
            {
                Array.ForEach(pilots, pilot => pilot.Fly());
                // Comes before ArrangeRun, so that health is recorded as the last frame left it
                // and not as mended.
                _log.Watch(Level);
                ArrangeRun();
            }
            _game.Frames();
            // Asked again because the frame just run may have unloaded the level or begun to load
            // another.
            if (_tally is not null && Level.Exists() && !Run.IsLoading())
                _tally.Watch(Level);
        }
        throw new HeadlessFailure($"Nothing has moved the run on for {LongestPhase} s.");
    }

    IFlyer Flyer(int player) => _plan.Player switch
    {
        RunPlan.Weave => new Weaver(_game.SetAction, player),
        _ => new Pilot(_game.SetAction, _radar, player, _plan.Care),
    };

    void ArrangeRun()
    {
        foreach (var ship in Level.players.Where(ship => _plan.Invulnerable && ship.IsAlive()))
            ship.HealFlat(ship.maxHealth - ship.actualHealth);

        if (_plan.Secret && !Run.DQBossEncountered && Scenes.Find<CollectiblePowerUp_CS>() is { item: not null } reward)
            Level.powerupSpawner.StartRoutine(Level.powerupSpawner.DQPortalCoroutine(reward));
    }

    /// <summary>Only the frames that are saved are drawn.</summary>
    void TakeShot()
    {
        // Works one call ahead: the call before a multiple of FramesPerShot turns drawing on, and
        // the next one saves that picture, named by the second (0004, 0008), and turns drawing
        // off.
        if (_game.Draws)
        {
            using var picture = _camera!.Take(_game.DrawList, 1280, 720);
            picture.SavePng(Path.Combine(_plan.Shots!, $"{Time.Frame / Time.FrameRate:0000}.png"));
        }
        _game.Draws = _camera is not null && (Time.Frame + 1) % FramesPerShot == 0;
    }
}
