namespace DuskQuirion.Game;

/// <summary>The state of the run, which outlives every scene, and the way from one scene to the next.</summary>
public sealed class GameManager_cs : SingleInstance<GameManager_cs>
{
    /// <summary>Seconds that the menu gets to set itself up before it is told where to open.</summary>
    const float MenuSettleTime = 0.2f;

    public required DataManager_CS dataManager;
    public required PowerupManager_CS powerupManager;

    /// <summary>Counts from 0.</summary>
    public int currentLevel;

    public bool player2Active;

    /// <summary>During a transition this is still the scene being left.</summary>
    public BuildScene currentScene = BuildScene.CarSelect;

    public BuildScene nextScene = BuildScene.CarSelect;

    /// <summary>The secret portal has appeared in this run.</summary>
    public bool DQBossEncountered;

    /// <summary>A ship has entered the portal, so the next level is the secret fight.</summary>
    public bool DQBossShouldPlay;

    public bool isDarkMode;

    bool _loadinScene;

    /// <summary>Whether the game is paused now, and by which player.</summary>
    public event Action<bool, int>? OnSetPause;

    /// <summary>What keeps game time from running: it runs while nothing holds it.</summary>
    [Flags]
    public enum TimeHold
    {
        None = 0,

        /// <summary>From the pause until its screen has faded away again.</summary>
        PauseScreen = 1,

        /// <summary>The card of the controls, until it has faded away.</summary>
        ControlsCard = 2,
    }

    TimeHold _timeHolds;

    public event Action? OnGameOver;

    public static bool Is18_9 { get; private set; }
    public static bool IsHighPerformance { get; private set; }
    public static bool HasHapticFeedback => false;

    /// <summary>The last story boss has just been beaten. The next change of scene clears it.</summary>
    public bool GameCompleted { get; private set; }

    /// <summary>The pause of the level in play, which only <see cref="LevelManager_CS.pauseGame"/> changes.</summary>
    public bool GamePaused { get; private set; }
    public bool TutorialJustCompleted { get; set; }

    /// <summary>No level has shown the controls since the program started.</summary>
    public bool FirstPlayTutorial { get; set; } = true;

    public Resolution AndroidDefaultResolution { get; private set; }

    /// <summary>Player one's ship and, in co-op, player two's. None outside a level.</summary>
    public IEnumerable<Player_CS> Ships => HasLevel ? LevelManager_CS.Instance.players.Take(player2Active ? 2 : 1) : [];

    static bool HasLevel => LevelManager_CS.Instance.Exists();

    bool IsWarping => currentScene == BuildScene.GameLevel && nextScene == BuildScene.GameLevel;

    public bool IsLoading() => _loadinScene;
    public void SetGameCompleted() => GameCompleted = true;

    public bool GetDarkMode() => isDarkMode;
    public void SetDarkMode(bool dark) => isDarkMode = dark;

    public bool GetDQBossEncountered() => DQBossEncountered;
    public void SetDQBossEncountered(bool encountered) => DQBossEncountered = encountered;

    public bool GetShouldPlayDQBoss() => DQBossShouldPlay;
    public void SetShouldPlayDQBoss(bool shouldPlay) => DQBossShouldPlay = shouldPlay;

    public bool GetPlayer2Active() => player2Active;

    public void SetPlayer2Active(bool active)
    {
        player2Active = active;
        DQBossEncountered = false;
    }

    public void SetPaused(bool paused, int playerCallerID)
    {
        if (paused == GamePaused || paused && !HasLevel)
            return;

        GamePaused = paused;
        OnSetPause?.Invoke(paused, playerCallerID);
    }

    /// <summary>The one place in the game that holds <see cref="Time"/>.</summary>
    public void HoldTime(TimeHold hold, bool held)
    {
        _timeHolds = held ? _timeHolds | hold : _timeHolds & ~hold;
        Time.Hold(this, _timeHolds != TimeHold.None);
    }

    /// <summary>Lets game time run again whatever held it, as a scene is left.</summary>
    public void ReleaseTime() => HoldTime(_timeHolds, held: false);

    public void GameOver() => OnGameOver?.Invoke();

    /// <summary>Changes scene through the loading overlay. While one change is under way, others are dropped.</summary>
    public void LoadSceneWithLoadingScreen(BuildScene sceneToLoad)
    {
        if (_loadinScene)
            return;

        nextScene = sceneToLoad;
        _loadinScene = true;
        Scenes.LoadOnTop(BuildScene.LoadingScene);
    }

    /// <summary>The overlay calls this just before it activates the next scene.</summary>
    public void SceneLoaded(BuildScene current) => StartRoutine(SceneLoadedRoutine(current));

    public void RestartGameLevel()
    {
        ForgetRunSecrets();
        Scenes.Load(BuildScene.EmptyScene);
    }

    /// <summary>Takes the ships' items into safe keeping for the warp.</summary>
    public void StorePowerups()
    {
        if (!IsWarping)
            return;

        foreach (var (index, ship) in Ships.Index())
            powerupManager.StoreItems([.. ship.items], index);
    }

    /// <summary>Undoes a change of the graphics options that was never confirmed.</summary>
    public void SetPreviousGraphicSettings()
    {
        var previous = dataManager.GetPrevGraphicsSettings();
        dataManager.VHS_Effect = previous.vhsEffect;
        dataManager.PostProcessEffects = previous.postProcessingEffect;
        dataManager.SetGraphicSettingsConfirmed();
        dataManager.LastAndroidResolutionIndex = previous.resolutionIndex;
        dataManager.SetCurrentAndroidGraphicSettings();
    }

    protected override void OnBecomeInstance()
    {
        currentScene = Scenes.Active.Id as BuildScene? ?? currentScene;
        Settings();
    }

    void Settings()
    {
        AndroidDefaultResolution = Device.Current.NativeResolution;
        Is18_9 |= AndroidDefaultResolution.Width >= 2 * AndroidDefaultResolution.Height;
        IsHighPerformance = true;

        if (!dataManager.PrevAndroidGraphicSettingSaved)
        {
            dataManager.SavePreviousGraphicSettingsAndroid(-1, false, false);
            dataManager.SetGraphicSettingsConfirmed();
        }

        if (dataManager.AreGraphicSettingsConfirmed())
            dataManager.SetCurrentAndroidGraphicSettings();
        else
            SetPreviousGraphicSettings();

        dataManager.InitPowerupDataForMobile();
        Device.Current.TargetFrameRate = Time.FrameRate;
    }

    IEnumerable<Wait> SceneLoadedRoutine(BuildScene current)
    {
        if (TutorialJustCompleted)
        {
            TutorialJustCompleted = false;
            Scenes.Load(BuildScene.GameLevel);
        }
        else if (currentScene == BuildScene.GameLevel && nextScene == BuildScene.CarSelect)
        {
            player2Active = false;
            yield return Wait.Seconds(MenuSettleTime);

            if (!GameCompleted)
                Scenes.Find<MainMenu_CS>()?.SelectGarageOnStart();
            currentLevel = 0;
            powerupManager.ResetItems();
            ForgetRunSecrets();
        }
        else if (IsWarping)
        {
            yield return Wait.Until(() => HasLevel);
            powerupManager.ReassignItems();

            foreach (var ship in Ships)
            {
                ship.ReassignCombos();

                // The ship took its shield before the items that add to it were back.
                ship.SetChipShield();
            }
        }

        _loadinScene = false;
        currentScene = current;
        GameCompleted = false;
        GUI_Manager_CS.Instance.EventSystem.Enabled = true;
    }

    void ForgetRunSecrets()
    {
        DQBossEncountered = DQBossShouldPlay = false;
        Node.Get<ComboController_CS>().ResetComboItems();
    }
}
