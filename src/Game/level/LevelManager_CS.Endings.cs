namespace DuskQuirion.Game;

// The ways in which a level ends: the boss falls, the last ship does, or the player leaves.
public sealed partial class LevelManager_CS
{
    const int DarkModeUnlockLevel = 2, LastLevel = 6;

    /// <summary>How the analytics number the secret fight, and what they add for a level of the boss rush.</summary>
    const int SecretLevelNumber = 7, DarkLevelOffset = 8;

    const float SecondsToReward = 4, SecondsToGameOver = 3.3f, SecondsUntilSkippable = 1.2f;

    bool _gameOver, _levelEnd;

    public bool GameOver => _gameOver;
    public bool IsLevelEnd => _levelEnd;

    public void BossDefeated(Vector2 position)
    {
        if (!Run.DQBossShouldPlay)
            Achievements_CS.UnlockBoss(currentLevel);
        ReportScore();

        if (currentLevel >= LastLevel)
        {
            FinishStory();
            return;
        }

        if (currentLevel >= DarkModeUnlockLevel && !Data.IsDarkModeUnlocked)
            Data.IsDarkModeUnlocked = true;
        StopRoutine(nameof(SpawnPowerups));
        StartRoutine(SpawnPowerups(position));
    }

    /// <summary>Only solo runs of the story compete on the leaderboard.</summary>
    public void ReportScore()
    {
        if (!player2Active && !Run.isDarkMode)
            Achievements_CS.ReportScore("bestscore", Data.GetMoneyPerPlay());
    }

    /// <summary>Every living player has taken a reward, or a ship has entered the portal.</summary>
    public void LevelEnd()
    {
        _levelEnd = true;
        Data.AddPlayTime(PlayTime);
        RevivePlayers();

        if (Run.DQBossShouldPlay)
        {
            CustomAnalytics_CS.Instance.LevelEnd(SecretLevelNumber, player2Active);
            LeaveFor(BuildScene.GameLevel);
            return;
        }

        currentLevel++;
        CustomAnalytics_CS.Instance.LevelEnd(currentLevel + (Run.isDarkMode ? DarkLevelOffset : 0), player2Active);
        StartRoutine(LevelEndRoutine());
    }

    public void RevivePlayers()
    {
        players[0].Revive();
        if (player2Active)
            players[1].Revive();
    }

    public void ResetWorldVariables() => (spareParts, sharkLoan) = (false, false);

    public void PlayerDead()
    {
        if (players[0].IsAlive() || players[1].IsAlive())
        {
            players[0].ResetAttackMultiPlayer();
            players[1].ResetAttackMultiPlayer();
        }
        else if (!Run.GameCompleted)
        {
            _gameOver = true;
            ReportScore();
            Sound.OnDeath();
            StopRoutine(nameof(DeadRoutine));
            StartRoutine(DeadRoutine());
        }
    }

    public void ShowGameOver()
    {
        _gameOverPanel.NewChips();
        _gameOverPanel.Show();
        Run.GameOver();
    }

    /// <summary>Starts a new run in the same mode.</summary>
    public void Restart()
    {
        AbandonRun();
        Sound.StopEffects();
        CustomAnalytics_CS.Instance.GameStart(player2Active);
        ResetWorldVariables();
        Run.RestartGameLevel();
    }

    /// <summary>Goes back to the menu.</summary>
    public void Exit()
    {
        AbandonRun();
        LeaveFor(BuildScene.CarSelect);
    }

    void AbandonRun()
    {
        ReportScore();
        Run.ReleaseTime();
        currentLevel = 0;
        Run.powerupManager.ResetItems();
    }

    void LeaveFor(BuildScene scene)
    {
        Sound.StopEffects();
        ResetWorldVariables();
        Run.LoadSceneWithLoadingScreen(scene);
    }

    void FinishStory()
    {
        // A ship that goes down together with the last boss has still won, but not if its acid does the work after the run's end.
        if (_gameOverPanel.IsOpen)
            return;
        StopRoutine(nameof(DeadRoutine));
        _gameOver = false;

        Data.SetStoryDefeated(true);
        _credits.Spawn();
        players[0].SetInvincible();
        Run.SetGameCompleted();
        OnGameFinished?.Invoke();
    }

    IEnumerable<Wait> SpawnPowerups(Vector2 position)
    {
        yield return Wait.Seconds(SecondsToReward);
        if (Run.DQBossShouldPlay)
            Run.powerupManager.spawner.SpawnDQPowerup(position);
        else
            Run.powerupManager.spawner.SpawnPowerup(position);
        Run.DQBossShouldPlay = false;
    }

    IEnumerable<Wait> LevelEndRoutine()
    {
        var (leader, wingman) = (players[0], players[1]);
        leader._isPlayable = false;
        leader.Node.MoveTo(new Vector2(-6, 0), 2);
        if (player2Active)
        {
            wingman._isPlayable = false;
            wingman.Node.MoveTo(new Vector2(-13, -2.5f), 2.2f);
        }

        yield return Wait.Seconds(2);
        leader.Node.MoveTo(new Vector2(20, 0), 1.5f).Eased(Ease.InQuint);
        yield return Wait.Seconds(2);
        LeaveFor(BuildScene.GameLevel);
    }

    IEnumerable<Wait> DeadRoutine()
    {
        _wavesController.Stop();
        var elapsed = 0f;
        while (true)
        {
            yield return Wait.EndOfFrame;
            elapsed += Time.Delta;
            if (elapsed >= SecondsToGameOver)
                break;
            if (elapsed > SecondsUntilSkippable && Input.AnyHeld)
                elapsed = SecondsToGameOver;
        }

        Sound.StopEffects();
        Data.AddPlayTime(PlayTime);
        CustomAnalytics_CS.Instance.GameOver(currentLevel, players[0].GetChipsLevel(), player2Active);
        ShowGameOver();
    }
}
