namespace DuskQuirion.Game;

/// <summary>The row of buttons: it rises to the music, can be hurried, and drops away when a run is launched.</summary>
public sealed class MainMenuButtons_Anim_CS : Component
{
    public const float BUTTON_POS_VISIBLE = 0, BUTTON_POS_NOT_VISIBLE = 260;

    /// <summary>The seconds after which each button rises and drops.</summary>
    static readonly (int Index, float Rise, float Drop)[] Cues =
        [(0, 0, 0), (3, 0.8f, 0.2f), (2, 1.6f, 0.4f), (1, 2, 0.5f), (5, 2.4f, 0.6f)];

    /// <summary>Play, dark mode, options, garage, a spare that stays down, and quit.</summary>
    public required MainMenuButton_CS[] _buttons;

    public required LaunchMenuAnimation_CS _launchMenuAnimation;

    bool _isOpen, _stopped, _defaultButtonSelected;

    public bool IsOpen => _isOpen;
    public bool IsSkipped => _stopped;
    public bool DefaultButtonSelected => _defaultButtonSelected;

    static EventSystem EventSystem => GUI_Manager_CS.Instance.EventSystem;

    CanvasGroup Canvas => Node.Get<CanvasGroup>();

    /// <param name="fast">Only snaps the buttons into place.</param>
    /// <param name="selectPlay">Whether play is highlighted when the row opens.</param>
    /// <param name="callback">Called when it has opened.</param>
    public void SkipAnimation(bool fast, bool selectPlay, Action? callback = null)
    {
        if (_stopped)
            return;

        _stopped = true;
        StopRoutines();
        foreach (var button in _buttons)
            MoveButton(button, BUTTON_POS_VISIBLE, fast ? 0 : 0.2f, delay: 0, Ease.Linear);
        if (fast)
            return;

        // The press that skipped must not also choose something.
        EventSystem.Enabled = false;
        StartRoutine(ReactivateEventSystem(0.25f, selectPlay, callback));
    }

    public void LoadingLevelAnimation()
    {
        StopRoutines();
        Show();
        foreach (var (index, _, drop) in Cues)
            MoveButton(_buttons[index], -BUTTON_POS_NOT_VISIBLE, 0.6f, drop, Ease.InBack);
        _launchMenuAnimation.LoadLevelAnimation();
    }

    public void Show()
    {
        if (_isOpen)
            return;

        _isOpen = true;
        Canvas.KillTweens();
        Canvas.ActivateCanvas(0);
        Canvas.FadeTo(1, 0.2f);
    }

    public void Hide()
    {
        if (!_isOpen)
            return;

        _isOpen = Canvas.Interactable = false;
        Canvas.KillTweens();
        Canvas.FadeTo(0, 0.2f).OnComplete(Canvas.DeactivateCanvas);
    }

    protected override void OnCreate()
    {
        foreach (var button in _buttons)
            button.Node.LocalPosition -= new Vector2(0, BUTTON_POS_NOT_VISIBLE);
    }

    protected override void OnStart() => StartRoutine(IntroRoutine());

    protected override void OnFrame()
    {
        var anyPress = Input.Players[0].AnyPressed || Input.Players[1].AnyPressed || Input.Pointer.Fingers.Count > 0;
        if (anyPress && !_defaultButtonSelected)
            SkipAnimation(fast: false, selectPlay: true);
    }

    // The tween belongs to the button's component, so that the end of its pulse does not leave it hanging half-way.
    static void MoveButton(MainMenuButton_CS button, float y, float time, float delay, Ease ease)
    {
        var node = button.Node;
        button.KillTweens();
        Tween.Value(button, () => node.LocalPosition.Y, to => node.LocalPosition = node.LocalPosition with { Y = to }, y, time)
            .Delayed(delay).Eased(ease);
    }

    IEnumerable<Wait> IntroRoutine()
    {
        SoundManager_cs.Instance.PlayMainTheme();
        foreach (var (index, rise, _) in Cues)
            MoveButton(_buttons[index], BUTTON_POS_VISIBLE, 2.82f, rise, Ease.Linear);

        yield return Wait.Seconds(4.8f);
        _isOpen = _defaultButtonSelected = true;
        SelectPlay();

        yield return Wait.Seconds(4.3f);
        PulseInSequence();
    }

    IEnumerable<Wait> ReactivateEventSystem(float seconds, bool selectPlay, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        EventSystem.Enabled = true;
        if (selectPlay)
        {
            SoundManager_cs.Instance.UiNavigate();
            SelectPlay();
        }
        _isOpen = true;
        callback?.Invoke();
    }

    void SelectPlay()
    {
        _launchMenuAnimation.ShowDuskQuirion();
        EventSystem.Select(_buttons[0].Button);
    }

    // The holders pulse, as a highlighted button has a pulse of its own.
    void PulseInSequence()
    {
        foreach (var (index, button) in _buttons.Index())
            button.Node.Parent!.ScaleTo(1.1f, 0.1f).Loops(2, LoopType.Yoyo).Delayed(index * 0.2f);
    }
}
