/*
 * Sets each cell by comparing its level with the current one, then opens the map and closes it
 * again through one animator flag. OnCreate fetches the components and the level that Show and the
 * typing rely on, so it has to run before them. Pausing fades the canvas without touching the
 * flag, so the animation keeps its state.
 */
namespace DuskQuirion.Game;

/// <summary>
/// The map of the run, shown for the first seconds of a level. Its animation types the galaxy's name once it has opened,
/// and destroys it once it has closed.
/// </summary>
public sealed class MapProgression_CS : Component
{
    public const string ShowFlag = "Show";

    const string UnknownGalaxy = "?????";
    const float SecondsShown = 5, FadeSeconds = 0.3f;

    /// <summary>By level.</summary>
    public required MapPrograssionData[] _mapProgressionData;

    public required Sprite _duskQuirionSprite;
    public required TypeText_CS _galaxyDescription;
    public required MapProgressionLine_CS _mapLine;

    Animator _animator = null!;
    CanvasGroup _canvas = null!;
    int _currentLevel;
    bool _isOpen;

    static GameManager_cs Run => GameManager_cs.Instance;

    public void Show()
    {
        _isOpen = true;
        _canvas.Alpha = 1;
        _animator.SetBool(ShowFlag, true);
    }

    public void Hide()
    {
        _isOpen = false;
        _animator.SetBool(ShowFlag, false);
    }

    /// <summary>
    /// Dark mode and the secret boss keep the name hidden. The line's slide is passed along as the
    /// typing's callback.
    /// </summary>
    public void TypeGalaxyDescription() => _galaxyDescription.Type(
        Run.isDarkMode || Run.DQBossShouldPlay ? UnknownGalaxy : _mapProgressionData[_currentLevel].GetGalaxyName(),
        _mapLine.ShowProgression);

    /// <summary>
    /// Earlier fades are killed so that quick pausing and resuming does not leave two of them
    /// pulling at the alpha. The fade is unscaled, so it does not depend on the game's time scale.
    /// </summary>
    public void MakeVisible(bool visible)
    {
        _canvas.KillTweens();
        _canvas.FadeTo(visible ? 1 : 0, FadeSeconds).Unscaled();
    }

    public void Destroy() => Node.Destroy();

    /// <summary>
    /// After Hide a pause no longer changes the alpha.
    /// </summary>
    public void OnSetPause(bool pause, int playerID)
    {
        if (_isOpen)
            MakeVisible(!pause);
    }

    protected override void OnCreate()
    {
        Run.OnSetPause += OnSetPause;
        (_animator, _canvas) = (Node.Get<Animator>(), Node.Get<CanvasGroup>());
        _currentLevel = LevelManager_CS.Instance.GetCurrentLevel();
        if (Run.DQBossShouldPlay)
            StartRoutine(DuskQuirionRoutine());

        foreach (var (level, entry) in _mapProgressionData.Index())
        {
            // With a current level of 2, cells 0 and 1 are busted, cell 2 is active, and later
            // ones get the locked picture as a silhouette.
            var picture = entry.Picture(reached: level <= _currentLevel, Run.isDarkMode);
            entry.cell.SetCell(picture, active: level == _currentLevel, busted: level < _currentLevel);
        }
    }

    protected override void OnStart()
    {
        if (Run.dataManager.GetFirstTutorialDone() || Run.player2Active)
            Show();
        CallAfter(SecondsShown, Hide);
    }

    protected override void OnDestroy() => Run.OnSetPause -= OnSetPause;

    /// <summary>The secret boss overruns the map.</summary>
    IEnumerable<Wait> DuskQuirionRoutine()
    {
        yield return Wait.Seconds(0.5f);
        // Shuffling a new array leaves _mapProgressionData in level order, which its lookup by
        // level needs.
        MapCell_CS[] cells = [.. _mapProgressionData.Select(entry => entry.cell)];
        cells.Shuffle();
        foreach (var cell in cells)
        {
            cell.SetAsDuskQuirion(_duskQuirionSprite);
            yield return Wait.Seconds(0.1f);
        }
    }
}
