namespace DuskQuirion.Game;

/// <summary>
/// The two small buttons beside the menu's row. They come two seconds after the menu, and show while the highlight is on one
/// of the big buttons or on them.
/// </summary>
public sealed class MobileAchievementsButton_CS : Component
{
    const float AppearAfter = 2, FadeSeconds = 0.3f;

    public required MainMenu_CS _mainMenu;
    public required Button _playButton;
    public required CanvasGroup _android;
    public required Button _androidAchievements, _androidLeaderboard;
    public required LeaderboardPanel_CS _achievements, _leaderboard;

    readonly bool[] _selected = new bool[2];
    bool _initialized;

    public bool IsSelected => _selected[0] || _selected[1];

    static EventSystem _eventSystem => GUI_Manager_CS.Instance.EventSystem;

    public void OnAchievementsClick() => StartRoutine(ClickRoutine(_achievements, _androidAchievements));

    public void OnLeaderboardClick() => StartRoutine(ClickRoutine(_leaderboard, _androidLeaderboard));

    /// <summary>A button that is already lit keeps its pulse where it is.</summary>
    public void OnSelect(int id)
    {
        if (_selected[id])
            return;

        _selected[id] = true;
        var node = ButtonOf(id).Node;
        node.KillTweens();
        node.LocalScale = Vector2.One;
        node.ScaleTo(1.1f, 0.2f).Forever(LoopType.Yoyo);
        SoundManager_cs.Instance.UiNavigate();
        _mainMenu.OnMobileAchievementsButtonSelect();
    }

    /// <summary>While a click opens its screen the interface is off, and the button that was clicked stays lit.</summary>
    public void OnDeselect(int id)
    {
        if (!_selected[id] || !_eventSystem.Enabled)
            return;

        _selected[id] = false;
        ButtonOf(id).Node.KillTweens();
        ButtonOf(id).Node.LocalScale = Vector2.One;
    }

    public void OnCancel()
    {
        _playButton.Select();
        SoundManager_cs.Instance.UiNavigate();
    }

    public void FadeIn() => Fade(shown: true);

    public void FadeOut() => Fade(shown: false);

    protected override void OnCreate() => _mainMenu.OnPlayAnimation += Retire;

    protected override void OnStart() => StartRoutine(Appear());

    protected override void OnFrame()
    {
        if (GameManager_cs.Instance.IsLoading() && _initialized)
            Retire();
        if (!_initialized || _eventSystem.Selected is not { } selected)
            return;

        // The big buttons of the choice of solo or co-op count as well: the two are still at hand from there.
        var shown = selected.Node.Find<MainMenuButton_CS>() is not null || selected == _androidAchievements || selected == _androidLeaderboard;
        if (shown != _android.Interactable)
            Fade(shown);
    }

    Button ButtonOf(int id) => id == 0 ? _androidAchievements : _androidLeaderboard;

    IEnumerable<Wait> Appear()
    {
        yield return Wait.Seconds(AppearAfter);
        _android.ActivateCanvas(0);
        _android.FadeTo(1, 1);
        _initialized = true;
    }

    void Retire()
    {
        StopRoutine(nameof(Appear));
        FadeOut();
        Enabled = false;
    }

    void Fade(bool shown)
    {
        _android.KillTweens();
        _android.Interactable = shown;
        _android.FadeTo(shown ? 1 : 0, FadeSeconds);
    }

    IEnumerable<Wait> ClickRoutine(LeaderboardPanel_CS screen, Button opener)
    {
        SoundManager_cs.Instance.UiNavigate();
        _eventSystem.Enabled = false;
        yield return Wait.EndOfFrame;
        yield return Wait.While(() => _mainMenu.LogoDoingAnimation);
        yield return Wait.Seconds(0.02f);
        screen.ShowPanel(openedBy: opener);
        _eventSystem.Enabled = true;
    }
}
