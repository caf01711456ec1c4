/*
 * Averages the frame rate over windows of a few seconds and gives up one step of quality after a
 * slow one. Each scene load runs StartOver, which switches the component off until EnableScan
 * wakes it. OnFrame then counts frames until Evaluate judges them, and ResetCheckTime opens the
 * next window.
 */
namespace DuskQuirion.Game;

/// <summary>
/// Lowers the picture's quality step by step on a machine that is too slow, until the player takes the options in hand.
/// </summary>
public sealed class FPS_ResolutionScaler_CS : SingleInstance<FPS_ResolutionScaler_CS>
{
    const float CHECK_TIME = 3;
    const float SettleTime = 2;
    const float LowestRate = 20;
    const int GoodWindowsNeeded = 5;

    float _elapsedTime;
    int _frames;
    float _checkTime = CHECK_TIME;
    bool _resetted;

    /// <summary>Counts down with each good window; below 0 the watch rests until the next scene.</summary>
    int _checkSuccessTimes;

    DataManager_CS _dataManager = null!;

    public void EnableScan() => Enabled = true;

    public void ResetCheckTime() => (_checkTime, _resetted) = (CHECK_TIME, true);

    protected override void DismissCopy() => Node.DestroyNow();

    protected override void OnBecomeInstance()
    {
        _dataManager = GameManager_cs.Instance.dataManager;
        Scenes.Loaded += OnSceneLoaded;
        StartOver();
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so a dismissed copy leaves the
    /// instance's subscription alone.
    /// </summary>
    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    protected override void OnFrame()
    {
        var game = GameManager_cs.Instance;
        Enabled = !_dataManager.GraphicSettingsSettedByUser
            && _checkSuccessTimes >= 0
            && game.currentScene is BuildScene.CarSelect or BuildScene.GameLevel;
        if (!Enabled || game.IsLoading() || Time.Scale != 1)
            return;

        // Counting goes on while _resetted is false, so a later window also spans the settling,
        // about 2 + 3 = 5 seconds.
        _frames++;
        _elapsedTime += Time.Delta;
        _checkTime -= Time.Delta;
        if (_checkTime < 0 && _resetted && _elapsedTime > 0)
            Evaluate();
    }

    void OnSceneLoaded(Scene scene) => StartOver();

    void StartOver()
    {
        Enabled = false;
        _resetted = true;
        // From 4, the fifth good window reaches -1; slow ones in between do not reset the count.
        _checkSuccessTimes = GoodWindowsNeeded - 1;
        (_frames, _elapsedTime) = (0, 0);
        // A call left over from the previous scene would otherwise wake the scan too early in this
        // one.
        CancelCall(EnableScan);
        CallAfter(SettleTime, EnableScan);
    }

    void Evaluate()
    {
        _resetted = false;
        CallAfter(SettleTime, ResetCheckTime);
        // 90 frames in 5 seconds make 18, which is too slow; exactly 20 passes.
        if (_frames / _elapsedTime >= LowestRate)
            _checkSuccessTimes--;
        else
            LowerQuality();
        (_frames, _elapsedTime) = (0, 0);
    }

    void LowerQuality()
    {
        // One step per slow window: resolution down to index 0, then the tape effect, then
        // post-processing.
        if (_dataManager.LastAndroidResolutionIndex > 0)
        {
            _dataManager.LastAndroidResolutionIndex--;
            _dataManager.SetCurrentAndroidGraphicSettings();
        }
        else if (_dataManager.VHS_Effect)
            _dataManager.VHS_Effect = false;
        else if (_dataManager.PostProcessEffects)
            _dataManager.PostProcessEffects = false;
    }
}
