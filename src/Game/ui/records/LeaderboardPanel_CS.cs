/*
 * Slides a window in over the menu and passes the focus back when it leaves. ShowPanel calls Fill
 * before anything moves, so a derived panel only replaces the contents.
 */
namespace DuskQuirion.Game;

/// <summary>A window of the player's records that drops over the menu. It shows the best score.</summary>
public class LeaderboardPanel_CS : UIPanel_CS
{
    public const float HIDED_POSITION = 1200;

    public MainMenu_CS _mainMenu = null!;
    public Image _background = null!;
    public UiRect _panel = null!;
    public Node? _noLeaderboardMessage, _leaderboardList;
    public Label? _points;

    /// <summary>The button that opened the window, which has the highlight again once it closes.</summary>
    Selectable? _opener;

    CanvasGroup _canvasGroup => Node.Get<CanvasGroup>();

    public void ShowPanel(Selectable? openedBy = null)
    {
        _opener = openedBy;
        Fill();
        _canvasGroup.ActivateCanvas();
        Move(dimming: 0.8f, y: 0, seconds: 0.3f);
        FocusDefault();
    }

    public void HidePanel()
    {
        // The canvas is deactivated once the slide has ended, so the window stays visible on its
        // way out.
        Move(dimming: 0, HIDED_POSITION, seconds: 0.2f).OnComplete(_canvasGroup.DeactivateCanvas);
        LoseFocus();
    }

    public void OnBack()
    {
        HidePanel();
        if (_opener.Exists())
        {
            // OnFocus leaves the highlight alone, so the opener can take it without a detour over
            // the default button.
            _mainMenu.OnFocus();
            _opener.Select();
        }
        else
            _mainMenu.FocusDefault();
    }

    protected virtual void Fill()
    {
        // Without a local service or a stored record the score counts as 0, which brings up the
        // message instead of the list.
        var best = (Device.Current.Online as LocalOnlineService)?.Records.GetValueOrDefault(Achievements_CS.Leaderboard) ?? 0;
        _noLeaderboardMessage?.Active = best == 0;
        _leaderboardList?.Active = best > 0;
        _points?.Text = LocalizationManager_CS.Instance.Figure(best);
    }

    Tween Move(float dimming, float y, float seconds)
    {
        // Running tweens are killed first, so reopening a closing window does not set two against
        // each other.
        _background.KillTweens();
        _background.FadeTo(dimming, 1);
        _panel.Node.KillTweens();
        return _panel.SlideYTo(y, seconds);
    }
}
