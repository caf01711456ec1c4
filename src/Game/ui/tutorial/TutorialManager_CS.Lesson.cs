/*
 * Runs the lesson as one coroutine that waits for a smaller coroutine per step, then loads the
 * first real level. Most steps show an instruction through _gui, wait until it is typed out, then
 * poll or listen for what the player does, and end in Complete. The steps share _powerup,
 * _waveTimer and the flags that the event handlers set, so their order matters: the pick-up left
 * by the carrier in TeachFiring is what TeachCollecting works with.
 */
namespace DuskQuirion.Game;

// The steps of the lesson.
public sealed partial class TutorialManager_CS
{
    /// <summary>
    /// These numbers index the panel's _tutorialButtons and are added to the first text ids in
    /// StoryText, so they must stay gapless and in the order of TutorialScreen's StepNames.
    /// </summary>
    public const int Move = 0, Fire = 1, Collect = 2, Switch = 3, Launch = 4, PowerAtWork = 5, Reward = 6;

    const float DistanceToFly = 5, FireHintSeconds = 2, PickupDriftSeconds = 12;
    const float WaveInterval = 8, ArmedWaveInterval = 6;
    const float FullCharge = 10000;
    const int RewardCoins = 1000;

    /// <summary>Seconds since the last wave that was sent to a player who takes their time.</summary>
    float _waveTimer;

    IEnumerable<Wait> TutorialRoutine()
    {
        yield return Wait.Seconds(3);
        _gui.ShowPanel();
        _player._isPlayable = true;

        yield return Wait.For(TeachMoving());
        yield return Wait.For(TeachFiring());
        yield return Wait.For(TeachCollecting());
        yield return Wait.For(TeachSwitching());
        yield return Wait.For(TeachSuperPower());
        yield return Wait.For(PayReward());

        // Control is taken away and the items are reset before the level loads, so nothing picked
        // up in the lesson is carried over through the power-up manager.
        _player._isPlayable = false;
        Run.powerupManager.ResetItems();
        Run.LoadSceneWithLoadingScreen(BuildScene.GameLevel);
        Run.TutorialJustCompleted = true;
    }

    IEnumerable<Wait> TeachMoving()
    {
        _gui.ShowMobileTutorial(Move, 0);
        yield return Instruct(Move);

        // Measuring starts once the instruction is typed out, so flying about while it types does
        // not count.
        var (distance, last) = (0f, _player.Node.Position);
        while (distance < DistanceToFly)
        {
            yield return Wait.Frame;
            // This adds up the path flown, not the distance from the start: 3 units right and 2
            // back make 5 and finish the step.
            distance += Vector2.Distance(last, _player.Node.Position);
            last = _player.Node.Position;
        }
        Complete(Move);
    }

    IEnumerable<Wait> TeachFiring()
    {
        yield return Instruct(Fire);
        _gui.ShowMobileTutorial(Fire, 0);
        // Runs beside this routine, so the hint can go while the waves are still coming.
        StartRoutine(WaitMobileFire());
        SpawnAWave(_wave);
        yield return Wait.Seconds(3);

        // A carrier that is gone and has left no weapon is sent again.
        do
        {
            // SpawnAWave returns the spawned copy, not the template, so the wait below ends when
            // this very carrier wave is gone. Practice waves keep coming every 8 seconds until
            // then.
            var cargo = SpawnAWave(_cargoWave);
            _waveTimer = 0;
            yield return Wait.For(SendWavesUntil(() => !cargo.Exists(), WaveInterval));
            _powerup = Scenes.Find<CollectiblePowerUp_CS>();
        }
        while (!_powerup.Exists() && !_player.getWeapon2().Exists());
        // Either a pick-up in the scene or a second weapon already in hand ends the loop, so the
        // later steps have a weapon to work with.
        Complete(Fire);
    }

    IEnumerable<Wait> TeachCollecting()
    {
        // Skipped when the weapon was already taken during the firing step.
        if (_powerup.Exists())
        {
            var reach = _powerup.Node.GetInChildren<Collider>();
            _powerup.SetWeapon(_cargoWeapon);
            // The pick-up can't be touched while the instruction is being typed, or the step could
            // be over before the player has read it.
            reach.Enabled = false;
            // Stops the drift after 12 seconds. OnFrame stops it sooner if it nears the left edge.
            CallAfter(PickupDriftSeconds, StopPowerup);
            yield return Instruct(Collect);

            _gui.ShowMobileTutorial(Collect, 1.5f);
            // The pick-up may have gone during the typing, and its collider with it.
            if (reach.Exists())
                reach.Enabled = true;
            yield return Wait.While(() => _powerup.Exists());
            Complete(Collect);
        }

        // Something to try the new weapon on. The panel steps aside rather than stand empty meanwhile.
        _gui.HidePanel();
        for (var wave = 0; wave < 4; wave++)
        {
            SpawnAWave(_wave);
            yield return Wait.Seconds(1);
        }
        yield return Wait.Seconds(1);
    }

    IEnumerable<Wait> TeachSwitching()
    {
        _gui.ShowPanel();
        yield return Instruct(Switch);
        _gui.ShowMobileTutorial(Switch, 1);
        // Subscribed only after the typing, so an earlier switch does not complete the step.
        _player.OnPlayerWeaponSwitch += OnSwitchWeapon;
        yield return Wait.For(SendWavesUntil(() => _weaponSwitched, WaveInterval));
        Complete(Switch);
    }

    IEnumerable<Wait> TeachSuperPower()
    {
        // Must come before the charge is given: until this is set, OnFrame calls
        // CollectDuskQuirion(0) every frame.
        _canChargeDuskQuirion = true;
        yield return Instruct(Launch);
        _gui.ShowMobileTutorial(Launch, 1);
        _player.enemyHit(FullCharge);
        _player.OnDuskQuirionLaunch += DuskQuirionChange;
        SpawnAWave(_wave);
        _waveTimer = 0;
        yield return Wait.For(SendWavesUntil(() => _duskQuirionUsed, ArmedWaveInterval, armed: true));
        Complete(Launch);

        // Not waited for with Instruct, since the launched drone sets the pace: the text stays
        // until the drone is gone.
        _gui.ShowInstruction(PowerAtWork);
        var drone = Scenes.Find<DuskQuirion_CS>();
        yield return Wait.While(() => drone.Exists());
        Complete(PowerAtWork);
        _canChargeDuskQuirion = false;
    }

    IEnumerable<Wait> PayReward()
    {
        yield return Instruct(Reward);
        // Paid and saved before the pause for reading, so leaving during those 5 seconds loses
        // nothing. The done flag also makes OnStart remove the lesson next time.
        Run.dataManager.AddMoney(RewardCoins);
        Run.dataManager.SetFirstTutorialDone();
        MyPlayerPrefs_CS.Save();
        yield return Wait.Seconds(5);

        // Hidden directly rather than by Complete, which would shake the camera and rumble as for
        // a task done.
        _gui.HideInstruction(Reward);
        _gui.HidePanel();
        yield return Wait.Seconds(2);
    }

    /// <summary>Shows an instruction. The wait ends when it has been typed out.</summary>
    Wait Instruct(int step)
    {
        _gui.ShowInstruction(step);
        // Ready is not reset after typing, so a step shown a second time would end this wait at
        // once.
        return Wait.Until(() => _gui.InstrunctionReady(step));
    }

    void Complete(int step)
    {
        GoodFeedback();
        _gui.HideInstruction(step);
        _gui.HideMobileTutorial(step);
    }

    /// <summary>
    /// Sends a practice wave each time the interval has passed, until done holds. The timer is a
    /// field that carries over between calls, so a caller that wants a full first interval sets it
    /// to 0 beforehand. Only waves sent from here are armed.
    /// </summary>
    IEnumerable<Wait> SendWavesUntil(Func<bool> done, float interval, bool armed = false)
    {
        while (!done())
        {
            _waveTimer += Time.Delta;
            if (_waveTimer > interval)
            {
                _waveTimer = 0;
                var wave = SpawnAWave(_wave);
                if (armed)
                    wave.SetShoot();
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Takes the pointer's hint for firing away once the player has understood it.</summary>
    IEnumerable<Wait> WaitMobileFire()
    {
        var held = 0f;
        // Ends at once on Down, or when the time spent in Hold adds up to 2 seconds. Letting go
        // pauses the count without clearing it, so two holds of one second are enough.
        while (_player._fireButton != Player_CS.FireButtonState.Down && held < FireHintSeconds)
        {
            if (_player._fireButton == Player_CS.FireButtonState.Hold)
                held += Time.Delta;
            yield return Wait.Frame;
        }
        _gui.HideMobileTutorial(Fire);
    }
}
