namespace DuskQuirion.Game;

/// <summary>The two small buttons beside the menu's row. They show only while the highlight is in that row.</summary>
public sealed class MobileAchievementsButton_CS : Component
{
    const float AppearAfter = 2, FadeSeconds = 0.3f;

    public required MainMenu_CS _mainMenu;
    public required Button _playButton;
    public required CanvasGroup _android;
    public required Button _androidAchievements, _androidLeaderboard;
    public required LeaderboardPanel_CS _achievements, _leaderboard;

    bool _initialized;

    public bool IsSelected => _androidAchievements.IsSelected || _androidLeaderboard.IsSelected;

    static EventSystem _eventSystem => GUI_Manager_CS.Instance.EventSystem;

    public void OnAchievementsClick() => StartRoutine(ClickRoutine(_achievements, _androidAchievements));

    public void OnLeaderboardClick() => StartRoutine(ClickRoutine(_leaderboard, _androidLeaderboard));

    public void OnSelect(int id)
    {
        OnDeselect(id);
        ButtonOf(id).Node.ScaleTo(1.1f, 0.2f).Forever(LoopType.Yoyo);
        SoundManager_cs.Instance.UiNavigate();
        _mainMenu.OnMobileAchievementsButtonSelect();
    }

    public void OnDeselect(int id)
    {
        ButtonOf(id).Node.KillTweens();
        ButtonOf(id).Node.LocalScale = Vector2.One;
    }

    public void OnCancel() => _playButton.Select();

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

        // The choice of solo or co-op has the same kind of button, but it is not in the row.
        var inRow = selected.Node.IsWithin(Node);
        if (inRow != _android.Interactable)
            Fade(inRow);
    }

    Button ButtonOf(int id) => id == 0 ? _androidAchievements : _androidLeaderboard;

    IEnumerable<Wait> Appear()
    {
        yield return Wait.Seconds(AppearAfter);
        yield return Wait.Until(() => _mainMenu._buttonsAnim.IsOpen);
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
