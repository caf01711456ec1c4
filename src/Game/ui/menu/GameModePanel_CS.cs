/*
 * Fades the choice of solo or co-op in and out, with _isOpen making a repeated ShowPanel or
 * ClosePanel do nothing. While the panel has the focus, OnFrame watches the gamepads and calls
 * OnJustKeyboard when one has made co-op possible or impossible. The selection handlers light the
 * buttons, and co-op also brings in the orange Quirion.
 */
namespace DuskQuirion.Game;

/// <summary>The choice between solo and co-op. The second player needs a controller.</summary>
public sealed class GameModePanel_CS : UIPanel_CS
{
    const float FadeSeconds = 0.1f;

    public required MainMenuButton_CS _solo, _coop;
    public required LaunchMenuAnimation_CS _mainMenuAnim;

    bool _isOpen;

    CanvasGroup Canvas => Node.Get<CanvasGroup>();

    public void ShowPanel()
    {
        if (_isOpen)
            return;

        _isOpen = true;
        OnJustKeyboard(Input.Gamepads.Count == 0);
        Canvas.KillTweens();
        Canvas.ActivateCanvas(0);
        Canvas.FadeTo(1, FadeSeconds).OnComplete(FocusDefault);
    }

    public void ClosePanel()
    {
        if (!_isOpen)
            return;

        _isOpen = Canvas.Interactable = false;
        LoseFocus();
        Canvas.KillTweens();
        Canvas.FadeTo(0, FadeSeconds).OnComplete(Canvas.DeactivateCanvas);
    }

    /// <param name="idx">0 solo, 1 co-op.</param>
    public void OnButtonSelection(int idx)
    {
        (idx == 0 ? _solo : _coop).Select();
        if (idx != 0)
            _mainMenuAnim.ShowOrangeQuirion();
    }

    public void onButtonDeselection(int idx)
    {
        (idx == 0 ? _solo : _coop).Deselect();
        // While the panel is open but out of focus, the image stays.
        if (idx != 0 && (!_isOpen || _isOnFocus))
            _mainMenuAnim.HideOrangeQuirion();
    }

    public void OnJustKeyboard(bool onlyKeyboard)
    {
        if (onlyKeyboard && _isOpen)
            _solo.Button.Select();
        _coop.SetInteractable(!onlyKeyboard);
    }

    protected override void OnFrame()
    {
        var onlyKeyboard = Input.Gamepads.Count == 0;
        // Interactable should be the opposite of onlyKeyboard, so equal values mean that the
        // button is out of date.
        if (_isOnFocus && _coop.Button.Interactable == onlyKeyboard)
            OnJustKeyboard(onlyKeyboard);
    }
}
