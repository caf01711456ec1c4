/*
 * Carries the game from one scene to the next behind a cover. OnStart picks a routine from the
 * current and the next scene; each routine loads the new scene held back, waits, covers the screen
 * and releases the scene through HandOver. Meanwhile OnFrame moves the gauge once a routine has
 * set _percentualeText, and speeds up the warp once _isWarp is set. The two loads with a gauge
 * wait for it to fill, while the warp between levels waits for its timer or for a skip.
 */
namespace DuskQuirion.Game;

/// <summary>The overlay that covers every change between the menu and the levels. It saves the game as it starts.</summary>
public sealed class LoadingAnimation_CS : Component
{
    const int SkipTextId = 319;
    const float FadeTime = 1;
    const float FlashTime = 0.2f;
    const float SlideTime = 0.4f;
    const float BlinkTime = 0.3f;
    const float LabelInterval = 0.1f;
    /// <summary>
    /// A held load counts as complete from here on, and the gauge then heads for 1.
    /// </summary>
    const float HeldProgress = 0.9f;

    /// <summary>The most that the shown progress gains in a second.</summary>
    const float _loadingTime = 0.4f;

    const float WarpAcceleration = 0.3f;
    const float UnskippableTime = 2;
    /// <summary>
    /// Counted after UnskippableTime, so a warp that nobody skips starts to fade out after 2 + 5 =
    /// 7 seconds.
    /// </summary>
    const float SkippableTime = 5;
    const float RumblePeak = 0.7f;
    /// <summary>
    /// About as long as an unskipped warp with its closing fade, 2 + 5 + 1 seconds, so the rumble
    /// peaks as the screen goes dark.
    /// </summary>
    const float RumbleRiseTime = 8;
    const float RumblePulseTime = 0.5f;

    public required Camera _mainCamera;
    public required Animator _animator;
    public required UiRect _carLoadingAnimation;
    public required Node _menuFromGameAnimation;
    public required Label _menuFromGamePercentualeText, _gameFromMenuPercentualeText, _pressToSkip;
    public required Canvas _warpCanvas;

    /// <summary>
    /// Empty until a routine starts its load. ShowProgress relies on it, so it must be set in the
    /// same step as _percentualeText or earlier.
    /// </summary>
    SceneChange _loadingProcess = null!;
    Label? _percentualeText;
    Tween? _tweener;
    float _currentProgress, _lastTextUpdate, _rumbleAmount;
    bool _isWarp, _canBeStopped, _tapped;

    static GameManager_cs Game => GameManager_cs.Instance;
    static GUI_Manager_CS Gui => GUI_Manager_CS.Instance;
    static IEnumerable<InputPlayer> Players => Input.Players.Take(Game.player2Active ? 2 : 1);

    Wait ProgressFull => Wait.Until(() => _currentProgress >= 1);

    public float GetVibration() => _rumbleAmount;

    /// <summary>
    /// Called by the tween for each new value. The amount is stored even with rumble switched off,
    /// since the tween reads it back through GetVibration. Each pulse is short, so the rumble dies
    /// away by itself once the calls stop.
    /// </summary>
    public void SetVibration(float v)
    {
        _rumbleAmount = v;
        if (!Game.dataManager.CanRumble)
            return;

        foreach (var player in Players)
        {
            player.Rumble(motor: 0, v, RumblePulseTime);
            player.Rumble(motor: 1, v, RumblePulseTime);
        }
    }

    protected override void OnStart()
    {
        MyPlayerPrefs_CS.Save();
        Game.ReleaseTime();
        // Any other pair of scenes gets an empty routine, which loads nothing.
        StartRoutine((Game.currentScene, Game.nextScene) switch
        {
            (BuildScene.CarSelect, BuildScene.GameLevel) => LoadGameFromMenu(),
            (BuildScene.GameLevel, BuildScene.CarSelect) => LoadMenuFromGame(),
            (BuildScene.GameLevel, BuildScene.GameLevel) => LoadGameFromGame(),
            _ => [],
        });
        Input.Pointer.Tapped += OnTap;
        RewiredManager_CS.Instance.OnPlayer_ControllerChange += OnPlayerControllerChange;
    }

    protected override void OnFrame()
    {
        if (_percentualeText is not null)
            ShowProgress(_percentualeText);
        if (!_isWarp)
            return;

        // Unscaled time adds 0.3 a second, about 2.1 over the 7 seconds of a full warp.
        _animator.Speed += Time.UnscaledDelta * WarpAcceleration;
        if (_canBeStopped && (_tapped || Players.Any(player => player.Pressed(Actions.AnyButton))))
            SkipWarp();
    }

    protected override void OnDestroy()
    {
        Input.Pointer.Tapped -= OnTap;
        RewiredManager_CS.Instance.OnPlayer_ControllerChange -= OnPlayerControllerChange;
    }

    /// <summary>The skip prompt speaks of a click or a key, or of a button, as the player last used.</summary>
    void OnPlayerControllerChange(int player, ControllerType type) =>
        _pressToSkip.Text = LocalizationManager_CS.Instance.GetTextTranslation(StoryText.SkipPrompt(type, SkipTextId));

    /// <summary>
    /// Not a routine itself: the fade begins with the call, and the returned wait lasts until it is
    /// over.
    /// </summary>
    static Wait Cover(Color color, float seconds)
    {
        Gui.FadeIn(color, 1, seconds);
        return Wait.While(() => Gui.IsFading);
    }

    void OnTap(Finger finger) => _tapped = true;

    void ShowProgress(Label label)
    {
        var target = _loadingProcess.Progress >= HeldProgress ? 1 : _loadingProcess.Progress;
        // At 0.4 a second the gauge needs at least 2.5 seconds to fill, however fast the load is.
        _currentProgress = Maths.MoveTowards(_currentProgress, target, Time.UnscaledDelta * _loadingTime);
        // The figure changes only ten times a second to stay readable, while the gauge moves in
        // every frame. The cast rounds down, so 100 appears only when the gauge is full.
        if (_lastTextUpdate <= 0)
        {
            label.Text = LocalizationManager_CS.Instance.Percent((int)(_currentProgress * 100));
            _lastTextUpdate = LabelInterval;
        }
        _lastTextUpdate -= Time.UnscaledDelta;
        label.Node.GetInParents<LoadingGauge>().Show(_currentProgress);
    }

    IEnumerable<Wait> LoadGameFromMenu()
    {
        _carLoadingAnimation.Node.Active = true;
        _carLoadingAnimation.SlideTo(Vector2.Zero, SlideTime).Eased(Ease.OutBounce);
        _percentualeText = _gameFromMenuPercentualeText;
        _loadingProcess = Scenes.Load(BuildScene.GameLevel, held: true);
        yield return ProgressFull;

        yield return Cover(Color.Black, FadeTime);
        HandOver(BuildScene.GameLevel, Color.Black, FadeTime);
    }

    IEnumerable<Wait> LoadMenuFromGame()
    {
        yield return Cover(Color.Black, FadeTime);

        // Waits for the full cover, so that the player does not see the level vanish.
        Scenes.Unload(BuildScene.GameLevel);
        _mainCamera.Enabled = true;
        Gui.FadeOut(Color.Black, FadeTime);
        _loadingProcess = Scenes.Load(BuildScene.CarSelect, held: true);
        _percentualeText = _menuFromGamePercentualeText;
        _menuFromGameAnimation.Active = true;
        yield return ProgressFull;

        yield return Cover(Color.White, FlashTime);
        HandOver(BuildScene.CarSelect, Color.White, FlashTime);
    }

    IEnumerable<Wait> LoadGameFromGame()
    {
        // The handler otherwise runs only when a controller changes, so this call gives the prompt
        // its first text.
        OnPlayerControllerChange(0, RewiredManager_CS.Instance.GetPlayerControllerType(0));
        _pressToSkip.FadeTo(0, BlinkTime).Eased(Ease.InOutFlash).Forever(LoopType.Yoyo).Unscaled();
        _mainCamera.Enabled = true;
        _warpCanvas.Camera = _mainCamera;
        yield return Cover(Color.White, FadeTime);

        SoundManager_cs.Instance.LoadingLevel();
        _isWarp = true;
        Game.StorePowerups();
        // The same scene is loaded again below, so the old one has to be gone first.
        // LoadMenuFromGame loads a different scene and does not wait.
        var unload = Scenes.Unload(BuildScene.GameLevel);
        yield return Wait.Until(() => unload.IsDone);

        Gui.FadeOut(Color.White, FadeTime);
        _tweener = Tween.Value(this, GetVibration, SetVibration, RumblePeak, RumbleRiseTime).Eased(Ease.InQuad);
        _animator.Node.Active = true;
        _loadingProcess = Scenes.Load(BuildScene.GameLevel, held: true);
        _animator.SetBool("Dark", Game.isDarkMode);
        _animator.SetBool("Black", Game.DQBossShouldPlay);
        yield return Wait.Seconds(UnskippableTime);

        _canBeStopped = true;
        yield return Wait.Seconds(SkippableTime);
        StartRoutine(LoadGame());
    }

    /// <summary>
    /// Stopping comes first: it ends the timed routine, which would otherwise start LoadGame a
    /// second time, and if it came later it would stop the new routine too. Clearing _canBeStopped
    /// keeps the next frame from skipping again.
    /// </summary>
    void SkipWarp()
    {
        StopRoutines();
        SoundManager_cs.Instance.SkipLoadingLevel();
        StartRoutine(LoadGame());
        _canBeStopped = false;
        _tweener?.Kill();
    }

    IEnumerable<Wait> LoadGame()
    {
        yield return Cover(Color.Black, FadeTime);
        HandOver(BuildScene.GameLevel, Color.White, FadeTime);
    }

    /// <summary>
    /// Expects the screen to be covered already. The scene is released last, after the game has
    /// been told of it.
    /// </summary>
    void HandOver(BuildScene scene, Color veil, float seconds)
    {
        Gui.FadeOut(veil, seconds);
        Game.SceneLoaded(scene);
        _loadingProcess.Held = false;
    }
}
