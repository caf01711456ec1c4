/*
 * Slides the lesson's panel in and out and switches its instructions and hints. TutorialManager_CS
 * calls it with a step number, which indexes _tutorialButtons. Those calls only record what is
 * due, while OnAnimate reads the player's device each frame and sets the hints to match, so a
 * change of device shows at once. A gesture becomes due through a delayed routine, of which one at
 * most is pending.
 */
namespace DuskQuirion.Game;

/// <summary>The lesson's panel. It shows one instruction at a time, with the hint for the device now in use.</summary>
public sealed class Tutorial_GUI_CS : Component
{
    const int None = -1;
    const float BelowScreen = -650;

    public required UiRect _pivot;
    public required TutorialButtons[] _tutorialButtons;

    CanvasGroup _canvasGroup = null!;
    bool _showTouchControls;

    /// <summary>The instruction whose gesture is shown if the pointer is in use.</summary>
    int _dueGesture = None;

    public int _currentInstruction { get; private set; } = None;

    public void ShowPanel()
    {
        _canvasGroup.Alpha = 1;
        // A slide still under way would otherwise pull the panel against the new one.
        _pivot.Node.KillTweens();
        _pivot.SlideYTo(0, 0.3f).Eased(Ease.OutBack);
    }

    public void HidePanel()
    {
        // With no gesture due, the next OnAnimate turns off the one on the field, which lies
        // outside the sliding panel.
        _dueGesture = None;
        _pivot.Node.KillTweens();
        _pivot.SlideYTo(BelowScreen, 0.5f).Eased(Ease.Linear);
    }

    public void ShowInstruction(int n)
    {
        _currentInstruction = n;
        _tutorialButtons[n].instruction.ActivateCanvas();
        TypewriterOf(n).TypeString();
    }

    public void HideInstruction(int n)
    {
        _currentInstruction = None;
        _tutorialButtons[n].instruction.DeactivateCanvas();
    }

    public bool InstrunctionReady(int n) => TypewriterOf(n).Ready;

    public void ShowMobileTutorial(int idx, float delay)
    {
        // Drops a gesture still waiting out its delay, so it can't replace this one later.
        StopRoutine(nameof(ShowMobileTutorialRoutine));
        StartRoutine(ShowMobileTutorialRoutine(idx, delay));
    }

    public void HideMobileTutorial(int idx)
    {
        StopRoutine(nameof(ShowMobileTutorialRoutine));
        // Another step's gesture is left alone.
        if (_dueGesture == idx)
            _dueGesture = None;
    }

    public void ShowTouchControls(bool show = true) => _showTouchControls = show;

    /// <summary>
    /// Sets one step's hints, skipping those that are null. With the mouse, for example, the
    /// keyboard and joypad hints are both off and the gesture shows only if idx is the one due.
    /// </summary>
    public void ShowControllerButton(int idx, ControllerType type)
    {
        var hints = _tutorialButtons[idx];
        hints.keyboard?.Active = type == ControllerType.Keyboard;
        hints.joypad?.Active = !_showTouchControls && type != ControllerType.Keyboard;
        hints.mobile?.Active = _showTouchControls && idx == _dueGesture;
    }

    protected override void OnCreate()
    {
        _canvasGroup = Node.Get<CanvasGroup>();
        // Starts where HidePanel leaves it, so the first ShowPanel slides it in from below.
        _pivot.AnchoredPosition = new Vector2(0, BelowScreen);
    }

    protected override void OnAnimate()
    {
        var device = RewiredManager_CS.Instance.GetPlayerControllerType(0);
        // Must precede the loop, since ShowControllerButton reads the flag it sets.
        ShowTouchControls(device == ControllerType.Mouse);
        for (var idx = 0; idx < _tutorialButtons.Length; idx++)
            ShowControllerButton(idx, device);
    }

    AutoType_Tutorial_CS TypewriterOf(int n) => _tutorialButtons[n].instruction.Node.GetInChildren<AutoType_Tutorial_CS>();

    IEnumerable<Wait> ShowMobileTutorialRoutine(int idx, float delay)
    {
        yield return Wait.Seconds(delay);
        _dueGesture = idx;
    }
}
